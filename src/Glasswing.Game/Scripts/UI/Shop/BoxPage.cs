/*
 * Lets the player choose one of three kinds of box, pay and open. currSelect decides the stock,
 * price, words and pictures, and UpdateBoxInfo redraws them after a click on the shelf. OpenOne
 * and OpenLot both pay through TakeBoxes, draw with GetPrice and end in FinishOpening, which saves
 * and redraws. Update redraws when the stock changes from elsewhere. FindParts must run first in
 * OnCreate, as it fills the fields that the rest uses.
 */
namespace Glasswing.Game;

/// <summary>The page on which boxes are chosen, paid for and opened, singly or by tens.</summary>
public sealed partial class BoxPage : Component
{
    public const float RestingScale = 0.75f;
    public const int Lot = 10;

    /// <summary>
    /// These values index Labels and complete child names such as "Box0" and "NumberShow0", so they
    /// must keep to 0, 1 and 2 in this order.
    /// </summary>
    private const int Green = 0, Blue = 1, Red = 2;
    private const uint boxCCost = 500, boxBCost = 1000;
    private const float SwellSeconds = 0.2f;

    private static readonly string[] Labels = ["boxC", "boxB", "boxA"];

    private PriceShow priceShow = null!;
    private Text title = null!, info = null!;
    private Image boxIconO = null!, coinIconO = null!, boxIconT = null!, coinIconT = null!;
    private Text boxCostO = null!, coinCostO = null!, boxCostT = null!, coinCostT = null!;
    private QGUIButton rollOButton = null!, rollTButton = null!;
    private Text numberShow0 = null!, numberShow1 = null!, numberShow2 = null!;
    private Image boxBg = null!;
    private int currSelect;
    /// <summary>
    /// The stock at the last redraw, which Update compares with the profile's.
    /// </summary>
    private int shownStock;

    /// <summary>The profile's count of the selected kind.</summary>
    private ref int Stock
    {
        // Hands out a reference, so that Stock -= n in TakeBoxes changes the profile itself. It is
        // looked up at each use, because a cloud download replaces the whole record.
        get
        {
            Save profile = GameMaster.saveData;
            return ref currSelect == Green ? ref profile.boxNumC : ref currSelect == Blue ? ref profile.boxNumB : ref profile.boxNumA;
        }
    }

    /// <summary>The selected kind as pictures and animations number it.</summary>
    private int BoxType => currSelect + 1;

    protected override void OnCreate()
    {
        FindParts();
        QGUIWidget page = Object.Get<QGUIWidget>();
        page.Initialize();
        page.ClearNavButtons();

        QGUIWidget area = Object.Get<QGUIWidget>("ShowArea");
        area.navigateUpButton.Clear();
        area.navigateDownButton.Clear();
        area.InitChildButton("Roll", Language.label["rollOne"], OpenOne);
        area.InitChildButton("RollLot", Language.label["rollTen"], OpenLot);
        WireShelf(area.Object.Get<QGUIWidget>("BoxSelect"));
        UpdateBoxInfo();
    }

    protected override void Update()
    {
        Save profile = GameMaster.saveData;
        (numberShow0.Value, numberShow1.Value, numberShow2.Value) = ($"{profile.boxNumC}", $"{profile.boxNumB}", $"{profile.boxNumA}");

        // An ad or a gift code brings boxes at any moment.
        if (Stock != shownStock)
            UpdateBoxInfo();
    }

    private static void RedeemClipboard() => GameMaster.InScene.ExchangeGiftKey(Application.ReadClipboard());

    private static void OfferAdForBox() =>
        QGUIMessageBox.Create(Language.label["watchAdForBox"], () => TapAd.ShowForReward(GiveRedBox), cancelAct: null);

    private static void GiveRedBox()
    {
        // No redraw is needed here: Update refreshes the counts, and the costs too if red is
        // selected.
        GameMaster.saveData.boxNumA++;
        GameMaster.SaveGame();
    }

    private static void ShowCost(Image icon, Text amount, bool shown, string words)
    {
        icon.Object.Active = amount.Object.Active = shown;
        amount.Value = words;
    }

    private void FindParts()
    {
        priceShow = Object.Get<PriceShow>("../../PriceShow");
        boxBg = Object.Get<Image>("BgBox");
        SceneObject area = Object.Child("ShowArea");
        (title, info) = (area.Get<Text>("Title"), area.Get<Text>("Info"));
        (rollOButton, rollTButton) = (area.Get<QGUIButton>("Roll"), area.Get<QGUIButton>("RollLot"));
        (boxIconO, boxCostO, coinIconO, coinCostO) = CostRow(rollOButton.Object.Child("Cost"));
        (boxIconT, boxCostT, coinIconT, coinCostT) = CostRow(rollTButton.Object.Child("Cost"));
        (numberShow0, numberShow1, numberShow2) = (Count(Green), Count(Blue), Count(Red));

        Text Count(int kind) => area.Get<Text>($"BoxSelect/NumberShow{kind}/Text");

        static (Image, Text, Image, Text) CostRow(SceneObject row) =>
            (row.Get<Image>("Box"), row.Get<Text>("BoxCost"), row.Get<Image>("Coin"), row.Get<Text>("CoinCost"));
    }

    private void WireShelf(QGUIWidget shelf)
    {
        shelf.navigateLeftButton.Clear();
        shelf.navigateRightButton.Clear();
        shelf.InitChildButton("GiftKey", Language.label["giftKey"], RedeemClipboard);
        // Each pass has its own kind, so each click handler keeps the number of its own box.
        foreach (int kind in (int[])[Green, Blue, Red])
        {
            QGUIButton box = shelf.Object.Get<QGUIButton>("Box" + kind);
            box.RegistAct("", QAction.ACTIVE, QAnimaType.SCALE, Vector3.One, SwellSeconds);
            box.RegistAct("", QAction.DEACTIVE, QAnimaType.SCALE, new Vector3(RestingScale), SwellSeconds);
            box.onClick = () =>
            {
                currSelect = kind;
                UpdateBoxInfo();
            };
        }
    }

    private void UpdateBoxInfo()
    {
        (title.Value, info.Value) = (Language.label[Labels[currSelect]], Language.label[Labels[currSelect] + "Info"]);
        boxBg.Sprite = ResourcesManager.GetSprite("BoxMenuBackGroundBox" + currSelect);
        boxBg.Object.Get<SkeletonGraphic>("Figure").Skeleton.SetSkin($"{BoxType}");
        boxIconO.Sprite = boxIconT.Sprite = ResourcesManager.GetSprite("BoxIcon" + BoxType);

        // Recorded before drawing, so that Update does not redraw again until the stock changes.
        int stock = shownStock = Stock;
        bool sold = currSelect != Red;
        ShowCost(boxIconO, boxCostO, stock > 0 || !sold, "X1");
        // The two cost rows can show together. With 4 green boxes a lot reads X4 here and X3000 in
        // coins for the missing 6. With none, a kind that is sold shows coins alone. Red shows the
        // full X10 whatever the stock, as coins cannot fill the gap.
        ShowCost(boxIconT, boxCostT, stock > 0 || !sold, stock >= Lot || !sold ? $"X{Lot}" : $"{stock}");
        ShowCost(coinIconO, coinCostO, sold && stock < 1, $"X{CoinsFor(1)}");
        ShowCost(coinIconT, coinCostT, sold && stock < Lot, $"X{CoinsFor(Lot)}");
        boxCostO.Color = sold || stock >= 1 ? Color.White : Color.Red;
        boxCostT.Color = sold || stock >= Lot ? Color.White : Color.Red;
        // Only the button for ten is ever disabled. The one for a single box stays in use without
        // stock, because OpenOne then offers an ad for a red box.
        if (sold || stock >= Lot)
            rollTButton.SetEnable();
        else
            rollTButton.SetDisable();
    }

    /// <summary>
    /// The part of an order that owned boxes cover: with 4 in stock, 4 of a wanted 10 and 1 of a
    /// wanted 1.
    /// </summary>
    private int InStock(int wanted) => Math.Clamp(Stock, 0, wanted);

    /// <summary>
    /// The price of the missing boxes: 4 blue ones in stock leave 6 of a lot, so 6 * 1000 = 6000,
    /// and enough stock gives 0. Red falls to the blue price here, but UpdateBoxInfo hides that
    /// amount and TakeBoxes does not ask for it.
    /// </summary>
    private ulong CoinsFor(int wanted) => (ulong)(wanted - InStock(wanted)) * (currSelect == Green ? boxCCost : boxBCost);

    /// <summary>Uses the boxes that are owned first, and coins for the rest. Red ones are not for sale.</summary>
    private bool TakeBoxes(int wanted)
    {
        // Payment comes before the stock is lowered. The other way round, CoinsFor would count the
        // boxes just used as missing and charge for them. When this fails, the stock stays as it
        // was.
        if (currSelect == Red ? Stock < wanted : !Purse.PayOrOfferAd(CoinsFor(wanted)))
            return false;
        Stock -= InStock(wanted);
        priceShow.boxType = BoxType;
        return true;
    }

    private void OpenOne()
    {
        if (TakeBoxes(1))
        {
            // Alone sends the result to the large panel instead of a card.
            GetPrice(Alone);
            FinishOpening();
        }
        else if (currSelect == Red)
        {
            OfferAdForBox();
        }
    }

    private void OpenLot()
    {
        if (!TakeBoxes(Lot))
            return;
        // The cards are filled before ShowMulti is called, and the lot is paid for once, before
        // the first draw.
        for (int card = 0; card < Lot; card++)
            GetPrice(card);
        priceShow.ShowMulti();
        FinishOpening();
    }

    private void FinishOpening()
    {
        // One save covers the payment and the prizes together, so it must follow the last draw.
        GameMaster.SaveGame();
        UpdateBoxInfo();
    }
}
