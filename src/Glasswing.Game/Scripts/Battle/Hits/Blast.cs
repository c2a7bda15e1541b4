namespace Glasswing.Game;

/// <summary>Damage to every body in an area, dealt once for each of its colliders there.</summary>
public readonly record struct Blast(float Damage, DamageType Type, string AttackBy)
{
    /// <summary>A collider that is never hit, such as the attacker's own.</summary>
    public Collider? Spared { get; init; }

    /// <summary>Narrows which colliders are hit.</summary>
    public Predicate<Collider>? Reaches { get; init; }

    /// <summary>For an attack that runs over several steps: who it has already struck, and so spares from now on.</summary>
    public HashSet<IDestroible>? Struck { get; init; }

    public void InCircle(Vector2 centre, float radius)
    {
        using var scratch = new Scratch<Collider>(out List<Collider> caught);
        Physics.OverlapCircle(centre, radius, caught);
        Strike(caught);
    }

    public void InBox(Vector2 centre, Vector2 size)
    {
        using var scratch = new Scratch<Collider>(out List<Collider> caught);
        Physics.OverlapBox(centre, size, caught);
        Strike(caught);
    }

    private void Strike(List<Collider> caught)
    {
        foreach (Collider collider in caught)
        {
            // An earlier victim's death may have taken this one with it.
            if (!collider.IsLive || collider == Spared || collider.Body is not { } body || Reaches?.Invoke(collider) == false)
                continue;
            if ((DestroibleManager.GetComp(body.Object) ?? DestroibleManager.GetComp(collider.Object)) is not { } victim)
                continue;
            if (Struck?.Add(victim) != false)
                victim.GetAttack(Damage, Type, AttackBy);
        }
    }
}
