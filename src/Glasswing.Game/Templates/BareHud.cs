/*
 * Builds the canvases shown over the battle as trees of named objects, with scripts on some roots
 * and a TouchButton on each button. Each Prefab method returns one new root that bears the
 * method's own name, so a rename has to change both.
 */
namespace Glasswing.Game;

internal static class BareHud
{
    [Prefab]
    private static SceneObject GameUI() => Ui.Canvas("GameUI").With<GameUI>().Holding(
        Button("ActiveRelic"),
        Ui.Group("Sight").With<Sight>(),
        Ui.Group("WeaponArea").Holding(Button("0"), Button("1"), Button("2")),
        Ui.Group("VirtualButton").Holding(Button("Upgrade"), Button("Lock"), Button("Pause")));

    [Prefab]
    private static SceneObject VirtualController() => Ui.Canvas("VirtualController").With<VirtualController>().Holding(Stick("Move"), Stick("Shoot"));

    [Prefab]
    private static SceneObject BossShow() => Ui.Canvas("BossShow").With<BossShow>();

    [Prefab]
    private static SceneObject DebugMenu() => Ui.Canvas("DebugMenu");

    [Prefab]
    private static SceneObject EndGameMenu() => Ui.Canvas("EndGameMenu");

    [Prefab]
    private static SceneObject NumberShow() => new SceneObject("NumberShow").With<NumberShow>();

    /// <summary>
    /// The name is what tells one button from another here; the rest is alike for all.
    /// </summary>
    private static SceneObject Button(string name) => Ui.Icon(name, null, 1).With<TouchButton>();

    private static SceneObject Stick(string name) => Ui.Rect(name, 1, 1).Holding(Ui.Group("Arrow"), Ui.Group("Handle"));
}
