namespace Glasswing.Desktop;

/// <summary>The bindings of a fight: which keys push the two on-screen sticks, and which hold the on-screen buttons.</summary>
internal sealed class FightControls(Devices devices)
{
    private const float MoveDeadZone = 0.25f;
    private const float AimDeadZone = 0.35f;
    private const float PressedAxis = 0.4f;

    /// <summary>Beyond the numbers that real fingers get.</summary>
    private const int FirstFingerId = ushort.MaxValue + 1;

    private readonly VirtualFinger moveFinger = new(FirstFingerId, new Vector2(0.15f, 0.25f));
    private readonly VirtualFinger shootFinger = new(FirstFingerId + 1, new Vector2(0.85f, 0.25f));
    private readonly HashSet<TouchButton> heldButtons = [];

    /// <summary>Set when the mouse moves, until something else aims.</summary>
    public bool FollowsPointer { get; set; }

    private static Vector2 Sight => Director.player.inputHandler.joyViewPos;

    private static AimSteering Steering => new(Sight, GameMaster.saveData.joyViewSensitivity, GameMaster.saveData.joyViewDistance);

    public void Work(VirtualController controller)
    {
        if (Input.Touches.Any(static touch => !touch.IsVirtual))
            FollowsPointer = false;
        moveFinger.Work(MovePush() * controller.joyRange, controller.moveIndex);
        shootFinger.Work(ShootPush() * controller.joyRange, controller.shootIndex);
        Hold(controller.relic, devices.IsDown(Key.Space) || devices.IsDown(Key.Mouse1) || devices[Axis.TriggerR] > PressedAxis);
        Hold(controller.weapon1, devices.IsDown(Key.Alpha1) || devices[Axis.DpadX] < -PressedAxis);
        Hold(controller.weapon2, devices.IsDown(Key.Alpha2) || devices[Axis.DpadY] > PressedAxis);
        Hold(controller.weapon3, devices.IsDown(Key.Alpha3) || devices[Axis.DpadX] > PressedAxis);
        Hold(controller.upgrade, devices.IsDown(Key.F) || devices.IsDown(Key.JoystickButton4));
        Hold(controller.relicLock, devices.IsDown(Key.R) || devices.IsDown(Key.JoystickButton3));
    }

    public void LetGo()
    {
        moveFinger.Lift();
        shootFinger.Lift();
        foreach (TouchButton button in heldButtons)
            button.Release();
        heldButtons.Clear();
    }

    private static Vector2 FirstOf(Vector2 first, Vector2 second) => first != Vector2.Zero ? first : second;

    /// <summary>In pixels from the middle of the screen. The camera's shake is left out, so that the aim does not chase it.</summary>
    private static Vector2 HeroNextFrame()
    {
        Player hero = Director.player;
        float zoom = Screen.Height / Director.MainCamera.cameraWorldSize.Y;
        return (hero.myRigidbody.Velocity * Clock.Step - hero.cameraToPlayerPos) * zoom;
    }

    private Vector2 MovePush() =>
        FirstOf(devices.Direction(Key.W, Key.A, Key.S, Key.D), devices.Direction(Axis.Horizontal, Axis.Vertical, MoveDeadZone));

    private Vector2 ShootPush()
    {
        Vector2 hero = HeroNextFrame();
        Vector2 toPointer = FirstOf((devices.Pointer - Screen.Size / 2 - hero).Unit(), Sight.Unit());
        if (devices.IsDown(Key.Mouse0))
            return Steering.Push(hero, toPointer);

        Vector2 aim = FirstOf(
            devices.Direction(Key.UpArrow, Key.LeftArrow, Key.DownArrow, Key.RightArrow),
            devices.Direction(Axis.ViewX, Axis.ViewY, AimDeadZone));
        if (aim != Vector2.Zero)
        {
            FollowsPointer = false;
            return Steering.Push(hero, aim);
        }

        // A stick cannot aim without firing. The sight is led to the pointer between shots, or a click's first would go the old way.
        if (FollowsPointer)
            Director.player.inputHandler.MoveSight(Steering.Push(hero, toPointer));
        return Vector2.Zero;
    }

    /// <summary>Keeps pressing a button that is still locked from its last press, and leaves alone one that a real finger holds.</summary>
    private void Hold(TouchButton button, bool wanted)
    {
        if (wanted && !button.touching)
        {
            heldButtons.Add(button);
            button.Press();
        }
        else if (!wanted && heldButtons.Remove(button))
        {
            button.Release();
        }
    }
}
