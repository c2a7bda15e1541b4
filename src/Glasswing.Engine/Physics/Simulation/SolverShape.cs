/*
 * Keeps one solid collider's fixtures in line with its pieces, on either its body's counterpart or
 * a footing created for it alone. Follow runs before each library step: it attaches afresh when
 * the owner or the make-up of the pieces has changed, and otherwise rewrites the existing shapes.
 * Detach undoes the attachment, and Attach calls it first, so fixtures from an earlier owner never
 * linger. The pieces must already be placed when Follow reads them.
 */
using System.Diagnostics.CodeAnalysis;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Glasswing.Engine;

/// <summary>
/// The library's side of a solid collider: a fixture for each piece. The library's bodies never turn; the fixtures are
/// rewritten in place instead, which serves turning, scaling, mirroring and reshaping alike and keeps their contacts.
/// </summary>
internal sealed class SolverShape(World world, Collider collider)
{
    private const float Density = 1f;

    private readonly List<Fixture> fixtures = [];
    private SolverBody? owner;

    public void Follow()
    {
        SolverBody? body = collider.Body?.Counterpart;
        // A footing counts as null here, so a collider that still has no body keeps its footing
        // instead of getting a new one each step.
        if (owner is null || body != (owner.IsFooting ? null : owner) || !FixturesMatchPieces())
            Attach(body ?? new SolverBody(world, collider));

        int layer = collider.Object.Layer;
        Vector2 origin = owner.ScenePosition;
        for (int i = 0; i < fixtures.Count; i++)
        {
            // Pieces are in scene coordinates but shapes are relative to their owner: with the
            // owner at (10, 0), a corner at (12, 1) is stored as (2, 1). Moving both together
            // therefore normally changes nothing.
            if (Write(collider.Pieces[i].Moved(-origin), fixtures[i].Shape))
                owner.IsReshaped = true;
            fixtures[i].CollisionCategories = (Category)(1 << layer);
            fixtures[i].CollidesWith = (Category)Physics.LayersMetBy(layer);
        }
    }

    public void Detach()
    {
        // A footing serves this collider only, so the whole body goes. A real body may carry other
        // colliders' fixtures and loses just these, unless it has already left the world.
        if (owner is { IsFooting: true })
            owner.Remove();
        else if (owner?.Library.World is not null)
            fixtures.ForEach(owner.Library.Remove);
        fixtures.Clear();
        owner = null;
    }

    [MemberNotNull(nameof(owner))]
    private void Attach(SolverBody body)
    {
        Detach();
        owner = body;
        owner.IsReshaped = true;
        foreach (ref readonly Convex piece in collider.Pieces)
        {
            Shape shape = BlankShape(piece.Count);
            Write(piece.Moved(-body.ScenePosition), shape);

            // Without friction a crowd slides around itself and the hero along the arena's wall.
            var fixture = new Fixture(shape) { Tag = collider, Friction = 0 };
            body.Library.Add(fixture);
            fixtures.Add(fixture);
        }
    }

    private bool FixturesMatchPieces()
    {
        if (fixtures.Count != collider.Pieces.Length)
            return false;
        for (int i = 0; i < fixtures.Count; i++)
        {
            // A circle counts as one corner and an edge as two, as in BlankShape. Going from four
            // corners to five thus forces a new attachment, while moved corners are only
            // rewritten.
            int corners = fixtures[i].Shape switch { PolygonShape polygon => polygon.Vertices.Count, EdgeShape => 2, _ => 1 };
            if (corners != collider.Pieces[i].Count)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Only the kind and corner count matter here, since Attach overwrites the placeholder geometry
    /// before the fixture is made.
    /// </summary>
    private static Shape BlankShape(int corners) => corners switch
    {
        1 => new CircleShape(1, Density),
        2 => new EdgeShape(default, default),
        _ => new PolygonShape(PolygonTools.CreateCircle(1, corners), Density),
    };

    /// <summary>Puts the piece into the library's shape, and tells whether that changed it.</summary>
    private static bool Write(in Convex piece, Shape shape)
    {
        switch (shape)
        {
            case CircleShape circle:
                if (circle.Position == piece[0].ToLibrary() && circle.Radius == piece.Radius)
                    return false;
                circle.Position = piece[0].ToLibrary();
                circle.Radius = piece.Radius;
                return true;
            case EdgeShape edge:
                if (edge.Vertex1 == piece[0].ToLibrary() && edge.Vertex2 == piece[1].ToLibrary())
                    return false;
                edge.Set(piece[0].ToLibrary(), piece[1].ToLibrary());
                return true;
            case PolygonShape polygon:
                if (HasCorners(polygon, piece))
                    return false;
                for (int i = 0; i < piece.Count; i++)
                {
                    polygon.Vertices[i] = piece[i].ToLibrary();
                    polygon.Normals[i] = piece.OutwardNormal(i).ToLibrary();
                }

                // Setting the density is what makes the library work out the centroid again.
                polygon.Density = Density;
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// Compares exactly, and needs equal corner counts, which Follow ensures before it writes.
    /// </summary>
    private static bool HasCorners(PolygonShape polygon, in Convex piece)
    {
        for (int i = 0; i < piece.Count; i++)
        {
            if (polygon.Vertices[i] != piece[i].ToLibrary())
                return false;
        }
        return true;
    }
}
