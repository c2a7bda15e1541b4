namespace Glasswing.Publisher;

/// <summary>What the local stand-in borrows from the game: a folder, a log and two screens.</summary>
/// <param name="ShowAd">Shows the ad, then says whether it was watched to its end.</param>
public sealed record LocalHost(
    Func<string> DataFolder,
    Action<string> Log,
    Action<IReadOnlyList<AchievementProgress>> ShowAchievements,
    Action<Action<bool>> ShowAd);
