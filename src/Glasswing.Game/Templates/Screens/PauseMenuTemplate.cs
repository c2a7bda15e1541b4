namespace Glasswing.Game;

internal static class PauseMenuTemplate
{
    [Prefab]
    private static SceneObject PauseMenu() => Ui.Canvas("PauseMenu").With<PauseMenu>();
}
