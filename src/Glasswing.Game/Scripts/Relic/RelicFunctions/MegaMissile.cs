/*
 * Launches thirty missiles from the hero through RelicFunctions.FireMissile, each at a random
 * angle, passing activeTrigger only for a firing that is paid for.
 */
namespace Glasswing.Game;

/// <summary>A swarm of homing missiles.</summary>
public sealed class MegaMissile : GuardedRelic
{
    private const int Missiles = 30;

    protected override bool Fire(Firing firing)
    {
        for (int i = 0; i < Missiles; i++)
            RelicFunctions.FireMissile(Player.Position, activeTrigger: !firing.IsFree, randomRotate: true);
        return true;
    }
}
