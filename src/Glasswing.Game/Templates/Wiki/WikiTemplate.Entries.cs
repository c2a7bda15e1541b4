/*
 * Builds the page of the characters and that of the enemies from one layout: a scrolling list, a
 * large picture, a text panel and a buy button. EntryPage asks the page script's shelf for the
 * pictures, then makes a row and a hidden large picture from each. A row and its picture both have
 * the entry's index as their name, so a change to one numbering must be made to the other.
 */
namespace Glasswing.Game;

// The pages of the characters and of the enemies.
public static partial class WikiTemplate
{
    private const float EntriesTop = 230f;
    private const float PictureSide = 1150f;
    private const float RowPitch = 138f;
    private const float ListPadding = 28f;

    private static SceneObject EntryPage<T>(string name) where T : WikiEntryPage, new()
    {
        // The script must be on the page before anything else is built, because its Shelf decides
        // how many rows and pictures follow.
        SceneObject page = MainMenuTemplate.SubMenu(name).With<T>();
        WikiShelf shelf = page.Get<T>().Shelf;
        string[] pictures = [.. Enumerable.Range(0, shelf.Count).Select(shelf.Picture)];
        // The list's content ends one padding below its last row: ten entries give 9 * 138 + 124 +
        // 2 * 28 = 1422. On the button, the caption keeps 330 free at the right for the price
        // plate, which is 290 wide and stands 30 from the edge.
        return page.Holding(
            LoadoutParts.Purse(),
            Theme.Scrolling("Buttons", 0f, 0f, pictures.Select(EntryRow)).Centred(32f, EntriesTop - 10f, 640f, PictureSide + 20f)
                .Set<ScrollView>(list => list.Content.Height = (pictures.Length - 1) * RowPitch + 124f + 2 * ListPadding),
            Theme.Well("MainShow", 0f, 0f).Centred(700f, EntriesTop, PictureSide, PictureSide)
                .Holding(Ui.Icon("Sealed", "WikiSealed", 900f).At(0f, 90f))
                .Holding(pictures.Select((picture, index) => Ui.Image($"{index}", picture).Stretched().Hidden()))
                .Holding(Ui.Image("Frame", "WikiFrame").Stretched(-6f).Decor()),
            EntryTexts().Centred(1880f, EntriesTop, 620f, PictureSide),
            Theme.PrimaryButton("BuyInfo", Language.label["wikiBuy"]).Centred(955f, 1130f, 640f, 160f)
                .PointerOnly().With<WikiPriceTag>().Hidden()
                .Set<Text>(caption => caption.Object.Stretched(24f, 8f, 330f, 8f), "Text")
                .Holding(Cost()).WithKeyCap("Enter", "A"));
    }

    /// <summary>
    /// Row 2 starts at 28 + 2 * 138 = 304, and 14 stay free below its height of 124. EntryPage
    /// repeats that height in its sum for the scroll content, so the two must change together.
    /// </summary>
    private static SceneObject EntryRow(string picture, int index) =>
        Ui.Image($"{index}", "UiCell").Placed(ListPadding, ListPadding + index * RowPitch, 548f, 124f)
            .With<QGUIHoverableWidger>().Holding(
                Ui.Icon("Picture", picture, 100f).Pinned(Anchor.Left, 22f),
                LockMark("Locking", 54f).Pinned(Anchor.Left, 22f).Sized(100f, 100f),
                Theme.Body("Title").Bold().Aligned(Anchor.Left).Stretched(144f, 6f, 14f, 6f)
                    .Set<Text>(title => title.LineHeight = 1.15f),
                Theme.Note("Subject").Tinted(Theme.Cyan).Aligned(Anchor.Right).Stretched(350f, 6f, 22f, 6f),
                Theme.HoverMark());

    private static SceneObject EntryTexts() =>
        Theme.Panel("InfoShow", 0f, 0f).Holding(
            Theme.Heading("Title").Tinted(Theme.Cyan).Aligned(Anchor.Left).Placed(44f, 36f, 532f, 130f),
            Theme.Rule("Rule", 532f).Pinned(Anchor.Top, 0f, -176f),
            Theme.Body("Info").Aligned(Anchor.TopLeft).Placed(44f, 210f, 532f, 660f),
            Theme.Body("Motto").Tinted(Theme.Amber).Aligned(Anchor.BottomLeft).Placed(44f, 880f, 532f, 220f),
            Theme.Body("Hint", Language.label["wikiLocked"]).Tinted(Theme.Muted).Stretched(44f));
}
