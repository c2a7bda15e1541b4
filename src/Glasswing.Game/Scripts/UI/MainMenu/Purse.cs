namespace Glasswing.Game;

/// <summary>The profile's coins, as the menus spend them. Whoever is short of coins is offered an ad that pays some.</summary>
public static class Purse
{
    private const ulong AdReward = 1000;

    public static bool Covers(ulong price) => GameMaster.saveData.coin >= price;

    /// <summary>Takes the price if it is there. The caller writes the profile once the goods are in it.</summary>
    public static bool TryPay(ulong price)
    {
        if (!Covers(price))
            return false;
        GameMaster.saveData.coin -= price;
        return true;
    }

    public static bool PayOrOfferAd(ulong price)
    {
        if (TryPay(price))
            return true;
        OfferAd();
        return false;
    }

    /// <summary>
    /// Asks first. The coins are counted when the answer comes, and a purchase is written at once. Goods that are no longer
    /// <paramref name="wanted"/> by then, because they have come meanwhile, are not paid for.
    /// </summary>
    public static void AskToBuy(string question, ulong price, Action deliver, Func<bool>? wanted = null)
    {
        QGUIMessageBox.Create(question, Buy, cancelAct: null);

        void Buy()
        {
            if (wanted?.Invoke() == false || !PayOrOfferAd(price))
                return;
            deliver();
            GameMaster.SaveGame();
        }
    }

    public static void OfferAd() =>
        QGUIMessageBox.Create(Language.label["watchAdForCoin"], () => TapAd.ShowForReward(PayAdReward), cancelAct: null);

    private static void PayAdReward()
    {
        GameMaster.saveData.coin += AdReward;
        GameMaster.SaveGame();
    }
}
