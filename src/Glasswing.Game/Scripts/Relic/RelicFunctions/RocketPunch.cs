namespace Glasswing.Game;

/// <summary>Launches a rocket fist, and blows up the last one.</summary>
public sealed class RocketPunch : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        RocketFist.Create(firing.Power);
        return true;
    }
}
