using System.Text.RegularExpressions;

namespace Glasswing.Desktop;

/// <summary>
/// Adds up the area that a picture's triangles cover, clipped as they are drawn: without a graphics card every pixel filled
/// costs about the same, so the sum says what a picture costs. Counted, not timed, so that a busy machine does not change it.
/// </summary>
public sealed partial class PixelCount
{
    /// <summary>Filled at the window's own resolution, in the last picture.</summary>
    public double Full { get; private set; }

    /// <summary>Filled in the coarse picture, whose pixels each stand for many of the window's.</summary>
    public double Coarse { get; private set; }

    /// <summary>Of <see cref="Full"/>, those filled by triangles that add their light.</summary>
    public double Additive { get; private set; }

    /// <summary>
    /// What each kind of renderer filled at the window's own resolution, over every picture counted: its layer, its type, and
    /// the names of its object and that object's parent, without their numbers.
    /// </summary>
    public Dictionary<string, double> ByKind { get; } = [];

    /// <summary>Where the vertices of each renderer in the picture being taken begin, in order, and its kind.</summary>
    private readonly List<(int FirstVertex, string Kind)> renderers = [];

    public void Clear() => (Full, Coarse, Additive) = (0, 0, 0);

    /// <summary>A new picture is being taken, whose renderers are told of one by one.</summary>
    internal void Capturing() => renderers.Clear();

    /// <summary>For <see cref="DrawList.Drawing"/>.</summary>
    internal void Drawing(Renderer renderer, int firstVertex)
    {
        string name = renderer.Object.Parent is { } parent ? $"{parent.Name}/{renderer.Object.Name}" : renderer.Object.Name;
        renderers.Add((firstVertex, $"{renderer.SortingLayer} {renderer.GetType().Name} {Numberless().Replace(name, "")}"));
    }

    /// <param name="firstVertex">Where these vertices lie among all that the picture has.</param>
    /// <param name="scale">Pixels drawn to each pixel of the vertices' own coordinates, along each side.</param>
    public void Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int firstVertex, Rect clip, float scale, bool coarse)
    {
        Span<Vector2> corners = stackalloc Vector2[3];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                corners[corner] = vertices[indices[i + corner]].Position;
            double area = ClippedArea(corners, clip) * scale * scale;
            if (coarse)
            {
                Coarse += area;
                continue;
            }
            Full += area;
            // A premultiplied colour with no alpha adds what it carries.
            bool adding = vertices[indices[i]].Color.A == 0f;
            if (adding)
                Additive += area;
            if (KindAt(firstVertex + indices[i]) is { } kind)
                Count(adding ? kind + ", adding light" : kind, area);
        }
    }

    /// <summary>A rectangle filled whole, as the window is when the coarse picture is laid over it.</summary>
    public void Add(Rect filled)
    {
        Full += filled.Width * filled.Height;
        Count("the coarse picture laid over the window", filled.Width * filled.Height);
    }

    private void Count(string kind, double area) => ByKind[kind] = ByKind.GetValueOrDefault(kind) + area;

    /// <summary>The kind of the renderer that drew a vertex, if the renderers were told of: the last to begin at or before it.</summary>
    private string? KindAt(int vertex)
    {
        (int least, int most) = (0, renderers.Count);
        while (least < most)
        {
            int middle = (least + most) / 2;
            (least, most) = renderers[middle].FirstVertex <= vertex ? (middle + 1, most) : (least, middle);
        }
        return least == 0 ? null : renderers[least - 1].Kind;
    }

    [GeneratedRegex(@"\s*\(\d+\)|\d+")]
    private static partial Regex Numberless();

    /// <summary>The area of a triangle within a rectangle: the triangle cut by each edge in turn, then measured.</summary>
    internal static double ClippedArea(ReadOnlySpan<Vector2> triangle, Rect clip)
    {
        // Each edge cuts a corner off at most, so a triangle cut by four never has more than seven corners.
        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> cut = stackalloc Vector2[8];
        triangle.CopyTo(polygon);
        int count = triangle.Length;
        count = Cut(polygon[..count], cut, Vector2.UnitX, -clip.X);
        count = Cut(cut[..count], polygon, -Vector2.UnitX, clip.Max.X);
        count = Cut(polygon[..count], cut, Vector2.UnitY, -clip.Y);
        count = Cut(cut[..count], polygon, -Vector2.UnitY, clip.Max.Y);

        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % count];
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on the side of a line where <c>inward · point + offset</c> is not negative.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Vector2 inward, float offset)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            (float fromA, float fromB) = (Vector2.Dot(inward, a) + offset, Vector2.Dot(inward, b) + offset);
            if (fromA >= 0)
                kept[count++] = a;
            if (fromA >= 0 != fromB >= 0)
                kept[count++] = Vector2.Lerp(a, b, fromA / (fromA - fromB));
        }
        return count;
    }
}
