/*
 * Plays thirty short runs and returns the peak working set of the process in megabytes. Each run
 * goes from menu to fight to result, and the local Play drives every stretch of it: one bot or
 * idle action, one stage step, one read of sound and one picture per frame. A reading is printed
 * after every fifth run, so that growth from run to run shows as well as the peak.
 */
using System.Diagnostics;

namespace Glasswing.Workbench;

/// <summary>Plays short runs with every hero, in a window and with sound, and watches the memory of the whole process.</summary>
internal static class MemoryBench
{
    private const int Runs = 30;
    private const int RunFrames = 480;
    private const int MenuFrames = 60;
    private const int FramesPerPicture = 60;
    private const int RunsPerReading = 5;
    private const long Megabyte = 1 << 20;

    public static long PeakMegabytes()
    {
        using var window = new GameWindow(FrameBench.Size);
        using var stage = new Stage();
        // Holds two samples for each mixer frame of one clock step, since Play reads the sound
        // once per step.
        float[] samples = new float[2 * Mixer.Frames(Clock.Step)];
        var bot = new Bot(stage);
        // Large images are let go after so many pictures, so every frame makes one, though few are shown.
        var unshown = new DrawList();
        Mixer.Start();
        Atlas.Prewarm();
        stage.OpenMainMenu();
        for (int run = 1; run <= Runs; run++)
        {
            Play(MenuFrames, () => { });
            // Runs count from 1, so the hero at index 1 comes first, and index 0 follows when the
            // count wraps round.
            stage.StartRun(new RunPlan { Hero = Heroes.All[run % Heroes.All.Count()] });
            Director.player.Object.Add<Lifeline>();
            Play(RunFrames, bot.Think);
            Director.CurrentDirector.EndGameImmediately();
            Play(MenuFrames, () => { });
            stage.LeaveResult();
            if (run % RunsPerReading == 0)
                Console.WriteLine($"{Environment.WorkingSet / Megabyte} MB after run {run}, {HeldAtLastCollection()} MB of it objects");
        }
        using var process = Process.GetCurrentProcess();
        // The peak covers the whole life of the process, including the prewarming above.
        return process.PeakWorkingSet64 / Megabyte;

        void Play(int frames, Action play)
        {
            for (int frame = 1; frame <= frames; frame++)
            {
                play();
                stage.Step();
                Mixer.Read(samples);
                // A run of 480 frames shows 8 pictures in the window, and a menu stretch of 60
                // shows its last.
                if (frame % FramesPerPicture == 0)
                    window.Draw();
                else
                    unshown.Capture();
            }
        }
    }

    /// <summary>
    /// This reads the figure from the latest collection and does not force a new one, which would
    /// disturb the memory being watched.
    /// </summary>
    private static long HeldAtLastCollection() => GC.GetGCMemoryInfo().HeapSizeBytes / Megabyte;
}
