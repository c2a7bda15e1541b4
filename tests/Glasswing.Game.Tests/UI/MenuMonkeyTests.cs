/*
 * Plays seeded random input against the main menu, once with a poor profile and once with a rich
 * one. Each round first backs out to one page, then makes a series of moves, and Check runs after
 * every move to test focus and coins. Check also collects the names of the screens that were open,
 * and the test ends by requiring that none was missed. A failure message names the round, the move
 * and the input made.
 */
namespace Glasswing.Game.Tests;

/// <summary>Random input over the whole main menu. It finds screens and buttons in the scene, so new ones are covered too.</summary>
public sealed class MenuMonkeyTests : HomeScreenTest
{
    private const int RoundsPerPage = 8;
    private const int MovesPerRound = 100;

    /// <summary>
    /// Return and JoystickButton0 are listed twice, which doubles their chance of being picked.
    /// </summary>
    private static readonly Key[] CommonKeys =
    [
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Return, Key.Return, Key.Escape,
        Key.JoystickButton0, Key.JoystickButton0, Key.JoystickButton1, Key.JoystickButton2, Key.JoystickButton3,
    ];

    private readonly HashSet<string> seen = [];
    private Random dice = null!;

    private static IEnumerable<SceneObject> Screens => [.. Menu.Child("Pages").Children, .. Menu.Child("SubMenus").Children];

    /// <summary>
    /// In any of these states the page itself does not get the input, so BackOutTo must cancel
    /// before it can change tabs.
    /// </summary>
    private static bool IsCovered => QGUIMessageBox.HaveBoxActive() || OpenSubMenus().Any() || !QGUICanvas.listeningInput;

    [Theory]
    [InlineData("poor", 1)]
    [InlineData("rich", 2)]
    public void Random_input_raises_no_error_strands_no_focus_and_wraps_no_coins(string wealth, int seed)
    {
        // A fixed seed repeats the same dice rolls, so a failing round can be played again.
        dice = new Random(seed);
        Stage.OpenMainMenu(wealth == "rich" ? profile => Riches.Grant(profile, items: 500) : Impoverish);

        int pages = MainMenuGuidBar.Tabs.Count;
        // Round modulo page count takes the pages in turn, giving each one eight rounds of 100
        // moves.
        for (int round = 0; round < RoundsPerPage * pages; round++)
        {
            BackOutTo(round % pages);
            for (int move = 0; move < MovesPerRound; move++)
            {
                string made = MakeMove();
                // A move can start a run and so leave the menu. It is opened again before Check,
                // which needs it.
                if (Scene.TryFind("MainMenu") == null)
                    Stage.OpenMainMenu();
                Check($"Round {round}, move {move} ({made})");
            }
        }
        Assert.Empty(Screens.Select(screen => screen.Name).Except(seen));
    }

    /// <summary>Short of nearly everything, and with every tutorial still to come.</summary>
    private static void Impoverish(Save profile)
    {
        profile.coin = 150;
        profile.tutorialTag.Clear();
    }

    /// <summary>Whatever the monkey has got into, the cancel and tab keys must lead out of it.</summary>
    private void BackOutTo(int page)
    {
        for (int tries = 0; IsCovered || !Menu.Child("Pages").Children[page].Active; tries++)
        {
            Assert.True(tries < 500, $"No way to page {page} from {Focus.Object}");
            Press(IsCovered ? Settings.key_Cancel : Key.E);
            // The wait grows by a hundredth of a second per try, reaching one second at try 100,
            // so slow transitions also get time to end.
            Stage.Wait(tries / 100f);
        }
    }

    private static IEnumerable<SceneObject> OpenSubMenus() => Menu.Child("SubMenus").Children.Where(menu => menu.Active);

    /// <summary>
    /// The arms are tried in order on a roll from 0 to 19, so "&lt; 12" means 10 or 11. Common keys
    /// get seven rolls of twenty and clicks on a button get four.
    /// </summary>
    private string MakeMove() => dice.Next(20) switch
    {
        < 7 => Tap(Pick(CommonKeys)),
        7 => Tap(Pick(Enum.GetValues<Key>())),
        8 => Tap(Pick([Key.Q, Key.E, Key.JoystickButton4, Key.JoystickButton5])),
        9 => Tap(Pick(CommonKeys), Pick(CommonKeys)),
        < 12 => Push(Pick(Enum.GetValues<Axis>())),
        < 16 => Point(SomeButton(), "click", () => Press(Key.Mouse0)),
        16 => Point(SomeButton(), "hover", () => Stage.Wait(0.3f)),
        17 => Point(SomePoint(), "click", () => Press(Key.Mouse0)),
        18 => Point(SomePoint(), "wheel", () => Input.ReportWheel(dice.Next(-3, 4))),
        _ => Point(SomePoint(), "drag", Drag),
    };

    /// <summary>All within one frame.</summary>
    private string Tap(params Key[] keys)
    {
        Array.ForEach(keys, Stage.Hold);
        Stage.Step();
        Array.ForEach(keys, Stage.Release);
        Stage.Step();
        return string.Join('+', keys);
    }

    private string Push(Axis axis)
    {
        Flick(axis, Pick([-1f, 1f]));
        return axis.ToString();
    }

    private string Point(Vector2 place, string name, Action gesture)
    {
        Stage.PointAt(place);
        gesture();
        Stage.Step();
        return $"{name} at {place}";
    }

    /// <summary>
    /// Presses at the present pointer position and releases at another random point. The step that
    /// follows is made by Point.
    /// </summary>
    private void Drag()
    {
        Stage.Hold(Key.Mouse0);
        Stage.Step();
        Stage.PointAt(SomePoint());
        Stage.Release(Key.Mouse0);
    }

    private Vector2 SomePoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>Of the things that a few dozen random points hit, each is as likely as any other, whatever its size.</summary>
    private Vector2 SomeButton() =>
        Pick([.. Enumerable.Range(0, 60).Select(_ => SomePoint()).DistinctBy(Pointers.HandlerAt<IPointerClickHandler>)]);

    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    private void Check(string moment)
    {
        // The canvas passes the keys up from a cell that its grid has replaced.
        QGUIWidget? focus = Focus;
        while (focus is { Exists: false })
            focus = focus.parent;
        Assert.True(focus is { IsLive: true }, $"{moment} left the focus on the hidden {Focus.Object}");
        // With sub-menus open, the focus must lie inside the last active one, or keys would work a
        // screen hidden beneath it.
        Assert.True(
            OpenSubMenus().LastOrDefault() is not { } top || top.AllInTree<QGUIWidget>().Contains(focus),
            $"{moment} left the focus on {focus.Object}, under a sub-menu");
        // Coins are unsigned, so spending more than there is would wrap to a huge number instead
        // of going negative. Neither profile comes near this bound by honest means.
        Assert.True(Profile.coin < uint.MaxValue, $"{moment} wrapped the coins");
        seen.UnionWith(Screens.Where(screen => screen.Active).Select(screen => screen.Name));
    }
}
