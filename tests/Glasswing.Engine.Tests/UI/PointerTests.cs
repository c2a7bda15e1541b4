/*
 * Checks which handler a pointer event reaches and which calls it then gets. Most tests build
 * boxes on a canvas, report mouse, key or touch input, and step the engine so that the input is
 * dispatched. Ear implements the pointer interfaces and turns each call into a word for its Hear
 * delegate, which Listener sets to append the box's name and that word to the shared list heard.
 * The list therefore holds the calls in their order. Two tests instead ask Pointers.HandlerAt
 * directly which Ear lies under a point.
 */
namespace Glasswing.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_click_shorter_than_a_frame_climbs_to_the_nearest_handler_and_is_used_up()
    {
        // The inner image has no Ear, so the click at (50, 50) has to climb to its parent to be
        // heard.
        Box(Listener("outer", Root), 0, 0, 100, 100).With<Image>();
        Click(50, 50);
        Assert.Equal(["outer enter", "outer down", "outer up", "outer click"], heard);
        Assert.False(Input.Pressed(Key.Mouse0));
    }

    [Fact]
    public void The_foremost_catching_graphic_wins_unless_a_mask_hides_it()
    {
        Listener("upper", Box(NewCanvas(order: 1), 0, 0, 100, 100).With<Mask>());
        Listener("lower", NewCanvas(order: 0));
        // Covers the three points probed below from the topmost canvas. If it caught the pointer,
        // the first two lookups would not reach an Ear.
        Box(NewCanvas(order: 2), 0, 0, 400, 400).With<Image>(image => image.CatchesPointer = false);

        Assert.Equal("upper", Pointers.HandlerAt<Ear>(new Vector2(50, 50))?.Object.Name);
        // At x = 150 the 100-unit mask hides the 300-unit "upper" box, so the lower canvas
        // answers. At 350 both boxes have ended.
        Assert.Equal("lower", Pointers.HandlerAt<Ear>(new Vector2(150, 50))?.Object.Name);
        Assert.Null(Pointers.HandlerAt<Ear>(new Vector2(350, 50)));
    }

    [Fact]
    public void The_pointer_can_pass_through_the_cut_corner_of_a_sliced_sprite()
    {
        Image image = Listener("plate", Root).Get<Image>();
        (image.Sprite, image.LeastHitAlpha) = (Sprites.Get("UiPlate"), 0.1f);
        // Both points lie 4 units in from a corner of the 300-unit box, but only this one falls
        // where the sprite's alpha is under 0.1.
        Assert.Null(Pointers.HandlerAt<Ear>(new Vector2(4, 4)));
        Assert.NotNull(Pointers.HandlerAt<Ear>(new Vector2(4, 296)));
    }

    [Fact]
    public void A_resting_pointer_enters_nothing_that_appears_under_it_but_leaves_what_is_hidden()
    {
        Move(50, 50);
        SceneObject button = Listener("button", Root);
        Step(3);
        Assert.Empty(heard);

        // One unit of movement is enough to enter. The exit then comes without any movement, from
        // hiding the button.
        Move(51, 50);
        button.Active = false;
        Step();
        Assert.Equal(["button enter", "button exit"], heard);
    }

    [Fact]
    public void A_press_that_becomes_a_drag_is_no_click()
    {
        Listener("list", Root);
        Move(50, 50);
        Input.ReportKey(Key.Mouse0, true);
        Step();
        // Five units are too few to count as a drag and are not added to the next one: the drag
        // that is heard is 150 - 55 = 95.
        Move(55, 50);
        Move(150, 50);
        Input.ReportKey(Key.Mouse0, false);
        Step();
        Assert.Equal(["list enter", "list down", "list drag 95", "list up"], heard);
    }

    [Fact]
    public void A_press_that_a_script_takes_is_no_click()
    {
        Listener("button", Root).With<Taker>();
        Move(50, 50);
        Input.ReportKey(Key.Mouse0, true);
        Step();
        Input.ReportKey(Key.Mouse0, false);
        Step();
        Assert.DoesNotContain("button click", heard);
    }

    [Theory]
    [InlineData(false, "button enter,button down,button up,button click,button exit")]
    [InlineData(true, "")]
    public void Only_a_real_finger_presses(bool isVirtual, string expected)
    {
        Listener("button", Root);
        // The touch begins and ends before the first step, so a real finger must still yield the
        // whole sequence from enter to exit, and a virtual one nothing.
        Input.ReportTouch(new Touch(7, new Vector2(50, 50), TouchPhase.Began, isVirtual));
        Input.ReportTouch(new Touch(7, new Vector2(50, 50), TouchPhase.Ended, isVirtual));
        Step(3);
        Assert.Equal(expected, string.Join(',', heard));
    }

    private static void Move(float x, float y)
    {
        Input.ReportMouse(new Vector2(x, y));
        Step();
    }

    private static void Click(float x, float y)
    {
        // Press and release are both reported before the single step, which makes the click
        // shorter than a frame.
        Input.ReportMouse(new Vector2(x, y));
        Input.ReportKey(Key.Mouse0, true);
        Input.ReportKey(Key.Mouse0, false);
        Step();
    }

    private SceneObject Listener(string name, SceneObject parent) =>
        Box(parent, 0, 0, 300, 300).Named(name).With<Image>().With<Ear>(ear => ear.Hear = what => heard.Add($"{name} {what}"));

    private sealed class Taker : Component
    {
        protected internal override void Update() => Input.Take(Key.Mouse0);
    }

    private sealed class Ear : Component, IPointerHoverHandler, IPointerPressHandler, IPointerClickHandler, IPointerDragHandler
    {
        public Action<string> Hear { get; set; } = null!;

        public void OnPointerEnter() => Hear("enter");

        public void OnPointerExit() => Hear("exit");

        public void OnPointerDown(Pointer pointer) => Hear("down");

        public void OnPointerUp(Pointer pointer) => Hear("up");

        public void OnPointerClick(Pointer pointer) => Hear("click");

        public void OnDrag(Pointer pointer) => Hear($"drag {pointer.Delta.X}");
    }
}
