/*
 * Visits the wiki hub and the screens behind it: shelves of characters, enemies and pictures that
 * sell entries for coins, the achievement page and the help book. OpenHub starts the menu with
 * given coins and goes to the hub, whose numbered children lead on to those screens. A bought
 * entry is a tag in the profile, made of a shelf's prefix and the entry's index, which the tests
 * read or add directly.
 */
namespace Glasswing.Game.Tests;

public sealed class WikiTests : HomeScreenTest
{
    /// <summary>
    /// In this class the name means this path and hides the enum Heroes.
    /// </summary>
    private const string Heroes = "SubMenus/CharacterInfo";

    /// <summary>Stands for every entry that the three shelves sell, however many kinds the game has.</summary>
    private const int EveryEntry = -1;

    [Theory]
    [InlineData(23, 0, "50% 0% 25%", false)]
    [InlineData(48, 0, "100% 0% 50%", false)]
    [InlineData(48, EveryEntry, "100% 100% 100%", true)]
    public void The_hub_shows_shares_that_stop_at_full(int relics, int entries, string shares, bool complete)
    {
        OpenHub(coins: 0);
        // Attribute arguments must be constants, so the marker is swapped for the real count here.
        if (entries == EveryEntry)
            entries = WikiCharacterShow.Count + Bestiary.WikiEntries.Count + WikiGallery.Shelf.Count;
        // One tag repeated is enough, as repeats are counted too. 23 relics make 50%, so 48 would
        // pass 100% if the share didn't stop there.
        Profile.unLockTag = [.. Enumerable.Repeat("RELIC_X", relics), .. Enumerable.Repeat("WikiEnemy0", entries)];
        Stage.Step();

        string[] meters = ["RelicUnlock", "ArtUnlock", "TotalProcess"];
        // The total is the mean of the other two: 50% and 0% give 25%.
        Assert.Equal(shares, string.Join(' ', meters.Select(meter => Words($"Pages/Wiki/Bg/Info/{meter}/Percent"))));
        Assert.Equal(complete, Menu.Child("Pages/Wiki/Bg/Info/TotalProcess/ShowIcon").Active);
    }

    [Fact]
    public void An_entry_is_sold_once_and_only_for_its_whole_price()
    {
        OpenHub(coins: 5999);
        Click("Pages/Wiki/0");
        Click($"{Heroes}/Buttons/Viewport/Content/1");
        Text price = Menu.Get<Text>($"{Heroes}/BuyInfo/Cost/Text");
        Assert.Equal(("6000", 1f), (price.Value, price.Color.R));
        Click($"{Heroes}/BuyInfo");
        Press(Key.JoystickButton0);
        Assert.Equal(Language.label["watchAdForCoin"], BoxText);
        Press(Key.JoystickButton1);
        Assert.False(Profile.IsObjUnLock("WikiChara1"));

        // Makes exactly 6000, which is enough for the entry and leaves 0 after the purchase.
        Profile.coin++;
        Stage.Step();
        Assert.Equal(Color.Black, price.Color);
        Press(Key.Return, Key.JoystickButton0);
        Assert.Equal((0ul, true), (Profile.coin, Profile.IsObjUnLock("WikiChara1")));
        Assert.True(Menu.Child($"{Heroes}/MainShow/1").Active);
        Assert.Equal(Language.characterInfo["Uno"].motto, Words($"{Heroes}/InfoShow/Motto"));
        Press(Key.Return);
        Assert.Null(BoxText);
    }

    [Fact]
    public void An_entry_that_arrives_while_its_purchase_is_asked_about_costs_nothing()
    {
        OpenHub(coins: 6000);
        Click("Pages/Wiki/0");
        Click($"{Heroes}/Buttons/Viewport/Content/1");
        Click($"{Heroes}/BuyInfo");
        Assert.Equal(Language.label["sureBuy"], BoxText);

        // As a restored cloud save would bring it.
        Profile.AddUnlockTag("WikiChara1");
        // Ownership is looked at again on confirming, so the 6000 coins stay.
        Press(Key.JoystickButton0);
        Assert.Equal((6000ul, null), (Profile.coin, BoxText));
    }

    [Fact]
    public void A_gamepad_scrolls_to_the_last_enemy_and_buys_it()
    {
        OpenHub(coins: 5000);
        Flick(Axis.DpadX, 1f);
        Press(Key.JoystickButton0);
        // Up from the first enemy wraps round to the last, and the wait lets the list scroll to
        // it.
        Flick(Axis.DpadY, 1f);
        Stage.Wait(0.3f);
        Assert.True(Menu.Child("SubMenus/EnemyInfo/Buttons").Rect.Bounds.Contains(Focus.Object.Rect.Bounds.Centre));
        Press(Key.JoystickButton0, Key.JoystickButton0);
        Assert.True(Profile.IsObjUnLock(WikiShelf.Enemies + (Bestiary.WikiEntries.Count - 1)));
    }

    [Fact]
    public void A_finished_run_s_achievement_has_its_medal_on_the_achievement_page()
    {
        Stage.StartRun(EmptyField);
        // 100,000 is the mark for HighScore; this short run stays under the marks for time and
        // coins, so there is one medal.
        Director.scoreKeeper.score = 100_000;
        Director.CurrentDirector.EndGameImmediately();
        Stage.Wait(0.3f);
        Press(Key.Return);
        Stage.PassStartScreen();
        Click("GuidBar/Wiki");
        Click("Pages/Wiki/3");
        Stage.WaitUntil(() => Scene.TryFind("AchievementPage") != null);

        SceneObject won = Assert.Single(
            Scene.Find("AchievementPage/Cards").Children, card => card.Get<Image>("Medal").Sprite!.Name == "Medal_won");
        Assert.Equal("HighScore", won.Name);
    }

    [Fact]
    public void The_help_book_wraps_round_and_keeps_its_page()
    {
        OpenHub(coins: 0);
        Click("Pages/Wiki/4");
        // Closing with Escape and opening again with Return must keep the page. Next leads from
        // page 10 to page 0, so 10 is the last.
        Press(Key.UpArrow, Key.E, Key.Escape, Key.Return);
        Assert.Equal(Language.wikiTutorial[10].title, Words("SubMenus/Tutorial/Title"));
        Click("SubMenus/Tutorial/Next");
        Assert.Equal("0", Assert.Single(Menu.Child("SubMenus/Tutorial/Pages").Children, page => page.Active).Name);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Mouse0)]
    [InlineData(Key.JoystickButton1)]
    public void A_bought_picture_opens_in_a_viewer_whose_closing_press_does_nothing_else(Key close)
    {
        OpenHub(coins: 1000);
        Click("Pages/Wiki/2");
        Click("SubMenus/Gallery/Buttons/10");
        // Confirms the purchase for 1000 coins; once the lock is gone, the same button opens the
        // viewer.
        Press(Key.JoystickButton0);
        Assert.Equal((0ul, false), (Profile.coin, Menu.Child("SubMenus/Gallery/Buttons/10/Lock").Active));
        Click("SubMenus/Gallery/Buttons/10");
        Assert.True(Menu.Child("SubMenus/Gallery/Show").Active);

        Press(close);
        Assert.False(Menu.Child("SubMenus/Gallery/Show").Active);
        // Had the closing press gone through to the menu beneath, the gallery could already be
        // shut.
        Assert.True(Menu.Child("SubMenus/Gallery").Active);
        Press(Key.Escape);
        Assert.False(Menu.Child("SubMenus/Gallery").Active);
    }

    [Fact]
    public void Posed_figures_are_painted_alike_on_any_thread()
    {
        Sprite portrait = Sprites.Get("PortraitUno");
        byte[][] painted = [.. ParallelEnumerable.Range(0, 4).Select(_ => portrait.Rasterise(32, 32))];

        Assert.All(painted, pixels => Assert.Equal(painted[0], pixels));
        // Four blank pictures would be equal too, so at least one byte has to be at its maximum.
        Assert.Contains(byte.MaxValue, painted[0]);
    }

    private static string Words(string path) => Menu.Get<Text>(path).Value;

    private void OpenHub(ulong coins)
    {
        Stage.OpenMainMenu(profile => profile.coin = coins);
        // The hub lies three tabs on from the home page.
        Press(Key.E, Key.E, Key.E);
        Stage.Wait(0.5f);
    }
}
