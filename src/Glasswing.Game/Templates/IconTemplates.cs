/*
 * Builds the cells that show a relic or a weapon. Relic and Weapon make the bare picture at a
 * given side, which other pages use directly. Pressable adds a clear image and a button, and
 * Ticked decorates the chosen mark. The prefabs chain these steps around a fixed name and size.
 */
namespace Glasswing.Game;

/// <summary>The cells of relics and weapons. The prefabs are buttons; the others are pictures of any size.</summary>
public static class IconTemplates
{
    public const float RelicSide = 170f;
    public const float SmallRelicSide = 130f;
    public const float WeaponSide = 190f;

    /// <summary>The size at which weapons are drawn.</summary>
    private const float WeaponPictureSide = 256f;

    /// <summary>
    /// Shared by both badges, so they line up along the cell's bottom edge.
    /// </summary>
    private const float BadgeHeight = 38f;

    [Prefab]
    public static SceneObject SelectRelicIcon() => Pressable(Relic("SelectRelicIcon", RelicSide));

    [Prefab]
    public static SceneObject SelectRelicIconSmall() => Pressable(Relic("SelectRelicIconSmall", SmallRelicSide));

    /// <summary>
    /// Weapon must come first, since Ticked looks for the chosen mark that it adds.
    /// </summary>
    [Prefab]
    public static SceneObject SelectWeaponIcon() => Ticked(Pressable(Weapon("SelectWeaponIcon", WeaponSide)));

    /// <summary>
    /// Layers run from back to front: the empty socket, the relic, then the marks and badges. The
    /// icon has no sprite and is hidden at first, so a new cell looks empty. The TP badge follows
    /// the side (162 wide on a cell of 170), but the Stack badge keeps its 76.
    /// </summary>
    public static SceneObject Relic(string name, float side) =>
        Ui.Rect(name, side, side).With<SelectRelicIcon>().Holding(
            Ui.Icon("Empty", "RelicSoltIcon100", side),
            Ui.Icon("Icon", null, side).Hidden(),
            Theme.DisableMark(),
            Theme.Plate("Lock", Theme.Ink.WithAlpha(0.6f)).Hidden().Holding(Ui.Icon("Icon", "UiLock", side * 0.45f)),
            Theme.ChosenMark(),
            Theme.HoverMark(),
            Badge("TP", side - 8f, Theme.Amber).Pinned(Anchor.Bottom, 0f, -6f),
            Badge("Stack", 76f, Theme.Paper).Pinned(Anchor.BottomRight, 0f, -6f));

    /// <summary>
    /// The weapon is laid out at 256 and scaled down, so a cell of 190 uses a factor of about 0.74.
    /// The pictures named here are starting values.
    /// </summary>
    public static SceneObject Weapon(string name, float side) =>
        Ui.Rect(name, side, side).With<SelectWeaponIcon>().Holding(
            Ui.Icon("BackGround", "WeaponIconBgBullet", side),
            Ui.Icon("Border", "WeaponIconBorderRare0", side),
            Ui.Icon("Icon", "SubmachineGun150", WeaponPictureSide).Scaled(side / WeaponPictureSide),
            Theme.ChosenMark(),
            Theme.HoverMark());

    /// <summary>Makes a cell a button.</summary>
    public static SceneObject Pressable(SceneObject cell) => cell.With<Image>().Tinted(Color.Clear).With<QGUIButton>();

    /// <summary>Gives a cell's chosen mark a tick, since an amber frame is lost among so many coloured borders.</summary>
    public static SceneObject Ticked(SceneObject cell)
    {
        // "Activating" is the chosen mark's name, so a cell without that mark cannot be passed
        // here. As its child, the tick appears and disappears with the mark.
        cell.Child("Activating").Holding(Ui.Icon("Tick", "UiChosen", 76f).Pinned(Anchor.TopRight, 12f, 12f));
        return cell;
    }

    /// <summary>
    /// The text's negative margins at top and bottom give it 8 more units of height than the plate.
    /// </summary>
    private static SceneObject Badge(string name, float width, Color color) =>
        Ui.Image(name, "UiPlate", width, BadgeHeight).Tinted(Theme.Ink).Decor().Hidden().Holding(
            Ui.Text("Text", "", 28f).Bold().Tinted(color).Stretched(4f, -4f, 4f, -4f));
}
