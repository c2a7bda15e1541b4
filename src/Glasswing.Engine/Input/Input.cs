namespace Glasswing.Engine;

/// <summary>
/// What the player is doing in this frame. A host or a test reports events between frames; they show from the next frame on,
/// and a press shorter than a frame is still seen.
/// </summary>
public static class Input
{
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];
    private static readonly float[] Axes = new float[Enum.GetValues<Axis>().Length];
    private static readonly List<Touch> Fingers = [];
    private static readonly Queue<Func<bool>> Events = [];

    /// <summary>A stick or trigger at rest may read up to this much; only a push beyond it is the player's.</summary>
    public const float Drift = 0.19f;

    /// <summary>In pixels from the bottom left of the window.</summary>
    public static Vector2 MousePosition { get; private set; } = -Vector2.One;

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>In the order in which they began.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    /// <summary>A real finger has just come down.</summary>
    public static bool Tapped => Fingers.Exists(static touch => touch is { Phase: TouchPhase.Began, IsVirtual: false });

    public static bool AnyPressed => PressedKeys.Count > 0;

    /// <summary>
    /// Whether the device used last was a gamepad rather than the keyboard or the mouse. Screens name their keys by it, so it
    /// follows whichever was touched last, in the order of the events.
    /// </summary>
    public static bool UsingGamepad { get; set; }

    public static bool Held(Key key) => HeldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame and nobody has taken the press.</summary>
    public static bool Pressed(Key key) => PressedKeys.Contains(key);

    public static bool Released(Key key) => ReleasedKeys.Contains(key);

    /// <summary>One press does one thing: whoever acts on a press takes it, and nobody after them sees it.</summary>
    public static bool Take(Key key) => PressedKeys.Remove(key);

    /// <summary>Takes every press of this frame.</summary>
    public static bool TakeAny()
    {
        bool any = AnyPressed;
        PressedKeys.Clear();
        return any;
    }

    public static float Value(Axis axis) => Axes[(int)axis];

    public static void ReportKey(Key key, bool down) => ReportKey(key, down, byGamepad: key is >= Key.JoystickButton0 and <= Key.JoystickButton7);

    /// <summary>For a key that stands in for another device's, as a host may deliver a key as a gamepad button.</summary>
    public static void ReportKey(Key key, bool down, bool byGamepad) => Events.Enqueue(() =>
    {
        // A second press cannot share a frame with the first one's release.
        if (down && ReleasedKeys.Contains(key))
            return false;
        if (down ? HeldKeys.Add(key) : HeldKeys.Remove(key))
            (down ? PressedKeys : ReleasedKeys).Add(key);
        if (down)
            UsingGamepad = byGamepad;
        return true;
    });

    public static void ReportMouse(Vector2 position) => Events.Enqueue(() =>
    {
        // A click lands where the pointer was when it was made.
        if (PressedKeys.Contains(Key.Mouse0) || ReleasedKeys.Contains(Key.Mouse0))
            return false;
        if (position != MousePosition)
            UsingGamepad = false;
        MouseDelta += position - MousePosition;
        MousePosition = position;
        return true;
    });

    public static void ReportAxis(Axis axis, float value) => Report(() =>
    {
        Axes[(int)axis] = value;
        if (MathF.Abs(value) > Drift)
            UsingGamepad = true;
    });

    public static void ReportWheel(float notches) => Report(() => (Wheel, UsingGamepad) = (Wheel + notches, false));

    /// <summary>The letters of typed text never arrive as keys, but they are the keyboard's all the same.</summary>
    public static void ReportText(string text) => Report(() => (TypedText, UsingGamepad) = (TypedText + text, false));

    public static void ReportTouch(Touch touch) => Events.Enqueue(() => Apply(touch));

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public static void ReportAllReleased() => Report(() =>
    {
        ReleasedKeys.UnionWith(HeldKeys);
        HeldKeys.Clear();
        Array.Clear(Axes);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Ended };
    });

    /// <summary>Applies events in order, up to the first one that must wait a frame so that what came before it is seen.</summary>
    internal static void BeginFrame()
    {
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0f, "");
        Fingers.RemoveAll(finger => finger.Phase == TouchPhase.Ended);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Held };

        while (Events.TryPeek(out Func<bool>? apply) && apply())
            Events.Dequeue();
    }

    internal static void Reset()
    {
        Events.Clear();
        HeldKeys.Clear();
        Fingers.Clear();
        Array.Clear(Axes);
        MousePosition = -Vector2.One;
        UsingGamepad = false;
        BeginFrame();
    }

    private static void Report(Action change) => Events.Enqueue(() =>
    {
        change();
        return true;
    });

    private static bool Apply(Touch touch)
    {
        int index = Fingers.FindIndex(finger => finger.FingerId == touch.FingerId);
        if (index >= 0 && Fingers[index].Phase != TouchPhase.Held)
            return false;
        if (index >= 0)
            Fingers[index] = touch;
        else if (touch.Phase == TouchPhase.Began)
            Fingers.Add(touch);
        return true;
    }
}
