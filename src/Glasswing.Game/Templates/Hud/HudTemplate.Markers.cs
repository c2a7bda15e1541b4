/*
 * Builds the marks that follow the action: the aiming sight, the arrow that points to enemies and
 * relics, and the floating number. Sight is a child of GameUI, while the other two are prefabs of
 * their own.
 */
namespace Glasswing.Game;

public static partial class HudTemplate
{
    /// <summary>
    /// The ring's side comes from the Sight component, so the picture and the code share one
    /// measure. Heat and charge stand at 52 on either side of the dot, and the 1.3 scale enlarges
    /// these distances too.
    /// </summary>
    private static SceneObject Sight() =>
        Ui.Rect("Sight", 0f, 0f).Scaled(1.3f).With<Sight>().Holding(
            Ui.Image("Accro", "HudSightRing", Game.Sight.RingSide, Game.Sight.RingSide).Decor(),
            Ui.Image("Dot", "HudSightDot").Decor(),
            Ui.Image("Heat", "HudSightTrack").Decor().At(52f, 0f).Filling(Ui.Image("Image", "SightHeatBar"), upward: true),
            Ui.Image("ChargeBar", "ChargeBorder").Decor().At(-52f, 0f).Hidden().Filling(Ui.Image("Image", "ChargeBar"), upward: true),
            Ui.Icon("OverHeat", "HudFlame", 48f).At(92f, 0f).Hidden().Blinking());

    /// <summary>
    /// The kinds are both child names and the endings of sprite names, so a new kind needs a
    /// matching HudArrow sprite. They start hidden.
    /// </summary>
    [Prefab]
    private static SceneObject EnemyArrow() =>
        Ui.Rect("EnemyArrow", 0f, 0f).With<EnemyArrow>().Holding(
            from kind in new[] { "ELITE", "NORMAL", "RELIC", "ARELIC" }
            select Ui.Image(kind, "HudArrow" + kind).Decor().Hidden());

    /// <summary>Measured in thousandths of a world unit.</summary>
    [Prefab]
    private static SceneObject NumberShow() =>
        Ui.WorldCanvas("NumberShow", 4000f, 3000f).With<NumberShow>().Holding(
            Figure("Number", 520f).Sized(5000f, 800f),
            Figure("Text", 400f).Sized(5000f, 600f));
}
