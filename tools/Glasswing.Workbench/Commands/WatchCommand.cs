/*
 * Runs the game in a window for an outside program that follows it through JSON lines and may
 * steer it with a made-up gamepad. WatchCommand posts Report to the main thread and then enters
 * Host.Run. Report takes a GameStatus, prints it if it has changed, adds the boss or lifeline once
 * per run, and posts itself again. With --pad, a second thread reads moves from standard input and
 * posts them, so that the pad is only handled on the main thread.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Where the player is, and how the run stands.</summary>
/// <param name="BossX">With <paramref name="BossY"/>, where the boss stands, seen from the hero, in whole world units.</param>
public sealed record GameStatus(
    string Screen, ulong Purse, int X = 0, int Y = 0, int Kills = 0, ulong Coins = 0, int HitsTaken = 0,
    int? BossX = null, int? BossY = null)
{
    /// <summary>
    /// The order is a priority, as several screens can be in the scene at once. If EndGameMenu and
    /// GameUI are both there, EndGameMenu is reported.
    /// </summary>
    private static readonly string[] Screens = ["EndGameMenu", "PauseMenu", "GameUI", "MainMenu", "StartScreen", "Splash"];

    public static GameStatus Now()
    {
        // An open message box goes before all screens, and the name is empty when nothing is
        // found.
        string screen = QGUIMessageBox.HaveBoxActive()
            ? QGUIMessageBox.Top!.Object.Name
            : Array.Find(Screens, name => Scene.TryFind(name) != null) ?? "";
        var status = new GameStatus(screen, GameMaster.saveData.coin);
        // Outside a run the other fields keep their defaults, since the player and scores are only
        // read while one is running.
        return !Director.IsRunning ? status : status with
        {
            X = (int)Director.player.Position.X,
            Y = (int)Director.player.Position.Y,
            Kills = Director.scoreKeeper.enemyKill,
            Coins = Director.coin,
            HitsTaken = Director.scoreKeeper.getAttackTimes,
            BossX = BossOffset()?.X,
            BossY = BossOffset()?.Y,
        };
    }

    /// <summary>
    /// Gives null when no boss is active, so that BossX and BossY are null together.
    /// </summary>
    private static (int X, int Y)? BossOffset()
    {
        if (Director.monsterGenerator.Boss.Find(boss => boss.ActiveInScene) is not { } boss)
            return null;
        Vector2 offset = boss.Transform.Position - Director.player.Position;
        // The casts cut towards zero, so offsets of 0.7 and -0.7 both give 0. Whole units also
        // keep tiny movements from printing a new status each time.
        return ((int)offset.X, (int)offset.Y);
    }
}

/// <summary><c>watch --data-dir DIR</c></summary>
internal sealed class WatchCommand : Command
{
    public WatchCommand() : base("watch", "Runs the game in a real window and prints its status as JSON whenever that changes.")
    {
        var folder = new Option<string>("--data-dir") { Required = true };
        var boss = new Option<string?>("--boss")
        {
            Description = "Brings this boss, or this kind as a champion, into every run once the hero has half its combo limit",
            HelpName = "KIND",
        };
        // An unknown kind is turned down while the arguments are parsed, before the action opens a
        // window.
        boss.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string?>() is { } name && !BossFights.KindNames.Contains(name))
                given.AddError($"No enemy is called {name}. There are {string.Join(", ", BossFights.KindNames)}.");
        });
        var lifeline = new Option<bool>("--lifeline") { Description = "Refills the hero's combo every step: hits count, but never kill" };
        var pad = new Option<bool>("--pad")
        {
            Description = "Reads a made-up gamepad's moves from standard input, one a line: plug, unplug, hold south, release "
                + "dpad_up, push leftx -1 (SDL's names, with down positive on the sticks)",
        };
        Add(folder);
        Add(boss);
        Add(lifeline);
        Add(pad);
        SetAction(given =>
        {
            Application.DataFolder = given.GetRequiredValue(folder);
            Type? kind = given.GetValue(boss) is { } name ? BossFights.KindOf(name) : null;
            bool unharmed = given.GetValue(lifeline);
            // Posted before Host.Run, which holds this thread until the game ends. The null status
            // makes the first report print.
            MainThread.Post(() => Report(last: null, kind, unharmed, broughtTo: null));
            // A background thread, because it may be blocked reading input when the game ends and
            // must not keep the process alive.
            if (given.GetValue(pad))
                new Thread(DrivePad) { IsBackground = true, Name = "Pad driver" }.Start();
            return Host.Run(new WindowSize(1280, 720));
        });
    }

    /// <summary>Each move is made on the main thread, between frames, as a real pad's arrive.</summary>
    private static void DrivePad()
    {
        // The posted actions share this variable, and only they read or change it, so it needs no
        // lock.
        VirtualPad? pad = null;
        // The end of the input ends the thread, but the game runs on.
        for (string? line; (line = Console.In.ReadLine()) != null;)
        {
            // Declared inside the loop, so each posted action keeps the words of its own line.
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            MainThread.Post(() =>
            {
                switch (words)
                {
                    case ["plug"]:
                        // A second plug keeps the pad that is already there.
                        pad ??= new VirtualPad();
                        break;
                    case ["unplug"]:
                        pad?.Unplug();
                        pad = null;
                        break;
                    // Without a pad, the guard sends this move to the default case, which reports
                    // it. With one, "hold south" becomes SDL_GAMEPAD_BUTTON_SOUTH, whatever its
                    // case.
                    case ["hold" or "release", string button] when pad != null:
                        pad.Hold(Enum.Parse<SDL.SDL_GamepadButton>("SDL_GAMEPAD_BUTTON_" + button, ignoreCase: true), words[0] == "hold");
                        break;
                    case ["push", string axis, string value] when pad != null:
                        // The invariant culture reads "-0.5" the same way on machines that write
                        // decimals with a comma.
                        pad.Push(Enum.Parse<SDL.SDL_GamepadAxis>("SDL_GAMEPAD_AXIS_" + axis, ignoreCase: true), float.Parse(value, CultureInfo.InvariantCulture));
                        break;
                    default:
                        Console.Error.WriteLine($"The pad cannot: {string.Join(' ', words)}");
                        break;
                }
            });
        }
    }

    /// <summary>
    /// What must last from one call to the next travels in the parameters: the status last printed
    /// and the run that has already been seen to.
    /// </summary>
    private static void Report(GameStatus? last, Type? boss, bool lifeline, Director? broughtTo)
    {
        var status = GameStatus.Now();
        // Records compare by value, so a new object with the same figures prints nothing.
        if (status != last)
            Console.WriteLine(JsonSerializer.Serialize(status, WorkbenchJson.Default.GameStatus));
        // Each run has its own Director, so comparing it with broughtTo lets this happen once per
        // run. Without a boss the lifeline is added as soon as a run is seen, and with one it
        // waits until the boss can come.
        if (Director.IsRunning && broughtTo != Director.CurrentDirector && (boss == null || CanBringBoss()))
        {
            if (boss != null)
                BossFights.Bring(BossFights.Make(boss));
            if (lifeline)
                Director.player.Object.Add<Lifeline>();
            broughtTo = Director.CurrentDirector;
        }
        // Posting again instead of looping gives the main thread back to the game between reports.
        MainThread.Post(() => Report(status, boss, lifeline, broughtTo));
    }

    /// <summary>A boss that comes before the hero has any combo to lose would end the fight at its first touch.</summary>
    private static bool CanBringBoss() =>
        Clock.TimeScale > 0f && !Director.isEndingGame && !Director.monsterGenerator.isBossFighting
        && Director.player.combo >= Director.player.comboLimit / 2;
}
