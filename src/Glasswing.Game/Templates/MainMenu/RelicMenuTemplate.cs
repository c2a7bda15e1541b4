namespace Glasswing.Game;

/// <summary>The screen where relics are chosen.</summary>
public static class RelicMenuTemplate
{
    public static SceneObject Build() => MainMenuTemplate.SubMenu("RelicMenu").With<RelicMenu>();
}
