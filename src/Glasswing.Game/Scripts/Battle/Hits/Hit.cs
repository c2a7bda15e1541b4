namespace Glasswing.Game;

/// <summary>
/// Damage that a beam or arc of the hero's is about to deal. A shot lists all of its hits before it deals any, since each can
/// set off deaths, blasts and relics that change the scene under the rest.
/// </summary>
public readonly record struct Hit(Target Target, float Damage)
{
    /// <returns>Whether there still was something to damage.</returns>
    public bool Deal(DamageType type)
    {
        IDestroible? victim = Target.Victim;
        victim?.GetAttack(Damage, type, Tags.Player);
        return victim != null;
    }

    /// <summary>Starts the variant of a hit effect that suits the collider's defence; nothing when its pool is spent.</summary>
    public static ParticleEffect? Show(string effectName, Collider struck, DamageType type, Vector2 point)
    {
        DefenceType defence = DestroibleManager.GetComp(struck.Object)?.GetDefenceType() ?? DefenceType.NULL;
        return ResourcesManager.GetParticleEffect(Defence.HitEffect(effectName, defence, type), point);
    }
}
