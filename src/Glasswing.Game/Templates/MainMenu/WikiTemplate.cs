namespace Glasswing.Game;

/// <summary>The wiki's hub, and the screens that it opens.</summary>
public static class WikiTemplate
{
    public static SceneObject Build() => MainMenuTemplate.Page("Wiki");

    public static IEnumerable<SceneObject> SubMenus() => [];
}
