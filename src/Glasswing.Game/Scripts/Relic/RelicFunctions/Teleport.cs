namespace Glasswing.Game;

/// <summary>Throws the hero far away in a random direction.</summary>
public sealed class Teleport : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        Player.Teleport(baseRange: 50f, ratio: 10f);
        return true;
    }
}
