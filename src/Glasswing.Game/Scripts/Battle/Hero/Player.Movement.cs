/*
 * Moves the hero, turns it toward its aim, and fits its animations, collider and camera to that.
 * Player.Update calls ChooseAnimations, then TiltCollider, then TurnToward with AimAngle's result;
 * the last two need the turnTracker that the first one sets, and the tilt uses the bearing from
 * before this frame's turn. LeadCamera updates the camera offset in LateUpdate, and FixedUpdate
 * applies it along with the movement impulse.
 */
namespace Glasswing.Game;

public sealed partial class Player
{
    // Degrees a frame.
    private const float FreeTurnSpeed = 360f;
    private const float FiringTurnSpeed = 10f;

    private const float DegreesPerTurnFrame = 3f;
    private const float CameraLead = 0.3f;
    private const float AimAssistRadius = 2f;
    private const float AimAssistRange = 20f;
    private const float DashDamage = 10f;
    private const int FlameTrack = 1;
    private const int IdleTrack = 2;

    public Body myRigidbody = null!;
    public CapsuleCollider myCollider = null!;
    public TrackEntry turnTracker = null!;
    public TrackEntry flameTracker = null!;
    public TrackEntry standingByTracker = null!;

    /// <summary>Degrees from facing up, above -180 and at most 180.</summary>
    public float currentRotate;

    /// <summary>
    /// Fire sets this in LateUpdate, so a change of speed first shows in the next frame's turn.
    /// </summary>
    public float rotateSpeed = FreeTurnSpeed;

    // Impulses a physics step.
    public float defaultMoveSpeed = 0.1f;
    public float currMoveSpeed = 0.1f;

    public bool moveble = true;
    public bool dushMode;
    public Vector2 cameraToPlayerPos;

    private float FocusAngle => float.RadiansToDegrees(Controls.focusPointRadians);

    public void Teleport(float baseRange, float ratio)
    {
        // The distance is baseRange plus a random part up to ratio, which is a length and not a
        // factor: Teleport(0, 50) lands up to 50 units away.
        Position += Rng.Game.Direction() * (baseRange + Rng.Game.Range(0f, ratio));
        SoundManager.PlaySound("PlayerTeleport");
    }

    protected override void FixedUpdate()
    {
        if (moveble)
            myRigidbody.AddImpulse(Controls.moveDirection.Unit() * currMoveSpeed * heroData.speed);
        Director.MainCamera.SetStayPos(Position + cameraToPlayerPos);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Contact does damage only during dushMode, the same state in which the hero's own
        // GetAttack turns hits away.
        if (!dushMode || collision.Object.Tag != Tags.Enemy || DestroibleManager.GetComp(collision.Object) is not { } rammed)
            return;
        SoundManager.PlaySound("MeleeAttack");
        // Ramming is booked to the enemy's side, so that it earns neither combo nor rewards.
        rammed.GetAttack(DashDamage, DamageType.MELEE, Tags.Enemy);
    }

    private void ChooseAnimations()
    {
        if (Controls.moveDirection.IsAt(Vector2.Zero))
        {
            PlayStanding();
            return;
        }
        // Fades the idle track out only while it still plays standing_by, so the fade is not
        // started again on each moving frame.
        if (standingByTracker.Name == "standing_by")
            standingByTracker = spine.PlayEmpty(IdleTrack, 0.2f);
        flameTracker = spine.KeepPlaying(FlameTrack, "flame_big");
        // Moving at a right angle to the aim gives a dot product of 0 and counts as advancing.
        bool advancing = Vector2.Dot(Controls.moveDirection, Controls.focusPoint - Position) >= 0f;
        turnTracker = spine.HoldTurn(advancing ? "turn_go" : "turn_back");
    }

    /// <summary>
    /// Start calls this as well, so that all three trackers are set before Update reads them.
    /// </summary>
    private void PlayStanding()
    {
        turnTracker = spine.HoldTurn("turn_stay");
        flameTracker = spine.KeepPlaying(FlameTrack, "flame_small");
        standingByTracker = spine.KeepPlaying(IdleTrack, "standing_by");
    }

    private void TiltCollider()
    {
        // Only turn_go tilts the collider. A bearing of 100 gives 30 degrees, exactly 80 or 120
        // gives 15, and 20 gives none; the sign follows the bearing, so -100 gives -30.
        float tilt = turnTracker.Name != "turn_go" ? 0f : MathF.Abs(currentRotate) switch
        {
            > 80f and < 120f => 30f,
            >= 30f and <= 160f => 15f,
            _ => 0f,
        };
        myCollider.Transform.LocalAngle = MathF.CopySign(tilt, currentRotate);
    }

    private float AimAngle()
    {
        // Without auto aim or a target, the assist sight is hidden and the hero aims straight at
        // the focus point.
        Vector2? target = GameMaster.saveData.autoAim ? FindAssistTarget(FocusAngle) : null;
        Director.gameUI.SetAutoAimSight(target ?? Vector2.Zero, hide: target == null);
        return target is { } point ? Tools.AngleOfTwoPoint(Position, point) : FocusAngle;
    }

    private Vector2? FindAssistTarget(float aim)
    {
        using var scratch = new Scratch<CastHit>(out List<CastHit> hits);
        Physics.CircleCast(Position, AimAssistRadius, Tools.Deg2Vec(aim), AimAssistRange, Layers.TargetMask, hits);
        foreach (CastHit hit in hits)
        {
            // Hits with no registered target component are passed over; the first one that has one
            // decides the aim.
            if (DestroibleManager.GetComp(hit.Collider.Object) != null)
                return hit.Collider.Position;
        }
        return null;
    }

    /// <summary>
    /// The turn animation covers the left half of the circle; the right half is its mirror image. The turn goes by frames of game
    /// time, so that a hero paused in mid-turn holds its bearing.
    /// </summary>
    private void TurnToward(float aim)
    {
        float frames = Clock.Delta / Clock.Step;
        // Aim is measured from the right and the bearing from up, hence the 90: aim 0 becomes -90,
        // which is drawn mirrored. At 10 degrees a frame, a half turn while firing takes 18
        // frames.
        currentRotate = Angles.Signed(Angles.TurnToward(currentRotate, aim - 90f, rotateSpeed * frames));
        spine.Mirrored = currentRotate < 0f;
        // Picks the animation's pose by bearing: 90 degrees is frame 30, converted to seconds by
        // the frame rate.
        turnTracker.Time = MathF.Abs(currentRotate) / DegreesPerTurnFrame / Skeletons.TurnFrameRate;
    }

    private void LeadCamera()
    {
        // While input is off, as in a pause, the last offset stays and the camera does not drift.
        if (inputHandler.listening)
            cameraToPlayerPos = Tools.PosByAngleAndDistance(FocusAngle, Controls.playerToFocusPointDistance) * CameraLead;
    }
}
