namespace Glasswing.Publisher;

/// <summary>An achievement that the game can reach, and the steps that reaching it takes.</summary>
public sealed record AchievementGoal(string Id, uint Steps);
