namespace Glasswing.Desktop.Tests;

/// <summary>A new player's first runs, in the real window, by keyboard and mouse alone.</summary>
public sealed class FirstEveningTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("glasswing-");
    private readonly VirtualDisplay display = new();
    private GameProcess game = null!;

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Two_runs_are_played_to_their_end_and_the_coins_outlast_a_relaunch()
    {
        Launch();
        ulong purse = game.Status.Purse;
        // An unlucky run is over before its first coin.
        for (int runs = 0; runs < 2 || game.Status.Purse == purse; runs++)
        {
            Assert.True(runs < 6, "No run earned a coin.");
            EnterUntil("GameUI");
            Fight();
            GiveUp();
            EnterUntil("MainMenu");
        }
        purse = game.Status.Purse;
        game.Terminate();
        (int exitCode, string[] complaints) = game.WaitForExit();
        Assert.Contains("no audio device", Assert.Single(complaints));
        Assert.Equal(0, exitCode);

        game.Dispose();
        Launch();
        Assert.Equal(purse, game.Status.Purse);
    }

    private void Launch()
    {
        game = GameProcess.Watched(display, data.FullName);
        game.WaitUntil(() => game.Status.Screen != "");
        display.Do("mousemove 900 200 click 1");
        EnterUntil("MainMenu");
    }

    /// <summary>Enter takes the main action of every screen on the way, and turns the tutorial's pages.</summary>
    private void EnterUntil(string screen) => game.WaitUntil(() =>
    {
        Thread.Sleep(400);
        if (game.Status.Screen == screen)
            return true;
        display.Do("key Return");
        return false;
    });

    /// <summary>Moves off, then sweeps the fire round until that has paid.</summary>
    private void Fight()
    {
        display.Do("keydown d");
        game.WaitUntil(() => game.Status.X > 2 || IsDown());
        display.Do("keyup d mousedown 1");
        float aim = 0f;
        game.WaitUntil(() =>
        {
            Vector2 pointer = new Vector2(640f, 360f) + Angles.ToVector(aim += 20f) * 200f;
            display.Do($"mousemove {(int)pointer.X} {(int)pointer.Y}");
            return game.Status is { Kills: > 0, Coins: > 0 } || IsDown();
        });
        display.Do("mouseup 1 mousemove 900 200");
    }

    /// <summary>Stands still until a hit finds the combo empty, and turns down the ad.</summary>
    private void GiveUp()
    {
        game.WaitUntil(IsDown);
        Assert.True(game.Status.HitsTaken > 0);
        display.Do("key Escape");
        game.WaitUntil(() => game.Status.Screen == "EndGameMenu");
    }

    private bool IsDown() => game.Status.Screen == "MessageBox";
}
