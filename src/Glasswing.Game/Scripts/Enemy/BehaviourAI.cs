/*
 * Supplies the building blocks of an enemy's behaviour, which moves the enemy by distances scaled
 * with Clock.Step. Moves that last several steps need their Start method first: it stores the
 * state in fields, and RoundTaunt, MulitShootToTarget or SplashAttack then advances it on each
 * call. The last two return true once finished. Bullets go out through Shoot and area damage
 * through AreaAttack, both with this enemy's attack value and the enemy tag.
 */
namespace Glasswing.Game;

/// <summary>The moves and attacks that a kind strings together. Each call does one physics step's worth.</summary>
public abstract class BehaviourAI : Enemy
{
    protected const string Idle = "";
    protected const string Patrolling = "patrol";
    protected const string Chasing = "chasing";
    protected const string Dashing = "splash";
    protected const string RunningAway = "runAway";
    protected const string ChangingPos = "changingPos";
    protected const string Taunting = "taunt";

    private const float TauntRadius = 10f;

    public string status = Idle;
    public float statusTimer;
    public float roundTauntAngle;
    public float mulitShootCoolDown;
    public float mulitShootTimer;
    public int mulitShootNum;
    public float splashAttackSpeed;
    public Vector2 splashAttackPos;
    public float splashAttackBeforTime;
    public float splashAttackTimer;

    public float DistanceFromTarget() => Tools.DistanceOfTwoPoint(Position, TargetPosition);

    /// <summary>The rotation that points an up axis at the target.</summary>
    public float AngleFromTarget() => Tools.AngleOfTwoPoint(Position, TargetPosition) - 90f;

    /// <summary>Moves at most <paramref name="distance"/> toward a point.</summary>
    /// <returns>Whether the enemy now stands on it.</returns>
    public bool StepToward(Vector2 point, float distance)
    {
        Position = Position.MovedToward(point, distance);
        return Position.IsAt(point);
    }

    public void ChasingTarget(float speedPow = 1f) => StepToward(TargetPosition, speed * speedPow * Clock.Step);

    public void RunAway(float speedPow = 1f) => Position += (Position - TargetPosition).Unit() * (speed * speedPow * Clock.Step);

    /// <summary>
    /// Measured from the target to the enemy, so that the circling begins on the side where the
    /// enemy already is.
    /// </summary>
    public void StartRoundTaunt() => roundTauntAngle = Tools.AngleOfTwoPoint(TargetPosition, Position);

    /// <summary>Circles the target clockwise.</summary>
    public void RoundTaunt(float speedPow)
    {
        // At speed 3 the angle falls 60 degrees a second, a full turn in 6 seconds. On the radius
        // of 10 the point travels about 3.5 times speed, so with a smaller speedPow the enemy lags
        // behind it and circles closer in.
        roundTauntAngle -= 20f * speed * Clock.Step;
        StepToward(TargetPosition + Tools.PosByAngleAndDistance(roundTauntAngle, TauntRadius), speed * speedPow * Clock.Step);
    }

    public void ShootToTarget(string spriteName, Vector2 startPos, float fireRange, float bulletSpeed, float scatter = 0f) =>
        Shoot(spriteName, startPos, AngleFromTarget() + Weapon.MakeRandomScatter(scatter), fireRange, bulletSpeed);

    /// <summary>
    /// The timer starts now, so the first shot waits out a cooldown too: 3 shots at 0.2 seconds
    /// take about 0.6 seconds.
    /// </summary>
    public void StartMulitShootToTarget(int shootNum, float shootCoolDown) =>
        (mulitShootNum, mulitShootCoolDown, mulitShootTimer) = (shootNum, shootCoolDown, Clock.Now);

    /// <returns>Whether the burst is over.</returns>
    public bool MulitShootToTarget(string spriteName, Vector2 startPos, float fireRange, float bulletSpeed, float scatter = 0f)
    {
        if (Clock.Since(mulitShootTimer) >= mulitShootCoolDown)
        {
            ShootToTarget(spriteName, startPos, fireRange, bulletSpeed, scatter);
            mulitShootTimer = Clock.Now;
            mulitShootNum--;
        }
        // The count does not hold back further shots, so the caller has to stop calling once this
        // is true.
        return mulitShootNum <= 0;
    }

    public void RoundShoot(int roundNum, string spriteName, float fireRange, float bulletSpeed)
    {
        for (int i = 0; i < roundNum; i++)
        {
            // Four bullets get 0, 90, 180 and 270. These rotations turn an up axis, hence the 90
            // degrees added below to start each bullet along its own line of flight.
            float rotation = i * 360f / roundNum;
            Shoot(spriteName, Position + Tools.Deg2Vec(rotation + 90f), rotation, fireRange, bulletSpeed);
        }
    }

    /// <summary>Winds up a dash through the place where the target now stands.</summary>
    public Vector2 StartSplashAttack(float attackSpeed, float attackDistance, float beforAttackTime)
    {
        (splashAttackTimer, splashAttackSpeed, splashAttackBeforTime) = (Clock.Now, attackSpeed, beforAttackTime);
        // Adding 90 undoes the offset in AngleFromTarget. The distance counts from the enemy, so
        // with the target 4 away and attackDistance 10 the dash ends 6 beyond it. The point stays
        // fixed even if the target moves.
        return splashAttackPos = Position + Tools.PosByAngleAndDistance(AngleFromTarget() + 90f, attackDistance);
    }

    /// <returns>Whether the dash has arrived.</returns>
    public bool SplashAttack()
    {
        // During the wind-up the enemy neither moves nor leaves shadows.
        if (Clock.Since(splashAttackTimer) < splashAttackBeforTime)
            return false;
        bool arrived = StepToward(splashAttackPos, splashAttackSpeed * Clock.Step);
        GhostShadow.MakeGhostShadow(script.Transform, spine);
        return arrived;
    }

    /// <summary>A death that pays the player nothing. A boss never takes its own life: it is there to be beaten.</summary>
    public void Suicide()
    {
        if (isBoss)
            return;
        SetStartDefence(defenceType);
        // By Defence.Ratio, NONE counts in full against all defences but INVINCIBLE. A resisted
        // type would count at 0.2, turning twice totalHP into only 0.4 of it.
        GetAttack(2f * totalHP, DamageType.NONE, Tags.Enemy);
    }

    public void Explode(float distance) => AreaAttack(DamageType.BULLET).InCircle(Position, distance);

    public void DamageBoxArea(Vector2 point, Vector2 areaSize) => AreaAttack(DamageType.MELEE).InBox(point, areaSize);

    public void DamageRoundArea(Vector2 point, float radius) => AreaAttack(DamageType.MELEE).InCircle(point, radius);

    public void ChangeRandomDefenceType() => ChangeDefenceType(Defence.RandomDefType());

    /// <summary>
    /// Sparing myCollider keeps the blast off the enemy's own collider. Blast skips victims already
    /// in strikesOnce and adds the ones it hits; with a null set, a victim is hit once for each of
    /// its colliders in the area.
    /// </summary>
    private Blast AreaAttack(DamageType type) => new(attack, type, Tags.Enemy) { Spared = myCollider, Struck = strikesOnce };

    private void Shoot(string spriteName, Vector2 start, float rotation, float fireRange, float bulletSpeed) =>
        Bullet.CreateBullet(spriteName, start, rotation, Tags.Enemy, attack, fireRange, bulletSpeed, trailEffctName: "");
}
