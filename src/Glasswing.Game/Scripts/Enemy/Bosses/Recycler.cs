/*
 * Runs the boss's steady behaviour and decides what it does next. Each AI_Update turns the saw and
 * the body outline to the hero, notes the hit points if no mark is set, chooses an action when
 * none is running, and then fires the steady ring and calls RunAction. Actions overlap with that
 * ring, which has its own timer and angle. Animations are kept apart by track: the saw, the close
 * saw and the mood each have one, so one can fade without stopping the others.
 */
namespace Glasswing.Game;

/// <summary>A scrap eater whose saw always points at the hero, and which mends itself by ramming its own kind.</summary>
public sealed partial class Recycler : NamedBoss
{
    public static readonly BossKind Kind = BossKind.Of(() => new Recycler(), "boss_1", turn: 4, wiki: new(13, 3000));

    public enum RecyclerAction { NONE, SPLASH, BULLET_RAIN, SUCKING, SLEEPING, KILLERBEE }

    private const int SawTrack = 1;
    private const int CloseSawTrack = 2;
    private const int MoodTrack = 3;
    private const float TrackFadeSeconds = 0.2f;
    private const int MostEdgeCorners = 32;

    private const float HealPerRam = 10f;
    private const float CloseSawDistance = 10f;
    private const float RestDistance = 20f;

    /// <summary>The share of its base hit points whose loss brings on a vortex.</summary>
    private const float LossPerVortex = 0.1f;

    private const float RingInterval = 0.5f;
    private const int RingBullets = 8;

    private static readonly RecyclerAction[] Attacks = [RecyclerAction.SPLASH, RecyclerAction.BULLET_RAIN, RecyclerAction.KILLERBEE];

    public float currentRotation;
    public TrackEntry sawAttackTracker = null!;
    public float actionTimer;
    public RecyclerAction currentAction;
    public bool suckMark;
    public float lastSuckMarkHP;
    public Body myRigidbody = null!;
    public SceneObject suckParticle = null!;
    public float stableBulletTimer;
    public float stableShootAngle;

    private PolygonCollider edge = null!;
    private Bone rail = null!;
    private List<Collider> ownColliders = [];

    public Recycler() => (uniqueRelic, totalFrameCount) = (RelicType.BLADE_BULLET, 60);

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        // Calls AddBodyCollider, so myCollider exists by the time ownColliders is filled from it.
        base.SetUp(hpScale, elites);
        (myRigidbody, suckParticle) = (script.Object.Get<Body>(), script.Object.Child("SuckerParticle").Hidden());
        (rail, ownColliders) = (spine.FindBone("rail"), [myCollider]);
        turnTracker = spine.HoldTurn("turn_stay");
        Loop("saw", track: SawTrack);
        sawAttackTracker = FadeOut(CloseSawTrack);
        // Gives the polygon its first outline, since AddBodyCollider adds it without points.
        PointSawAtTarget();
    }

    public override void AI_Update()
    {
        if (MonsterGenerator.Enemy_AI_Disable)
            return;
        PointSawAtTarget();
        // Taken before the choice, so the loss is zero on the step that sets a new mark and a
        // vortex cannot follow at once from old damage.
        if (!suckMark)
            (lastSuckMarkHP, suckMark) = (currHP, true);
        if (currentAction == RecyclerAction.NONE)
            ChooseAction();
        if (currentAction != RecyclerAction.SPLASH)
            RunCloseSaw();
        KeepFiringRings();
        RunAction();
    }

    /// <summary>
    /// Healing also counts against the loss measured since the mark, and so puts off the next
    /// vortex.
    /// </summary>
    public override void OnDamageFriend() => currHP += HealPerRam;

    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        // Lifts the invincibility if death comes during a vortex. It also fades the mood track, so
        // it has to come before the death loop that plays there.
        CloseVortex();
        FadeOut(CloseSawTrack);
        Loop("dead", track: MoodTrack);
    }

    public override void ChangeDefenceType(DefenceType changeTo)
    {
        defenceType = changeTo;
        spine.SetSkin(changeTo == DefenceType.INVINCIBLE ? "invincible" : "none");
    }

    protected override void AddBodyCollider() => myCollider = edge = script.Object.Add<PolygonCollider>();

    /// <summary>The rail hangs downward at rest, and carries the outline of the body round with it.</summary>
    private void PointSawAtTarget()
    {
        currentRotation = Angles.Signed(AngleFromTarget());
        // Picks a frame of the turn animation by the size of the angle, so left and right share
        // frames: 90 degrees gives frame 30 of 60, which the frame rate turns into seconds.
        turnTracker.Time = MathF.Abs(currentRotation) / 180f * totalFrameCount / Skeletons.TurnFrameRate;
        rail.AngleOverride = currentRotation + 180f;
        edge.SetPoints(spine.BoxVertices("rail_edge", stackalloc Vector2[MostEdgeCorners]));
    }

    private void RunCloseSaw() => sawAttackTracker = DistanceFromTarget() <= CloseSawDistance
        ? spine.KeepPlaying(CloseSawTrack, "saw2")
        : FadeOut(CloseSawTrack);

    private void ChooseAction()
    {
        actionTimer = Clock.Now;
        // The loss is measured against the base hit points, not the scaled total. With the 800
        // that NamedBoss sets, more than 80 lost since the mark brings on a vortex ahead of any
        // other choice, and clearing suckMark has the next step take a new mark.
        if ((lastSuckMarkHP - currHP) / baseHP > LossPerVortex)
            (currentAction, suckMark) = (RecyclerAction.SUCKING, false);
        else
            currentAction = DistanceFromTarget() > RestDistance ? RecyclerAction.SLEEPING : Tools.ArrayRandom(Attacks);
    }

    private void KeepFiringRings()
    {
        if (!Clock.IsDue(ref stableBulletTimer, RingInterval))
            return;
        FireRing(RingBullets, stableShootAngle);
        // Half the 45 degrees between bullets, so each ring goes through the gaps of the last. The
        // remainder keeps the angle from growing without end.
        stableShootAngle = (stableShootAngle + 180f / RingBullets) % 360f;
    }

    private void FireRing(int bullets, float rotation, float range = 20f, float bulletSpeed = 0.1f)
    {
        for (int i = 0; i < bullets; i++)
        {
            // The bullets start at the boss's own position, so its collider is on their ignore
            // list.
            Bullet.CreateBullet(
                "Bullet3", Position, rotation + i * 360f / bullets, Tags.Enemy, 0.3f * attack, range, bulletSpeed,
                ignoreList: ownColliders, trailEffctName: "");
        }
    }

    private TrackEntry FadeOut(int track) => spine.PlayEmpty(track, TrackFadeSeconds);
}
