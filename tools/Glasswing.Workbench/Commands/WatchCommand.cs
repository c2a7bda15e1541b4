using System.CommandLine;
using System.Text.Json;
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Where the player is, and how the run stands.</summary>
public sealed record GameStatus(string Screen, ulong Purse, int X = 0, int Y = 0, int Kills = 0, ulong Coins = 0, int HitsTaken = 0)
{
    private static readonly string[] Screens = ["EndGameMenu", "PauseMenu", "GameUI", "MainMenu", "StartScreen", "Splash"];

    public static GameStatus Now()
    {
        string screen = QGUIMessageBox.HaveBoxActive()
            ? QGUIMessageBox.allBoxes[^1].Object.Name
            : Array.Find(Screens, name => Scene.TryFind(name) != null) ?? "";
        var status = new GameStatus(screen, GameMaster.saveData.coin);
        return !Director.IsRunning ? status : status with
        {
            X = (int)Director.player.Position.X,
            Y = (int)Director.player.Position.Y,
            Kills = Director.scoreKeeper.enemyKill,
            Coins = Director.coin,
            HitsTaken = Director.scoreKeeper.getAttackTimes,
        };
    }
}

/// <summary><c>watch --data-dir DIR</c></summary>
internal sealed class WatchCommand : Command
{
    public WatchCommand() : base("watch", "Runs the game in a real window and prints its status as JSON whenever that changes.")
    {
        var folder = new Option<string>("--data-dir") { Required = true };
        Add(folder);
        SetAction(given =>
        {
            Application.DataFolder = given.GetRequiredValue(folder);
            MainThread.Post(() => Report(last: null));
            return Host.Run(new WindowSize(1280, 720));
        });
    }

    private static void Report(GameStatus? last)
    {
        var status = GameStatus.Now();
        if (status != last)
            Console.WriteLine(JsonSerializer.Serialize(status));
        MainThread.Post(() => Report(status));
    }
}
