/*
 * Builds the capsule in world space from two end circles and a box between them, so the caps stay
 * round under uneven scale.
 */
namespace Glasswing.Engine;

/// <summary>An upright capsule centred on the offset; a circle when it is no taller than wide.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 size = new(1, 2);

    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override void AddPieces(in Matrix3x2 toWorld, List<Convex> pieces)
    {
        Vector2 centre = toWorld.Translation, toSide = toWorld.X * size.X / 2, toTip = toWorld.Y * size.Y / 2;
        float radius = toSide.Length();
        if (toTip.Length() <= radius)
        {
            pieces.Add(new Convex(centre, radius));
            return;
        }

        // Cap centres sit one radius short of the tips: unscaled at size (1, 2), 1 shrinks to 0.5.
        // The early return keeps zero height out of this division.
        Vector2 toCap = toTip * (1 - radius / toTip.Length());
        pieces.Add(new Convex(centre - toCap, radius));
        pieces.Add(new Convex(centre + toCap, radius));
        pieces.Add(Convex.Box(centre, toSide, toCap));
    }
}
