namespace Glasswing.Game;

/// <summary>The settings page.</summary>
public static class SettingMenuTemplate
{
    public static SceneObject Build() => MainMenuTemplate.Page("Settings");
}
