/*
 * Adds ten to the blade count of each BulletWeapon in Player.weapon, so repeated firings stack.
 */
namespace Glasswing.Game;

/// <summary>Loads every bullet weapon with blades.</summary>
public sealed class BladeBullet : GuardedRelic
{
    private const int Blades = 10;

    protected override bool Fire(Firing firing)
    {
        foreach (BulletWeapon weapon in Player.weapon.OfType<BulletWeapon>())
            weapon.bladeCount += Blades;
        return true;
    }
}
