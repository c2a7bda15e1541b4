using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Shows a mesh in the world.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>As many as a figure has pieces.</summary>
    private const int WarmedSprites = 16;

    public Mesh Mesh { get; } = new();

    public Color Tint { get; set; } = Color.White;

    /// <summary>A sprite's own colour is at most opaque, so a tint too faint to see hides every one of them.</summary>
    protected internal override bool MayShowIn(Rect visible) =>
        Mesh.Triangles.Count > 0 || (Mesh.Sprites.Count > 0 && Tint.A >= DrawList.FaintestSprite);

    protected override void Draw(DrawList list)
    {
        if (Mesh.Triangles.Count > 0)
            DrawTriangles(list);
        ref readonly Matrix3x2 world = ref Transform.Matrix;
        Color tint = Tint;
        foreach (ref readonly PlacedSprite piece in CollectionsMarshal.AsSpan(Mesh.Sprites))
            list.Sprite(piece.Sprite, piece.Placement * world, piece.Color * tint, piece.Additive);
    }

    internal override void Warm() => Prefetch.Elements(CollectionsMarshal.AsSpan(Mesh.Sprites), WarmedSprites);

    private void DrawTriangles(DrawList list)
    {
        Region white = Atlas.White;
        Span<Vertex> vertices = list.Triangles(white.Texture, Mesh.Vertices.Count, CollectionsMarshal.AsSpan(Mesh.Triangles));
        for (int i = 0; i < vertices.Length; i++)
        {
            (Vector2 position, Color color) = Mesh.Vertices[i];
            vertices[i] = new Vertex(list.ToPixels(Transform.ToWorld(position)), (color * Tint).Premultiplied(), white.At(0.5f, 0.5f));
        }
    }
}
