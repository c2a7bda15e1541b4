/*
 * Builds the hidden overlay for opened boxes, with two alternative layouts over one sky and one
 * box. "Single" joins a picture, a title and an info panel for one result; "Multi" lays out a grid
 * with a card for each item of a lot. Both start hidden, and their texts and item icons start
 * empty, so the PriceShow component has to fill a layout and switch it on. The main menu adds this
 * overlay last, which puts it above the pages and submenus.
 */
using static Glasswing.Game.Diorama;

namespace Glasswing.Game;

/// <summary>The overlay that shows what came out of a box: the box itself, then one result's panel or ten cards.</summary>
public static class PriceShowTemplate
{
    public const float RelicRowScale = 0.52f;

    /// <summary>Enlarges the small print of a weapon's relics.</summary>
    private const float InfoScale = 1.95f;

    /// <summary>
    /// Measured before InfoScale is applied: 670 by 480 covers about 1306 by 936 on the screen.
    /// </summary>
    private const float InfoWidth = 670f;
    private const float InfoHeight = 480f;
    private const int CardsInRow = 5;

    /// <summary>
    /// Centres, not corners. Five columns run from x -920 to 920, which keeps the row centred, and
    /// the negative y step puts the second row below the first, at -245. Cards of 420 by 520 are
    /// left with gaps of 40 and 50.
    /// </summary>
    private static readonly Vector2 FirstCard = new(-920f, 325f);
    private static readonly Vector2 CardStep = new(460f, -570f);

    /// <summary>The middle of the pale strip on a card.</summary>
    private static readonly Vector2 NameStrip = new(0.5f, 0.14f);

    /// <summary>
    /// The box precedes both layouts, so an opened layout is drawn over it. Cards are numbered from
    /// 0 to BoxPage.Lot - 1, and the places suit two rows: a third would be centred at y -815.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Group("PriceShow").With<PriceShow>().Hidden().Holding(
            Theme.Sky(),
            Ui.Fill("Dusk", Theme.Ink.WithAlpha(0.55f)),
            Actor("box").Named("Box").Scaled(1.4f).At(0f, -90f),
            Ui.Group("Single").With<PopIn>().Hidden().Holding(Picture(), Title(), Info()),
            Ui.Group("Multi").With<PopIn>().Hidden().Holding(Enumerable.Range(0, BoxPage.Lot).Select(Card)),
            Theme.Heading("Progress").Tinted(Theme.Muted).Aligned(Anchor.Right).Sized(300f, 80f)
                .Pinned(Anchor.BottomRight, -Theme.Margin, 40f),
            Theme.Body("Prompt", Language.label["priceContinue"]).Sized(1400f, 80f).Pinned(Anchor.Bottom, 0f, 40f)
                .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.7f, 1f)));

    private static SceneObject Title() =>
        Ui.Image("Title", "PriceShowTitleLight0").Decor().At(0f, 560f).Holding(
            Theme.Body("TitleText").Sized(1200f, 60f).At(0f, 58f),
            Theme.Title("TypeText").Outlined().Sized(1500f, 110f).At(0f, -30f));

    /// <summary>
    /// The root has no size and serves as a common origin for its centred children. "ObjName" is a
    /// sibling of "NamePlate", not its child, so the two must be moved together.
    /// </summary>
    private static SceneObject Picture() =>
        Ui.Rect("Obj", 0f, 0f).Holding(
            Ui.Icon("Light", "PriceShowObjLight0", 1400f).Spun(-9f),
            Ui.Image("Bg", "PriceShowObjBgNormal").Decor(),
            Ui.Image("Border", "PriceShowObjBorder0").Decor(),
            Ui.Icon("Cobweb", "PriceShowCobweb", 440f),
            Ui.Icon("ObjImage", null, 500f),
            Theme.Well("NamePlate", 860f, 150f).Decor().At(0f, -430f),
            Theme.Title("ObjName").Sized(800f, 130f).At(0f, -430f));

    /// <summary>
    /// The panel undoes its parent's enlargement with 1 / InfoScale, so its border keeps its normal
    /// thickness. Its size is therefore given in final units, which leaves 50 spare at each side
    /// and 30 above and below. The relic row starts at zero width and grows with its content.
    /// </summary>
    private static SceneObject Info() =>
        Ui.Rect("InfoShow", InfoWidth, InfoHeight).Scaled(InfoScale).At(520f, -75f).Holding(
            Theme.Panel("Panel", InfoWidth * InfoScale + 100f, InfoHeight * InfoScale + 60f).Scaled(1f / InfoScale),
            Ui.Rect("Relic", 0f, IconTemplates.RelicSide).Pinned(Anchor.TopLeft, 0f, -8f)
                .With<LayoutGroup>(row => (row.Horizontal, row.FitsContent, row.Spacing) = (true, true, 16f)),
            Theme.Body("Info").Aligned(Anchor.Left).Along(Anchor.Bottom, PriceShow.FullInfoHeight)
                .Set<Text>(text => (text.FontSize, text.LineHeight) = (27f, 1.34f)));

    private static SceneObject Card(int index) =>
        Ui.Rect($"{index}", 420f, 520f).Shaped(rect => rect.AnchoredPosition = PlaceOfCard(index)).Holding(
            Ui.Image("RedEff", "PriceShowCardGlow").Decor()
                .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.5f, 0.7f)),
            Ui.Image("Card", "PriceShowCard0").Decor(),
            Ui.Icon("Cobweb", "PriceShowCobweb", 260f).At(0f, 62f),
            Ui.Icon("Obj", null, 310f).At(0f, 62f),
            OnNameStrip(Ui.Icon("Icon", null, 76f)).At(-148f, 0f),
            OnNameStrip(Ui.Text("Text", "", 44f).Bold().Sized(290f, 108f)).Set<Text>(text => text.LineHeight = 1.15f));

    /// <summary>
    /// Both operations are on integers, so the remainder gives the column and the quotient the row.
    /// Card 7 is in column 2 of row 1: (-920 + 2 * 460, 325 - 570) = (0, -245).
    /// </summary>
    private static Vector2 PlaceOfCard(int index) => FirstCard + CardStep * new Vector2(index % CardsInRow, index / CardsInRow);

    /// <summary>
    /// Draws both anchors together to one point, so a later At counts from the strip and not from
    /// the card's middle. On a card 520 tall that point is about 73 above the lower edge.
    /// </summary>
    private static SceneObject OnNameStrip(SceneObject part) => part.Shaped(rect => rect.AnchorMin = rect.AnchorMax = NameStrip);
}
