/*
 * Sells relics from a tree in which a relic can be bought only after its forerunners. OnCreate
 * ties each node to its relic, with hover filling the detail area and a click leading through
 * OfferToBuy to Unlock. Ownership is not kept here: the predicates ask the save's unlock tags each
 * time, and UpdateState repaints nodes and links from them when the page is enabled and after a
 * purchase.
 */
namespace Glasswing.Game;

/// <summary>The page on which relics are bought, each once all that lead to it are owned.</summary>
public sealed class RelicUnlock : Component
{
    private readonly List<UnlockPageObj> allObject = [];
    private Image relicIcon = null!;
    private Text title = null!, info = null!, detal = null!, price = null!;
    private UiRect infoTrans = null!, detalTrans = null!;

    protected override void OnCreate()
    {
        SceneObject area = Object.Child("DetalArea");
        relicIcon = area.Get<Image>("RelicIcon");
        (title, price) = (area.Get<Text>("Title"), area.Get<Text>("Price"));
        (info, detal) = (area.Get<Text>("RelicInfo"), area.Get<Text>("RelicDetal"));
        (infoTrans, detalTrans) = (info.Rect, detal.Rect);

        ScrollView view = Object.Get<ScrollView>("Scroll View");
        QGUIFreeNavWidget tree = view.Content.Object.Get<QGUIFreeNavWidget>("Tree");
        tree.onNav = () => QGUI.ScrollViewCenterOn(view, tree.navigateChildren[tree.currSelectChild]);
        allObject.AddRange(tree.Object.Children.Select(WireNode));

        QGUIWidget page = Object.Get<QGUIWidget>();
        page.Initialize();
        page.ClearNavButtons();
        page.navigateChildren.Add(tree);
    }

    protected override void OnEnable() => UpdateState();

    /// <summary>
    /// The hint's height changes with its words, so the longer text is placed anew each frame: a
    /// hint at y -100 with height 60 puts it at y -160.
    /// </summary>
    protected override void Update() =>
        detalTrans.AnchoredPosition = infoTrans.AnchoredPosition - new Vector2(0f, infoTrans.Height);

    private static bool IsUnlocked(RelicType t) => GameMaster.saveData.IsObjUnLock(UnlockTag.Of(t));

    /// <summary>A relic that came out of a box ahead of its turn opens nothing until the chain before it is whole.</summary>
    private static bool CheckTree(RelicType t) => Array.TrueForAll(RelicData.unlockTree[t], LeadsOn);

    /// <summary>
    /// Ownership alone is not enough. If A leads to B and B to C, owning only B leaves the link
    /// from B dark and C closed. The recursion ends at relics whose unlockTree array is empty,
    /// where TrueForAll is true, so the tree must hold no loops.
    /// </summary>
    private static bool LeadsOn(RelicType t) => IsUnlocked(t) && CheckTree(t);

    private static bool IsBuyable(RelicType t) => !IsUnlocked(t) && CheckTree(t);

    /// <summary>
    /// Unlocked, buyable and closed exclude one another, and one of them holds for any relic.
    /// </summary>
    private static bool IsClosed(RelicType t) => !IsUnlocked(t) && !CheckTree(t);

    private UnlockPageObj WireNode(SceneObject node)
    {
        SelectRelicIcon cell = node.Get<SelectRelicIcon>();
        // The picture decides the relic: the sprite's name less its RELIC_ prefix must spell a
        // RelicType, or Enum.Parse throws.
        RelicType type = Enum.Parse<RelicType>(cell.mainImage.Sprite!.Name["RELIC_".Length..]);
        QGUIButton button = node.Get<QGUIButton>();
        button.onHoverEnter = () => ShowDetail(type);
        button.onClick = () =>
        {
            button.Deactive();
            OfferToBuy(type);
        };
        return new UnlockPageObj(node, cell, type);
    }

    private void UpdateState()
    {
        // Lock and enablement are separate marks. A buyable relic is unlocked but disabled and
        // carries the offer, while one owned ahead of its turn is unlocked and enabled though its
        // links stay dark.
        foreach ((SceneObject node, SelectRelicIcon cell, RelicType type) in allObject)
        {
            if (IsClosed(type))
                cell.SetLock();
            else
                cell.SetUnlock();
            if (IsUnlocked(type))
                cell.SetEnable();
            else
                cell.SetDisable();
            node.Child("Offer").Active = IsBuyable(type);
        }
        foreach (UnlockLink link in Object.AllInTree<UnlockLink>())
            link.Light(LeadsOn(link.From));
    }

    private void OfferToBuy(RelicType type)
    {
        if (!IsBuyable(type))
            return;
        uint cost = RelicData.unlockPrice[type];
        if (Purse.Covers(cost))
            Purse.AskToBuy(Language.label["sureBuy"], cost, () => Unlock(type));
        else
            Purse.OfferAd();
    }

    private void Unlock(RelicType type)
    {
        // The tag goes in first, because UpdateState reads the save to repaint this relic and
        // whatever it has opened.
        GameMaster.saveData.AddUnlockTag(UnlockTag.Of(type));
        GameMaster.CheckRelicUnlockAchive();
        SoundManager.PlaySound("MenuRelicUnlock");
        UpdateState();
    }

    private void ShowDetail(RelicType type)
    {
        bool closed = IsClosed(type);
        relicIcon.Object.Active = !closed;
        Object.Child("DetalArea/Closed").Active = closed;
        if (closed)
        {
            (title.Value, info.Value, detal.Value, price.Value) = ("???", "", "", "");
            return;
        }
        RelicTextInfo words = Language.relicInfo[type.ToString()];
        relicIcon.Sprite = SelectRelicIcon.SpriteOf(type);
        (title.Value, info.Value, detal.Value) = (words.name, words.hint, words.info);
        (price.Value, price.Color) = IsUnlocked(type)
            ? (Language.label["unlocked"], Theme.Green)
            : ($"{Language.label["relicPrice"]}:{RelicData.unlockPrice[type]}", Theme.Amber);
    }

    private sealed record UnlockPageObj(SceneObject gameObject, SelectRelicIcon script, RelicType type);
}
