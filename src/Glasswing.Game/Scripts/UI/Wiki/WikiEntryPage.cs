/*
 * Runs a page of pictures for sale, for which a subclass supplies the shelf, the title and the
 * texts. OnCreate builds one row per shelf index; hovering a row makes it current and shows its
 * picture and texts if bought, or a hint and the price if not. Buying goes through the shelf to
 * the purse, and the callback repaints the locks and the entry.
 */
namespace Glasswing.Game;

/// <summary>A list of entries for sale, beside the picture and the texts of the hovered one.</summary>
public abstract class WikiEntryPage : Component
{
    /// <summary>
    /// Filled together with charaObj in AddEntry, so position i in both lists and on the Shelf is
    /// the same entry.
    /// </summary>
    private readonly List<SceneObject> showObj = [];
    private readonly List<CharacterShowObj> charaObj = [];
    private ScrollView scrollRect = null!;
    private Text showTitle = null!;
    private Text showInfo = null!;
    private Text showMotto = null!;
    private int currSelecting;

    public abstract WikiShelf Shelf { get; }

    protected abstract string TitleLabel { get; }

    public void CheckUnlock()
    {
        foreach ((int index, CharacterShowObj entry) in charaObj.Index())
            entry.lockImage.Active = !Shelf.IsBought(index);
    }

    public void HoverObj(int index)
    {
        currSelecting = index;
        bool bought = Shelf.IsBought(index);
        for (int i = 0; i < charaObj.Count; i++)
        {
            charaObj[i].selectBorder.Active = i == index;
            // The loop switches off the other pictures, and an unbought entry shows none at all.
            showObj[i].Active = i == index && bought;
        }
        CharacterTextInfo texts = Texts(index);
        (showTitle.Value, showInfo.Value, showMotto.Value) = bought ? (texts.name, texts.info, texts.motto) : ("", "", "");
        Object.Child("InfoShow/Hint").Active = !bought;
        Object.Get<WikiPriceTag>("BuyInfo").Offer(Shelf, index);
        // Scrolls for joystick or arrow keys only; under a mouse the rows would slide away from
        // the pointer.
        if (QGUICanvas.usingJoy || QGUICanvas.UsingArrows)
            QGUI.ScrollViewCenterOn(scrollRect, charaObj[index].widget);
    }

    /// <summary>
    /// The callback runs only after the sale. For a bought entry AskToBuy returns at once and
    /// nothing is repainted.
    /// </summary>
    public void BuyObj(int index) => Shelf.AskToBuy(index, () =>
    {
        CheckUnlock();
        HoverObj(index);
    });

    protected abstract CharacterTextInfo Texts(int index);

    protected virtual string Caption(int index) => Texts(index).name;

    /// <summary>Whom the picture shows, where its caption does not say.</summary>
    protected virtual string Subject(int index) => "";

    protected override void OnCreate()
    {
        Object.Get<Text>("Title").Value = Language.label[TitleLabel];
        scrollRect = Object.Get<ScrollView>("Buttons");
        showTitle = Object.Get<Text>("InfoShow/Title");
        showInfo = Object.Get<Text>("InfoShow/Info");
        showMotto = Object.Get<Text>("InfoShow/Motto");
        QGUIWidget page = Object.Get<QGUIWidget>();
        for (int index = 0; index < Shelf.Count; index++)
            page.navigateChildren.Add(AddEntry(index));
        // currSelecting is read at the press, not here, so both ways of buying follow the last
        // hover; before any hover it is entry 0.
        page.onActive = Object.Get<QGUIButton>("BuyInfo").onClick = () => BuyObj(currSelecting);
    }

    protected override void OnEnable() => CheckUnlock();

    private QGUIWidget AddEntry(int index)
    {
        SceneObject row = scrollRect.Content.Object.Child($"{index}");
        QGUIWidget widget = row.Get<QGUIWidget>();
        widget.onHoverEnter = () => HoverObj(index);
        row.Get<Text>("Title").Value = Caption(index);
        row.Get<Text>("Subject").Value = Subject(index);
        charaObj.Add(new CharacterShowObj(widget, row.Child("Selecting"), row.Child("Locking")));
        showObj.Add(Object.Child($"MainShow/{index}"));
        return widget;
    }

    private sealed record CharacterShowObj(QGUIWidget widget, SceneObject selectBorder, SceneObject lockImage);
}
