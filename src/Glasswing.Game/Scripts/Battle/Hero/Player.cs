/*
 * Runs the hero frame by frame from its input, and takes in coins and relics. The Director's build
 * supplies the skeleton, hero data, weapons and relic manager; Start then adds the input handler
 * and selects slot 0. Update settles the combo, updates the weapons and turns the hero, and
 * LateUpdate then fires, switches weapons and leads the camera. Relics come in through GiveRelic,
 * both from the build and from cards the hero touches.
 */
namespace Glasswing.Game;

/// <summary>The hero: its weapons, relics and pickups here; its combo and its movement in the files beside this one.</summary>
public sealed partial class Player : Component, IDestroible
{
    public const int WeaponSlots = 3;

    private const float NoShootSeconds = 60f;
    private const float RelicLockInterval = 0.2f;
    private const int MostReedLaserStacks = 20;

    public string heroName = "";
    public Weapon?[] weapon = new Weapon?[WeaponSlots];
    public RelicManager relicManager = null!;
    public SkeletonAnimation spine = null!;
    public HeroData heroData = null!;
    public InputHandler inputHandler = null!;
    public FunnelGroup? funnels;
    public int weaponUsing = -1;
    public bool fireble = true;
    public bool shooted;
    public float relicLockTimer;

    // The factors that relics and upgrades put on the weapons.
    public float damageAddtion = 1f;
    public float damageRate = 1f;
    public float damageAddtion_laser = 1f;
    public float damageAddtion_bullet = 1f;
    public float damageAddtion_arc = 1f;
    public int reedLaserBuff;
    public float coolDownRate = 1f;
    public float rangeRate = 1f;
    public float shootSpeedRate = 1f;
    public float bulletSpeedRate = 1f;
    public float damagePow = 1f;
    public float coinMagRange = 10f;
    public float defaultCoinMagRange = 10f;

    /// <summary>
    /// Valid only after a SwitchWeapon has succeeded: weaponUsing starts at -1, which is no index.
    /// Slot 0 must therefore be filled when Start runs.
    /// </summary>
    public Weapon currentWeapon => weapon[weaponUsing]!;

    private InputHandler.InputStruct Controls => inputHandler.currentInputMap;

    public int PickCount(RelicType passive) => relicManager.pickNum[passive];

    public bool Holds(RelicType passive) => PickCount(passive) > 0;

    public float GetCurrentDPH(DamageType t) => currentWeapon.GetCurrentDPH(t);

    public void SwitchWeapon(int index)
    {
        // Out-of-range slots, the weapon already in use and empty slots are ignored, so callers
        // need not check.
        if (index is < 0 or >= WeaponSlots || index == weaponUsing || weapon[index] is not { } chosen)
            return;
        spine.SetSkin(chosen.skinName);
        weaponUsing = index;
        Director.gameUI.weaponUI.ChangeWeapon(index);
        SoundManager.PlaySound("SwitchWeapon_" + Weapon.GetWeaponType(chosen.GetType()));
        // Stacks gathered by CauseLaserDamage do not carry over to another weapon.
        reedLaserBuff = 0;
    }

    public void GiveRelic(RelicType t, bool showInfo)
    {
        // A relic takes one of three ways: an active one goes to ChangeActiveRelic, a
        // single-function one to relicFunctions, and anything else is added as a passive.
        if (RelicData.activeRelicNames.Contains(t))
        {
            relicManager.ChangeActiveRelic(t);
            // No info is shown for an active relic while the lock forbids a change.
            showInfo &= relicManager.allowActiveRelicChange;
        }
        else if (RelicData.singleFuncRelicNames.Contains(t))
        {
            relicManager.relicFunctions.SingleRelic(t);
        }
        else
        {
            relicManager.AddPassiveRelic(t);
        }

        if (showInfo)
            Director.gameUI.ShowRelicInfo(t);
    }

    public void CauseLaserDamage()
    {
        // With REEDLASER held, each call has a 20 percent chance to add a stack, up to 20; without
        // it, nothing is rolled.
        if (Holds(RelicType.REEDLASER) && Rng.Game.Range(0f, 100f) < 20f)
            reedLaserBuff = Math.Min(reedLaserBuff + 1, MostReedLaserStacks);
    }

    protected override void OnCreate()
    {
        myRigidbody = Object.Get<Body>();
        myCollider = Object.Get<CapsuleCollider>("Collider");
    }

    protected override void Start()
    {
        inputHandler = Object.Add<InputHandler>(handler => handler.handlerCamera = Director.MainCamera.cameraComponent);
        PlayStanding();
        SwitchWeapon(0);
        lastHitTimer = Clock.Now;
        Tutorial.Call("StartGame");
    }

    protected override void Update()
    {
        // Comes first so that the upgrade tests below see a combo already rid of expired points:
        // one that has just timed out to 0 cannot be spent.
        KeepUpCombo();
        if (Controls.upgradeCombo)
            UpgradeCombo();
        for (int slot = 0; slot < WeaponSlots; slot++)
        {
            weapon[slot]?.CheckUpgrade(combo, comboLimit);
            // Weapons in the other slots are updated too, with false, and their heat goes on
            // changing while they are not in use.
            weapon[slot]?.Update(slot == weaponUsing);
            weapon[slot]?.HeatUpdate();
        }
        ChooseAnimations();
        TiltCollider();
        TurnToward(AimAngle());
        Director.sight.CursorCall(Controls.focusPointOnScreen);

        // Fire sets shooted, so a single shot before the 60 seconds are up rules this achievement
        // out.
        if (!shooted && Director.RunTime >= NoShootSeconds)
            TapSharp.UnlockAchievement("NoShoot");
        if (combo >= TopComboLimit)
            TapSharp.UnlockAchievement("FullPower");
    }

    protected override void LateUpdate()
    {
        currentWeapon.UpdateEffectPos();
        // Fires before the switches below, so a shot in the same frame still comes from the weapon
        // held so far.
        Fire();
        // If several weapon inputs arrive in one frame, the last filled slot wins.
        if (Controls.weapon1)
            SwitchWeapon(0);
        if (Controls.weapon2)
            SwitchWeapon(1);
        if (Controls.weapon3)
            SwitchWeapon(2);
        if (Controls.relicLockChange)
            ToggleRelicLock();
        LeadCamera();
        relicManager.activeRelicActivting = Controls.relicing;
        // KeepUpCombo skips its own mend while cleanCombo is off, and combo can change after it
        // ran, so a negative value is replaced here again by the number of overflow stamps.
        MendNegativeCombo();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Coin)
            return;
        Coin coin = other.Object.Get<Coin>();
        // With VOID held, the coin is still picked up and recycled but adds nothing.
        if (!Holds(RelicType.VOID))
            Director.coin += coin.price;
        coin.Recycle();
        SoundManager.RandomCoinPick();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != Tags.Relic)
            return;
        RelicItem3D card = other.Object.Get<RelicItem3D>();
        // Stay events repeat while the overlap lasts, and each gives the relic and counts it, so a
        // card must stop triggering once Picked has run.
        GiveRelic(card.relicType, showInfo: true);
        card.Picked();
        Director.scoreKeeper.relicCollect++;
    }

    private void Fire()
    {
        bool firing = Controls.shooting && fireble;
        // While an active relic is in use, the turn speed is left as it stands.
        if (!Controls.relicing)
            rotateSpeed = firing ? FiringTurnSpeed : FreeTurnSpeed;
        if (!firing)
            return;

        // The weapon's family decides which split and multi relics count; anything that is neither
        // bullet nor laser uses the arc pair.
        shooted = true;
        (RelicType split, RelicType multi) = currentWeapon.weaponType switch
        {
            Weapon.BulletFamily => (RelicType.SPLIT_BULLET, RelicType.MULTI_BULLET),
            Weapon.LaserFamily => (RelicType.SPLIT_LASER, RelicType.MULTI_LASER),
            _ => (RelicType.SPLIT_ARC, RelicType.MULTI_ARC),
        };
        currentWeapon.Shoot(Holds(split), Holds(multi));
        funnels?.Shoot();
    }

    private void ToggleRelicLock()
    {
        // The 0.2 second gap keeps a held input from flipping the lock on each frame, and without
        // an active relic there is nothing to lock.
        if (Clock.Since(relicLockTimer) <= RelicLockInterval || relicManager.activeRelic == null)
            return;
        SoundManager.PlaySound("ButtonClick");
        relicManager.allowActiveRelicChange = !relicManager.allowActiveRelicChange;
        relicLockTimer = Clock.Now;
    }
}
