namespace Glasswing.Game;

/// <summary>One pulse of laser. It finds its targets when it is fired, and from then on only thins away.</summary>
public sealed class SingleLaser : Beam
{
    public Line myLine = null!;
    public float lifeTime;

    /// <summary>Its width at first, which is also the radius of its hit test.</summary>
    public float width;

    /// <summary>Fires a beam, and adds what it and its split beams strike to <paramref name="hitInfo"/>.</summary>
    public static SingleLaser Create(
        List<Hit> hitInfo, float fireRange, Vector2 position, float rotation, float width, float lifeTime, float damage, Color color,
        bool penetration = false, int split = 0, List<Collider>? ignoreList = null, string hitEffectName = "LaserPistolHit",
        BeamShape? shape = null)
    {
        using var hitScratch = new Scratch<CastHit>(out List<CastHit> hits);
        Cast(position, width, rotation, fireRange, ignoreList, hits);
        bool stopped = !penetration && hits.Count > 0;
        if (stopped)
            hits.RemoveRange(1, hits.Count - 1);

        using var struckScratch = new Scratch<Collider>(out List<Collider> struck);
        foreach (CastHit hit in hits)
        {
            struck.Add(hit.Collider);
            hitInfo.Add(new Hit(new Target(hit.Collider), damage));
            // Split beams that also pierce would fill the screen with sparks.
            if (stopped || ignoreList is not { Count: > 0 })
                Hit.Show(hitEffectName, hit.Collider, DamageType.LASER, hit.Point)?.StopLoop();
        }

        SingleLaser beam = LayBeam(position, rotation, stopped ? hits[0].Distance : fireRange, width, lifeTime, color, shape);
        if (split == 0 || hits.Count == 0)
            return beam;
        foreach (float turn in Splitting.Turns)
        {
            Create(
                hitInfo, fireRange * Splitting.Share, hits[0].Point, rotation + turn, width, lifeTime, damage * Splitting.Share, color,
                penetration, split - 1, struck, shape: shape);
        }
        return beam;
    }

    private static SingleLaser LayBeam(
        Vector2 position, float rotation, float length, float width, float lifeTime, Color color, BeamShape? shape)
    {
        SingleLaser beam = ResourcesManager.singleLaserPool.Take<SingleLaser>();
        (beam.lifeTime, beam.width, beam.rotationAdd) = (lifeTime, width, 0f);
        beam.SetPosAndRoat(position, rotation);
        // Beneath the fliers, which a charged beam is wide enough to hide.
        beam.myLine = Line.TakeFor(beam, color, SortingLayer.Pickup);
        beam.myLine.SetWidth(width);
        if (shape == null)
            beam.myLine.DrawStraight(length);
        else
            beam.myLine.DrawShaped(length, shape);
        return beam;
    }

    /// <summary>Deals the hits of a pulse. Each counts as laser damage for the hero, even on what cannot be hurt.</summary>
    public static void Deal(List<Hit> hits)
    {
        foreach (Hit hit in hits)
        {
            if (hit.Target.Collider == null)
                continue;
            hit.Deal(DamageType.LASER);
            Director.player.CauseLaserDamage();
        }
    }

    public override void Recycle()
    {
        myLine.Recycle();
        base.Recycle();
    }

    protected override void Update()
    {
        myLine.SetWidth(myLine.render.StartWidth - width * Clock.Delta / lifeTime);
        if (myLine.render.StartWidth <= 0f)
            Recycle();
    }
}
