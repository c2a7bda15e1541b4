namespace Glasswing.Game;

/// <summary>What the worms, workers and knights share.</summary>
public abstract class OrdinaryEnemy : SpineEnemy
{
    protected const string BulletSprite = "Bullet1";

    private const float RunAwaySeconds = 1f;

    public float runAwayTimer = -50f;
    public float defenceTimer;

    protected OrdinaryEnemy(DefenceType Dtype)
    {
        SetStartDefence(Dtype);
        (attack, coinDrop, size) = (1f, 1, new Vector2(1.5f));
    }

    /// <summary>A kind that can be a champion or be summoned.</summary>
    public static OrdinaryEnemy OfRandomKind(DefenceType defence) => Tools.ArrayRandom(Bestiary.Summonable)!.Make(defence);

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
