namespace Glasswing.Engine;

/// <summary>What a routine yields: the thing it waits for. It always waits at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly Func<bool>? condition;

    private Wait(Func<bool> condition) => this.condition = condition;

    internal bool IsOver => condition?.Invoke() ?? true;

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait RealSeconds(float seconds)
    {
        float start = Clock.RealNow;
        return Until(() => Clock.RealSince(start) >= seconds);
    }
}
