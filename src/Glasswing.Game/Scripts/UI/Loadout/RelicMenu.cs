/*
 * Holds the choice of relics in currSelectList, whose order is the order of the slots and so also
 * decides the surcharge. A click goes to SelectRelic, which changes the list, and ShowChoice then
 * redraws the slots, all cells and the price from it. Leaving through the SubMenu's Returning
 * event hands the list to the home page.
 */
namespace Glasswing.Game;

/// <summary>Where the player picks the relics for the next run: ten at most, and only one of them active.</summary>
public sealed class RelicMenu : Component
{
    private const ulong SurchargePerSlot = 100;

    private readonly List<RelicType> currSelectList = [];
    private (SelectRelicIcon Icon, QGUIButton Button)[] iconAndButton = [];
    private HomePage homePage = null!;
    private RelicDetal detalShow = null!;
    private Image[] showSolt = [];
    private Text priceText = null!;

    /// <summary>What can be taken into a run, the active relics first.</summary>
    private static IEnumerable<RelicType> Offered =>
        Enum.GetValues<RelicType>().Where(kind => kind >= RelicType.DUSH).OrderBy(kind => !IsActive(kind));

    /// <summary>The relics' prices, and a surcharge that grows with each slot.</summary>
    public static ulong MathCost(List<RelicType> tl)
    {
        ulong cost = 0;
        // The surcharge counts from slot 0, so three relics cost their prices plus 0 + 100 + 200.
        for (int slot = 0; slot < tl.Count; slot++)
            cost += RelicData.price[tl[slot]] + SurchargePerSlot * (ulong)slot;
        return cost;
    }

    protected override void OnCreate()
    {
        homePage = Object.Get<HomePage>("../../Pages/Home");
        detalShow = Object.Get<RelicDetal>("Menu/RelicDetal");
        showSolt = [.. Enumerable.Range(0, HomePage.RelicSlots).Select(slot => Object.Get<Image>("Menu/ShowBar/RelicShow/" + slot))];
        priceText = Object.Get<Text>("Menu/ShowBar/PriceShow/Gold/Text");
        Object.Get<Text>("Title").Value = Language.label["relicSelect"];
        Object.Get<SubMenu>().Returning += Return;

        iconAndButton = [.. Offered.Select(CreateCell)];
        Object.Get<QGUIGridView>("Menu/RelicView").SetChildren(iconAndButton.Select(cell => cell.Button));
    }

    protected override void OnEnable()
    {
        // The list outlives the menu's closing, while unlocks and coins may have changed, so the
        // cells and the price's colour are worked out anew.
        ShowChoice();

        // Each time, since the settings may have promised the tutorial again.
        Tutorial.Call("RelicMenu");
    }

    private static bool IsActive(RelicType kind) => RelicData.activeRelicNames.Contains(kind);

    private static bool IsUnlocked(RelicType kind) => GameMaster.saveData.IsObjUnLock(UnlockTag.Of(kind));

    private (SelectRelicIcon, QGUIButton) CreateCell(RelicType kind)
    {
        SceneObject cell = IconTemplates.Ticked(ResourcesManager.GetPrefab("SelectRelicIcon").Instantiate());
        (SelectRelicIcon icon, QGUIButton button) = (cell.Get<SelectRelicIcon>(), cell.Get<QGUIButton>());
        // With -1 and 0 no badge is turned on. The call also stores the kind in the icon, which
        // DressCell reads later.
        icon.SetData(kind, tp: -1, stack: 0);
        button.multipleSelect = true;
        button.onClick = () => SelectRelic(kind);
        button.onHoverEnter = () => detalShow.ShowRelic(kind);
        return (icon, button);
    }

    private void SelectRelic(RelicType t)
    {
        // Remove returns true for a relic that was chosen, so a second click only drops it. A
        // locked relic never reaches the list, but the redraw below still runs and deactivates its
        // button.
        if (IsUnlocked(t) && !currSelectList.Remove(t))
            Choose(t);
        ShowChoice();
    }

    /// <summary>An active relic takes the place of the last one, and an eleventh relic pushes out the oldest.</summary>
    private void Choose(RelicType kind)
    {
        // Replacing in place keeps the others' slots: with active relics P and Q, choosing Q turns
        // [A, P, B] into [A, Q, B]. FindIndex gives -1 when no active relic is chosen, and the new
        // one is then appended.
        if (IsActive(kind) && currSelectList.FindIndex(IsActive) is >= 0 and int place)
            currSelectList[place] = kind;
        else
            currSelectList.Add(kind);
        // One removal is enough, because a call adds one relic at most. The others each move up a
        // slot.
        if (currSelectList.Count > HomePage.RelicSlots)
            currSelectList.RemoveAt(0);
    }

    private void ShowChoice()
    {
        SelectRelicIcon.FillSlots(showSolt, currSelectList, "RelicEmptySolt");
        foreach ((SelectRelicIcon icon, QGUIButton button) in iconAndButton)
            DressCell(icon, button);

        ulong cost = MathCost(currSelectList);
        priceText.Value = $"{Language.label["buyPrice"]} {cost}";
        priceText.Color = Purse.Covers(cost) ? Color.White : Color.Red;
    }

    private void DressCell(SelectRelicIcon icon, QGUIButton button)
    {
        RelicType kind = icon.relicType;
        bool chosen = currSelectList.Contains(kind);
        // Needed for relics that left the list without a click of their own, by being replaced or
        // pushed out.
        if (!chosen)
            button.Deactive();

        // Once an active relic is chosen, the other active ones are marked too. The mark is only a
        // look: SelectRelic does not check it, so clicking one still swaps it in.
        if (chosen || (IsActive(kind) && currSelectList.Exists(IsActive)))
            icon.SetDisable();
        else
            icon.SetEnable();

        if (IsUnlocked(kind))
            icon.SetUnlock();
        else
            icon.SetLock();
    }

    /// <summary>
    /// Passes the list itself, the same one that later clicks in this menu change.
    /// </summary>
    private void Return() => homePage.SetRelic(currSelectList);
}
