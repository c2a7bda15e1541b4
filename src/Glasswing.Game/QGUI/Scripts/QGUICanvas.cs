namespace Glasswing.Game;

/// <summary>Feeds each frame's keys and gamepad directions to the focused widget of its canvas.</summary>
public sealed class QGUICanvas : Component
{
    private const float DeadZone = 0.19f;
    private const float RepeatSeconds = 0.2f;
    private const int OverlayOrder = 1000;

    /// <summary>The last menu input came from a gamepad rather than the mouse.</summary>
    public static bool usingJoy;

    /// <summary>Overlays that read the keys themselves switch this off.</summary>
    public static bool listeningInput = true;

    /// <summary>When each direction last fired, in real time; 0 while it is released.</summary>
    public static readonly float[] axisTimer = new float[Enum.GetValues<AxisButton>().Length];

    private static readonly Key[] Keys = Enum.GetValues<Key>();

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
        if (push <= DeadZone || (stamp != 0f && Clock.RealSince(stamp) < RepeatSeconds - Clock.Step / 2))
            return false;
        stamp = Clock.RealNow;
        return true;
    }

    protected override void OnCreate()
    {
        thisCanvas = Object.Get<Canvas>();
        if (!usingCameraRender)
            thisCanvas.Order += OverlayOrder;
    }

    protected override void Update()
    {
        // A click within one frame has used up its press already.
        if (Input.Released(Key.Mouse0) && IsListening)
            usingJoy = false;
        if (Input.MouseDelta != Vector2.Zero || Input.Wheel != 0f)
            UsingArrows = false;
        foreach (Key key in Keys)
        {
            if (Input.Pressed(key) && IsListening)
                Forward(key);
        }
        for (AxisButton direction = 0; (int)direction < axisTimer.Length; direction++)
        {
            if (!IsListening || !GetAxisButton(direction))
                continue;
            usingJoy = true;
            LivingFocus()?.ReadKey(direction);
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
        if (key is >= Key.JoystickButton0 and <= Key.JoystickButton7)
            usingJoy = true;
        else if (key is >= Key.Mouse0 and <= Key.Mouse2)
            usingJoy = false;
        else if (key is >= Key.UpArrow and <= Key.LeftArrow)
            UsingArrows = true;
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
