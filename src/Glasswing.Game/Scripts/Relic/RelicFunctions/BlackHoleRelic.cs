/*
 * Spawns a black hole at the current weapon's muzzle, turned with the weapon, after calling
 * Replace on the first listed hole when three or more exist.
 */
namespace Glasswing.Game;

/// <summary>Fires a black hole along the aim.</summary>
public sealed class BlackHoleRelic : GuardedRelic
{
    private const int MostHoles = 3;

    protected override bool Fire(Firing firing)
    {
        if (BlackHole.holeList.Count >= MostHoles)
            BlackHole.holeList[0].Replace();
        Weapon weapon = Player.currentWeapon;
        ResourcesManager.GetPrefab("BlackHole").Instantiate(weapon.GetMuzzlePos()).Turned(weapon.GetWeaponBoneRotation() - 90f);
        return true;
    }
}
