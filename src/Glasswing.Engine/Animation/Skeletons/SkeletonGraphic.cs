namespace Glasswing.Engine;

/// <summary>Shows a skeleton on a canvas, hung from its object's pivot, a pixel to a canvas unit. It plays in real time.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private static readonly Matrix3x2 UnitsToPixels = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);

    private Skeleton? skeleton;

    public SkeletonGraphic() => CatchesPointer = false;

    /// <summary>Setting it starts afresh: at rest, unmirrored, in the first skin.</summary>
    public SkeletonData Data
    {
        get => Skeleton.Data;
        set => skeleton = new Skeleton(value, () => UnitsToPixels * Transform.Matrix);
    }

    public Skeleton Skeleton => skeleton ?? throw new InvalidOperationException($"{Object} has no skeleton data");

    public TrackEntry Play(int track, string name, bool loop) => Skeleton.Play(track, name, loop);

    public TrackEntry PlayEmpty(int track, float mixSeconds) => Skeleton.PlayEmpty(track, mixSeconds);

    public void ClearTracks() => Skeleton.ClearTracks();

    protected internal override void Animate() => skeleton?.Advance(Clock.Step);

    protected internal override void Draw(DrawList list) => skeleton?.Draw(list, Color, flash: 0f);
}
