namespace Glasswing.Engine;

/// <summary>A point fixed to a bone, such as a muzzle. It is found once, and its skeleton tells where it is now.</summary>
public readonly struct PointAttachment
{
    internal readonly int Bone;
    internal readonly Vector2 Offset;

    internal PointAttachment(int bone, Vector2 offset) => (Bone, Offset) = (bone, offset);
}
