namespace Glasswing.Engine;

/// <summary>A script's handle on one bone. What it reports is current whenever it is read.</summary>
public sealed class Bone
{
    private readonly Skeleton skeleton;
    private readonly int index;

    internal Bone(Skeleton skeleton, int index)
    {
        this.skeleton = skeleton;
        this.index = index;
    }

    public Vector2 WorldPosition => skeleton.BoneToWorld(index).Translation;

    /// <summary>The heading of the bone's own up axis, in degrees from +x, from 0 to 360.</summary>
    public float WorldAngle => (Angles.Of(skeleton.BoneToWorld(index).Y) + 360f) % 360f;

    /// <summary>Holds the bone at this angle to its parent, whatever the animations say; null lets it go.</summary>
    public float? AngleOverride
    {
        get;
        set
        {
            field = value;
            skeleton.Invalidate();
        }
    }
}
