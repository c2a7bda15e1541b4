namespace Glasswing.Engine;

/// <summary>Eases from key to key, and holds still before the first and after the last.</summary>
internal sealed class KeyedCurve(KeyedCurve.Key[] keys) : TimelineCurve
{
    /// <summary>Without an ease, the value before the key holds until it.</summary>
    public readonly record struct Key(float Time, float Value, Ease? Ease);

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
            return float.Lerp(from.Value, to.Value, to.Ease?.At((time - from.Time) / (to.Time - from.Time)) ?? 0f);
        }
        return keys[^1].Value;
    }
}
