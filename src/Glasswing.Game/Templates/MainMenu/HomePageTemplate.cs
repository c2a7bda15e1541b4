/*
 * Lays out the home page. A column of cards on the left shows the current mode, weapons and
 * relics, and the rest of the page is a stage for the hero. Build creates a show and a tab for
 * each entry of Heroes.All, with the shows hidden, and the mode pictures are likewise built
 * together and hidden, so that choosing is a matter of switching objects on. The stage is measured
 * from ColumnRight, so widening the cards moves the hero, the name and the portraits too.
 */
using static Glasswing.Game.Diorama;

namespace Glasswing.Game;

/// <summary>The home page: the loadout in a column of cards, the hero beside it, and the start button in the corner.</summary>
public static class HomePageTemplate
{
    // The tutorial's windows are cut to fit the column and the start button.
    private const float CardLeft = 70f;
    private const float CardWidth = 940f;
    /// <summary>
    /// 1010, from which the stage's positions are derived.
    /// </summary>
    private const float ColumnRight = CardLeft + CardWidth;
    private const float CardPadding = 44f;
    /// <summary>
    /// Where icons start inside a card, to the right of a caption that ends at 44 + 200 = 244 only
    /// if it fills its whole box.
    /// </summary>
    private const float ContentLeft = 240f;

    /// <summary>
    /// The logo and the community button are both centred on this height, measured down from the
    /// top.
    /// </summary>
    private const float MastheadMiddle = 226f;
    private const float StageLeft = ColumnRight + 60f;
    private const float PortraitSide = 150f;
    /// <summary>
    /// Degrees anticlockwise from the right, so the hero climbs to the right. The wind and shards
    /// take this plus 180 and stream the opposite way, which gives the sense of flight.
    /// </summary>
    private const float FlightHeading = 62f;

    /// <summary>
    /// HeroShow indexes this by name, so a hero in Heroes.All without an entry here makes the page
    /// fail to build.
    /// </summary>
    private static readonly Dictionary<string, Color> HeroColors = new()
    {
        [Heroes.Uno] = Color.Hex("#2a9cff"),
        [Heroes.Reed] = Color.Hex("#6fdc6a"),
        [Heroes.Valen] = Color.Hex("#ff4a50"),
        [Heroes.Davezu] = Color.Hex("#9a6bff"),
    };

    /// <summary>
    /// The cards leave gaps of 30: 290 + 340 + 30 = 660, and 660 + 350 + 30 = 1040. Changing one
    /// height means moving the cards below it.
    /// </summary>
    public static SceneObject Build() =>
        MainMenuTemplate.Page("Home").With<HomePage>().Holding(
            Ui.Group("CharacterShow").Holding(Heroes.All.Select(HeroShow)),
            Ui.Icon("Logo", "Logo", 0f).Placed(CardLeft, MastheadMiddle - 55f, 560f, 110f),
            Card("QuestButton", top: 290f, height: 340f).Holding(
                Theme.Title("CurrQuest").Aligned(Anchor.Left).Tinted(Theme.Cyan).Placed(CardPadding, 156f, 430f, 150f),
                ModeThumbnails()),
            Card("WeaponButton", top: 660f, height: 350f).Holding(WeaponRow()),
            Card("RelicButton", top: 1040f, height: 340f).Holding(RelicRows()),
            CharacterBar(),
            StartButton(),
            Ui.Group("Event").Holding(CommunityButton()));

    /// <summary>
    /// Placed gives the size again along with the position. The caption moves to the top left
    /// corner, which leaves the rest of the card for its contents.
    /// </summary>
    private static SceneObject Card(string name, float top, float height) =>
        Theme.Button(name, "", CardWidth, height).Placed(CardLeft, top, CardWidth, height)
            .Set<Text>(caption => caption.Object.Aligned(Anchor.TopLeft).Placed(CardPadding, 30f, 200f, 120f), "Text");

    private static SceneObject ModeThumbnails()
    {
        const float Scale = 0.34f;
        // Every mode's picture is built at a third of its size or so and hidden, named after its
        // page. The frame is added last and reaches 4 beyond the pictures on each side.
        return Ui.Rect("Pictures", ModePictures.Width * Scale, ModePictures.Height * Scale).Pinned(Anchor.Right, -CardPadding)
            .Holding(ModePage.All.Select(page => ModePictures.Of(page.Mode).Named(page.Name).Scaled(Scale).Hidden()))
            .Holding(Theme.Frame("Frame", Theme.Line).Stretched(-4f));
    }

    /// <summary>
    /// Each cell is 210 wide on a step of 224, so a third one would end at 240 + 448 + 210 = 898,
    /// inside the card's 940.
    /// </summary>
    private static SceneObject WeaponRow() =>
        Ui.Group("Icons").Holding(WeaponMenu.Families.Select((family, slot) =>
            IconTemplates.Weapon(family, 210f).Pinned(Anchor.Left, ContentLeft + slot * 224f)));

    private static SceneObject RelicRows()
    {
        const int Columns = 5;
        const float Side = 132f;
        // Fills rows of five from the left. Slot 7 is in column 2 of row 1, at 240 + 264 = 504
        // across and 38 + 132 = 170 down. Two rows end at 302, within the card's height of 340.
        return Ui.Group("Relics").Holding(Enumerable.Range(0, HomePage.RelicSlots).Select(slot =>
            Ui.Icon($"{slot}", "RelicSoltIcon100", Side)
                .Pinned(Anchor.TopLeft, ContentLeft + slot % Columns * Side, -38f - slot / Columns * Side)));
    }

    /// <summary>The hero in flight through a sky of their own colour, with their name and motto.</summary>
    private static SceneObject HeroShow(string hero)
    {
        Color color = HeroColors[hero];
        // The haze, dial and figure go through OverStage and so share one centre, while the
        // streams cross the whole group. Name and motto come last, so they stay readable over the
        // figure.
        return Ui.Group(hero).Hidden().Holding(
            OverStage(Light("Title_haze", color.WithAlpha(0.34f), 5.5f)),
            Wind(color.WithAlpha(0.22f), 26, FlightHeading + 180f, speed: 620f),
            Stream("Title_shard", 18, FlightHeading + 180f, speed: 90f, scale: 0.42f, tumble: 50f).Tinted(Color.White.WithAlpha(0.5f)),
            OverStage(Light("Title_dial", color.WithAlpha(0.3f), 0.78f).Spun(-2.5f)),
            OverStage(Actor("Show" + hero).Named("Figure").Scaled(1.02f)),
            Theme.Title("Name", Language.characterInfo[hero].name).Aligned(Anchor.Left).Outlined()
                .Sized(600f, 110f).Pinned(Anchor.BottomLeft, StageLeft, 340f),
            Theme.Body("Motto", Language.characterInfo[hero].motto).Aligned(Anchor.Left).Tinted(Color.Lerp(color, Color.White, 0.55f))
                .Outlined().Sized(600f, 116f).Pinned(Anchor.BottomLeft, StageLeft, 226f));
    }

    /// <summary>Centres a piece on the room that the column leaves.</summary>
    private static SceneObject OverStage(SceneObject piece) => piece.At(ColumnRight / 2 + 90f, 30f);

    /// <summary>
    /// The bar is as wide as its portraits together, and its tabs are made in the order of
    /// Heroes.All.
    /// </summary>
    private static SceneObject CharacterBar() =>
        Ui.Rect("CharacterBar", Heroes.All.Count * PortraitSide, PortraitSide).Pinned(Anchor.BottomLeft, StageLeft, Theme.Margin)
            .With<QGUITabBar>().With<CharacterSelect>().Holding(Heroes.All.Select(HeroTab));

    /// <summary>
    /// 1.5 is the middle index of four tabs, which puts them at -225, -75, 75 and 225. Another
    /// number of heroes needs another middle. Uno's tab starts at full size, and the others at the
    /// resting scale.
    /// </summary>
    private static SceneObject HeroTab(string hero, int index) =>
        Ui.Image(hero, "UiCell", PortraitSide, PortraitSide).With<QGUITabButton>()
            .At((index - 1.5f) * PortraitSide, 0f).Scaled(hero == Heroes.Uno ? 1f : CharacterSelect.RestingScale).Holding(
                Theme.ChosenMark().Named("Chosen"),
                Ui.Icon("Portrait", "Portrait" + hero, PortraitSide),
                Theme.Plate("Lock", Theme.Ink.WithAlpha(0.3f))
                    .Holding(Ui.Icon("Icon", "UiLock", 64f).Pinned(Anchor.BottomRight, -6f, 6f)),
                Theme.HoverMark());

    /// <summary>
    /// The plate spans 44 to 294 from the right edge and the coins 58 to 280, so the price has 14
    /// to spare on either side. The caption's wide right margin keeps its words to the left of the
    /// price.
    /// </summary>
    private static SceneObject StartButton() =>
        Theme.PrimaryButton("StartGame", "", 780f, 180f).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Set<Text>(caption => caption.FontSize = 72f, "Text")
            .Set<Text>(caption => caption.Object.Stretched(24f, 8f, 290f, 8f), "Text")
            .Holding(
                Ui.Image("CostPlate", "UiPlate", 250f, 100f).Tinted(Theme.Ink.WithAlpha(0.88f)).Decor().Pinned(Anchor.Right, -44f),
                Theme.Coins("Cost", 222f, 42f).Pinned(Anchor.Right, -58f))
            .WithKeyCap("", "Start");

    /// <summary>
    /// The anchors move to the top left first, because the position after them is measured from
    /// that corner. Taking off 165, half the width, sets the right edge flush with the column.
    /// </summary>
    private static SceneObject CommunityButton() =>
        Theme.Well("0", 330f, 76f).With<Button>().Shaped(rect => rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft)
            .At(ColumnRight - 165f, -MastheadMiddle).Holding(
                Ui.Icon("Icon", "UiCommunity", 56f).Pinned(Anchor.Left, 18f),
                Theme.Note("Text", Language.label["community"]).Tinted(Theme.Paper).Stretched(80f, 0f, 14f, 0f));
}
