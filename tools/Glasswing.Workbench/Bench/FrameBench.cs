/*
 * Measures how long the game takes over a frame, either without a window, through Quiet and
 * Crowded, or with real pictures, through DrawnFps. OpenStage prepares the screen, the sprites and
 * the menu for each of them. TimeFrames then plays and steps the game frame by frame, and turns
 * the times into a JSON section whose medianMs the ratios are worked out from.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Glasswing.Workbench;

/// <summary>Times frames of a fight. What plays the hero or tends the crowd is timed with them.</summary>
internal static class FrameBench
{
    private const int QuietFrames = 3600;
    private const int WarmUpFrames = 300;
    private const int CrowdedFrames = 900;
    private const int DrawnFrames = 300;

    public static WindowSize Size => new(1280, 720);

    /// <summary>A run's first minute as the bot plays it, from its very first frame.</summary>
    public static JsonObject Quiet()
    {
        using Stage stage = OpenStage();
        stage.StartRun();
        Director.player.Object.Add<Lifeline>();
        // There is no warm-up, so the cost of the run's first frames is part of the figures.
        return TimeFrames(stage, new Bot(stage).Think, warmUp: 0, QuietFrames);
    }

    public static JsonObject Crowded(int times)
    {
        using Stage stage = OpenStage();
        return TimeFrames(stage, new Crowd(stage, times).Tend, WarmUpFrames, CrowdedFrames);
    }

    /// <summary>The crowded scene in a window, one picture to each frame, as fast as they come.</summary>
    public static double DrawnFps()
    {
        using var window = new GameWindow(Size);
        using Stage stage = OpenStage();
        var crowd = new Crowd(stage, times: 1);
        // Warming up draws one picture in ten frames, which readies the drawing without spending
        // the time of 300 pictures.
        Play(WarmUpFrames, framesPerPicture: 10);
        var watch = Stopwatch.StartNew();
        Play(DrawnFrames);
        window.Show();
        Console.WriteLine($"{window.DrawCalls} draw calls in the last picture");
        // The clock is read only here, so the time taken by Show and by the line printed above
        // counts too.
        return Math.Round(DrawnFrames / watch.Elapsed.TotalSeconds, 1);

        void Play(int frames, int framesPerPicture = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                crowd.Tend();
                stage.Step();
                if (i % framesPerPicture == 0)
                    window.Draw();
            }
        }
    }

    /// <summary>As in the game, the small sprites are painted while the player is still in the menus.</summary>
    internal static Stage OpenStage()
    {
        Screen.Resize(Size.Width, Size.Height);
        var stage = new Stage();
        Atlas.Prewarm();
        stage.OpenMainMenu();
        // Painting that was still pending would otherwise run on into the timed frames and slow
        // them.
        Atlas.WaitForPending();
        return stage;
    }

    /// <summary>
    /// Plays warmUp frames that go unrecorded, then the given number of timed ones, which must be
    /// more than zero.
    /// </summary>
    private static JsonObject TimeFrames(Stage stage, Action play, int warmUp, int frames)
    {
        var picture = new DrawList();
        double[] milliseconds = new double[frames];
        long allocated = 0;
        double drawing = 0, total = 0;
        Vector3 alive = Vector3.Zero;
        // Warm-up frames have negative numbers, so frame 0 is the first one recorded and the
        // number serves as the index.
        for (int frame = -warmUp; frame < frames; frame++)
        {
            (long began, long allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            play();
            stage.Step();
            long drawn = Stopwatch.GetTimestamp();
            picture.Capture();
            // Empties the list of uploads after each frame, since no window takes them here and
            // they would pile up.
            Atlas.Uploads.Clear();
            if (frame < 0)
                continue;
            // This time covers play, step and capture, while the drawing time below covers the
            // capture alone, as a part of it.
            milliseconds[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            drawing += Stopwatch.GetElapsedTime(drawn).TotalMilliseconds;
            total += milliseconds[frame];
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            (int enemies, int bullets, int coins) = Crowd.Alive;
            // Adding a share of 1/frames each time leaves the average at the end.
            alive += new Vector3(enemies, bullets, coins) / frames;
        }

        // Has to come before the sort, while an index is still the number of a frame.
        int slowest = Array.IndexOf(milliseconds, milliseconds.Max());
        int late = milliseconds.Count(taken => taken > Clock.Step * 1000);
        // Once sorted, the last entry is the slowest. With 900 frames the median is entry 450 and
        // the 99th percentile entry 891.
        Array.Sort(milliseconds);
        Console.WriteLine($"{alive.X:0} enemies, {alive.Y:0} bullets and {alive.Z:0} coins on average; "
            + $"{late} frames over a sixtieth of a second; the slowest, frame {slowest}, took {milliseconds[^1]:0.0} ms");
        return new JsonObject
        {
            ["medianMs"] = Math.Round(milliseconds[frames / 2], 3),
            ["p99Ms"] = Math.Round(milliseconds[frames * 99 / 100], 3),
            ["allocatedBytesPerFrame"] = allocated / frames,
            ["drawListShare"] = Math.Round(drawing / total, 3),
            ["objects"] = (int)MathF.Round(Vector3.Sum(alive)),
        };
    }
}
