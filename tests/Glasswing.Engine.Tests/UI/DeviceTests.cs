/*
 * Reports input events in a given order within one frame and checks whether the gamepad or the
 * keyboard and mouse count as the device in use.
 */
namespace Glasswing.Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    /// <summary>Each use, and whether the gamepad is then the device in use. Everything before a step lands in one frame.</summary>
    public static TheoryData<string, bool> Uses => new()
    {
        { "stick, key", false },
        { "key, stick", true },
        { "stick, drift", true },
        { "button, mouse", false },
        { "mouse, button", true },
        { "stick, still mouse", true },
        { "stick, wheel", false },
        { "stick, typing", false },
        { "stick, key let go", true },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void The_device_used_last_is_the_one_in_use_in_the_order_of_the_events(string uses, bool gamepad)
    {
        // Gives the mouse a known place in an earlier frame, so that "still mouse" reports no
        // movement.
        Input.ReportMouse(new Vector2(10f, 10f));
        Step();
        foreach (string use in uses.Split(", "))
            Use(use);
        Step();
        Assert.Equal(gamepad, Input.UsingGamepad);
    }

    private static void Use(string use)
    {
        // The names must match those in Uses exactly; an unknown one would report nothing and
        // raise no error.
        switch (use)
        {
            case "stick": Input.ReportAxis(Axis.Horizontal, 0.5f); break;
            // A deflection of only 0.15 must leave the gamepad's state as it was, as must letting
            // go of a key.
            case "drift": Input.ReportAxis(Axis.ViewX, -0.15f); break;
            case "button": Input.ReportKey(Key.JoystickButton0, true); break;
            case "key": Input.ReportKey(Key.W, true); break;
            case "key let go": Input.ReportKey(Key.W, false); break;
            case "mouse": Input.ReportMouse(new Vector2(40f, 30f)); break;
            case "still mouse": Input.ReportMouse(new Vector2(10f, 10f)); break;
            case "wheel": Input.ReportWheel(1f); break;
            case "typing": Input.ReportText("k"); break;
        }
    }
}
