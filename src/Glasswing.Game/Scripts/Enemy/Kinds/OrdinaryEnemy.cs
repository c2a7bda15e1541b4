namespace Glasswing.Game;

/// <summary>What the worms, workers and knights share.</summary>
public abstract class OrdinaryEnemy : SpineEnemy
{
    protected const string BulletSprite = "Bullet1";

    private const float RunAwaySeconds = 1f;

    /// <summary>The tiers that can be a champion or be summoned: all but the suicide worm.</summary>
    private static readonly int[] FightingTiers = [6, 7, 8, 3, 4, 5, 0, 2];

    public float runAwayTimer = -50f;
    public float defenceTimer;

    protected OrdinaryEnemy(DefenceType Dtype)
    {
        SetStartDefence(Dtype);
        (attack, coinDrop, size) = (1f, 1, new Vector2(1.5f));
    }

    /// <summary>The nine kinds from the weakest up, each tier opened by a hundred more kills.</summary>
    public static OrdinaryEnemy OfTier(int tier, DefenceType defence) => tier switch
    {
        0 => new BaseWorm(defence),
        1 => new SuicideWorm(defence),
        2 => new ArmorWorm(defence),
        3 => new BaseWorker(defence),
        4 => new HighSpeedWorker(defence),
        5 => new ArmorWorker(defence),
        6 => new BaseKnight(defence),
        7 => new HighSpeedKnight(defence),
        8 => new ArmorKnight(defence),
        _ => throw new ArgumentOutOfRangeException(nameof(tier)),
    };

    public static OrdinaryEnemy OfRandomKind(DefenceType defence) => OfTier(Tools.ArrayRandom(FightingTiers), defence);

    protected void Pursue()
    {
        FacingTarget();
        ChasingTarget();
    }

    protected void StartFleeing() => (status, runAwayTimer) = (RunningAway, Clock.Now);

    /// <returns>Whether the step was spent running away.</returns>
    protected bool Flee()
    {
        if (Clock.Since(runAwayTimer) >= RunAwaySeconds)
            return false;
        BackToTarget();
        RunAway();
        return true;
    }

    /// <summary>Patrols until the target comes within range, then takes up <paramref name="alertStatus"/>.</summary>
    /// <returns>Whether the step was spent patrolling.</returns>
    protected bool PatrolUntilNoticed(string alertStatus)
    {
        bool inRange = DistanceFromTarget() <= searchRange;
        if (!inRange && status != Patrolling)
            StartPatrol();
        else if (inRange && status == Patrolling)
            status = alertStatus;

        if (status == Patrolling)
            Patrol();
        return status == Patrolling;
    }

    /// <summary>The armoured kinds turn invincible now and then, and come out of it with a random defence.</summary>
    protected void CycleDefence(float openSeconds, float invincibleSeconds)
    {
        bool invincible = defenceType == DefenceType.INVINCIBLE;
        if (!Clock.IsDue(ref defenceTimer, invincible ? invincibleSeconds : openSeconds))
            return;
        if (invincible)
            ChangeRandomDefenceType();
        else
            ChangeDefenceType(DefenceType.INVINCIBLE);
    }
}
