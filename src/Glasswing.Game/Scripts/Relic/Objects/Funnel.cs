/*
 * Fires when its group calls for a volley, and breaks on the tenth hit however strong the hits
 * are. Breaking goes through Recycle, which leaves the group and resets the count, so that the
 * pooled funnel starts afresh when taken again.
 */
namespace Glasswing.Game;

/// <summary>A drone that circles the hero and fires outward with it.</summary>
public sealed class Funnel : PoolObject, IDestroible
{
    private const int HitsToBreak = 10;

    public FunnelGroup? group;
    public int damageCount;
    public BoxCollider myCollider = null!;

    public void Shoot() => Bullet.CreateBullet(
        "Bullet0", Position, Transform.LocalAngle - 90f, Tags.Player, 2f * Director.player.GetCurrentDPH(DamageType.BULLET),
        fireRange: 15f, speed: 0.5f, hitEffectName: "SubmachineGunHit", igronPoolMax: true);

    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        if (++damageCount < HitsToBreak)
            return false;
        ResourcesManager.GetEffectShow("ef_smallexplode_2", Position, scale: 0.5f);
        Recycle();
        return true;
    }

    public DefenceType GetDefenceType() => DefenceType.NULL;

    public override void Recycle()
    {
        // Must come before the reference is cleared, or the group would keep a pooled funnel in
        // its ring. Losing its last funnel makes the group destroy itself.
        group?.RemoveFunnel(this);
        (group, damageCount) = (null, 0);
        base.Recycle();
    }

    protected override void OnCreate() => myCollider = Object.Get<BoxCollider>();
}
