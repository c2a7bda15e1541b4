/*
 * Lays out the weapon menu as one tree of scene objects. Build makes a page and a tab for each
 * entry of WeaponMenu.Families, so tabs and pages agree in number and order, and it hands the page
 * container to the tab bar. The sale buttons are held by the tab bar's group, and the detail panel
 * stands beside the pages. The tabs are placed by the slot constants, while the sale column's left
 * edge and the lower half have constants of their own and do not follow when the slots change
 * size.
 */
namespace Glasswing.Game;

/// <summary>Where weapons are chosen and sold: three slots that are also tabs, over a grid and a detail panel.</summary>
public static class WeaponMenuTemplate
{
    // The tutorial's window is cut to fit the row of slots.
    private const float SlotTop = 250f;
    private const float SlotWidth = 564f;
    private const float SlotHeight = 380f;
    private const float Gap = 24f;

    /// <summary>
    /// The third slot ends 1740 beyond Theme.Margin, so a fourth family would run into this column.
    /// </summary>
    private const float SalesLeft = 1880f;
    /// <summary>
    /// Leaves 34 beneath the slots, whose lower edge lies at 250 + 380 = 630.
    /// </summary>
    private const float LowerTop = 664f;
    private const int Columns = 5;
    private const float CellGap = 20f;
    /// <summary>
    /// Detail stands clear of the grid by this width. It is not computed from Columns, the cell
    /// side and CellGap, so a change to any of them has to be carried over by hand.
    /// </summary>
    private const float GridWidth = 1126f;
    private const float PictureSide = 220f;
    private const float WordsLeft = PictureSide + 30f;

    /// <summary>
    /// StatBar looks its row up here by index, so WeaponDetal.Bars may not exceed the number of
    /// entries, or building the menu throws.
    /// </summary>
    private static readonly (string Label, Color Color)[] Stats =
        [("statFireRate", Theme.Cyan), ("statRange", Theme.Green), ("statPower", Theme.Amber)];

    public static SceneObject Build()
    {
        // Made ahead of the tree because two places need the same object: the tab bar takes its
        // container, and the menu holds it as a child.
        SceneObject pages = Ui.Group("WeaponPages").With<QGUIPageContainer>().PointerOnly().Holding(WeaponMenu.Families.Select(Page));
        return MainMenuTemplate.SubMenu("WeaponMenu").With<WeaponMenu>().Holding(
            LoadoutParts.Purse(),
            Ui.Group("Menu").With<QGUIWidget>().Holding(
                Ui.Group("WeaponType").With<QGUITabBar>(bar => bar.pageContainer = pages.Get<QGUIPageContainer>())
                    .Holding(WeaponMenu.Families.Select(Slot))
                    .Holding(Sales()),
                pages,
                Detail()));
    }

    /// <summary>
    /// Select passes the family's position as the slot. Each slot starts 588 after the last, so
    /// slot 2 lies at Theme.Margin + 1176. The key caps go on the two outer slots, whatever the
    /// number of families.
    /// </summary>
    private static SceneObject Slot(string family, int slot)
    {
        const float IconSide = 260f;
        const float TextLeft = IconSide + 50f;
        // Comes to 564 - 310 - 24 = 230 beside the icon. The name gets nearly the whole width
        // instead, since it starts at 292, beneath the icon's end at 24 + 260 = 284.
        const float TextWidth = SlotWidth - TextLeft - Gap;
        Color color = Color.Lerp(DamageColors.OfFamily(family), Color.White, 0.2f);
        return Ui.Image(family, "UiCell").With<QGUITabButton>()
            .Placed(Theme.Margin + slot * (SlotWidth + Gap), SlotTop, SlotWidth, SlotHeight).Holding(
                Theme.Plate("Selecting", Theme.Line.WithAlpha(0.25f)).Hidden(),
                Theme.Plate("Activating", color.WithAlpha(0.16f)).Hidden().Holding(
                    Ui.Image("Aura", "UiAura").Stretched(-32f).Tinted(color.WithAlpha(0.8f)).Decor(),
                    Theme.Frame("Frame", color)),
                IconTemplates.Weapon("WeaponIcon", IconSide).Pinned(Anchor.TopLeft, Gap, -Gap),
                Theme.Caption("", 72f).Aligned(Anchor.Left).Tinted(color).Placed(TextLeft, Gap, TextWidth, 150f),
                Theme.Note("Beats", Language.label["beats" + family]).Aligned(Anchor.Left).Placed(TextLeft, 186f, TextWidth, 90f),
                Theme.Body("Name").Bold().Aligned(Anchor.Left).Placed(Gap + 10f, 292f, SlotWidth - 2 * Gap - 10f, 70f))
            .Holding(slot == 0 ? [Theme.KeyCap("Q", "LB").Pinned(Anchor.TopLeft, -20f, 20f)] : [])
            .Holding(slot == WeaponMenu.Families.Count - 1 ? [Theme.KeyCap("E", "RB").Pinned(Anchor.TopRight, 20f, 20f)] : []);
    }

    /// <summary>
    /// The note ends at 250 + 290 + 90 = 630, level with the lower edge of the slots.
    /// </summary>
    private static SceneObject[] Sales() =>
    [
        SaleButton("SellMode", SlotTop, "X").Holding(
            Theme.Plate("Lit", Theme.Red.WithAlpha(0.3f)).Hidden().Holding(Theme.Frame("Frame", Theme.Red))),
        SaleButton("SellAll", SlotTop + 150f, "Y"),
        Theme.Note("Note", Language.label["itemsAreSpent"]).Aligned(Anchor.BottomLeft).AcrossSales(SlotTop + 290f, 90f),
    ];

    /// <summary>It is no member of the tabs' group, so pressing it leaves the open tab lit.</summary>
    private static SceneObject SaleButton(string name, float top, string key) =>
        Theme.Button(name).AcrossSales(top, 126f).PointerOnly().Set<QGUIButton>(button => button.multipleSelect = true)
            .Holding(Ui.Icon("Icon", "Ui" + name, 96f).Pinned(Anchor.Left, 40f), Theme.KeyCap(key, key).Pinned(Anchor.Right, -40f));

    /// <summary>
    /// Spans from SalesLeft to Theme.Margin short of the parent's right edge, at any parent width.
    /// Equal side margins of (SalesLeft + Margin) / 2 give the width, and the shift by (SalesLeft -
    /// Margin) / 2 then brings the left edge to SalesLeft and the right edge to Margin.
    /// </summary>
    private static SceneObject AcrossSales(this SceneObject part, float top, float height) =>
        part.Along(Anchor.Top, height, top, (SalesLeft + Theme.Margin) / 2).At((SalesLeft - Theme.Margin) / 2, -top);

    /// <summary>
    /// Holds no weapons yet, just the red backing for sell mode, which starts hidden.
    /// </summary>
    private static SceneObject Page(string family) =>
        Theme.Grid(family + "Page", Columns, IconTemplates.WeaponSide, 0f, CellGap).DownFrom(Theme.Margin, LowerTop).Holding(
            Theme.Plate("SellModeBg", Theme.Red.WithAlpha(0.12f)).Hidden().Holding(
                Theme.Frame("Frame", Theme.Red),
                Ui.Image("Banner", "UiPlate", 760f, 60f).Tinted(Theme.Red).Decor().Pinned(Anchor.Bottom, 0f, -34f).Holding(
                    Ui.Text("Text", Language.label["sellModeHint"], 36f).Bold().Stretched(20f, 0f, 20f, 0f))));

    /// <summary>
    /// The stat bars end at 84 + 136 = 220, level with the foot of the picture.
    /// </summary>
    private static SceneObject Detail() =>
        LoadoutParts.Detail("WeaponDetal", Theme.Margin + GridWidth + Gap, LowerTop, PictureSide + Gap,
            header:
            [
                IconTemplates.Weapon("WeaponIcon", PictureSide).Pinned(Anchor.TopLeft),
                Theme.Heading("Title").Aligned(Anchor.Left).Placed(WordsLeft, 0f, 730f, 76f),
                Theme.Coins("Price", 200f).Pinned(Anchor.TopRight, 0f, -2f),
                Ui.Group("DataBar").Placed(WordsLeft, 84f, 950f, 136f).Holding(Enumerable.Range(0, WeaponDetal.Bars).Select(StatBar)),
            ],
            stacked:
            [
                Ui.Group("RelicShow").Along(Anchor.Top, 0f).With<QGUIGridView>(grid => grid.numOfLine = 9),
                LoadoutParts.Prose("RelicDetal", Theme.Paper),
                LoadoutParts.Prose("WeaponDetal", Theme.Muted),
            ]).With<WeaponDetal>();

    /// <summary>
    /// Rows are 44 high and 46 apart, so three of them end at 2 * 46 + 44 = 136, the height of
    /// DataBar. Label and bar share its width exactly: 230 + 720 = 950.
    /// </summary>
    private static SceneObject StatBar(int row) =>
        Ui.Group("Bar" + row).Along(Anchor.Top, 44f, row * 46f).Holding(
            Theme.Note("Label", Language.label[Stats[row].Label]).Aligned(Anchor.Left).Sized(230f, 44f).Pinned(Anchor.Left),
            Theme.ProgressBar("Bar", 720f, 36f, Stats[row].Color).Pinned(Anchor.Right));
}
