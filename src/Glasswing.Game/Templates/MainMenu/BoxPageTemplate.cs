/*
 * Lays out the page on which boxes are chosen and opened. Build puts a drifting background and the
 * large box behind a ShowArea group, which holds the shelf on the left and the description with
 * its two buttons on the right. Positions are measured from the page's centre, with 1280 as half
 * its width. ShelfRow yields two siblings for each kind, numbered from 0, and WithCost turns an
 * ordinary button into one that shows a price.
 */
using static Glasswing.Game.Diorama;

namespace Glasswing.Game;

/// <summary>The box shop's page: a shelf of three kinds, the chosen one on its plinth, its odds, and two ways to open it.</summary>
public static class BoxPageTemplate
{
    private const float ShelfWidth = 560f;
    /// <summary>
    /// Leaves 28 between boxes of 290.
    /// </summary>
    private const float ShelfStep = 318f;
    private const float BoxSide = 290f;
    private const float SideWidth = 760f;
    /// <summary>
    /// The centre of the right column, whose right edge then lies one margin inside the page.
    /// </summary>
    private const float SideMiddle = 1280f - Theme.Margin - SideWidth / 2;
    private const float RollHeight = 170f;
    private const float CostWidth = 400f;

    /// <summary>
    /// The column is stacked by hand: the panel spans 510 down to -270, the first button starts at
    /// -305, and the second is 195 lower, which leaves 25 between them. Changing a height means
    /// moving what lies below it.
    /// </summary>
    public static SceneObject Build() =>
        MainMenuTemplate.Page("Box").With<BoxPage>().Holding(
            Stream("Title_star", 26, heading: 90f, speed: 70f, scale: 0.34f).Tinted(Theme.Paper.WithAlpha(0.4f)),
            Ui.Image("BgBox", "BoxMenuBackGroundBox0").Decor().At(-100f, -80f).Holding(
                Actor("box", animation: "hover").Named("Figure").Scaled(1.25f).At(0f, 40f)),
            Ui.Group("ShowArea").With<QGUIWidget>().Holding(
                Shelf().At(-1280f + Theme.Margin + ShelfWidth / 2, -80f),
                Theme.Panel("Panel", SideWidth, 780f).At(SideMiddle, 120f).Holding(Theme.Rule("Rule", 650f).At(0f, 196f)),
                Theme.Title("Title").Aligned(Anchor.Left).Sized(650f, 150f).At(SideMiddle, 410f),
                Theme.Body("Info").Aligned(Anchor.TopLeft).Sized(650f, 530f).At(SideMiddle, 28f)
                    .Set<Text>(text => (text.FontSize, text.LineHeight) = (44f, 1.55f)),
                WithCost(Theme.PrimaryButton("Roll", "", SideWidth, RollHeight)).At(SideMiddle, -390f),
                WithCost(Theme.Button("RollLot", "", SideWidth, RollHeight)).At(SideMiddle, -585f)));

    /// <summary>It takes the pointer's hover as a whole, so that the keys carry on from its column.</summary>
    private static SceneObject Shelf() =>
        Ui.Rect("BoxSelect", ShelfWidth, 1180f).With<QGUIHoverableWidger>()
            .Holding(Enumerable.Range(0, 3).SelectMany(ShelfRow))
            .Holding(Theme.Button("GiftKey", "", ShelfWidth, RollHeight).Pinned(Anchor.Bottom)
                .Set<QGUIButton>(button => button.multipleSelect = true));

    /// <summary>
    /// The well is yielded before the box so that the box covers its left end.
    /// </summary>
    private static IEnumerable<SceneObject> ShelfRow(int kind)
    {
        // 590 is half the shelf's height, so the first box touches the top. The middles are 445,
        // 127 and -191, and the last box ends at -336, above the gift button's top at -420.
        float middle = 590f - BoxSide / 2 - kind * ShelfStep;
        // The well is 415 wide and centred at 72.5, so it runs from the box's middle at -135 to
        // the shelf's right edge at 280. The texts start 160 in, just past the 145 that the box
        // covers.
        yield return Theme.Well("NumberShow" + kind, ShelfWidth - BoxSide / 2, 170f).Decor().At(BoxSide / 4, middle).Holding(
            Theme.Note("Caption", Language.label["boxOwned"]).Stretched(160f, 14f, 16f, 110f),
            Theme.Title("Text").Stretched(160f, 56f, 16f, 10f));
        // Kinds count from 0 but their icons from 1. Kind 0 starts as the chosen one, at full size
        // with its mark active, while the others rest at the smaller scale.
        yield return Theme.Cell("Box" + kind, BoxSide, BoxSide).Holding(Ui.Icon("Icon", $"BoxIcon{kind + 1}", BoxSide - 24f))
            .At((BoxSide - ShelfWidth) / 2, middle).Scaled(kind == 0 ? 1f : BoxPage.RestingScale)
            .Set<Image>(chosen => chosen.Object.Active = kind == 0, "Activating");
    }

    /// <summary>
    /// The plate covers the strip from 34 to 434 from the right edge, so the caption's right margin
    /// of 444 stays clear of it. The row lays out both icons and amounts from their widths.
    /// </summary>
    private static SceneObject WithCost(SceneObject button) =>
        button.Set<Text>(caption => caption.Object.Stretched(24f, 8f, CostWidth + 44f, 8f), "Text")
            .Set<Text>(caption => caption.FontSize = Theme.HeadingSize, "Text")
            .Holding(Ui.Image("Cost", "UiPlate", CostWidth, 104f).Tinted(Theme.Ink.WithAlpha(0.88f)).Decor().Pinned(Anchor.Right, -34f)
                .With<LayoutGroup>(row => (row.Horizontal, row.Alignment, row.Spacing) = (true, Anchor.Centre, 6f))
                .Holding(Ui.Icon("Box", "BoxIcon1", 90f), Amount("BoxCost"), Ui.Icon("Coin", "UiCoin", 68f), Amount("CoinCost")));

    /// <summary>
    /// Starts with no width because the fitter sets it from the words. Wrapping and shrinking are
    /// off so that the text keeps its natural width for that.
    /// </summary>
    private static SceneObject Amount(string name) =>
        Ui.Text(name, "", 44f).Bold().Sized(0f, 80f).Set<Text>(text => (text.Wraps, text.Shrinks) = (false, false))
            .With<TextFitter>(fitter => fitter.Horizontal = true);
}
