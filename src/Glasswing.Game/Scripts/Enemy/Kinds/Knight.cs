namespace Glasswing.Game;

/// <summary>The kinds that shoot as they close in, then wind up and dash through the hero.</summary>
public abstract class Knight : OrdinaryEnemy
{
    /// <summary>One group in ten is knights.</summary>
    public static readonly SpawnFamily Family = new("Knights", 10f);

    private const float DashFrom = 10f;
    private const float ShootFrom = 30f;
    private const float ShootInterval = 3f;

    public float shootTimer;
    public bool isShooting;

    protected Knight(DefenceType Dtype) : base(Dtype) =>
        (relicDropRate, searchRange, colliderSize, status) = (0.1f, 1000f, new Rect(0f, 0f, 1f, 1f), Patrolling);

    protected virtual (int Shots, float Interval, float BulletSpeed) Burst => (5, 0.3f, 0.15f);

    public override void AI_Update()
    {
        if (PatrolUntilNoticed(Chasing))
            return;
        if (status == Chasing && DistanceFromTarget() < DashFrom)
        {
            StartSplashAttack(attackSpeed: 24f, attackDistance: 15f, beforAttackTime: 1f);
            status = Dashing;
        }

        // One state may lead to the next within the step: a dash that arrives turns at once to running away.
        if (status == Chasing)
            Advance();
        else if (status == Dashing)
            Dash();
        if (status == RunningAway && !Flee())
            status = Chasing;
    }

    protected virtual void OpenFire()
    {
        StartMulitShootToTarget(Burst.Shots, Burst.Interval);
        isShooting = true;
    }

    protected virtual void AfterDash() => StartFleeing();

    private void Advance()
    {
        if (!isShooting && DistanceFromTarget() < ShootFrom && Clock.Since(shootTimer) >= ShootInterval)
            OpenFire();
        if (isShooting && MulitShootToTarget(BulletSprite, GetMuzzlePos(), fireRange: 40f, Burst.BulletSpeed))
            (isShooting, shootTimer) = (false, Clock.Now);
        Pursue();
    }

    private void Dash()
    {
        FacingPos(splashAttackPos);
        if (SplashAttack())
            AfterDash();
    }
}
