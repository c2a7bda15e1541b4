namespace Glasswing.Game;

/// <summary>A hold on a pooled object that lapses when the object goes back, even if somebody else has taken it out since.</summary>
public readonly struct Lease<T>(T? taken) where T : PoolObject
{
    private readonly int life = taken?.Life ?? 0;

    public T? Held => taken?.Life == life ? taken : null;

    public static implicit operator Lease<T>(T? taken) => new(taken);
}
