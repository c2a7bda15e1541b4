namespace Glasswing.Engine;

/// <summary>A seedable random stream that gives the same numbers on every machine (SplitMix64).</summary>
public sealed class Rng(ulong seed)
{
    private ulong state = seed;

    /// <summary>Everything that changes how a game plays out draws from this stream.</summary>
    public static Rng Game { get; } = new((ulong)Random.Shared.NextInt64());

    /// <summary>Particles and other decoration, which must not disturb a replay.</summary>
    public static Rng Decor { get; } = new((ulong)Random.Shared.NextInt64());

    /// <summary>From 0 to 1, either end included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public void Seed(ulong seed) => state = seed;

    /// <summary>Includes <paramref name="min"/> and excludes <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public float Angle() => Range(0f, 360f);

    public Vector2 Direction() => Angles.ToVector(Angle());

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value);

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
