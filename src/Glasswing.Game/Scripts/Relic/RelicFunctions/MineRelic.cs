/*
 * Lays a mine at the hero's position for ten times the current DPH, twice what TRIGGER_MINE deals,
 * with igronMax only when paid.
 */
namespace Glasswing.Game;

/// <summary>Lays a large mine.</summary>
public sealed class MineRelic : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        float damage = 10f * Player.GetCurrentDPH(DamageType.NONE);
        Mine.CreateMine(Player.Position, damage, playerPut: true, igronMax: !firing.IsFree, scale: 1.5f);
        return true;
    }
}
