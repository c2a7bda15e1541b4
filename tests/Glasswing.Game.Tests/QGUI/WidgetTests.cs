/*
 * Tests single widgets in small menus built for the purpose: where focus goes in grids and free
 * layouts, how an unused key passes from a child to its parent, how number boxes repeat, speed up
 * and respect limits, and what tweens and progress bars do to their graphics. Most tests open a
 * menu through OpenMenu, OpenGrid or OpenNumberBox, set the widget's public fields, press keys and
 * read the outcome. Several set Clock.TimeScale to 0 to show that menus run on while the game is
 * paused.
 */
namespace Glasswing.Game.Tests;

public sealed class WidgetTests : MenuTest
{
    /// <summary>
    /// Seven cells make rows 0-2, 3-5 and 6. Down from 4 finds no cell in its column and falls back
    /// to the last one, 6; down from 6 starts over at 0. Six cells fill their rows, so down from 4
    /// wraps within its column to 1. Two cells form a single row, where down stays put.
    /// </summary>
    [Theory]
    [InlineData(7, 4, Key.DownArrow, 6)]
    [InlineData(7, 6, Key.DownArrow, 0)]
    [InlineData(7, 1, Key.UpArrow, 6)]
    [InlineData(7, 0, Key.LeftArrow, 6)]
    [InlineData(7, 6, Key.RightArrow, 0)]
    [InlineData(6, 4, Key.DownArrow, 1)]
    [InlineData(6, 0, Key.UpArrow, 3)]
    [InlineData(2, 1, Key.DownArrow, 1)]
    public void A_grid_in_rows_of_three_wraps_round(int cells, int from, Key key, int to)
    {
        QGUIGridView grid = OpenGrid(cells);
        grid.NavOnChild(from);
        Press(key);
        Assert.Same(grid.navigateChildren[to], grid.canvas!.currFocus);
    }

    [Fact]
    public void The_keys_still_work_after_the_focused_cell_is_replaced()
    {
        QGUIGridView grid = OpenGrid(7);
        // The focus sits on a cell that SetChildren is about to remove, and index 6 does not exist
        // among the two new cells.
        grid.NavOnChild(6);
        grid.SetChildren(Cells(2));
        Step();
        Press(Key.RightArrow);
        Assert.Same(grid.navigateChildren[0], grid.canvas!.currFocus);
        Assert.Equal(2, grid.content.Object.Children.Count);
    }

    [Fact]
    public void A_key_climbs_until_something_consumes_it()
    {
        QGUIWidget menu = OpenMenu(Theme.Button("A"), Theme.Button("B"));
        QGUIButton button = menu.GetChildComponent<QGUIButton>("A")!;
        List<string> heard = [];
        // Disabling silences onClick but not onActive, so Return is heard as "confirm" and, being
        // consumed there, never becomes "menu confirm".
        button.SetDisable();
        button.onClick = () => heard.Add("click");
        button.onActive = () => heard.Add("confirm");
        // Returning false declines the key, so X climbs to the menu, whose handler returns true.
        // Escape climbs too, because the button has no onDeactive.
        button.customButton["X"] = () => false;
        menu.onActive = () => heard.Add("menu confirm");
        menu.onDeactive = () => heard.Add("menu cancel");
        menu.customButton["X"] = () =>
        {
            heard.Add("menu X");
            return true;
        };

        Press(Key.Return, Key.Escape, Key.X);
        // With listening off the second Escape must add nothing, which is why "menu cancel" is
        // expected only once.
        QGUICanvas.listeningInput = false;
        Press(Key.Escape);

        Assert.Equal(["confirm", "menu cancel", "menu X"], heard);
    }

    [Fact]
    public void Free_navigation_finds_the_nearest_child_that_way_or_passes_the_key_on()
    {
        QGUIWidget menu = OpenMenu(
            Ui.Group("Tree").With<QGUIFreeNavWidget>().Holding(
                Theme.Button("Root"), Theme.Button("Far").At(900f, 0f), Theme.Button("Near").At(300f, 200f)),
            Theme.Button("Outside"));
        // Near is offset by 300 and 200, about 361 in a straight line, and beats Far, which lies
        // exactly to the right but 900 away.
        Press(Key.RightArrow);
        Assert.Equal("Near", menu.canvas!.currFocus!.Object.Name);
        // No child of the group lies that way from Near, so the key climbs to the menu, which
        // moves on to Outside.
        Press(Key.UpArrow);
        Assert.Equal("Outside", menu.canvas.currFocus.Object.Name);
    }

    [Fact]
    public void A_held_stick_repeats_five_times_a_second_even_while_paused()
    {
        QGUINumberBox box = OpenNumberBox();
        (box.autoSpeed, Clock.TimeScale) = (false, 0f);
        // A slight tilt of 0.2 already counts as held. Sixty steps are one second, so the box
        // gains one about every twelve steps, though game time stands still.
        Input.ReportAxis(Axis.Horizontal, 0.2f);
        Step(60);
        Assert.Equal(5, box.number);
    }

    [Fact]
    public void A_streak_of_presses_speeds_up_from_the_step_that_the_screen_set()
    {
        QGUINumberBox box = OpenNumberBox();
        box.step = 10;
        List<int> values = [];
        box.onValueChange = () => values.Add(box.number);
        // The first seven presses add 10 each and reach 70; the next three add 20, 30 and 40,
        // giving 90, 120 and 160.
        Press([.. Enumerable.Repeat(Key.RightArrow, 10)]);
        // A pause this long ends the streak, so the last press adds the plain step of 10 again:
        // 160 becomes 170.
        Step(61);
        Press(Key.RightArrow);
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 90, 120, 160, 170], values);
    }

    /// <summary>
    /// The step is 5 throughout. From 98 it would reach 103, so a box without looping stops at 100,
    /// while a looping one goes from 100 to 0. In the last two rows the sum would overflow an int,
    /// and the box must still stop at the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 100, false, 98, Key.RightArrow, 100)]
    [InlineData(0, 100, true, 100, Key.RightArrow, 0)]
    [InlineData(0, 100, true, 0, Key.LeftArrow, 100)]
    [InlineData(int.MinValue, int.MaxValue, false, int.MaxValue - 1, Key.RightArrow, int.MaxValue)]
    [InlineData(int.MinValue, int.MaxValue, false, int.MinValue + 1, Key.LeftArrow, int.MinValue)]
    public void A_number_stops_or_wraps_at_its_limits(int min, int max, bool loops, int from, Key key, int to)
    {
        QGUINumberBox box = OpenNumberBox();
        box.SetLimit(min, max);
        (box.step, box.loopValue, box.number) = (5, loops, from);
        Press(key);
        Assert.Equal(to, box.number);
    }

    [Fact]
    public void Registered_tweens_keep_the_alpha_and_skip_subclasses()
    {
        QGUIWidget menu = OpenMenu(Theme.Button("A"), Theme.Button("B"), Theme.Tab("Tab").PointerOnly());
        Text label = menu.GetChildComponent<Text>("B/Text")!;
        (label.Alpha, Clock.TimeScale) = (0.5f, 0f);
        // The tween turns the label red over 0.1 seconds, which is the six steps run below. It may
        // change only the colour channels, so the alpha of 0.5 set beforehand must survive. The
        // tab, a button of a derived type, must not be registered.
        menu.RegistChildrenAct<QGUIButton>("Text", QAction.HOVER_ENTER, QAnimaType.COLOR, Vector3.UnitX, 0.1f);
        Press(Key.DownArrow);
        Step(6);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), label.Color);
        Assert.Equal(["A", "B"], menu.canvas!.animator.allAnimation.Keys.Select(widget => widget.Object.Name));
    }

    [Fact]
    public void A_progress_bar_resizes_its_mask_or_slides_its_image()
    {
        QGUIProcessBar bar = Scene.Add(Theme.ProgressBar("Bar", 228f, 40f, Theme.Cyan)).Get<QGUIProcessBar>();
        string heard = "";
        (bar.onFull, bar.onCharge) = (() => heard += "F", () => heard += "c");
        // Both figures fit a full length of 200: at 0.25 the mask is 50 wide, and in sliding mode
        // the image is shifted by (0.25 - 1) * 200 = -150.
        bar.SetValue(0.25f);
        Assert.Equal(50f, bar.GetMaskSizeRaw().X);

        bar.SetValue(1f);
        bar.isScaleBar = false;
        bar.SetValue(0.25f);
        Assert.Equal(new Vector2(-150f, 0f), bar.imageTrans.AnchoredPosition);
        // Reaching 1 fires onFull alone and the lower values fire onCharge, hence one F between
        // two c's.
        Assert.Equal("cFc", heard);
    }

    /// <summary>
    /// The sequence is lazy: enumerating it builds the cells, and enumerating it again would build
    /// different ones.
    /// </summary>
    private static IEnumerable<QGUIWidget> Cells(int count) =>
        Enumerable.Range(0, count).Select(_ => Theme.Cell("Cell", 100f, 100f).Get<QGUIWidget>());

    private static QGUIGridView OpenGrid(int cells)
    {
        QGUIGridView grid = OpenMenu(Theme.Grid("Grid", columns: 3, 100f, 300f)).GetChildComponent<QGUIGridView>("Grid")!;
        grid.SetChildren(Cells(cells));
        return grid;
    }

    private static QGUINumberBox OpenNumberBox() => OpenMenu(Theme.NumberBox("Box")).GetChildComponent<QGUINumberBox>("Box")!;
}
