namespace Glasswing.Game;

/// <summary>One on-screen stick: the finger that holds it, how far it is pushed, and its picture.</summary>
public sealed class TouchStick
{
    public const int NoFinger = -1;

    private readonly UiRect joy;
    private readonly UiRect arrow;
    private readonly UiRect handle;
    private readonly Vector2 fixedCorner;
    private readonly Vector2 fixedPlace;

    public TouchStick(SceneObject picture, Vector2 fixedCorner, Vector2 fixedPlace)
    {
        joy = picture.Hidden().Rect;
        arrow = picture.Child("Arrow").Hidden().Rect;
        handle = picture.Child("Handle").Rect;
        (this.fixedCorner, this.fixedPlace) = (fixedCorner, fixedPlace);
    }

    public int FingerId { get; private set; } = NoFinger;

    /// <summary>Where the finger came down, in screen pixels.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>In pixels.</summary>
    public Vector2 Push { get; private set; }

    /// <summary>A finger of the desktop controls works the stick without showing it.</summary>
    public void Grab(Touch touch)
    {
        (FingerId, Start) = (touch.FingerId, touch.Position);
        joy.Object.Active = !touch.IsVirtual;
        bool isFixed = GameMaster.saveData.fixedJoy;
        joy.PinTo(isFixed ? fixedCorner : Anchor.Centre);
        if (isFixed)
            joy.AnchoredPosition = fixedPlace;
        else
            joy.Position = touch.Position;
    }

    public void Drag(Vector2 position, float reach)
    {
        handle.AnchoredPosition = Push = (position - Start).Limited(reach);
        if (Push.IsAt(Vector2.Zero))
            return;
        arrow.LocalAngle = Tools.Vec2Deg(Push) - 90f;
        arrow.Object.Active = true;
    }

    public void Free()
    {
        (FingerId, Start) = (NoFinger, Vector2.Zero);
        handle.AnchoredPosition = Push = Vector2.Zero;
        arrow.Object.Active = false;
        joy.Object.Active &= GameMaster.saveData.fixedJoy;
    }
}
