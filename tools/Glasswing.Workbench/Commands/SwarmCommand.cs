/*
 * Fills a scene with circling sprites and reports how many frames a second a real window shows.
 * Run creates the window and stage, adds the sprites, and plays a warm-up before the measured
 * frames. Each frame is one stage step followed by one draw, so the figure covers updating the
 * sprites as well as drawing them.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Glasswing.Workbench;

/// <summary><c>swarm [--sprites N]</c></summary>
internal sealed class SwarmCommand : Command
{
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 600;

    private static readonly string[] Looks = ["Bullet0", "Bullet1", "Bullet3", "Coin"];

    public SwarmCommand() : base("swarm", "Measures how fast a real 1280x720 window shows moving sprites.")
    {
        var sprites = new Option<int>("--sprites") { DefaultValueFactory = _ => 3000 };
        Add(sprites);
        SetAction(given => Run(given.GetValue(sprites)));
    }

    private static void Run(int sprites)
    {
        using var window = new GameWindow(new WindowSize(1280, 720));
        using var stage = new Stage();
        for (int i = 0; i < sprites; i++)
        {
            // The looks take turns, so sprites 0, 4 and 8 are alike and neighbours in the scene
            // differ.
            Sprite look = Sprites.Get(Looks[i % Looks.Length]);
            Scene.Add(new SceneObject("Mote").With<SpriteRenderer>(renderer => renderer.Sprite = look).With<Circling>());
        }

        // Played before the watch starts, so that costs of the first frames stay out of the
        // figure.
        Play(WarmUpFrames);
        var watch = Stopwatch.StartNew();
        Play(MeasuredFrames);
        // If the 600 frames take 5 seconds, this prints 120 frames/s. The draw calls are read
        // once, after the last frame.
        Console.WriteLine($"{sprites} sprites, {window.DrawCalls} draw calls, {MeasuredFrames / watch.Elapsed.TotalSeconds:0} frames/s");

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                stage.Step();
                window.Draw();
            }
        }
    }

    /// <summary>Flies round a small circle somewhere on screen.</summary>
    private sealed class Circling : Component
    {
        /// <summary>
        /// Centre and phase are drawn once for each sprite, which spreads them over the view and
        /// keeps them from turning in step.
        /// </summary>
        private readonly Vector2 centre = new(Rng.Decor.Range(-20f, 20f), Rng.Decor.Range(-11f, 11f));
        private readonly float phase = Rng.Decor.Angle();

        protected override void Update()
        {
            Transform.LocalAngle = phase + Clock.Now * 180f;
            // The place is worked out afresh from the fixed centre, so no error builds up over
            // time.
            Position = centre + Angles.ToVector(Transform.LocalAngle);
        }
    }
}
