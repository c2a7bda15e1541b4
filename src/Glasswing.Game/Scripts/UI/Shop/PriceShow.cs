/*
 * Plays the opening of a reward box and then reveals its prize, for one box or for a whole lot. A
 * caller sets boxType first, then either calls one of the single-prize methods, which go straight
 * to Show, or fills the cards and calls ShowMulti. Filling a card also queues its prize in
 * multiShowActList. Each press taken in Update ends the animation, moves the queue on, or closes
 * the overlay, and the cards appear together when the queue runs out.
 */
namespace Glasswing.Game;

/// <summary>The overlay that opens a box and shows what was in it. Ten boxes open one by one, and end as ten cards.</summary>
public sealed partial class PriceShow : Component
{
    /// <summary>1 green, 2 blue, 3 red.</summary>
    public int boxType;

    private const int EmptyBoxesPerRemark = 3;

    /// <summary>
    /// The front entry is the box now on screen. It stays queued until the press that moves on, so
    /// an empty list means a single box or the final view of cards. Boxes open in the order of the
    /// SetCard calls, while index only picks the card.
    /// </summary>
    private readonly List<Action> multiShowActList = [];

    // Parts are found on first use, because the shop fills the cards before the overlay has ever been shown.
    private SceneObject singleArea => field ??= Object.Child("Single");

    private SceneObject multiArea => field ??= Object.Child("Multi");

    private SkeletonGraphic Box => field ??= Object.Get<SkeletonGraphic>("Box");

    private List<Card> cards => field ??= [.. Enumerable.Range(0, BoxPage.Lot).Select(index => new Card(multiArea.Child($"{index}")))];

    public void Nothing() => Show(Prize.Nothing);

    public void CoinDrop(int coinNum) => Show(Prize.OfCoins(coinNum));

    public void WeaponDrop(RelicWeaponData weaponData) => Show(Prize.OfItem(weaponData));

    public void WeaponUnlock(string name) => Show(Prize.OfWeaponKind(name));

    public void RelicUnlock(string name) => Show(Prize.OfRelic(name));

    public void SetCardNothing(int index) => SetCard(index, Prize.Nothing);

    public void SetCardCoinDrop(int index, int coinNum) => SetCard(index, Prize.OfCoins(coinNum));

    public void SetCardWeaponDrop(int index, RelicWeaponData weaponData) => SetCard(index, Prize.OfItem(weaponData));

    public void SetCardWeaponUnlock(int index, string name) => SetCard(index, Prize.OfWeaponKind(name));

    public void SetCardRelicUnlock(int index, string name) => SetCard(index, Prize.OfRelic(name));

    public void ShowMulti() => multiShowActList[0]();

    protected override void OnEnable() => QGUICanvas.listeningInput = false;

    protected override void OnDisable() => QGUICanvas.listeningInput = true;

    protected override void Update()
    {
        if (QGUIMessageBox.HaveBoxActive() || !(Input.TakeAny() || Input.Tapped))
            return;
        if (Box.Object.Active)
            OnShowEnd();
        else if (multiShowActList.Count == 0)
            Object.Active = false;
        else
            ShowNext();
    }

    private void SetCard(int index, Prize prize)
    {
        cards[index].Show(prize);
        multiShowActList.Add(() => Show(prize));
    }

    private void Show(Prize prize)
    {
        (Object.Active, singleArea.Active, multiArea.Active, Box.Object.Active) = (true, false, false, true);
        FillPanel(prize);
        ShowProgress();
        // The name joins type and outcome, so boxType 2 with coins plays Box_2_Gold and with
        // nothing Box_2_Empty.
        TrackEntry opening = Box.Play(0, $"Box_{boxType}_{(prize.IsEmpty ? "Empty" : "Gold")}", loop: false);
        (opening.OnEvent, opening.OnComplete) = (SoundManager.PlaySound, OnShowEnd);
        // The voice setting is tested last, so an empty box makes its random draw even with the
        // voice off.
        if (prize.IsEmpty && Rng.Decor.Range(0, EmptyBoxesPerRemark) == 0 && GameMaster.saveData.useActorVoice)
            SoundManager.PlaySound("ReedNullBox");
    }

    private void OnShowEnd()
    {
        Box.PlayEmpty(0, mixSeconds: 0f);
        (singleArea.Active, Box.Object.Active) = (true, false);
    }

    private void ShowNext()
    {
        multiShowActList.RemoveAt(0);
        if (multiShowActList.Count > 0)
        {
            ShowMulti();
            return;
        }
        (singleArea.Active, multiArea.Active) = (false, true);
        ShowProgress();
    }

    /// <summary>
    /// With Lot at 10, a full queue reads 1 / 10, and the last box, with one entry left, reads 10 /
    /// 10.
    /// </summary>
    private void ShowProgress() =>
        Object.Get<Text>("Progress").Value =
            multiShowActList.Count == 0 ? "" : $"{BoxPage.Lot - multiShowActList.Count + 1} / {BoxPage.Lot}";
}
