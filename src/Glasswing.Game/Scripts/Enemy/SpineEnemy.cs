namespace Glasswing.Game;

/// <summary>An enemy drawn by a skeleton, which wears its defence and turns by scrubbing a turn animation.</summary>
public abstract class SpineEnemy : BehaviourAI
{
    /// <summary>A boss is under constant fire, and must stay readable through the flash.</summary>
    public const float BossFlash = 0.35f;

    private const float PatrolRadius = 5f;
    private const string MuzzlePoint = "nailgun_1";

    public TrackEntry turnTracker = null!;

    /// <summary>The frames in which the turn animation covers half a circle.</summary>
    public int totalFrameCount = 24;

    public Vector2 patrolBasePos;
    public Vector2 currTargetPos;
    public Vector2 shootChangingTargetPos;

    /// <summary>The letter that starts the names of a defence's animations.</summary>
    public static string GetFuckingDefenceAnimeName(DefenceType defenceType) => defenceType switch
    {
        DefenceType.ARMOR => "D",
        DefenceType.NANO => "C",
        DefenceType.SHIELD => "B",
        DefenceType.INVINCIBLE => "F",
        _ => "A",
    };

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        SetSpineObject();
        SetCollider();
        EnemyBaseSetUp(hpScale, elites);
        ChangeDefenceType(defenceType);
        script.Object.Layer = Layers.Enemy;
    }

    public override void ChangeDefenceType(DefenceType changeTo)
    {
        float facing = turnTracker?.Time ?? 0f;
        turnTracker = spine.HoldTurn(GetFuckingDefenceAnimeName(changeTo) + "_turn_stay");
        turnTracker.Time = facing;
        defenceType = changeTo;
    }

    public override void SetWhiteColor() => spine.Flash = isBoss || myEliteManager != null ? BossFlash : 0.8f;

    public override void UnSetColor() => spine.Flash = 0f;

    public void SetSpineObject() => spine = ResourcesManager.GetSpineData(typeName).ShowUnder(script.Object);

    public void SetCollider() =>
        myCollider = script.Object.Add<BoxCollider>(box => (box.Offset, box.Size) = (colliderSize.Min, colliderSize.Size));

    public Vector2 GetMuzzlePos() => spine.PointPosition(MuzzlePoint, MuzzlePoint);

    /// <summary>The turn animation starts facing down and swings through the left to face up; the right is its mirror image.</summary>
    public void TimelineTrick_FaceAngle(float angle)
    {
        float fromDown = Angles.Signed(angle + 180f);
        spine.Mirrored = fromDown >= 0f;
        turnTracker.Time = MathF.Abs(fromDown) / (180f / totalFrameCount) / Skeletons.TurnFrameRate;
    }

    public void FacingTarget() => TimelineTrick_FaceAngle(AngleFromTarget());

    public void BackToTarget() => TimelineTrick_FaceAngle(AngleFromTarget() - 180f);

    public void FacingPos(Vector2 pos) => TimelineTrick_FaceAngle(Tools.AngleOfTwoPoint(Position, pos) - 90f);

    public void StartPatrol() => currTargetPos = patrolBasePos = Position;

    public void Patrol()
    {
        if (Position.IsAt(currTargetPos))
            currTargetPos = patrolBasePos + Rng.Game.InsideUnitCircle() * PatrolRadius;
        WalkToward(currTargetPos);
    }

    /// <summary>Picks a new place to shoot from, on the enemy's own side of the target.</summary>
    /// <param name="radians">How far from the target it lies.</param>
    public void StartChangeShootPos(float radians)
    {
        float bearing = Tools.AngleOfTwoPoint(TargetPosition, Position) + Rng.Game.Range(-60f, 60f);
        shootChangingTargetPos = TargetPosition + Tools.PosByAngleAndDistance(bearing, radians);
    }

    /// <returns>Whether the enemy has reached that place.</returns>
    public bool ChangeShootPos()
    {
        if (Position.IsAt(shootChangingTargetPos))
            return true;
        WalkToward(shootChangingTargetPos);
        return false;
    }

    public void LaunchSuicideBullet() => SuicideBullet.Launch(GetMuzzlePos());

    private void WalkToward(Vector2 point)
    {
        FacingPos(point);
        StepToward(point, speed * Clock.Step);
    }
}
