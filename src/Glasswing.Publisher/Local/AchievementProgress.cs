namespace Glasswing.Publisher;

/// <summary>How far the player is toward one achievement.</summary>
public sealed record AchievementProgress(string Id, uint Steps, uint Goal)
{
    public bool Reached => Steps >= Goal;
}
