using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>
/// Every achievement that the game reaches, with the steps that it takes, in the order in which the page lists them. Each boss
/// brings its own. A platform keeps these on its side; the local stand-in is handed them.
/// </summary>
public static class Achievements
{
    public static IEnumerable<AchievementGoal> All =>
    [
        new("FirstKill", 1),
        new("KillCount0", 100),
        new("KillCount1", 1000),
        new("KillCount2", 10000),
        new("BossKill", 1),
        .. Bestiary.Bosses.Select(boss => boss.Achievement).Order(StringComparer.Ordinal).Select(id => new AchievementGoal(id, 1)),
        new("FullPower", 1),
        new("NoShoot", 1),
        new("LongServi", 1),
        new("HighScore", 1),
        new("HighMoney", 1),
        new("RedWeapon", 1),
        new("AllWeapon", 1),
        new("AllRelic", 1),
        new("Meow", 1),
        new("Roll", 100),
        new("RollEmpty", 20),
    ];
}
