namespace Glasswing.Engine;

/// <summary>A band over the way that its object has lately come. It starts at the object, and is gone soon after that stops.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector2 Point, float LeftAt)> marks = [];
    private Vector2 last;

    /// <summary>Seconds for which a point stays.</summary>
    public float Time { get; set; } = 0.2f;

    public int PointCount => marks.Count;

    protected override int KnotCount => marks.Count + 1;

    /// <summary>Forgets the way so far. Call it after a jump, or the jump is drawn too.</summary>
    public void Clear()
    {
        marks.Clear();
        last = Position;
    }

    protected internal override bool MayShowIn(Rect visible) => marks.Count > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void Animate()
    {
        if (!Position.IsAt(last))
            marks.Add((last, Clock.Now));
        last = Position;
        while (marks.Count > 0 && Clock.Since(marks[0].LeftAt) >= Time)
            marks.RemoveAt(0);
    }

    protected override (Vector2 Point, float Along) KnotAt(int index) =>
        index == 0 ? (Position, 0f) : (marks[^index].Point, MathF.Min((Clock.Since(marks[^index].LeftAt) + Clock.Step) / Time, 1f));
}
