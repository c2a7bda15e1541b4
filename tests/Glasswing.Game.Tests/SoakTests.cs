/*
 * Plays the same seeded run twice and compares the reports.
 */
namespace Glasswing.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_seed_replays_exactly()
    {
        Screen.Resize(1280, 720);
        SoakReport first = new SoakRun(seed: 7, mode: GameMode.BOSSRUSH).Play(minutes: 2f);

        Assert.Equal(0, first.Errors);
        // Without kills and a beaten boss, two uneventful runs would match and prove little.
        Assert.True(first is { Kills: > 0, BossesDefeated: > 0 }, first.ToString());
        Assert.Equal(first, new SoakRun(seed: 7, mode: GameMode.BOSSRUSH).Play(minutes: 2f));
    }
}
