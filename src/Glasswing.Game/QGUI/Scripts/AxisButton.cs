namespace Glasswing.Game;

/// <summary>A direction of a gamepad axis, read as a button. P is the positive way and N the negative.</summary>
public enum AxisButton
{
    DPADXP,
    DPADXN,
    DPADYP,
    DPADYN,
    LT,
    RT,
    LJOYXP,
    LJOYXN,
    LJOYYP,
    LJOYYN,
}
