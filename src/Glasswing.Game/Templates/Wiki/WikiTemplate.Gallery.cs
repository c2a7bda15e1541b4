/*
 * Lays out the gallery as three headed rows of cards, with a title bar and a price below them and
 * a hidden black viewer for one picture. RowStarts decides both how many headings there are and
 * which row a card falls in. Gallery makes one Card for each picture on WikiGallery's shelf and
 * names it by its index.
 */
namespace Glasswing.Game;

// The gallery's wall and its viewer.
public static partial class WikiTemplate
{
    private const float WallTop = 220f;
    private const float WallRowPitch = 326f;
    private const float CardWidth = 226f;
    private const float CardHeight = 230f;
    private const float CardPitch = 246f;

    /// <summary>Twice a picture's own size then just fills a 16:9 window.</summary>
    private const float ViewerScale = 2f / 3f;

    /// <summary>
    /// The index of the first picture in each row. The numbers must rise and begin with 0, or Card
    /// would find a wrong row or none. The last row takes all the pictures from 18 on.
    /// </summary>
    private static readonly int[] RowStarts = [0, 10, 18];

    private static SceneObject Gallery() =>
        MainMenuTemplate.SubMenu("Gallery").With<WikiGallery>().Holding(
            LoadoutParts.Purse(),
            Ui.Group("Layout").Holding(RowStarts.Select((_, row) =>
                Ui.Group($"L{row}").Centred(Theme.Margin, WallTop + row * WallRowPitch, 1600f, 70f).Holding(
                    Theme.Body("Text").Bold().Tinted(Theme.Cyan).Aligned(Anchor.Left)))),
            Ui.Group("Buttons").With<QGUIFreeNavWidget>().Holding(Enumerable.Range(0, WikiGallery.Shelf.Count).Select(Card)),
            Theme.Well("ShowTitle", 0f, 0f).Centred(Theme.Margin, 1230f, 2440f, 150f).Holding(
                Theme.Heading("Text").Aligned(Anchor.Left).Stretched(50f, 10f, 400f, 10f)),
            Ui.Group("BuyInfo").Centred(2100f, 1230f, 400f, 150f).With<WikiPriceTag>().Hidden().Holding(Cost()),
            Ui.Fill("Show", Color.Black).Hidden().Holding(
                Ui.Icon("Image", null, 0f).Scaled(ViewerScale),
                Theme.KeyCap("Esc", "B").Pinned(Anchor.TopRight, -30f, -30f)));

    private static SceneObject Card(int index)
    {
        // Picture 12 falls in row 1, which starts at 10, so it stands 2 * 246 = 492 right of the
        // margin and 220 + 76 + 326 = 622 from the top.
        int row = Array.FindLastIndex(RowStarts, start => start <= index);
        float left = Theme.Margin + (index - RowStarts[row]) * CardPitch;
        // The picture keeps its 16:9 shape at the card's full height, about 409 wide, and the mask
        // cuts it to the card.
        return Ui.Fill($"{index}", Theme.Ink).Centred(left, WallTop + 76f + row * WallRowPitch, CardWidth, CardHeight)
            .With<QGUIButton>().Holding(
                Ui.Group("Crop").With<Mask>().Holding(
                    Ui.Image("Picture", WikiGallery.Shelf.Picture(index), CardHeight * 16 / 9, CardHeight).Decor()),
                LockMark("Lock", 76f),
                Ui.Image("Frame", "WikiFrame").Stretched(-4f).Decor(),
                Theme.HoverMark());
    }
}
