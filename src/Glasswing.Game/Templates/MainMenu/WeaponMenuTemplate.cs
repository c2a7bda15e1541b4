namespace Glasswing.Game;

/// <summary>The screen where weapons are chosen and sold.</summary>
public static class WeaponMenuTemplate
{
    public static SceneObject Build() => MainMenuTemplate.SubMenu("WeaponMenu").With<WeaponMenu>();
}
