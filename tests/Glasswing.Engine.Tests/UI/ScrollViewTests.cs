/*
 * Checks that the bar, the wheel and dragging move a scroll view's content by the right distance
 * and stop at its ends. The constructor builds the same scene for each test and steps once, so
 * that the layout is done before anything is measured. Ten rows of 100 units make 1000 units of
 * content in a 400-unit viewport, which leaves 600 to scroll. The tests read the result through
 * Risen, which is 0 at the top and 600 at the bottom.
 */
namespace Glasswing.Engine.Tests;

/// <summary>A 400-unit view in the middle of a full-size canvas, over a list of 100-unit rows.</summary>
public sealed class ScrollViewTests : EngineTest
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private readonly ScrollView view;

    public ScrollViewTests()
    {
        Screen.Resize(2560, 1440);
        // The height starts at 0 because FitsContent makes the layout group set it from the rows.
        SceneObject content = Box("Content", 400, 0).With<LayoutGroup>(list => list.FitsContent = true)
            .Holding(Enumerable.Range(0, 10).Select(row => Box($"{row}", 400, 100)));
        content.Rect.PinTo(Anchor.TopLeft);
        SceneObject bar = Box("Bar", 20, 400).With<Image>().With<ScrollBar>().Holding(Box("Handle", 20, 0).With<Image>());
        bar.Rect.AnchoredPosition = new Vector2(210, 0);
        SceneObject panel = Box("View", 400, 400).With<ScrollView>().Holding(Box("Viewport", 400, 400).Holding(content), bar);
        Scene.Add(Box("Canvas", 0, 0).With<Canvas>().Holding(panel));
        view = panel.Get<ScrollView>();
        Step();
    }

    /// <summary>How far the first row has risen above the top of the view.</summary>
    private float Risen => view.Content.Object.Child("0").Rect.Bounds.Max.Y - view.Viewport.Bounds.Max.Y;

    /// <summary>
    /// A value v should give (1 - v) * 600, so 0.75 gives 150. The value -3 is held at 0, which is
    /// the bottom.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.75f, 150f)]
    [InlineData(-3f, 600f)]
    public void The_bars_value_runs_from_the_bottom_to_the_top(float value, float risen)
    {
        view.VerticalBar!.Value = value;
        Assert.Equal(risen, Risen, 0.01f);
        Assert.Equal(MathF.Max(value, 0f), view.VerticalBar.Value);
    }

    /// <summary>
    /// One notch moves 180 units. Nine would be 1620 but stop at 600, and scrolling up from the top
    /// stays at 0. The time scale of 0 shows that scrolling does not depend on game time.
    /// </summary>
    [Theory]
    [InlineData(-1f, 180f)]
    [InlineData(-9f, 600f)]
    [InlineData(2f, 0f)]
    public void The_wheel_scrolls_as_far_as_the_ends_even_while_paused(float notches, float risen)
    {
        Clock.TimeScale = 0f;
        Input.ReportMouse(Middle);
        Input.ReportWheel(notches);
        Step(60);
        Assert.Equal(risen, Risen, 0.01f);
    }

    /// <summary>
    /// The content follows the pointer one to one. The second case grabs the bar's handle, which is
    /// 400 * 400 / 1000 = 160 long and so has 240 units of travel: 120 down is half of that, or 300
    /// of the 600.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 120f, 120f)]
    [InlineData(210f, 190f, -120f, 300f)]
    public void The_content_and_the_handle_each_follow_a_drag(float x, float y, float upward, float risen)
    {
        Input.ReportMouse(Middle + new Vector2(x, y));
        Input.ReportKey(Key.Mouse0, true);
        Input.ReportMouse(Middle + new Vector2(x, y + upward));
        Step(10);
        Input.ReportKey(Key.Mouse0, false);
        Step(30);
        Assert.Equal(risen, Risen, 0.01f);
    }

    [Fact]
    public void A_list_that_shrinks_to_fit_closes_up_returns_to_the_top_and_hides_the_bar()
    {
        view.VerticalBar!.Value = 0f;
        // Rows 0 and 9 remain, 200 units in all. Row 9 then lies 100 to 200 units below the view's
        // top edge, which is at Middle.Y + 200, so its centre is at Middle.Y + 50.
        for (int row = 1; row < 9; row++)
            view.Content.Object.Children[row].Active = false;
        Step();
        Assert.Equal((0f, 200f), (Risen, view.Content.Height));
        Assert.Equal(Middle.Y + 50f, view.Content.Object.Child("9").Transform.Position.Y);
        Assert.False(view.VerticalBar.Object.Child("Handle").Active);
    }

    private static SceneObject Box(string name, float width, float height) => new(name, new UiRect { SizeDelta = new(width, height) });
}
