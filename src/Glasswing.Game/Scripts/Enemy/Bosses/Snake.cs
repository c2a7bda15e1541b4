/*
 * Runs a boss whose body is a chain of segments, with damage to a segment passed on to the head's
 * hit points. AI_Update is the step: it changes armour, breeds worms, chases and, in the coil
 * stage, fires missiles and runs the coil attack, then decides the stage for the next step.
 * Segments report back through DamageByBody and BodyDead, and the count of broken ones brings on
 * the last stand. From then on bodyPart is empty and tail null, so AI_Update turns to
 * MakeLastStand before reaching code that needs them.
 */
namespace Glasswing.Game;

/// <summary>
/// An invincible head that pulls nineteen segments, and is worn down only through them. When all are broken it fights on alone.
/// It crawls along its own down axis. The coil attack is in the file beside this one.
/// </summary>
public sealed partial class Snake : NamedBoss
{
    public static readonly BossKind Kind = BossKind.Of(
        () => new Snake(), "snakebrother", turn: 2, wiki: new(11, 3000), skeletonAliases: ["HoneyNest"]);

    public const int ChaseStage = 1;
    public const int CoilStage = 2;
    public const int DeathStage = 3;

    private const int Segments = 19;
    /// <summary>
    /// Nineteen segments at 0.05 make 0.95 of the hit points, and HeadHealth is the remaining 0.05.
    /// </summary>
    private const float SegmentHealth = 0.05f;
    private const float CoilHealth = 0.7f;

    /// <summary>The share of its hit points that the head keeps for its last stand.</summary>
    private const float HeadHealth = 0.05f;

    private const float ArmorSeconds = 10f;
    private const float SalvoSeconds = 10f;
    private const int SalvoMissiles = 10;
    private const float VolleySeconds = 0.1f;
    private const float DeathArmorSeconds = 1f;
    private const float DeathMissileSeconds = 1f;
    private const int SpiralArms = 6;
    private const float SpiralTurn = 2.5f;

    /// <summary>From the neck to the tail; empty once they are blown away.</summary>
    public SnakeBody[] bodyPart = [];

    public SnakeBody? tail;

    /// <summary>Units a step.</summary>
    public float defaultMoveSpeed = 0.2f, moveSpeed = 0.2f;

    /// <summary>Degrees a step.</summary>
    public float defaultRotateSpeed = 1f, rotateSpeed = 1f;

    public int stage = ChaseStage;
    /// <summary>
    /// Allows the chase within the coil stage, between two coils; Coil clears it and Uncoil sets
    /// it.
    /// </summary>
    public bool stage2ChaseMode;
    public float armorChangeTimer;
    public float wormSwapTimer;
    public float defaultWormSwapHold = 20f, wormSwapHold = 20f;
    public float tailMissileTimer;
    public float maxShootTimer;
    public bool deathAttackReady;
    public float deathShootBaseAngle;

    private int brokenSegments;

    public Snake() => colliderSize = new Rect(0f, -1.1f, 2.5f, 2.5f);

    /// <summary>The rotation at which a part of the snake at <paramref name="from"/> faces a point.</summary>
    public static float Facing(Vector2 from, Vector2 point) => Tools.AngleOfTwoPoint(from, point) + 90f;

    /// <summary>
    /// The invincible look has the prefix "A", so an invincible tail plays "A_boss_snake_tail";
    /// other defences bring their own prefix.
    /// </summary>
    public static string AnimationOf(string part, DefenceType defence) =>
        (defence == DefenceType.INVINCIBLE ? "A" : GetFuckingDefenceAnimeName(defence)) + "_boss_snake_" + part;

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        spine.Transform.LocalPosition = colliderSize.Min;
        ChangeDefenceType(DefenceType.INVINCIBLE);
        script.Transform.Angle = Facing(Position, TargetPosition);
        // Comes last because the body is laid out from the head's position and takes its hit
        // points from totalHP.
        GrowBody();
    }

    public override void ChangeDefenceType(DefenceType changeTo)
    {
        defenceType = changeTo;
        Loop(AnimationOf("head", changeTo));
    }

    public void SetDefenceType(int index) => ChangeDefenceType(Defence.Triangle[index]);

    public override void AI_Update()
    {
        if (stage == DeathStage)
        {
            MakeLastStand();
            return;
        }
        ChangeArmor();
        SpawnWorms();
        if (stage == ChaseStage || stage2ChaseMode)
            Chase();
        if (stage == CoilStage)
        {
            LaunchSalvo();
            RunCoilAttack();
        }

        // Tested ahead of the health, which is below the coil threshold by then too; the other way
        // round, the last stand would not begin. A change of stage takes effect on the next step.
        if (brokenSegments == Segments)
            BeginLastStand();
        else if (Health <= CoilHealth)
            stage = CoilStage;
    }

    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        // In the last stand the array is already empty, and this does nothing.
        BlowBodyAway();
        spine.PlayEmpty(SnakeBody.AimTrack, SnakeBody.AimFadeSeconds);
    }

    /// <summary>Each broken segment makes it slower, but nimbler and quicker to breed.</summary>
    public void BodyDead()
    {
        // The speeds are worked out afresh from their defaults, so nothing adds up twice. With all
        // 19 broken, moveSpeed is 0.2 - 0.095 = 0.105, rotateSpeed 1.95 and the worm interval 20 -
        // 19 = 1 second.
        brokenSegments++;
        moveSpeed = defaultMoveSpeed - 0.005f * brokenSegments;
        rotateSpeed = defaultRotateSpeed + 0.05f * brokenSegments;
        wormSwapHold = defaultWormSwapHold - brokenSegments;
    }

    /// <summary>
    /// A segment passes on the whole hit, even what exceeds its own hit points. With a total of
    /// 1000, a hit of 80 on a segment with 50 left takes 80 here, so the floor of 50 can be reached
    /// before the last segment breaks.
    /// </summary>
    public void DamageByBody(float damage) => currHP = MathF.Max(currHP - damage, HeadHealth * totalHP);

    private static void Fire(Vector2 from, float rotation) =>
        Bullet.CreateBullet("Spine:Bullet_5", from, rotation, Tags.Enemy, damage: 10f, fireRange: 50f, speed: 0.2f);

    private static void LaunchMissile(Vector2 from) => SuicideBullet.Launch(from).TurnTo(Rng.Game.Angle());

    private void GrowBody()
    {
        // The body is laid out on the side away from the target. The spacing of 10 only gives a
        // direction: the segment's SetUp at once draws it up to its own length behind its leader.
        Vector2 away = (Position - TargetPosition).Unit();
        bodyPart = new SnakeBody[Segments];
        for (int i = 0; i < Segments; i++)
        {
            // Head and leader must be set before SetUp, which reads both, and the leader must be
            // in place already, hence the order from neck to tail.
            SnakeBody segment = bodyPart[i] = ResourcesManager.GetPrefab("SnakeBody").Instantiate().Get<SnakeBody>();
            (segment.head, segment.prevBody) = (this, i > 0 ? bodyPart[i - 1] : null);
            string bodyType = i == Segments - 1 ? SnakeBody.Tail : SnakeBody.Trunk;
            segment.SetUp(bodyType, Position + away * (10f * (i + 1)), SegmentHealth * totalHP);
        }
        tail = bodyPart[^1];
    }

    /// <summary>The tail stays invincible until it is the last segment left.</summary>
    private void ChangeArmor()
    {
        // Asked once, ahead of the loop, so that the living trunk segments change on the same
        // step.
        bool due = Clock.IsDue(ref armorChangeTimer, ArmorSeconds);
        foreach (SnakeBody segment in bodyPart)
        {
            // The tail ignores the timer: it changes when the other 18 are broken, and only while
            // it is still invincible, so it then keeps the armour it is dealt.
            bool changes = segment == tail ? brokenSegments == Segments - 1 && segment.defenceType == DefenceType.INVINCIBLE : due;
            if (changes && !segment.isDead)
                segment.SetDefenceType(Defence.DrawIndex());
        }
    }

    private void SpawnWorms()
    {
        if (!Clock.IsDue(ref wormSwapTimer, wormSwapHold))
            return;
        // Segments 0, 2 and so on to 16, nine at most; the tail, 18, is left out. A worm takes the
        // defence its segment wears at that moment.
        for (int i = 0; i < Segments - 1; i += 2)
        {
            if (bodyPart[i] is { isDead: false } segment)
                Director.monsterGenerator.CreateEnemy(new BaseWorm(segment.defenceType), segment.Position);
        }
    }

    private void Chase()
    {
        Transform body = script.Transform;
        // Facing adds 90 degrees because the snake crawls down its own axis: for a target due
        // right the angle is 0, the rotation 90, and down then points right. The head moves first,
        // then the segments from the neck on, as they follow a leader that has already moved.
        body.Angle = Angles.TurnToward(body.Angle, Facing(Position, TargetPosition), rotateSpeed);
        Position -= body.Up * moveSpeed;
        foreach (SnakeBody segment in bodyPart)
            segment.PosUpdate(fade: false);
    }

    private void LaunchSalvo()
    {
        if (!Clock.IsDue(ref tailMissileTimer, SalvoSeconds))
            return;
        for (int i = 0; i < SalvoMissiles; i++)
            LaunchMissile(tail!.Position);
    }

    private void BeginLastStand()
    {
        stage = DeathStage;
        BlowBodyAway();
        SoundManager.RandomExplode();
        (maxAttackMovePos, maxAttackMoveRote) = ([ArenaCentre], [180f]);
        currHP = MathF.Max(currHP, HeadHealth * totalHP);
        // Ends the head's invincibility.
        SetDefenceType(Defence.DrawIndex());
        PlayOnce("rage", track: SnakeBody.AimTrack);
    }

    private void BlowBodyAway()
    {
        foreach (SnakeBody segment in bodyPart)
            segment.BlowAway();
        (bodyPart, tail) = ([], null);
    }

    /// <summary>The bare head goes to the middle of the arena and winds a spiral out of it.</summary>
    private void MakeLastStand()
    {
        if (!deathAttackReady)
        {
            deathAttackReady = GhostFadeMove();
            return;
        }
        if (Clock.IsDue(ref armorChangeTimer, DeathArmorSeconds))
            SetDefenceType(Defence.DrawIndex());
        if (Clock.IsDue(ref tailMissileTimer, DeathMissileSeconds))
            LaunchMissile(Position);
        // The volley has to stay last, as this return would skip what follows it on most steps.
        if (!Clock.IsDue(ref maxShootTimer, VolleySeconds))
            return;
        // Six arms 60 degrees apart, turned by 2.5 degrees a volley: after 24 volleys, about 2.4
        // seconds, an arm points where its neighbour began.
        for (int arm = 0; arm < SpiralArms; arm++)
            Fire(Position, deathShootBaseAngle + arm * 360f / SpiralArms);
        deathShootBaseAngle += SpiralTurn;
    }
}
