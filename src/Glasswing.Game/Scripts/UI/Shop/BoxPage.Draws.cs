/*
 * Rolls for the contents of a box and enters them in the profile. GetPrice picks a drop method by
 * the selected kind and a roll, and that method books the result and hands it to priceShow. The
 * priceIndex is passed along unchanged: Alone shows the result by itself, and 0 to 9 names a card.
 * Saving is left to the page, once after the last draw.
 */
namespace Glasswing.Game;

// What comes out of a box. Each result goes into the profile, and then to the overlay: alone, or on the card at priceIndex.
public sealed partial class BoxPage
{
    private const int Alone = -1;
    private const int CoinsPerHandful = 10;
    private const int MostHandfuls = 10;

    /// <summary>
    /// The arms are tried from the top, so each range starts where the one above it ends. A roll of
    /// 45 on a green box fails &lt; 30 and meets &lt; 50, which gives coins. The arms without a
    /// kind serve the red box.
    /// </summary>
    private void GetPrice(int priceIndex)
    {
        TapSharp.AddStatCount("Roll", 1);

        // The labels "boxCInfo", "boxBInfo" and "boxAInfo" tell the player these odds.
        Action<int> drop = (currSelect, Rng.Game.Range(0, 100)) switch
        {
            (Green, < 30) => DropNothing,
            (Green, < 50) => DropCoin,
            (Green, < 90) => DropGreen,
            (Green, _) => DropBlue,

            (Blue, < 20) => DropNothing,
            (Blue, < 40) => DropCoin,
            (Blue, < 60) => DropGreen,
            (Blue, < 80) => DropBlue,
            (Blue, _) => UnlockWeapon,

            (_, < 5) => DropNothing,
            (_, < 10) => DropCoin,
            (_, < 60) => DropBlue,
            (_, < 80) => DropRed,
            _ => UnlockRelic,
        };
        drop(priceIndex);
    }

    private void DropNothing(int priceIndex)
    {
        TapSharp.AddStatCount("RollEmpty", 1);
        if (priceIndex == Alone)
            priceShow.Nothing();
        else
            priceShow.SetCardNothing(priceIndex);
    }

    private void DropCoin(int priceIndex)
    {
        // The 1 keeps the handful from being empty: a roll of 0 gives 10 coins, and a roll of 3
        // gives 40.
        int coins = CoinsPerHandful * (1 + Rng.Game.Range(0, MostHandfuls));
        GameMaster.saveData.coin += (ulong)coins;
        Announce(priceIndex, coins, priceShow.CoinDrop, priceShow.SetCardCoinDrop);
    }

    private void DropGreen(int priceIndex) => DropItem(priceIndex, RelicWeaponData.GetRandomGreenWeapon());

    private void DropBlue(int priceIndex) => DropItem(priceIndex, RelicWeaponData.GetRandomBlueWeapon());

    private void DropRed(int priceIndex) => DropItem(priceIndex, RelicWeaponData.GetRandomRedWeapon());

    private void DropItem(int priceIndex, RelicWeaponData item)
    {
        GameMaster.saveData.weaponData.Add(item);
        Announce(priceIndex, item, priceShow.WeaponDrop, priceShow.SetCardWeaponDrop);
    }

    private void UnlockWeapon(int priceIndex)
    {
        // Null means that no kind is left to unlock. An even toss between a blue and a green item
        // then takes its place, so the box does not come out empty.
        if (UnlockOneOf(Enum.GetValues<WeaponKind>(), UnlockTag.Of) is { } name)
            Announce(priceIndex, name, priceShow.WeaponUnlock, priceShow.SetCardWeaponUnlock);
        else if (Rng.Game.Range(0, 2) == 0)
            DropBlue(priceIndex);
        else
            DropGreen(priceIndex);
        GameMaster.CheckWeaponUnlockAchive();
    }

    private void UnlockRelic(int priceIndex)
    {
        // Draws from the kinds listed in relicDropRate; when these are all unlocked, a blue item
        // drops instead.
        if (UnlockOneOf(RelicData.relicDropRate.Keys, UnlockTag.Of) is { } name)
            Announce(priceIndex, name, priceShow.RelicUnlock, priceShow.SetCardRelicUnlock);
        else
            DropBlue(priceIndex);
        // Asks the profile and not the result, so an earlier unlock counts as well.
        if (GameMaster.saveData.IsObjUnLock(UnlockTag.Of(RelicType.BROCCOLI)))
            TapSharp.UnlockAchievement("Meow");
        GameMaster.CheckRelicUnlockAchive();
    }

    /// <summary>Unlocks any one of the kinds that are still locked, and names it. Null when none is.</summary>
    private static string? UnlockOneOf<T>(IEnumerable<T> kinds, Func<T, string> tagOf) where T : struct, Enum
    {
        // Read anew for each draw, so a kind unlocked by one card of a lot cannot be won again by
        // the next.
        T[] locked = [.. kinds.Where(kind => !GameMaster.saveData.IsObjUnLock(tagOf(kind)))];
        if (locked.Length == 0)
            return null;
        T won = Tools.ArrayRandom(locked);
        GameMaster.saveData.AddUnlockTag(tagOf(won));
        return won.ToString();
    }

    private static void Announce<T>(int priceIndex, T result, Action<T> showAlone, Action<int, T> setCard)
    {
        if (priceIndex == Alone)
            showAlone(result);
        else
            setCard(priceIndex, result);
    }
}
