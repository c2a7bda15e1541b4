namespace Glasswing.Engine;

/// <summary>A shape in its object's own space: triangles coloured by vertex, under any number of placed sprites.</summary>
public sealed class Mesh
{
    public List<(Vector2 Position, Color Color)> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public List<PlacedSprite> Sprites { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
        Sprites.Clear();
    }
}

/// <summary><paramref name="Placement"/> takes the sprite's pixels, from its middle with y up, to the mesh's space.</summary>
public readonly record struct PlacedSprite(Sprite Sprite, Matrix3x2 Placement, Color Color, bool Additive = false);
