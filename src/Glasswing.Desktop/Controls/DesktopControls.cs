namespace Glasswing.Desktop;

/// <summary>
/// Stands between the keyboard, mouse and gamepad and the game. Menus get the keys as they are; in a fight, which reads only its
/// on-screen controls, they work those.
/// </summary>
public sealed class DesktopControls
{
    /// <summary>For this long after a box has cut a fight short, a click was still meant as a shot.</summary>
    private const float StraySeconds = 0.5f;

    /// <summary>These steer as soon as play resumes, even if pressing them is what closed a box.</summary>
    private static readonly Key[] SteeringKeys = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.LeftArrow, Key.DownArrow, Key.RightArrow];

    private readonly Devices devices = new();
    private readonly FightControls fight;
    private bool pointerMoved;
    private float lastFought = float.NegativeInfinity;

    public DesktopControls() => fight = new FightControls(devices);

    /// <summary>Whether the hero is listening, with nothing open on top of the fight.</summary>
    public static bool IsFighting => Director.player is { Exists: true, inputHandler.listening: true } && !IsInterrupted;

    private static bool IsInterrupted => QGUIMessageBox.HaveBoxActive() || TextInput.Focused != null;

    public void ReportKey(Key key, bool down)
    {
        if (key == Key.Mouse0)
            PassPointerOn();
        if (!down)
        {
            devices.Release(key);
            Input.ReportKey(key, false);
        }
        else if (key is Key.Return or Key.Escape && QGUIMessageBox.HaveBoxActive())
        {
            Tap(key == Key.Return ? Settings.key_Confirm : Settings.key_Cancel);
        }
        else if (key != Key.None && !IsTyped(key) && !IsStrayShot(key))
        {
            if (!IsSpentElsewhere(key))
                devices.Press(key);
            Input.ReportKey(key, true);
        }
    }

    /// <summary>In pixels from the bottom left.</summary>
    public void ReportMouse(Vector2 position) => (devices.Pointer, pointerMoved, fight.FollowsPointer) = (position, true, true);

    public void ReportAxis(Axis axis, float value)
    {
        devices[axis] = value;
        Input.ReportAxis(axis, value);
    }

    /// <summary>Whatever is let go in another window is never reported, so everything is let go now.</summary>
    public void LoseFocus()
    {
        devices.ReleaseAll();
        fight.LetGo();
        Input.ReportAllReleased();
        Application.Pause();
    }

    /// <summary>Call before each <see cref="GameLoop.Step"/>.</summary>
    public void BeforeFrame()
    {
        if (IsFighting)
        {
            fight.Work(Director.virtualController);
            lastFought = Clock.RealNow;
        }
        else
        {
            fight.LetGo();
        }
        devices.ForgetTaps();

        // Last, because a move that follows a click waits a frame, and would hold up the fingers behind it.
        PassPointerOn();
    }

    /// <summary>A box hears only the gamepad's buttons, but the player still used the keyboard.</summary>
    private static void Tap(Key key)
    {
        Input.ReportKey(key, true, byGamepad: false);
        Input.ReportKey(key, false, byGamepad: false);
    }

    /// <summary>A letter that goes into a text box must not also work the menu beneath.</summary>
    private static bool IsTyped(Key key) => TextInput.Focused != null && key is >= Key.A and <= Key.Z;

    private bool IsStrayShot(Key key) => key == Key.Mouse0 && IsInterrupted && Clock.RealSince(lastFought) < StraySeconds;

    private void PassPointerOn()
    {
        if (pointerMoved)
            Input.ReportMouse(devices.Pointer);
        pointerMoved = false;
    }

    /// <summary>A press that answers a box or lands on a button does nothing in the fight, however long it is held.</summary>
    private bool IsSpentElsewhere(Key key)
    {
        if (IsInterrupted)
            return !SteeringKeys.Contains(key);
        return key == Key.Mouse0 && Pointers.HandlerAt<IPointerPressHandler>(devices.Pointer) != null;
    }
}
