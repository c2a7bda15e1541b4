namespace Glasswing.Engine;

/// <summary>What lines and trails share: a band through a row of points, plain or glowing.</summary>
public abstract class RibbonRenderer : Renderer
{
    /// <summary>How far a joint may stick out, in half widths.</summary>
    private const float LongestMitre = 1.5f;

    /// <summary>World units of glow that a thin band gets on top of its own, or it would be a hair.</summary>
    private const float Halo = 0.3f;

    private const float LongestCap = 1.2f;
    private const int CapSlices = 8;
    private const float CrossSectionDensity = 1f;

    private static readonly int[] SegmentIndices = [0, 1, 2, 1, 3, 2];
    private static readonly int[] SliceIndices = [0, 1, 2];
    private static readonly List<Knot> Knots = [];

    /// <summary>A cross-section, laid from left to right across the band and its glow. Without one the band has hard edges.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the width that burns white.</summary>
    public float Core { get; set; }

    public bool Additive { get; set; }

    /// <summary>Rounds off both ends. Leave it off for pieces that lie end to end.</summary>
    public bool RoundEnds { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>In world units, whatever the object's scale. Setting it drops the <see cref="WidthCurve"/>.</summary>
    public float StartWidth
    {
        get;
        set => (field, WidthCurve) = (value, null);
    } = 0.1f;

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth
    {
        get;
        set => (field, WidthCurve) = (value, null);
    } = 0.1f;

    /// <summary>The width from start to end, in place of the two plain widths.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>A factor on the width from start to end, which keeps the band's shape while its width changes.</summary>
    public Curve? Taper { get; set; }

    protected abstract int KnotCount { get; }

    /// <summary>A point in the world, and how far it lies from the start (0) to the end (1).</summary>
    protected abstract (Vector2 Point, float Along) KnotAt(int index);

    protected sealed override void Draw(DrawList list)
    {
        Region region = Atlas.White;
        if (KnotCount < 2 || (Sprite != null && !Sprite.TryGetRegion(CrossSectionDensity, out region)))
            return;
        GatherKnots();
        DrawBand(list, region, core: false);
        if (Core > 0f)
            DrawBand(list, region, core: true);
    }

    /// <summary>The edge of the band at a joint, for a half width of one.</summary>
    private static Vector2 Mitre(Vector2 arriving, Vector2 leaving)
    {
        Vector2 onward = (arriving + leaving).Unit();
        float straightness = MathF.Max(Vector2.Dot(onward, arriving), Vector2.Dot(onward, leaving));
        return new Vector2(-onward.Y, onward.X) / MathF.Max(straightness, 1f / LongestMitre);
    }

    private void GatherKnots()
    {
        Knots.Clear();
        Vector2 arriving = Vector2.Zero;
        (Vector2 point, float along) = KnotAt(0);
        int count = KnotCount;
        for (int i = 1; i <= count; i++)
        {
            (Vector2 Point, float Along) next = KnotAt(Math.Min(i, count - 1));
            Vector2 leaving = (next.Point - point).Unit();
            Knots.Add(new Knot(point, Mitre(arriving, leaving) * HalfWidthAt(along), Color.Lerp(StartColor, EndColor, along)));
            (arriving, (point, along)) = (leaving, next);
        }
    }

    private float HalfWidthAt(float along)
    {
        float width = MathF.Max(WidthCurve?.At(along) ?? float.Lerp(StartWidth, EndWidth, along), 0f) * (Taper?.At(along) ?? 1f);
        return Sprite == null ? width / 2 : width + MathF.Min(width, Halo / 2);
    }

    private void DrawBand(DrawList list, in Region region, bool core)
    {
        float middle = (region.TopLeft.Y + region.BottomRight.Y) / 2;
        (Vector2 left, Vector2 right) = (region.TopLeft with { Y = middle }, region.BottomRight with { Y = middle });
        // Each knot ends one segment and starts the next, and is worked out once for both.
        (Vertex Left, Vertex Right) EdgesAt(int knot)
        {
            (Vector2 point, Vector2 side, Color color) = Painted(Knots[knot], core);
            return (new Vertex(list.ToPixels(point + side), color, left), new Vertex(list.ToPixels(point - side), color, right));
        }
        (Vertex Left, Vertex Right) start = EdgesAt(0);
        for (int i = 1; i < Knots.Count; i++)
        {
            (Vertex Left, Vertex Right) end = EdgesAt(i);
            Span<Vertex> corners = list.Triangles(region.Texture, 4, SegmentIndices);
            (corners[0], corners[1], corners[2], corners[3]) = (start.Left, start.Right, end.Left, end.Right);
            start = end;
        }
        if (!RoundEnds)
            return;
        DrawCap(list, region.Texture, Painted(Knots[0], core), -1f, left, right);
        DrawCap(list, region.Texture, Painted(Knots[^1], core), 1f, left, right);
    }

    private Knot Painted(in Knot knot, bool core) => core
        ? new Knot(knot.Point, knot.Side * Core, Color.White.WithAlpha(knot.Color.A).Premultiplied(Additive))
        : knot with { Color = knot.Color.Premultiplied(Additive) };

    private static void DrawCap(DrawList list, Texture texture, in Knot knot, float outward, Vector2 left, Vector2 right)
    {
        Vector2 tip = new Vector2(knot.Side.Y, -knot.Side.X).Limited(LongestCap) * outward;
        for (int slice = 0; slice < CapSlices; slice++)
        {
            Span<Vertex> corners = list.Triangles(texture, 3, SliceIndices);
            corners[0] = new Vertex(list.ToPixels(knot.Point), knot.Color, (left + right) / 2);
            for (int end = 0; end < 2; end++)
            {
                Vector2 rim = Angles.ToVector(180f * (slice + end) / CapSlices);
                corners[1 + end] = new Vertex(list.ToPixels(knot.Point + knot.Side * rim.X + tip * rim.Y), knot.Color, left);
            }
        }
    }

    private readonly record struct Knot(Vector2 Point, Vector2 Side, Color Color);
}
