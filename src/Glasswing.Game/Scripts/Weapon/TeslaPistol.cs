/*
 * Fires one arc a shot, or two with multi, and keeps a lease on each so that Update can go on
 * moving it with the muzzle after Shoot has returned. Shoot passes the base class's heat and
 * cool-down gate first, reads its stats by weaponLevel, and gathers the hits of both arcs in one
 * list. The constructor reads the hero's name, so the hero must be set before the weapon is built.
 */
namespace Glasswing.Game;

/// <summary>Throws one forked arc at several targets in a fan.</summary>
public sealed class TeslaPistol : Weapon
{
    /// <summary>The main arc, and the second of a pair.</summary>
    public readonly Lease<Arc>[] arcs = new Lease<Arc>[2];

    public int[] enemyCanHit;
    public float[] searchAngle;

    public TeslaPistol(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "TeslaPistolMuzzle";
        fireCoolDown = [0.1f, 0.08f, 0.05f];
        fireRange = [10, 11, 12];
        damage = [0.55f, 0.6f, 0.65f];
        enemyCanHit = [1, 2, 3];
        searchAngle = [50, 60, 70];
        overheatTime = [22, 20, 18];
        overheatMinus = [8, 9, 10];
        overheatCoolDown = [10, 9, 8];

        // A branch replaces only the stats it names: Valen keeps the common fireCoolDown, and
        // Davezu keeps the common fireRange and searchAngle.
        if (IsValen)
        {
            muzzleEffectName = "FanMuzzle";
            fireRange = [7, 9, 12];
            damage = [0.7f, 0.75f, 0.8f];
            enemyCanHit = [5, 6, 7];
            searchAngle = [70, 80, 90];
            overheatTime = [12, 10, 8];
            overheatMinus = [12, 14, 16];
        }
        else if (IsDavezu)
        {
            damage = [0.6f, 0.65f, 0.7f];
            enemyCanHit = [2, 3, 4];
            overheatTime = [18, 16, 15];
        }
    }

    public override void Shoot(bool split, bool multi)
    {
        UnFirebleSound();
        if (!IsFireReady())
            return;

        // At level 1 the common table gives 2 targets and a lucky roll makes them 3. The roll is
        // made once, so both arcs of a pair share it.
        int targets = enemyCanHit[weaponLevel] + (ArcBlowEffect.Roll(Player) ? 1 : 0);
        (Vector2 muzzle, float aim) = (GetMuzzlePos(), GetWeaponBoneRotation());
        using var scratch = new Scratch<Hit>(out List<Hit> hits);
        for (int slot = 0; slot < (multi ? 2 : 1); slot++)
        {
            // With so many forks, one generation of split arcs is plenty.
            Arc arc = Arc.CreateArc(
                muzzle, aim, searchAngle[weaponLevel], targets, GetFireRange(), GetCurrentDPH(DamageType.ARC), Arc.Violet,
                Line.PistolArc, split ? 1 : 0);
            arc.UpdateLine(muzzle, aim);
            arc.GetHitInfo(hits);
            arcs[slot] = arc;
        }
        // Dealt after the loop, so that the second arc finds its hits before the first has done
        // any damage.
        Arc.Deal(hits);

        FinishShot();
        PlayFireSound("TeslaPistolFire", 3);
    }

    public override void Update(bool isActive)
    {
        foreach (Lease<Arc> arc in arcs)
            arc.Held?.UpdateLine(GetMuzzlePos(), GetWeaponBoneRotation());
    }
}
