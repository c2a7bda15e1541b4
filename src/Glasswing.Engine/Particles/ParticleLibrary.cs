using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>The particle effects of an asset folder, read once. Each is a tree of objects with an emitter at its root.</summary>
public static class ParticleLibrary
{
    public const string Folder = "Particles";

    private static readonly ConcurrentDictionary<string, Dictionary<string, EffectPlan>> Folders = [];

    public static IEnumerable<(string Name, Func<SceneObject> Build)> LoadAll(string folder = Folder) =>
        PlansIn(folder).Select(plan => (plan.Key, (Func<SceneObject>)plan.Value.Build));

    /// <summary>A copy that is not yet in the scene, for a template to hold.</summary>
    public static SceneObject Build(string name) =>
        PlansIn(Folder).GetValueOrDefault(name)?.Build() ?? throw new AssetException(name, "no particle effect has this name");

    /// <summary>The effects of one file. Those whose names begin in lower case are only there for others to be like.</summary>
    internal static Dictionary<string, EffectPlan> Parse(string path, string json)
    {
        var recipes = new Dictionary<string, EffectRecipe>();
        var plans = new Dictionary<string, EffectPlan>();
        foreach ((string name, EffectRecipe written) in Assets.ParseJson<OrderedDictionary<string, EffectRecipe>>(path, json))
        {
            try
            {
                recipes[name] = written.Like.Reverse().Aggregate(written, (variant, like) => Derive(variant, recipes[like]));
                if (char.IsUpper(name[0]))
                    plans[name] = new EffectPlan(name, recipes[name]);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException or AssetException)
            {
                throw new AssetException(path, $"{name}: {error.Message}", error);
            }
        }
        return plans;
    }

    private static EffectRecipe Derive(EffectRecipe variant, EffectRecipe model) => variant with
    {
        Tint = variant.Tint ?? model.Tint,
        Loop = variant.Loop ?? model.Loop,
        Layer = variant.Layer ?? model.Layer,
        Emitters = [.. model.Emitters.Select(emitter => emitter with { Scale = emitter.Scale * variant.Scale }), .. variant.Emitters],
        Trails = [.. model.Trails.Select(trail => trail with { Width = trail.Width * variant.Scale }), .. variant.Trails],
    };

    private static Dictionary<string, EffectPlan> PlansIn(string folder) => Folders.GetOrAdd(folder, Read);

    private static Dictionary<string, EffectPlan> Read(string folder)
    {
        var plans = new Dictionary<string, EffectPlan>();
        foreach (string path in Assets.List(folder, "*.json"))
        {
            foreach ((string name, EffectPlan plan) in Parse(path, Assets.ReadText(path)))
            {
                if (!plans.TryAdd(name, plan))
                    throw new AssetException(path, $"another file already has an effect named {name}");
            }
        }
        return plans;
    }
}
