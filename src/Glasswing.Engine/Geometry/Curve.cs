namespace Glasswing.Engine;

/// <summary>A value that runs in straight lines through evenly spaced keys, from the first at 0 to the last at 1.</summary>
public sealed class Curve(params float[] keys)
{
    public float At(float t)
    {
        float place = Math.Clamp(t, 0f, 1f) * (keys.Length - 1);
        int before = (int)place;
        return float.Lerp(keys[before], keys[Math.Min(before + 1, keys.Length - 1)], place - before);
    }
}
