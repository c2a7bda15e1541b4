namespace Glasswing.Workbench;

/// <summary>Particle effects, each at a few moments of its run.</summary>
internal sealed class EffectSource : ISheetSource
{
    /// <summary>Seconds of a looping effect that count as its run.</summary>
    private const float LoopRun = 2f;

    /// <summary>Units a second at which an effect with a trail is pulled along.</summary>
    private const float TowingSpeed = 20f;

    private static readonly float[] Moments = [0.12f, 0.3f, 0.66f];

    public IEnumerable<SheetItem> Items(Func<string, bool> wanted) =>
        from effect in ParticleLibrary.LoadAll()
        where wanted(effect.Name)
        let run = FramesOf(effect.Build)
        from moment in Moments
        let frames = (int)MathF.Ceiling(run * moment)
        select new SheetItem($"{effect.Name} {frames * Clock.Step:0.00} s", stage => Play(stage, effect.Build, frames));

    private static int FramesOf(Func<SceneObject> build)
    {
        using var stage = new Stage();
        ParticleEmitter emitter = Scene.Add(build()).Get<ParticleEmitter>();
        stage.WaitUntil(() => emitter.Loop ? Clock.Now >= LoopRun : emitter.IsStopped);
        return Clock.Frame;
    }

    private static void Play(Stage stage, Func<SceneObject> build, int frames)
    {
        SceneObject effect = Scene.Add(build());
        effect.Get<ParticleEmitter>().Play();
        Vector2 stride = effect.AllInTree<TrailRenderer>().Any() ? Vector2.UnitY * (TowingSpeed * Clock.Step) : Vector2.Zero;
        for (int i = 0; i < frames; i++)
        {
            effect.Transform.Position += stride;
            stage.Step();
        }
    }
}
