namespace Glasswing.Game;

/// <summary>The small biting kinds.</summary>
public abstract class Worm : OrdinaryEnemy
{
    /// <summary>Six groups in ten are worms.</summary>
    public static readonly SpawnFamily Family = new("Worms", 60f);

    protected Worm(DefenceType Dtype) : base(Dtype) => (relicDropRate, colliderSize) = (0.05f, new Rect(0f, 0f, 0.8f, 0.8f));

    public override void OnDead(string killedBy)
    {
        if (useBloodExplow)
            ResourcesManager.GetParticleEffect("WormPop", Position, scale: dieingEffectScale);
    }

    /// <summary>Soft-bodied worms pop rather than explode.</summary>
    protected void DieWetly() => (dieingEffectName, useBloodExplow) = ("ef_bloodboom_1", true);
}
