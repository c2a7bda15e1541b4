/*
 * Exercises the relic tree on the licences page, where a relic is closed, buyable or owned
 * depending on its own tag and on those of the relics before it. OpenTree starts the menu with
 * given coins and tags and goes to the page. The tests then walk the tree or buy from it, and
 * StatesOf reads the outcome back from the icons.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

public sealed class RelicUnlockTests : HomeScreenTest
{
    private const string Tree = "Pages/Licenses/Scroll View/Viewport/Content/Tree";

    [Fact]
    public void The_arrows_reach_every_relic_and_bring_it_into_view()
    {
        OpenTree(coins: 0);
        QGUIWidget tree = Menu.Get<QGUIWidget>(Tree);
        List<QGUIWidget> reached = [Focus];
        // A breadth-first walk: newly reached relics are appended while the loop runs, so it goes
        // on until no arrow leads to a new one.
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (Key arrow in (Key[])[Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow])
            {
                // Goes back to the relic under test, because the previous arrow may have moved the
                // hover.
                tree.NavOnChild(tree.navigateChildren.IndexOf(reached[i]));
                Press(arrow);
                if (reached.Contains(Focus))
                    continue;
                reached.Add(Focus);
                Stage.Wait(0.2f);
                Assert.InRange(Focus.Position.X, 0f, Screen.Size.X);
            }
        }

        Assert.Equal(RelicData.unlockTree.Count, reached.Count);
    }

    [Fact]
    public void A_purchase_is_written_and_opens_the_next_relics_but_never_overdraws()
    {
        OpenTree(coins: 700);
        Press(Key.JoystickButton0, Settings.key_Confirm);
        // The first relic costs 200, which leaves 500 of the 700 in the file.
        Assert.Equal((500ul, true), (GameMaster.LoadGame().coin, GameMaster.LoadGame().IsObjUnLock("RELIC_DISPOSABLE_BATTERY")));
        Assert.Equal(["owned", "buyable", "closed"], StatesOf(DISPOSABLE_BATTERY, MISSILE, TRIGGER_MINE));

        Click($"{Tree}/{MISSILE}");
        Assert.Equal(Language.label["sureBuy"], BoxText);
        // MISSILE costs 500, so the question came up with exactly enough. Taking one coin while it
        // is open shows that the price is tested again on confirming.
        Profile.coin--;
        Press(Settings.key_Confirm);

        Assert.Equal((499ul, Language.label["watchAdForCoin"]), (Profile.coin, BoxText));
        Assert.Equal(["buyable"], StatesOf(MISSILE));
    }

    [Fact]
    public void A_relic_won_out_of_turn_opens_nothing_until_its_chain_is_whole()
    {
        OpenTree(coins: 9999, MISSILE);
        Click($"{Tree}/{MISSILE}");
        Click($"{Tree}/{TRIGGER_MINE}");
        Assert.Equal((null, "???"), (BoxText, Menu.Get<Text>("Pages/Licenses/DetalArea/Title").Value));
        Assert.Equal(["owned", "closed"], StatesOf(MISSILE, TRIGGER_MINE));

        Profile.AddUnlockTag(UnlockTag.Of(DISPOSABLE_BATTERY));
        // Leaving the page and coming back makes the icons take in the new tag.
        Press(Key.Q, Key.E);

        Assert.Equal(["buyable"], StatesOf(TRIGGER_MINE));
    }

    /// <summary>
    /// The lock mark is tested first, so a relic with both marks counts as closed.
    /// </summary>
    private static string[] StatesOf(params RelicType[] relics) =>
    [
        .. relics.Select(relic => Menu.Get<SelectRelicIcon>($"{Tree}/{relic}"))
            .Select(cell => cell.lockMark.Active ? "closed" : cell.disableImage.Object.Active ? "buyable" : "owned"),
    ];

    [Fact]
    public void A_notice_that_arrives_over_a_purchase_question_takes_the_press_alone()
    {
        OpenTree(coins: 700);
        Click($"{Tree}/{DISPOSABLE_BATTERY}");
        Application.DeliverLink("glasswing://gift?code=");
        Stage.Step(2);
        Assert.EndsWith(Language.label["giftKeyNotFind"], BoxText);

        // Confirms the notice on top; the question beneath keeps waiting with the 700 coins
        // unspent.
        Press(Settings.key_Confirm);
        Assert.Equal((700ul, Language.label["sureBuy"]), (Profile.coin, BoxText));
        Press(Settings.key_Confirm);
        Assert.Equal((500ul, null), (Profile.coin, BoxText));
    }

    private void OpenTree(ulong coins, params RelicType[] owned)
    {
        Stage.OpenMainMenu(profile =>
        {
            profile.coin = coins;
            profile.unLockTag.AddRange(owned.Select(UnlockTag.Of));
        });
        Press(Key.E, Key.E);
    }
}
