/*
 * Builds a chain of single-target arcs, each starting where the one before it hit, and deals
 * damage hop by hop. Shoot empties both chains and calls FireChain for one or two of them;
 * FireChain creates an arc, asks Strike whether it hit, and stops at the first miss. Update later
 * walks the same lists to keep the arcs joined to the muzzle and to each other. StartAfter serves
 * both paths, so firing and following place a hop by the same rule.
 */
namespace Glasswing.Game;

/// <summary>Throws an arc that hops from target to target, weaker and shorter each time.</summary>
public sealed class TeslaRifle : Weapon
{
    private const float RangeKeptPerHop = 0.3f;
    private const float DamageKeptPerHop = 0.5f;
    private const float AllAround = 360f;

    /// <summary>The hops of the main chain, and of the second of a pair.</summary>
    public readonly List<Lease<Arc>>[] arcs = [[], []];

    /// <summary>Hops to a chain.</summary>
    public int[] enemyCanHit;

    public float[] searchAngle;

    /// <summary>
    /// Colliders hit so far by the chain being fired, handed to each new arc. FireChain clears it
    /// first, so the second chain of a pair starts with none of the first one's targets in it.
    /// </summary>
    private readonly List<Collider> struck = [];

    public TeslaRifle(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "TeslaRifleMuzzle";
        fireCoolDown = [0.16f, 0.12f, 0.08f];
        fireRange = [12, 14, 16];
        // Level 1 gains nothing per hit over level 0, but fires faster: 0.5 / 0.16 is about 3.1 a
        // second, 0.5 / 0.12 about 4.2.
        damage = [0.5f, 0.5f, 0.75f];
        enemyCanHit = [2, 3, 4];
        searchAngle = [50, 60, 70];
        overheatTime = [32, 30, 28];
        overheatMinus = [8, 9, 10];
        overheatCoolDown = [12, 10, 9];

        if (IsValen)
        {
            // Twice the common interval also doubles the heat of a shot, since AddHeat scales with
            // it; the seconds of fire that fill the gauge stay the same.
            fireCoolDown = [0.32f, 0.24f, 0.16f];
            fireRange = [9, 12, 15];
            damage = [2.5f, 3, 3.5f];
            enemyCanHit = [5, 8, 10];
            searchAngle = [70, 80, 90];
        }
        else if (IsDavezu)
        {
            fireCoolDown = [0.2f, 0.18f, 0.15f];
            damage = [0.55f, 0.6f, 0.8f];
            enemyCanHit = [3, 4, 5];
        }
    }

    public override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        if (!IsFireReady())
            return;

        int hops = enemyCanHit[weaponLevel] + (ArcBlowEffect.Roll(Player) ? 1 : 0);
        // Both chains are emptied even for a single shot, or Update would go on steering the
        // second chain of an earlier pair.
        Array.ForEach(arcs, static chain => chain.Clear());
        FireChain(arcs[0], hops, split);
        if (multi)
            FireChain(arcs[1], hops, split);

        FinishShot();
        PlayFireSound("TeslaRifleFire", 3);
    }

    public override void Update(bool isActive)
    {
        foreach (List<Lease<Arc>> chain in arcs)
        {
            Arc? previous = null;
            // The walk ends at the first arc no longer held, because each later hop takes its
            // start and angle from the one before.
            for (int hop = 0; hop < chain.Count && chain[hop].Held is { } arc; hop++)
            {
                (Vector2 start, float angle) = StartAfter(previous);
                arc.UpdateLine(start, angle);
                previous = arc;
            }
        }
    }

    private (Vector2 Start, float Angle) StartAfter(Arc? previous) =>
        previous == null ? (GetMuzzlePos(), GetWeaponBoneRotation()) : (previous.GetHittingPos(), previous.GetLineAngle());

    private void FireChain(List<Lease<Arc>> chain, int hops, bool split)
    {
        struck.Clear();
        (Vector2 start, float angle) = StartAfter(null);
        for (int hop = 0; hop < hops; hop++)
        {
            // Hop 0 has the full range and damage, the aimed search angle and any splitting. For
            // Valen at level 0 with a rangeRate of 1, the first three hops reach 9, 2.7 and 0.81,
            // with 1, 0.5 and 0.25 of the damage.
            Arc arc = Arc.CreateArc(
                start, angle, hop == 0 ? searchAngle[weaponLevel] : AllAround, targetCanHit: 1,
                GetFireRange() * MathF.Pow(RangeKeptPerHop, hop), GetCurrentDPH(DamageType.ARC) * MathF.Pow(DamageKeptPerHop, hop),
                Arc.Violet, Line.RifleArc, split && hop == 0 ? SplitGenerations : 0, struck, hitEffectName: "TeslaRifleHit");
            chain.Add(arc);
            arc.UpdateLine(start, angle);
            (start, angle) = StartAfter(arc);
            // The next start was read before this deals damage. An arc that hits nothing ends the
            // chain but is already in the list, so Update still moves it.
            if (!Strike(arc))
                return;
        }
    }

    /// <returns>Whether the arc found anything.</returns>
    private bool Strike(Arc arc)
    {
        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        arc.GetHitInfo(hits);
        foreach (Hit hit in hits)
            struck.Add(hit.Target.Collider!);
        Arc.Deal(hits);
        return hits.Count > 0;
    }
}
