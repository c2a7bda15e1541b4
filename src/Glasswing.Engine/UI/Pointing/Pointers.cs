namespace Glasswing.Engine;

/// <summary>Turns the mouse's left button and real touches into events for the handlers on screen canvases.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, Pointer> Fingers = [];
    private static Pointer mouse = new();
    private static bool mouseWentDown;

    /// <summary>The handler of that kind which a pointer at the point would reach, if any.</summary>
    public static T? HandlerAt<T>(Vector2 screenPoint) where T : class => Nearest<T>(Canvas.GraphicAt(screenPoint));

    internal static T? Nearest<T>(Graphic? graphic) where T : class
    {
        for (SceneObject? node = graphic?.Object; node != null; node = node.Parent)
        {
            if (node.TryGet<T>() is { } handler and Component { IsLive: true })
                return handler;
        }
        return null;
    }

    internal static void BeginFrame()
    {
        Canvas.FitAllToScreen();
        FollowMouse();
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (!Input.Touches[i].IsVirtual)
                Follow(Input.Touches[i]);
        }
    }

    /// <summary>One press does one thing: a press that a script took does not go on to click when it ends.</summary>
    internal static void EndFrame()
    {
        if (mouseWentDown && !Input.Pressed(Key.Mouse0))
            mouse.CancelClick();
    }

    internal static void Reset()
    {
        Fingers.Clear();
        mouse = new Pointer();
    }

    private static void FollowMouse()
    {
        mouseWentDown = Input.Pressed(Key.Mouse0);
        bool wentUp = Input.Released(Key.Mouse0);
        mouse.LeaveHidden();
        if (mouseWentDown || wentUp || Input.Wheel != 0f || Input.MouseDelta != Vector2.Zero)
            mouse.MoveTo(Input.MousePosition);
        if (mouseWentDown)
            mouse.Press();
        if (wentUp && mouse.Release())
            Input.Take(Key.Mouse0);
        if (Input.Wheel != 0f)
            mouse.TurnWheel();
    }

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            Fingers[touch.FingerId] = new Pointer();
        if (!Fingers.TryGetValue(touch.FingerId, out Pointer? finger))
            return;
        if (touch.Phase != TouchPhase.Held || touch.Position != finger.Position)
            finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        if (touch.Phase != TouchPhase.Ended)
            return;
        finger.Release();
        finger.HoverOver(null);
        Fingers.Remove(touch.FingerId);
    }
}
