/*
 * Opens the complete gallery menu and works it with keys, gamepad and mouse, reading results from
 * the widgets and from the static state of QGUICanvas and QGUIMessageBox. The three device tests
 * take a similar route: choose the last relic cell, turn to the Options page, change the volume
 * and press the button that brings up a box. The others cover holding a direction, changing device
 * halfway and text that scrolls by itself.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

/// <summary>One whole menu, worked from end to end by each kind of device.</summary>
public sealed class WidgetGalleryTests : MenuTest
{
    private readonly SceneObject menu;

    public WidgetGalleryTests()
    {
        menu = WidgetGallery.Open();
        Step();
    }

    private QGUIGridView Grid => menu.Get<QGUIGridView>("Pages/Relics/Grid");

    private QGUINumberBox Volume => menu.Get<QGUINumberBox>("Pages/Options/Volume");

    [Fact]
    public void By_keys()
    {
        // Left from the first cell wraps to the last one, so a single press gets there.
        Press(Key.LeftArrow, Key.Return);
        AssertLastCellIsChosenAndInView();

        // E turns to the Options page, and the arrows then add 1, add 1 and take 1 away, which
        // leaves 1.
        Press(Key.E, Key.RightArrow, Key.RightArrow, Key.LeftArrow);
        Assert.Equal("1", Volume.numberText.Value);

        // The checks follow all four keys: neither Q, which otherwise turns back a page, nor
        // Escape may have left the Options page or dismissed the box.
        Press(Key.UpArrow, Key.Return, Key.Q, Key.Escape);
        Assert.True(QGUIMessageBox.HaveBoxActive());
        Assert.True(Volume.IsLive);
    }

    [Fact]
    public void By_gamepad()
    {
        Flick(Axis.Horizontal, -1f);
        Press(Key.JoystickButton0);
        AssertLastCellIsChosenAndInView();

        Press(Key.JoystickButton5);
        Flick(Axis.DpadX, 1f);
        Assert.Equal(1, Volume.number);

        // The press that opens the box does not answer it, and the one that answers does not press the button again.
        Flick(Axis.DpadY, 1f);
        Press(Key.JoystickButton0);
        Assert.Equal((true, 1), (QGUIMessageBox.HaveBoxActive(), Volume.number));
        Press(Key.JoystickButton0);
        Assert.Equal((false, 100), (QGUIMessageBox.HaveBoxActive(), Volume.number));
        Assert.True(QGUICanvas.usingJoy);
    }

    [Fact]
    public void By_mouse()
    {
        // Starts from the gamepad state, so the last assertion proves that using the mouse
        // switched it off.
        QGUICanvas.usingJoy = true;
        PointAt(Grid.Object);
        Input.ReportWheel(-50f);
        Step(60);
        Click(Grid.navigateChildren[^1].Object);
        AssertLastCellIsChosenAndInView();

        // Pointing at a tab only hovers it. The page must not turn until the button goes down.
        PointAt(menu.Child("Tabs/Options"));
        Assert.False(Volume.IsLive);
        Press(Key.Mouse0);
        Click(Volume.plusButton.Object);
        Click(menu.Child("Pages/Options/Start"));
        // This second click on plus lands while the box is open and must be swallowed, so the
        // number stays 1 instead of reaching 2.
        Click(Volume.plusButton.Object);
        Assert.Equal(1, Volume.number);

        Click(Scene.Find("MessageBox/Panel/Confirm"));
        Assert.Equal((false, 100), (QGUIMessageBox.HaveBoxActive(), Volume.number));
        Assert.False(QGUICanvas.usingJoy);
    }

    [Fact]
    public void A_held_arrow_key_repeats_as_a_held_stick_does()
    {
        Press(Key.E);
        int byStick = Steps(() => Input.ReportAxis(Axis.DpadX, 1f), () => Input.ReportAxis(Axis.DpadX, 0f));
        // The pause lets a speed-up earned by the first hold lapse, so both holds start from the
        // same pace.
        Step(90);
        int byKey = Steps(() => Input.ReportKey(Key.RightArrow, true), () => Input.ReportKey(Key.RightArrow, false));
        Assert.InRange(byStick, 10, 20);
        Assert.Equal(byStick, byKey);

        // Measures the change and not the number itself, because the second hold starts from where
        // the first one ended.
        int Steps(Action hold, Action letGo)
        {
            int before = Volume.number;
            hold();
            Step(120);
            letGo();
            Step();
            return Volume.number - before;
        }
    }

    [Fact]
    public void The_keys_carry_on_from_where_the_mouse_left_off()
    {
        // The mouse leaves the hover on cell 8, so one press to the right must light cell 9 and no
        // other among the first thirty.
        PointAt(Grid.navigateChildren[8].Object);
        Press(Key.RightArrow);
        Assert.Equal([9], Enumerable.Range(0, 30).Where(i => Grid.navigateChildren[i].Object.Child("Selecting").Active));

        Click(menu.Child("Tabs/Options"));
        Press(Key.Q);
        Assert.True(Grid.IsLive);
    }

    [Fact]
    public void Long_text_rolls_by_itself_only_for_a_gamepad()
    {
        ScrollBar bar = menu.Get<ScrollBar>("Pages/Relics/Detail/Story/Bar");
        QGUICanvas.usingJoy = false;
        Step(180);
        Assert.Equal(1f, bar.Value);

        QGUICanvas.usingJoy = true;
        Step(60);
        // The bar runs from 1 at the start of the text downwards. Sixty steps roll 50 units, so
        // content 500 units high would leave it at 0.9.
        Assert.Equal(1f - 50f / menu.Child("Pages/Relics/Detail/Story/Viewport/Content").Rect.Height, bar.Value, 0.001f);
    }

    private void AssertLastCellIsChosenAndInView()
    {
        // Gives the grid ten steps to bring the cell into view. Only the Min corner of the cell is
        // then tested against the viewport.
        Step(10);
        SceneObject cell = Grid.navigateChildren[^1].Object;
        Assert.True(cell.Child("Activating").Active);
        Assert.True(Grid.scrollRect!.Viewport.Bounds.Contains(cell.Rect.Bounds.Min));
    }
}
