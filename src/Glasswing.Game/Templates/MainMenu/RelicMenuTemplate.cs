/*
 * Builds the relic screen on the shared submenu frame. The upper panel holds the chosen relics'
 * slots and the price, the grid of relics starts below it, and the detail panel stands to the
 * right of both. Their places derive from the Bar constants, so moving or resizing the panel
 * carries the grid and the detail along. Slots show an empty picture, and the detail's icon and
 * the price have no content until the menu's components fill them.
 */
namespace Glasswing.Game;

/// <summary>The screen where relics are chosen: the ten slots and their price, over a grid, beside a detail panel.</summary>
public static class RelicMenuTemplate
{
    // The tutorial's window is cut to fit the panel of slots.
    private const float BarLeft = 68f;
    /// <summary>
    /// The grid starts at 295 + 540 + 30 = 865, the panel's lower edge plus Gap.
    /// </summary>
    private const float BarTop = 295f;
    private const float BarWidth = 1818f;
    private const float BarHeight = 540f;

    private const float Gap = 30f;
    private const int GridColumns = 9;
    private const int SlotColumns = 5;
    private const float SlotSide = 230f;
    /// <summary>
    /// Leaves 10 between slots. Five columns end at 40 + 4 * 240 + 230 = 1230, 50 before the price,
    /// and two rows end at 505 in a panel 540 tall.
    /// </summary>
    private const float SlotStride = 240f;
    private const float PriceLeft = 1280f;
    /// <summary>
    /// Comes to 494, with 44 left free at the panel's right edge.
    /// </summary>
    private const float PriceWidth = BarWidth - PriceLeft - 44f;
    private const float PictureSide = 260f;

    /// <summary>
    /// The purse and the rules stay outside "Menu", so hiding that widget leaves them on the
    /// screen. Pinned counts y upwards, hence -BarTop, while the placing calls count down from the
    /// top.
    /// </summary>
    public static SceneObject Build() =>
        MainMenuTemplate.SubMenu("RelicMenu").With<RelicMenu>().Holding(
            LoadoutParts.Purse(),
            Theme.Note("Rules", Language.label["relicRules"]).Aligned(Anchor.Left).Placed(BarLeft, 214f, BarWidth, 60f),
            Ui.Group("Menu").With<QGUIWidget>().Holding(
                Theme.Panel("ShowBar", BarWidth, BarHeight).Pinned(Anchor.TopLeft, BarLeft, -BarTop).Holding(Slots(), Price()),
                Theme.Grid("RelicView", GridColumns, IconTemplates.RelicSide, 0f).DownFrom(BarLeft, BarTop + BarHeight + Gap),
                Detail()));

    /// <summary>
    /// Slots are named by number and fill row by row. The division is on integers before the stride
    /// is applied: slot 7 is in column 2 of row 1, so it lies at left 520 and top 275.
    /// </summary>
    private static SceneObject Slots() =>
        Ui.Group("RelicShow").Holding(Enumerable.Range(0, HomePage.RelicSlots).Select(slot =>
            Ui.Icon($"{slot}", "RelicEmptySolt", SlotSide)
                .Placed(40f + slot % SlotColumns * SlotStride, 35f + slot / SlotColumns * SlotStride, SlotSide, SlotSide)));

    /// <summary>
    /// The glow, coin and amount share the "Gold" group, so they can be hidden together while the
    /// note stays.
    /// </summary>
    private static SceneObject Price() =>
        Theme.Well("PriceShow", 0f, 0f).Placed(PriceLeft, 50f, PriceWidth, BarHeight - 100f).Holding(
            Ui.Group("Gold").Holding(
                Theme.Glow("Glow", 260f, Theme.Amber.WithAlpha(0.25f)).At(0f, 120f),
                Ui.Icon("Icon", "UiCoin", 160f).At(0f, 120f),
                Theme.Heading("Text").Sized(PriceWidth - 40f, 90f).At(0f, 0f)),
            Theme.Note("Note", Language.label["relicSurcharge"]).Along(Anchor.Bottom, 140f, 20f, 20f));

    /// <summary>
    /// Starts 44 to the right of the slots' panel, at 1930. The lock has the icon's place and size
    /// and comes after it, so it covers the icon when shown. The title ends at 286 + 90 = 376,
    /// within the 390 passed for the header. "RelicDetal" names both the panel and a text inside
    /// it, so a search by name has to start at the right level.
    /// </summary>
    private static SceneObject Detail() =>
        LoadoutParts.Detail("RelicDetal", BarLeft + BarWidth + 44f, BarTop, PictureSide + 130f,
            header:
            [
                Ui.Icon("RelicIcon", null, PictureSide).Pinned(Anchor.Top, 0f, -16f),
                Theme.Well("Lock", PictureSide, PictureSide).Pinned(Anchor.Top, 0f, -16f).Holding(
                    Ui.Icon("Icon", "UiLock", 120f).Tinted(Theme.Muted),
                    Theme.Note("Note", Language.label["relicLocked"]).Sized(460f, 140f).Pinned(Anchor.Top, 0f, -PictureSide - 110f)),
                Theme.Heading("Title").Along(Anchor.Top, 90f, PictureSide + 26f),
            ],
            stacked:
            [
                LoadoutParts.Prose("RelicInfo", Theme.Cyan).Aligned(Anchor.Top),
                LoadoutParts.Prose("RelicDetal", Theme.Paper).Aligned(Anchor.Top),
            ]).With<RelicDetal>();
}
