namespace Glasswing.Game;

/// <summary>The box shop's page.</summary>
public static class BoxPageTemplate
{
    public static SceneObject Build() => MainMenuTemplate.Page("Box");
}
