using System.Runtime.InteropServices;

namespace Glasswing.Game;

/// <summary>The glowing line of which every beam and bolt is drawn. It runs along its own x axis.</summary>
public sealed class Line : PoolObject
{
    // The entries of lineWidthType.
    public const int PistolArc = 0, RifleArc = 1, BallArc = 2, HexagonSide = 3;

    public const float Zigzag = 0.5f;

    /// <summary>Seconds for which a bolt keeps one zigzag.</summary>
    public const float FlickerSeconds = 0.05f;

    public const string PlainSection = "Fx_Beam";

    /// <summary>With fewer, the cross-section would visibly zigzag where the width changes.</summary>
    private const int ShapedStretches = 60;

    public LineRenderer render = null!;
    public Curve[] lineWidthType = [];

    private Sprite? plainSection;

    /// <summary>A line from the pool, which starts at its owner's origin.</summary>
    public static Line TakeFor(Component owner, Color color, SortingLayer layer = SortingLayer.Effect)
    {
        Line line = ResourcesManager.linePool.Take<Line>();
        line.Object.SetParent(owner.Object);
        line.render.StartColor = line.render.EndColor = color;
        (line.render.RoundEnds, line.render.SortingLayer) = (true, layer);
        (line.render.Sprite, line.render.Taper) = (line.plainSection, null);
        return line;
    }

    /// <summary>The length of one stretch of a bolt or a beam.</summary>
    public static float RandomStretch(Rng rng) => MathF.Round(rng.Range(0.1f, 1f), 3);

    public Vector2 WorldPoint(int index) => Transform.ToWorld(render[index]);

    public void SetWidth(float width) => render.StartWidth = render.EndWidth = width;

    public void SetWidthType(int type) => render.WidthCurve = lineWidthType[type];

    public void DrawStraight(float length) => render.SetPoints(Vector2.Zero, new Vector2(length, 0f));

    public void DrawShaped(float length, BeamShape shape)
    {
        (render.Sprite, render.Taper) = (Sprites.Get(shape.Section), shape.Taper);
        Span<Vector2> points = stackalloc Vector2[ShapedStretches + 1];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(length * i / ShapedStretches, 0f);
        render.SetPoints(points);
    }

    /// <summary>Places a bolt, and with <paramref name="updatePoint"/> draws it a new zigzag of that length.</summary>
    public void ThunderMath(Vector2 startPos, float angle, float distance, float randomRange, bool updatePoint)
    {
        (Transform.LocalPosition, Transform.Angle) = (startPos, angle);
        if (!updatePoint)
            return;

        // No mere decoration: an arc's branches leave from these points, and its split arcs aim by its branches.
        Rng rng = Rng.Game;
        using var scratch = new Scratch<Vector2>(out List<Vector2> points);
        points.Add(Vector2.Zero);
        for (float along = RandomStretch(rng); along < distance; along += RandomStretch(rng))
            points.Add(new Vector2(along, rng.Range(-randomRange, randomRange)));
        points.Add(new Vector2(distance, 0f));
        render.SetPoints(CollectionsMarshal.AsSpan(points));
    }

    protected override void OnCreate() => (render, plainSection) = (Object.Get<LineRenderer>(), Sprites.Get(PlainSection));
}
