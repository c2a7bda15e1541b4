/*
 * Places a shield at the hero's position, after calling Replace on the first listed one when three
 * or more exist.
 */
namespace Glasswing.Game;

/// <summary>Raises a dome where the hero stands.</summary>
public sealed class BubbleShieldRelic : GuardedRelic
{
    private const int MostShields = 3;

    protected override bool Fire(Firing firing)
    {
        if (BubbleShield.shieldList.Count >= MostShields)
            BubbleShield.shieldList[0].Replace();
        ResourcesManager.GetPrefab("BubbleShield").Instantiate(Player.Position);
        return true;
    }
}
