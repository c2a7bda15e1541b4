namespace Glasswing.Game;

/// <summary>The home page: the loadout in a column of cards, the hero beside it, and the start button in the corner.</summary>
public static class HomePageTemplate
{
    // The tutorial's windows are cut to fit the column and the start button.
    private const float CardLeft = 70f;
    private const float CardWidth = 940f;
    private const float ColumnRight = CardLeft + CardWidth;
    private const float CardPadding = 44f;

    private const float PortraitSide = 150f;

    public static SceneObject Build() =>
        MainMenuTemplate.Page("Home").With<HomePage>().Holding(
            Ui.Group("CharacterShow").Stretched(ColumnRight + 60f, MainMenuTemplate.BarHeight, 0f, 0f).Holding(Heroes.All.Select(HeroShow)),
            Card("QuestButton", top: 290f, height: 340f).Holding(
                Theme.Title("CurrQuest").Aligned(Anchor.Left).Placed(CardPadding, 130f, 480f, 170f)),
            Card("WeaponButton", top: 660f, height: 350f).Holding(WeaponRow()),
            Card("RelicButton", top: 1040f, height: 340f).Holding(RelicRows()),
            CharacterBar(),
            StartButton(),
            Ui.Group("Event").Holding(CommunityButton()));

    private static SceneObject Card(string name, float top, float height) =>
        Theme.Button(name, "", CardWidth, height).Placed(CardLeft, top, CardWidth, height)
            .Set<Text>(caption => caption.Object.Aligned(Anchor.TopLeft).Placed(CardPadding, 30f, 200f, 120f), "Text");

    private static SceneObject WeaponRow() =>
        Ui.Group("Icons").Holding(WeaponMenu.Families.Select((family, slot) =>
            IconTemplates.Weapon(family, 210f).Pinned(Anchor.Left, 240f + slot * 224f)));

    private static SceneObject RelicRows()
    {
        const int Columns = 5;
        const float Side = 132f;
        return Ui.Group("Relics").Holding(Enumerable.Range(0, HomePage.RelicSlots).Select(slot =>
            Ui.Icon($"{slot}", "RelicSoltIcon100", Side).Placed(240f + slot % Columns * Side, 38f + slot / Columns * Side, Side, Side)));
    }

    private static SceneObject HeroShow(string hero) =>
        Ui.Group(hero).Hidden().Holding(
            Ui.Rect("Figure", 0f, 0f).At(40f, 130f)
                .With<SkeletonGraphic>(figure => figure.Data = SkeletonData.Load($"SpineObject/Show{hero}_SkeletonData")));

    private static SceneObject CharacterBar() =>
        Ui.Rect("CharacterBar", Heroes.All.Count * PortraitSide, PortraitSide).Pinned(Anchor.BottomLeft, ColumnRight + 50f, Theme.Margin)
            .With<QGUITabBar>().With<CharacterSelect>().Holding(Heroes.All.Select(HeroTab));

    private static SceneObject HeroTab(string hero, int index) =>
        Ui.Image(hero, "UiCell", PortraitSide, PortraitSide).With<QGUITabButton>()
            .At((index - 1.5f) * PortraitSide, 0f).Scaled(hero == Heroes.Uno ? 1f : CharacterSelect.RestingScale).Holding(
                Ui.Icon("Portrait", "Portrait" + hero, PortraitSide - 12f),
                Theme.Plate("Lock", Theme.Ink.WithAlpha(0.55f)).Holding(Ui.Icon("Icon", "UiLock", 64f).Pinned(Anchor.BottomRight, -6f, 6f)),
                Theme.ChosenMark().Named("Chosen"),
                Theme.HoverMark());

    private static SceneObject StartButton() =>
        Theme.PrimaryButton("StartGame", "", 780f, 180f).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .Set<Text>(caption => caption.FontSize = 72f, "Text")
            .Set<Text>(caption => caption.Object.Stretched(24f, 8f, 290f, 8f), "Text")
            .Holding(
                Ui.Image("CostPlate", "UiPlate", 250f, 100f).Tinted(Theme.Ink.WithAlpha(0.88f)).Decor().Pinned(Anchor.Right, -44f),
                Theme.Coins("Cost", 222f, 42f).Pinned(Anchor.Right, -58f))
            .WithKeyCap("", "Start");

    private static SceneObject CommunityButton() =>
        Ui.Image("0", "UiCell", 110f, 110f).With<Button>().Pinned(Anchor.TopRight, -Theme.Margin, -MainMenuTemplate.BarHeight - 40f);
}
