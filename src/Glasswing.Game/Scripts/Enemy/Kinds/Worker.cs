namespace Glasswing.Game;

/// <summary>The kinds that keep their distance: come within range, fire once, move somewhere else.</summary>
public abstract class Worker : OrdinaryEnemy
{
    /// <summary>Three groups in ten are workers.</summary>
    public static readonly SpawnFamily Family = new("Workers", 30f);

    private const float FleeDistance = 2f;

    protected Worker(DefenceType Dtype) : base(Dtype) =>
        (relicDropRate, searchRange, colliderSize) = (0.1f, 1000f, new Rect(0f, 0f, 0.8f, 1f));

    protected virtual float FiringDistance => 10f;

    public override void AI_Update()
    {
        if (PatrolUntilNoticed(Idle) || HandleCloseQuarters())
            return;
        if (status == ChangingPos)
        {
            if (ChangeShootPos())
                status = Idle;
        }
        else if (DistanceFromTarget() > FiringDistance)
        {
            Pursue();
        }
        else
        {
            FacingTarget();
            Fire();
            StartChangeShootPos(FiringDistance);
            status = ChangingPos;
        }
    }

    protected virtual void Fire() => ShootToTarget(BulletSprite, GetMuzzlePos(), fireRange: 20f, bulletSpeed: 0.1f);

    /// <returns>Whether the hero was near enough to take up the step.</returns>
    protected virtual bool HandleCloseQuarters()
    {
        if (DistanceFromTarget() < FleeDistance)
            StartFleeing();
        if (status != RunningAway)
            return false;
        if (!Flee())
            status = Idle;
        return true;
    }
}
