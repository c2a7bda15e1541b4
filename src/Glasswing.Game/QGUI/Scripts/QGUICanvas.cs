namespace Glasswing.Game;

/// <summary>Feeds each frame's keys and gamepad directions to the focused widget of its canvas.</summary>
public sealed class QGUICanvas : Component
{
    private const float DeadZone = 0.19f;
    private const float RepeatSeconds = 0.2f;
    private const int OverlayOrder = 1000;

    /// <summary>Keys that repeat while held, as the directions of a stick do.</summary>
    private static readonly Key[] RepeatingKeys = [Key.UpArrow, Key.DownArrow, Key.RightArrow, Key.LeftArrow];

    /// <summary>Overlays that read the keys themselves switch this off.</summary>
    public static bool listeningInput = true;

    /// <summary>When each direction last fired, in real time; 0 while it is released.</summary>
    public static readonly float[] axisTimer = new float[Enum.GetValues<AxisButton>().Length];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>When each of the repeating keys last reached this canvas's focus, in real time; 0 while it is up.</summary>
    private readonly float[] keyTimer = new float[RepeatingKeys.Length];

    /// <summary>When false, the canvas is an overlay above all those for which it is true.</summary>
    public bool usingCameraRender = true;

    public QGUIWidget? currFocus;
    public Canvas thisCanvas = null!;
    public QGUIAnimator animator = null!;

    static QGUICanvas() => Scene.Unloaded += () =>
    {
        listeningInput = true;
        UsingArrows = false;
        Array.Clear(axisTimer);
    };

    /// <summary>The device used last was a gamepad rather than the keyboard or the mouse.</summary>
    public static bool usingJoy
    {
        get => Input.UsingGamepad;
        set => Input.UsingGamepad = value;
    }

    /// <summary>An arrow key has been pressed since the mouse was last used.</summary>
    public static bool UsingArrows { get; private set; }

    private bool IsListening => currFocus != null && listeningInput && !QGUIMessageBox.HaveBoxActive();

    /// <summary>True when the direction fires now: at once when pushed, then at a steady rate while it is held.</summary>
    public static bool GetAxisButton(AxisButton target)
    {
        (Axis axis, int sign) = SourceOf(target);
        float push = Input.Value(axis) * sign;
        ref float stamp = ref axisTimer[(int)target];
        if (MathF.Abs(push) <= DeadZone)
            stamp = 0f;
        return push > DeadZone && Repeats(ref stamp);
    }

    protected override void OnCreate()
    {
        thisCanvas = Object.Get<Canvas>();
        if (!usingCameraRender)
            thisCanvas.Order += OverlayOrder;
    }

    protected override void Update()
    {
        if (Input.MouseDelta != Vector2.Zero || Input.Wheel != 0f)
            UsingArrows = false;
        foreach (Key key in Keys)
        {
            if (Input.Pressed(key) && IsListening)
                Forward(key);
        }
        RepeatHeldKeys();
        for (AxisButton direction = 0; (int)direction < axisTimer.Length; direction++)
        {
            if (IsListening && GetAxisButton(direction))
                LivingFocus()?.ReadKey(direction);
        }
    }

    /// <summary>Fires at once for a fresh push, then once every <see cref="RepeatSeconds"/> while it is held.</summary>
    private static bool Repeats(ref float stamp)
    {
        if (stamp != 0f && Clock.RealSince(stamp) < RepeatSeconds - Clock.Step / 2)
            return false;
        stamp = Clock.RealNow;
        return true;
    }

    /// <summary>Only a press that this canvas has passed on repeats here, so a key that somebody else took stays taken.</summary>
    private void RepeatHeldKeys()
    {
        for (int i = 0; i < RepeatingKeys.Length; i++)
        {
            if (!Input.Held(RepeatingKeys[i]))
                keyTimer[i] = 0f;
            else if (keyTimer[i] != 0f && IsListening && Repeats(ref keyTimer[i]))
                Forward(RepeatingKeys[i]);
        }
    }

    private static (Axis Axis, int Sign) SourceOf(AxisButton direction) => direction switch
    {
        AxisButton.DPADXP => (Axis.DpadX, 1),
        AxisButton.DPADXN => (Axis.DpadX, -1),
        AxisButton.DPADYP => (Axis.DpadY, 1),
        AxisButton.DPADYN => (Axis.DpadY, -1),
        AxisButton.LT => (Axis.TriggerL, 1),
        AxisButton.RT => (Axis.TriggerR, 1),
        AxisButton.LJOYXP => (Axis.Horizontal, 1),
        AxisButton.LJOYXN => (Axis.Horizontal, -1),
        AxisButton.LJOYYP => (Axis.Vertical, 1),
        _ => (Axis.Vertical, -1),
    };

    private void Forward(Key key)
    {
        if (key is >= Key.UpArrow and <= Key.LeftArrow)
            UsingArrows = true;
        int repeating = Array.IndexOf(RepeatingKeys, key);
        if (repeating >= 0 && keyTimer[repeating] == 0f)
            keyTimer[repeating] = Clock.RealNow;
        if (LivingFocus()?.ReadKey(key) == true)
            Input.Take(key);
    }

    /// <summary>A grid that replaces its cells must not leave the keys with nobody to hear them.</summary>
    private QGUIWidget? LivingFocus()
    {
        while (currFocus is { Exists: false })
            currFocus = currFocus.parent;
        return currFocus;
    }
}
