/*
 * Start puts the hexagon at a random centre and draws it at full size, then Update redraws it from
 * the run time until it reaches its least radius.
 */
namespace Glasswing.Game;

/// <summary>A hexagonal wall that closes in as the run goes on.</summary>
public sealed class Border : Component
{
    private const float FullRadius = 100f;
    private const float LeastRadius = 30f;
    private const float ShrinkPerSecond = 0.3f;

    public LineRenderer myLine = null!;
    public EdgeCollider myCollider = null!;
    public float startRadious = 10f;

    public void MathHex(float rad)
    {
        // Six corners need seven points: the last, at 390 degrees, falls on the first, at 30, and
        // closes the outline.
        Span<Vector2> corners = stackalloc Vector2[7];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Tools.PosByAngleAndDistance(30f + 60f * i, rad);
        myLine.SetPoints(corners);
        myCollider.SetPoints(corners);
    }

    protected override void Start()
    {
        myLine = Object.Get<LineRenderer>();
        myCollider = Object.Get<EdgeCollider>();
        startRadious = FullRadius;
        Position = Rng.Game.InsideUnitCircle() * ((FullRadius - 5f) / 1.2f);
        MathHex(FullRadius);
    }

    protected override void Update()
    {
        float radius = startRadious - ShrinkPerSecond * Director.RunTime;
        // The radius gets from 100 to 30 after about 233 s, and from then on the last hexagon
        // drawn stays.
        if (radius > LeastRadius)
            MathHex(radius);
    }
}
