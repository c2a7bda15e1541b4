namespace Glasswing.Engine;

/// <summary>The gamepad's axes, from -1 to 1 with right and up positive: left stick, right stick, d-pad, triggers.</summary>
public enum Axis
{
    Horizontal, Vertical,
    ViewX, ViewY,
    DpadX, DpadY,
    TriggerL, TriggerR,
}
