namespace Glasswing.Game;

/// <summary>Something hostile that can be shot to pieces, but that the spawner does not count and that drops nothing.</summary>
public abstract class Hazard : PoolObject, IDestroible
{
    private const float RamDamage = 100f;

    protected abstract float HitPoints { get; }

    public virtual bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        if (!InUse)
            return false;
        float comboRatio = TakeHit(damage, damageType);

        // The combo may fire a relic whose blast breaks this first; then that hit was the one.
        if (attackBy == Tags.Player)
            Director.player.AddCombo(comboRatio);
        if (!InUse || HitPoints > 0f)
            return false;
        Break(byPlayer: attackBy == Tags.Player);
        Recycle();
        return true;
    }

    public virtual DefenceType GetDefenceType() => DefenceType.NULL;

    /// <returns>Whether <paramref name="other"/> was something that can be hurt.</returns>
    protected static bool Ram(SceneObject other)
    {
        if (DestroibleManager.GetComp(other) is not { } victim)
            return false;
        SoundManager.PlaySound("MeleeAttack");
        victim.GetAttack(RamDamage, DamageType.MELEE, Tags.Enemy);
        return true;
    }

    /// <returns>The ratio with which the hit counts toward the combo.</returns>
    protected abstract float TakeHit(float damage, DamageType damageType);

    protected abstract void Break(bool byPlayer);

    /// <summary>For a hazard that is worth points: broken by the hero, it counts as a kill.</summary>
    protected void BreakAsKill(bool byPlayer, uint score)
    {
        if (byPlayer)
            Director.scoreKeeper.AddScore(score, monsterKill: true);
        ResourcesManager.GetEffectShow("ef_smallexplode_1", Position);
    }
}
