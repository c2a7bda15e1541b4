/*
 * Gives the base class one quadrilateral spanned by the transform's scaled axes, so it turns and
 * stretches with the object; a box without area is dropped there.
 */
namespace Glasswing.Engine;

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override void AddPieces(in Matrix3x2 toWorld, List<Convex> pieces) =>
        pieces.Add(Convex.Box(toWorld.Translation, toWorld.X * size.X / 2, toWorld.Y * size.Y / 2));
}
