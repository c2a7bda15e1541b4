namespace Glasswing.Engine;

/// <summary>Eases from key to key, and holds still before the first and after the last.</summary>
internal sealed class KeyedCurve(KeyedCurve.Key[] keys) : TimelineCurve
{
    /// <summary>The ways of arriving at a key, by the names that skeleton files use.</summary>
    public static readonly Dictionary<string, Func<float, float>> Easings = new()
    {
        ["linear"] = t => t,
        ["in"] = t => t * t * t,
        ["out"] = t => 1f - (1f - t) * (1f - t) * (1f - t),
        ["smooth"] = t => t * t * (3f - 2f * t),
        ["back"] = t => 1f + (t - 1f) * (t - 1f) * (2.7f * t - 1f),
        ["step"] = _ => 0f,
    };

    public readonly record struct Key(float Time, float Value, Func<float, float> Easing);

    public override float Length => keys[^1].Time;

    public override float Peak { get; } = keys.Max(key => MathF.Abs(key.Value));

    public override float At(float time, float elapsed)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            Key from = keys[i - 1];
            Key to = keys[i];
            return float.Lerp(from.Value, to.Value, to.Easing((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
