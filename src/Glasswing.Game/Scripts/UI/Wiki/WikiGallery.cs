/*
 * Sells gallery pictures and shows bought ones in a large viewer. OnCreate wires a button per
 * picture: hover describes it, and a click views it, asks to buy it, or offers an ad when the
 * coins fall short. View turns QGUICanvas.listeningInput off, and Update waits for a closing press
 * to hide the viewer and turn it on again.
 */
namespace Glasswing.Game;

/// <summary>A wall of pictures for sale, and the viewer that fills the window with a bought one.</summary>
public sealed class WikiGallery : Component
{
    /// <summary>
    /// The index ties a price to its button, title, picture name and saved tag, so new pictures
    /// belong at the end.
    /// </summary>
    private static readonly uint[] galleryPrice =
    [
        3000, 5000, 3000, 5000, 3000, 5000, 3000, 5000, 3000, 5000,
        1000, 1000, 2000, 2000, 2000, 3000, 3000, 3000,
        2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000,
    ];

    private readonly List<SceneObject> lockImage = [];
    private SceneObject showObj = null!;
    private string[] titles = [];

    /// <summary>
    /// Static initializers run in textual order, so galleryPrice has to stay declared above this
    /// line.
    /// </summary>
    public static WikiShelf Shelf { get; } = new(WikiShelf.Gallery, galleryPrice);

    public void CheckUnlock()
    {
        foreach ((int index, SceneObject mark) in lockImage.Index())
            mark.Active = !Shelf.IsBought(index);
    }

    protected override void OnCreate()
    {
        Object.Get<Text>("Title").Value = Language.label["wikiGallery"];
        foreach ((int row, SceneObject caption) in Object.Child("Layout").Children.Index())
            caption.Get<Text>("Text").Value = Language.label[$"wikiGalleryLine{row}"];
        showObj = Object.Child("Show");
        // Splitting at commas means that a title can hold none, and the list needs a piece for
        // each of the Shelf.Count buttons, or hovering a later one throws.
        titles = Language.label["wikiGalleryTitle"].Split(',');
        foreach (int index in Enumerable.Range(0, Shelf.Count))
        {
            QGUIButton button = Object.Get<QGUIButton>($"Buttons/{index}");
            button.onHoverEnter = () => Describe(index);
            button.onClick = () => Choose(index);
            lockImage.Add(button.Object.Child("Lock"));
        }
    }

    protected override void OnEnable() => CheckUnlock();

    protected override void Update()
    {
        if (!showObj.Active || !TakeClosingPress())
            return;
        QGUICanvas.listeningInput = true;
        showObj.Active = false;
    }

    private static bool TakeClosingPress() =>
        Input.Take(Key.Escape) || Input.Take(Key.Mouse0) || Input.Take(Key.JoystickButton1) || Input.Tapped;

    private void Describe(int index)
    {
        Object.Get<WikiPriceTag>("BuyInfo").Offer(Shelf, index);
        Object.Get<Text>("ShowTitle/Text").Value = titles[index];
    }

    private void Choose(int index)
    {
        if (Shelf.IsBought(index))
            View(index);
        else if (!Purse.Covers(Shelf.Price(index)))
            Purse.OfferAd();
        else
            Shelf.AskToBuy(index, () => Unveil(index));
        CheckUnlock();
    }

    /// <summary>
    /// Runs once the sale is made, when the price tag and the lock are out of date; the picture
    /// itself opens on a further click.
    /// </summary>
    private void Unveil(int index)
    {
        Describe(index);
        CheckUnlock();
    }

    private void View(int index)
    {
        Image image = showObj.Get<Image>("Image");
        image.Sprite = ResourcesManager.GetSprite(Shelf.Picture(index));
        image.Object.Rect.Size = 2 * image.Sprite.Size;
        showObj.Active = true;
        QGUICanvas.listeningInput = false;
    }
}
