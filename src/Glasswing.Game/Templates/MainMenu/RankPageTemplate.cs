namespace Glasswing.Game;

/// <summary>The leaderboards' page.</summary>
public static class RankPageTemplate
{
    public static SceneObject Build() => MainMenuTemplate.Page("Rank");
}
