namespace Glasswing.Engine;

/// <summary>Shows and plays a skeleton in the world. <see cref="Engine.Skeleton"/> explains its operations.</summary>
public sealed class SkeletonAnimation : Renderer
{
    private SkeletonData? data;
    private Skeleton? skeleton;

    /// <summary>
    /// Setting it starts afresh: at rest, unmirrored, in the first skin. The skeleton itself is made when first asked for, so
    /// that one which is never shown, such as that of every bullet with a plain sprite, costs next to nothing.
    /// </summary>
    public SkeletonData Data
    {
        get => data ?? throw NoData();
        set => (data, skeleton) = (value, null);
    }

    public Skeleton Skeleton => skeleton ??= new Skeleton(data ?? throw NoData(), () => Transform.Matrix);

    public bool Mirrored
    {
        get => Skeleton.Mirrored;
        set => Skeleton.Mirrored = value;
    }

    /// <summary>How far the figure is filled with white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public void SetSkin(string name) => Skeleton.SetSkin(name);

    public TrackEntry Play(int track, string name, bool loop) => Skeleton.Play(track, name, loop);

    public TrackEntry PlayEmpty(int track, float mixSeconds) => Skeleton.PlayEmpty(track, mixSeconds);

    public TrackEntry? Current(int track) => Skeleton.Current(track);

    public Bone FindBone(string name) => Skeleton.FindBone(name);

    public PointAttachment FindPoint(string slot, string attachment, string? skin = null) =>
        Skeleton.FindPoint(slot, attachment, skin);

    public Vector2 PointPosition(PointAttachment point) => Skeleton.PointPosition(point);

    public Vector2 PointPosition(string slot, string attachment, string? skin = null) =>
        PointPosition(FindPoint(slot, attachment, skin));

    public Span<Vector2> BoxVertices(string slot, Span<Vector2> buffer) => Skeleton.BoxVertices(slot, buffer);

    public void CopyPoseTo(Mesh mesh) => Skeleton.CopyPoseTo(mesh);

    protected internal override void Animate()
    {
        if (data != null)
            Skeleton.Advance(Clock.Delta);
    }

    protected internal override bool MayShowIn(Rect visible) => data != null && IsNear(visible, data.Radius);

    internal override void Warm() => skeleton?.Warm();

    protected override void Draw(DrawList list) => Skeleton.Draw(list, Color.White, Flash);

    private InvalidOperationException NoData() => new($"{Object} has no skeleton data");
}
