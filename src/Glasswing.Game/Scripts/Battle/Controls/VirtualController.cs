/*
 * Turns screen touches into a move vector and a shoot vector, and holds the seven HUD buttons for
 * other battle code to poll. OnCreate makes both sticks from its own children but fetches the
 * buttons from the HUD, so Director.gameUI must be set first. Each Update passes the leading
 * touches to Read, which lets a new touch grab a stick and later follows it by finger id, then
 * refreshes the lock and upgrade pictures.
 */
namespace Glasswing.Game;

/// <summary>All that the hero is steered with: a move stick on the left, a shoot stick on the right, seven buttons.</summary>
public sealed class VirtualController : Component
{
    private const int FingersRead = 2;

    /// <summary>The sticks' reach in pixels.</summary>
    public float joyRange = 150f;

    public TouchStick moveJoy = null!, shootJoy = null!;
    public TouchButton relic = null!, upgrade = null!, relicLock = null!, pause = null!;
    public TouchButton weapon1 = null!, weapon2 = null!, weapon3 = null!;
    public TouchButton[] allTouchButton = [];
    public Image relicLockImage = null!, upgradeImage = null!;
    public Sprite spriteRelicLocking = null!, spriteRelicUnlocking = null!, spriteUpgradeFull = null!, spriteUpgradeUnfull = null!;

    public Vector2 move => moveJoy.Push;

    public Vector2 shoot => shootJoy.Push;

    public Vector2 moveStart => moveJoy.Start;

    public Vector2 shootStart => shootJoy.Start;

    public int moveIndex => moveJoy.FingerId;

    public int shootIndex => shootJoy.FingerId;

    public void ClearTouch()
    {
        Array.ForEach(allTouchButton, button => button.Release());
        // With fixedJoy on, the sticks keep their fingers and only the buttons are let go.
        if (GameMaster.saveData.fixedJoy)
            return;
        moveJoy.Free();
        shootJoy.Free();
    }

    protected override void OnCreate()
    {
        moveJoy = new TouchStick(Object.Child("Move"), Anchor.BottomLeft, new Vector2(400f, 100f));
        shootJoy = new TouchStick(Object.Child("Shoot"), Anchor.BottomRight, new Vector2(-400f, 100f));

        SceneObject hud = Director.gameUI.Object;
        allTouchButton =
        [
            relic = hud.Get<TouchButton>("ActiveRelic"),
            upgrade = hud.Get<TouchButton>("VirtualButton/Upgrade"),
            weapon1 = hud.Get<TouchButton>("WeaponArea/0"),
            weapon2 = hud.Get<TouchButton>("WeaponArea/1"),
            weapon3 = hud.Get<TouchButton>("WeaponArea/2"),
            relicLock = hud.Get<TouchButton>("VirtualButton/Lock"),
            pause = hud.Get<TouchButton>("VirtualButton/Pause"),
        ];
        relicLockImage = relicLock.Object.Get<Image>();
        upgradeImage = upgrade.Object.Get<Image>();
        spriteRelicLocking = ResourcesManager.GetSprite("MobileRelicLocking");
        // Despite its resource name, this picture is the one shown while the active relic may be
        // changed.
        spriteRelicUnlocking = ResourcesManager.GetSprite("MobileRelicLock");
        spriteUpgradeFull = ResourcesManager.GetSprite("MobileUpgradeFull");
        spriteUpgradeUnfull = ResourcesManager.GetSprite("MobileUpgrade");
    }

    protected override void Update()
    {
        for (int i = 0; i < Math.Min(Input.Touches.Count, FingersRead); i++)
            Read(Input.Touches[i]);

        // BuildPlayer sets this only after the controller has been made, so OnCreate cannot use
        // it.
        Player player = Director.player;
        relicLockImage.Sprite = player.relicManager.allowActiveRelicChange ? spriteRelicUnlocking : spriteRelicLocking;
        // This is the condition under which UpgradeCombo acts, so 200 of 200 shows the full
        // picture and 199 does not.
        upgradeImage.Sprite = player.combo >= player.comboLimit ? spriteUpgradeFull : spriteUpgradeUnfull;
    }

    private void Read(Touch touch)
    {
        // The screen half picks the stick: at a width of 1920, x = 959 grabs the move stick and x
        // = 960 the shoot stick.
        if (touch.Phase == TouchPhase.Began)
        {
            (touch.Position.X < Screen.Width / 2 ? moveJoy : shootJoy).Grab(touch);
            return;
        }
        // A finger that holds neither stick gives null, and its drags and release are ignored.
        TouchStick? held = touch.FingerId == moveIndex ? moveJoy : touch.FingerId == shootIndex ? shootJoy : null;
        if (touch.Phase == TouchPhase.Ended)
            held?.Free();
        else
            held?.Drag(touch.Position, joyRange);
    }
}
