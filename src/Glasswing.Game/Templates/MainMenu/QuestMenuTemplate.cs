namespace Glasswing.Game;

/// <summary>The screen where the mode is chosen.</summary>
public static class QuestMenuTemplate
{
    public static SceneObject Build() => MainMenuTemplate.SubMenu("QuestMenu");
}
