namespace Glasswing.Game;

/// <summary>Turns the on-screen controls into the snapshot that the hero acts on.</summary>
public sealed class InputHandler : Component
{
    public Camera? handlerCamera;

    /// <summary>While false the snapshot is not renewed, and the hero keeps acting on the last one.</summary>
    public bool listening = true;

    public InputStruct currentInputMap;

    /// <summary>The aim point, in pixels from the middle of the screen.</summary>
    public Vector2 joyViewPos;

    public VirtualController vc = null!;

    public InputStruct GetInput() => currentInputMap;

    public Vector2 GetMoveDirection() => currentInputMap.moveDirection;

    /// <summary>One frame's stride of the aim point. Only the direction of the push counts.</summary>
    public void MoveSight(Vector2 push) =>
        joyViewPos = (joyViewPos + push.Unit() * GameMaster.saveData.joyViewSensitivity).Limited(GameMaster.saveData.joyViewDistance);

    protected override void OnCreate()
    {
        joyViewPos = new Vector2(GameMaster.saveData.joyViewDistance, 0f);
        vc = Director.virtualController;
    }

    protected override void Update()
    {
        if (!listening)
            return;
        Camera camera = handlerCamera ?? throw new InvalidOperationException("null camera at input handler");

        MoveSight(vc.shoot);
        Vector2 onScreen = joyViewPos + new Vector2(Screen.Width / 2, Screen.Height / 2);
        Vector2 focus = camera.ScreenToWorld(onScreen);
        Vector2 toFocus = focus - Position;
        currentInputMap = new InputStruct
        {
            moveDirection = vc.move.Unit(),
            focusPoint = focus,
            focusPointOnScreen = onScreen,
            playerToFocusPointDistance = toFocus.Length(),
            focusPointRadians = MathF.Atan2(toFocus.Y, toFocus.X),
            shooting = !vc.shoot.IsAt(Vector2.Zero),
            relicing = vc.relic.touching,
            upgradeCombo = vc.upgrade.touching,
            weapon1 = vc.weapon1.touching,
            weapon2 = vc.weapon2.touching,
            weapon3 = vc.weapon3.touching,
            relicLockChange = vc.relicLock.touching,
        };
    }

    public struct InputStruct
    {
        public Vector2 moveDirection;
        public Vector2 focusPoint;
        public Vector2 focusPointOnScreen;
        public float playerToFocusPointDistance;
        public float focusPointRadians;
        public bool shooting;
        public bool relicing;
        public bool upgradeCombo;
        public bool weapon1;
        public bool weapon2;
        public bool weapon3;
        public bool relicLockChange;
        public float mouseWheel;
    }
}
