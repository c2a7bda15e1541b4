/*
 * Photographs the box shop, the cards that open from a box and the unlock tree. The shop and the
 * tree are walked with keys on a prepared profile. The prizes skip the purchase: the cards are
 * filled directly on the overlay, so that each kind of prize is certain to appear, and are then
 * opened one by one.
 */
namespace Glasswing.Workbench;

/// <summary>The box shop, what comes out of its boxes, and the unlock tree.</summary>
internal static class ShopShots
{
    /// <summary>
    /// Looked up in the scene at each use, so the main menu must be open first.
    /// </summary>
    private static PriceShow Overlay => Scene.Find("MainMenu").Get<PriceShow>("PriceShow");

    [Shot]
    private static void Shop(Stage stage)
    {
        // One of the three box counts is zero, so the shop is also seen with none of a kind.
        stage.OpenMainMenu(profile => (profile.coin, profile.boxNumC, profile.boxNumB, profile.boxNumA) = (8200, 3, 0, 4));
        stage.Press(Key.E);
        foreach (string kind in (string[])["green", "blue", "red"])
        {
            stage.Press(Key.Return);
            stage.Wait(0.5f);
            stage.Picture(kind);
            stage.Press(Key.DownArrow);
        }
    }

    [Shot]
    private static void ShopPrizes(Stage stage)
    {
        stage.OpenMainMenu();
        Overlay.boxType = 3;
        // Picks the item with the most entries in its dumped data, the hardest one to fit on a
        // card. The list must hold at least one item, as MaxBy gives null for an empty one.
        RelicWeaponData wordiest = RelicWeaponData.GetRedNameWeapons().MaxBy(item => RelicWeaponData.DumpRelicData(item).Count)!;
        wordiest.rareLevel = RelicWeaponData.Red;
        Overlay.SetCardWeaponDrop(0, wordiest);
        Overlay.SetCardNothing(1);
        Overlay.SetCardCoinDrop(2, 70);
        Overlay.SetCardWeaponUnlock(3, nameof(WeaponKind.ThunderCannon));
        Overlay.SetCardRelicUnlock(4, nameof(RelicType.BLACKHOLE));
        Func<RelicWeaponData>[] items =
            [RelicWeaponData.GetRandomBlueWeapon, RelicWeaponData.GetRandomGreenWeapon, RelicWeaponData.GetRandomRedWeapon];
        // The remainder picks the maker in turn: card 5 gives 2, a red weapon, card 6 gives 0, a
        // blue one, and card 7 gives 1, a green one.
        for (int card = 5; card < BoxPage.Lot; card++)
            Overlay.SetCardWeaponDrop(card, items[card % items.Length]());
        Overlay.ShowMulti();
        for (int card = 0; card < BoxPage.Lot; card++)
        {
            stage.Wait(1.2f);
            // Only cards 0 and 1 are also caught halfway, 1.2 seconds into their 2.4.
            if (card < 2)
                stage.Picture($"opening{card}");
            stage.Wait(1.2f);
            stage.Picture($"{card}");
            stage.Press(Key.Space);
        }
        stage.Wait(0.3f);
        stage.Picture("cards");
    }

    [Shot]
    private static void UnlockTree(Stage stage)
    {
        stage.OpenMainMenu(profile => profile.unLockTag.AddRange(RelicData.unlockTree.Keys.Take(10).Select(UnlockTag.Of)));
        stage.Press(Key.E);
        stage.Press(Key.E);
        // The steps add up, so the views lie 4, 11 and 20 presses to the right of the start.
        foreach ((string view, int steps) in ((string, int)[])[("start", 4), ("middle", 7), ("end", 9)])
        {
            for (int step = 0; step < steps; step++)
                stage.Press(Key.RightArrow);
            stage.Wait(0.4f);
            stage.Picture(view);
        }
    }
}
