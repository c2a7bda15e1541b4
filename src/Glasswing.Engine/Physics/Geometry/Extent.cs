namespace Glasswing.Engine;

/// <summary>An upright bounding box, kept as its two corners because that is how it is compared.</summary>
internal readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public Extent Including(Extent other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>All that the box covers on its way along <paramref name="travel"/>.</summary>
    public Extent Swept(Vector2 travel) => Including(new Extent(Min + travel, Max + travel));

    public bool Overlaps(in Extent other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>Whether the box comes within <paramref name="margin"/> of an endless line.</summary>
    public bool IsNearLine(Vector2 origin, Vector2 direction, float margin)
    {
        var across = new Vector2(-direction.Y, direction.X);
        float reach = Vector2.Dot(Vector2.Abs(across), (Max - Min) / 2);
        return MathF.Abs(Vector2.Dot(across, (Min + Max) / 2 - origin)) <= reach + margin;
    }
}
