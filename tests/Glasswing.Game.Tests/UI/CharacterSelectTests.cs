/*
 * Walks along the hero row on the home page by click and key, checking who is chosen and what is
 * paid. Unowned heroes raise a question box, so the tests alternate between moving and answering.
 */
namespace Glasswing.Game.Tests;

public sealed class CharacterSelectTests : HomeScreenTest
{
    [Fact]
    public void Coins_are_counted_on_the_answer_and_an_ad_pays_coins_but_no_hero()
    {
        Stage.OpenMainMenu(profile => profile.coin = 5000);
        Click("Pages/Home/CharacterBar/Valen");
        // Drops to 4999 coins while the question is open. The purchase must look again on Confirm
        // and offer an ad, which then adds 1000 to make 5999.
        Profile.coin--;
        Press(Settings.key_Confirm);
        Assert.Equal(Language.label["watchAdForCoin"], BoxText);

        Press(Settings.key_Confirm);
        Stage.Wait(4f);
        Press(Settings.key_Confirm);
        Stage.WaitUntil(() => Profile.coin != 4999);

        Assert.Equal((5999ul, Heroes.Uno), (GameMaster.LoadGame().coin, Home.currCharacter));
        Assert.False(Profile.IsObjUnLock("CHARA_Valen"));
    }

    [Fact]
    public void The_keys_get_past_a_hero_that_was_turned_down_and_are_not_asked_again_on_the_way_back()
    {
        Stage.OpenMainMenu(profile => profile.AddUnlockTag("CHARA_Valen"));
        Press(Key.LeftArrow, Key.RightArrow, Settings.key_Cancel, Key.DownArrow, Key.UpArrow);
        Assert.Equal((null, Heroes.Uno), (BoxText, Home.currCharacter));

        // The first Right asks about an unowned hero and Cancel declines. The second must move on
        // to Valen, not ask again.
        Press(Key.RightArrow, Settings.key_Cancel, Key.RightArrow);

        Assert.Equal(Heroes.Valen, Home.currCharacter);
        Assert.Equal("ValenLaserRifle150", Home.Object.Get<Image>("WeaponButton/Icons/Laser/Icon").Sprite!.Name);
    }

    [Fact]
    public void Davezu_joins_the_row_only_once_he_is_owned()
    {
        Stage.OpenMainMenu(profile => profile.AddUnlockTag("CHARA_Valen"));
        Press(Key.LeftArrow, Key.LeftArrow);
        Assert.Equal(Heroes.Valen, Home.currCharacter);

        Profile.AddUnlockTag("CHARA_Davezu");
        // Leaving the tab and returning lets the row take in the newly owned hero.
        Press(Key.E, Key.Q, Key.RightArrow);

        Assert.Equal(Heroes.Davezu, Home.currCharacter);
    }
}
