/*
 * Builds the controls of the head-up display: the weapon slots with their heat bar, the active
 * relic with its socket, and the round buttons. GameUI calls these builders and decides where on
 * the screen their results are pinned. The three weapon slots, the active relic and the round
 * buttons carry a TouchButton and a key cap that names the keyboard and gamepad input. Warnings
 * and locks are built hidden, so showing them is left to whatever drives the finished object.
 */
namespace Glasswing.Game;

public static partial class HudTemplate
{
    private const float SlotSide = 168f;
    private const float WeaponAreaWidth = 520f;
    private const float RelicSide = 200f;

    /// <summary>
    /// The heat bar takes the bottom 34 of the 240 units of height, and the slots are raised by 36
    /// to leave it room.
    /// </summary>
    private static SceneObject WeaponArea() =>
        Ui.Rect("WeaponArea", WeaponAreaWidth, 240f).With<WeaponUIManager>().Holding(
            WeaponSlot(0, "←"),
            WeaponSlot(1, "↑"),
            WeaponSlot(2, "→"),
            Theme.ProgressBar("CurrHeat", WeaponAreaWidth, 34f, Theme.Amber).Pinned(Anchor.Bottom));

    /// <summary>
    /// The slots are spread by (520 - 168) / 2 = 176, so indexes 0, 1 and 2 stand at -176, 0 and
    /// 176 and the outer two end flush with the area. The object's name counts from 0, but its key
    /// cap counts from 1.
    /// </summary>
    private static SceneObject WeaponSlot(int index, string gamepad) =>
        Ui.Image($"{index}", "UiWell", SlotSide, SlotSide).At((index - 1) * (WeaponAreaWidth - SlotSide) / 2, 36f).With<TouchButton>()
            .Filling(Ui.Image("Image", "UiPlate", SlotSide, SlotSide), upward: true)
            .Holding(
                Theme.Frame("Selecting", Theme.Line),
                Ui.Icon("Icon", null, SlotSide - 8f),
                Ui.Icon("OverHeatHint", "HudFlame", 100f).Hidden().Blinking(),
                Theme.KeyCap($"{index + 1}", gamepad).Pinned(Anchor.BottomRight, 4f, -24f));

    /// <summary>
    /// As wide as the weapon area and pinned at -286, which is 10 below that area's bottom edge (36
    /// + 240 = 276).
    /// </summary>
    private static SceneObject OverHeatHint() =>
        Caption("OverHeatHint", "hudOverheat", 44f).Tinted(Theme.Red).Sized(WeaponAreaWidth, 64f).Hidden().Blinking();

    private static SceneObject RelicSocket() => Ui.Image("RelicSocket", "HudSocket", RelicSide, RelicSide).Decor();

    /// <summary>
    /// Has the socket's side and is pinned to the same point, so the empty socket shows while this
    /// is hidden. Change both together.
    /// </summary>
    private static SceneObject ActiveRelic() =>
        Ui.Image("ActiveRelic", "RELIC_NULL", RelicSide, RelicSide).Hidden().With<TouchButton>().Holding(
            Ui.Rect("Cost", 124f, 60f).Pinned(Anchor.TopLeft, -14f, 30f).Holding(
                Theme.Plate("Plate", Theme.Amber),
                Ui.Text("Text", "", 38f).Bold().Tinted(Theme.Ink).Stretched(8f, 0f, 8f, 0f)),
            Ui.Icon("Lock", "UiLock", 60f).Tinted(Theme.Amber).Pinned(Anchor.TopRight, 4f, 34f).Hidden(),
            Theme.KeyCap("Space", "RT").Pinned(Anchor.Bottom, 0f, -44f));

    private static SceneObject VirtualButtons() =>
        Ui.Group("VirtualButton").Holding(
            RoundButton("Pause", "HudPause", "Esc", "Start").Pinned(Anchor.TopLeft, 64f, -36f),
            RoundButton("Lock", "MobileRelicLock", "R", "Y").Pinned(Anchor.TopRight, -66f, -410f),
            RoundButton("Upgrade", "MobileUpgrade", "F", "LB").Pinned(Anchor.TopRight, -46f, -606f));

    private static SceneObject RoundButton(string name, string sprite, string keyboard, string gamepad) =>
        Ui.Image(name, sprite).With<TouchButton>().Holding(Theme.KeyCap(keyboard, gamepad).Pinned(Anchor.Bottom, 0f, -34f));
}
