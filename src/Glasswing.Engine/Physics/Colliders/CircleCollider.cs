namespace Glasswing.Engine;

/// <summary>A circle centred on the offset. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override void AddPieces(in Matrix3x2 toWorld, List<Convex> pieces) =>
        pieces.Add(new Convex(toWorld.Translation, radius * MathF.Max(toWorld.X.Length(), toWorld.Y.Length())));
}
