/*
 * Takes a new profile through the splash, start screen, menu and a short run, then back to the
 * menu, timing the waits in between. Measure posts Tour to the main thread and then blocks in
 * Host.Run, and Tour ends by quitting the application. The waits all go through Until, which polls
 * a condition up to a deadline. The launch and both presses of the start button go into the JSON,
 * while the other two timings are only printed.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Glasswing.Workbench;

/// <summary>Goes through the game as <c>./play</c> runs it, with a new profile, and times each wait until its screen is drawn.</summary>
internal static class LoadingBench
{
    /// <summary>Seconds that a hasty player spends on a screen.</summary>
    private const float Glance = 0.5f;

    private const float RunSeconds = 2f;
    private const float PatienceSeconds = 30f;

    public static JsonObject Measure(long processStart)
    {
        // Set before Host.Run, so that the game starts on an empty folder and leaves the player's
        // own profile alone.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("glasswing-");
        Application.DataFolder = folder.FullName;
        Task<JsonObject>? tour = null;
        MainThread.Post(() => tour = Tour(processStart));
        Host.Run(FrameBench.Size);
        folder.Delete(recursive: true);
        // Null means that the posted action never ran, and incomplete that the game closed during
        // the tour. A tour that failed counts as completed too, and Result then throws its
        // exception.
        return tour is { IsCompleted: true } ? tour.Result : throw new InvalidOperationException("The game ended early");
    }

    private static async Task<JsonObject> Tour(long processStart)
    {
        try
        {
            int launch = await MillisecondsUntilDrawn("Splash", processStart);
            await Linger();
            Scene.Find("Splash").Get<Splash>().CallStart();
            int load = await TimeStartButton();
            await PlayBriefly();
            // The second press comes after a run in the same process, so it shows the wait with
            // whatever the first one left loaded.
            int reload = await TimeStartButton();
            return new JsonObject { ["launchMs"] = launch, ["loadMs"] = load, ["reloadMs"] = reload };
        }
        finally
        {
            Application.Quit();
        }
    }

    private static async Task<int> TimeStartButton()
    {
        await Linger();
        // Taken before StartGame, so that work done inside the call counts as waiting.
        long pressed = Stopwatch.GetTimestamp();
        Scene.Find("StartScreen").Get<StartScreen>().StartGame();
        return await MillisecondsUntilDrawn("MainMenu", pressed);
    }

    private static async Task PlayBriefly()
    {
        GameMaster.saveData.tutorialTag.AddRange(Tutorial.Chains);
        await Linger();
        long pressed = Stopwatch.GetTimestamp();
        Scene.Find("MainMenu").AllInTree<HomePage>().Single().Object.Get<QGUIButton>("StartGame").Active();
        Console.WriteLine($"{await MillisecondsUntilDrawn("GameUI", pressed)} ms from the menu into the run");
        await Until(() => Director.RunTime > RunSeconds);
        Director.CurrentDirector.EndGameImmediately();
        await Linger();
        pressed = Stopwatch.GetTimestamp();
        Scene.Find("EndGameMenu").Get<QGUIButton>("MainArea/Return").Active();
        Console.WriteLine($"{await MillisecondsUntilDrawn("StartScreen", pressed)} ms from the result back to the start screen");
    }

    private static async Task<int> MillisecondsUntilDrawn(string screen, long since)
    {
        await Until(() => Scene.TryFind(screen) != null);
        // A screen can be in the scene before it is on a picture, so the count is noted once the
        // screen exists and the wait lasts until a later picture.
        int picture = Atlas.Picture;
        await Until(() => Atlas.Picture > picture);
        return (int)Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }

    private static Task Linger()
    {
        float start = Clock.RealNow;
        return Until(() => Clock.RealSince(start) > Glance);
    }

    private static async Task Until(Func<bool> condition)
    {
        // The condition is tested before the first yield, so one that already holds costs no wait.
        for (float start = Clock.RealNow; !condition(); await Task.Yield())
        {
            if (Clock.RealSince(start) > PatienceSeconds)
                throw new TimeoutException($"Still waiting after {PatienceSeconds} s");
        }
    }
}
