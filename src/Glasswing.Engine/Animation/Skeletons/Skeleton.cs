namespace Glasswing.Engine;

/// <summary>One living copy of a skeleton: its tracks, its skin and its pose, worked out only when asked for.</summary>
/// <param name="data">What it is a copy of.</param>
/// <param name="placement">Gives the matrix from the skeleton's space to the world.</param>
public sealed class Skeleton(SkeletonData data, Func<Matrix3x2> placement)
{
    private const int TrackCount = 4;

    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly List<(string Name, int Index, Bone Handle)> handles = [];
    private readonly SkeletonPose pose = new(data);
    private float age;
    private int skin;
    private bool posed;

    public SkeletonData Data => data;

    public bool Mirrored
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public void SetSkin(string name) => skin = data.SkinIndex(name);

    public TrackEntry? Current(int track) => tracks[track];

    public TrackEntry Play(int track, string name, bool loop)
    {
        AnimationData animation = data.Animation(name);
        if (animation.Skin != null)
            SetSkin(animation.Skin);
        return Begin(track, animation, loop, animation.Mix);
    }

    /// <summary>Fades a track out. Asking again while it fades does not start the fade over.</summary>
    public TrackEntry PlayEmpty(int track, float mixSeconds) =>
        tracks[track] is { } current && ReferenceEquals(current.Animation, AnimationData.Empty) && mixSeconds > 0f
            ? current
            : Begin(track, AnimationData.Empty, loop: false, mixSeconds);

    public void ClearTracks()
    {
        foreach (TrackEntry? entry in tracks)
            entry?.Replaced = true;
        Array.Clear(tracks);
        Invalidate();
    }

    /// <summary>Moves every track on, then makes the event and completion calls that fell due.</summary>
    public void Advance(float seconds)
    {
        age += seconds;
        foreach (TrackEntry? entry in tracks)
            entry?.Advance(seconds);
        Invalidate();
        foreach (TrackEntry? entry in tracks)
            entry?.MakeCalls();
    }

    public Bone FindBone(string name)
    {
        foreach (var known in handles)
        {
            if (known.Name == name)
                return known.Handle;
        }
        int index = data.BoneIndex(name);
        handles.Add((name, index, new Bone(this, index)));
        return handles[^1].Handle;
    }

    /// <summary>Where a point is now, in the world.</summary>
    public Vector2 PointPosition(PointAttachment point) => Vector2.Transform(point.Offset, BoneToWorld(point.Bone));

    /// <summary>A slot's point, which bears the slot's name, in the skin worn or a named one.</summary>
    public PointAttachment FindPoint(string slot, string attachment, string? skinName)
    {
        int bone = data.BoneIndex(slot);
        Attachment? held = data.Bones[bone].Shown[skinName == null ? skin : data.SkinIndex(skinName)];
        if (attachment != slot || held is not { Points: [Vector2 point] })
            throw new AssetException(data.Path, $"\"{slot}\" holds no point \"{attachment}\"");
        return new PointAttachment(bone, point);
    }

    /// <summary>Writes and returns the corners of a slot's bounding box, relative to the skeleton's object.</summary>
    public Span<Vector2> BoxVertices(string slot, Span<Vector2> buffer)
    {
        int bone = data.BoneIndex(slot);
        if (data.Bones[bone].Shown[skin] is not { Points: { Length: > 2 } corners })
            throw new AssetException(data.Path, $"\"{slot}\" holds no box");
        for (int i = 0; i < corners.Length; i++)
            buffer[i] = Vector2.Transform(corners[i], Pose().Matrices[bone]);
        return buffer[..corners.Length];
    }

    /// <summary>Replaces the mesh with the images as they stand, relative to the skeleton's object.</summary>
    public void CopyPoseTo(Mesh mesh)
    {
        mesh.Clear();
        foreach (int bone in data.DrawOrder)
        {
            if (Piece(bone) is { } piece)
                mesh.Sprites.Add(piece);
        }
    }

    internal void Draw(DrawList list, Color tint, float flash)
    {
        Matrix3x2 world = placement();
        SkeletonPose posed = Pose();
        (Vector4[] colors, Attachment?[][] slots, bool[] additives) = (posed.Colors, posed.Slots, data.Additive);
        foreach (int bone in data.DrawOrder)
        {
            Vector4 color = colors[bone];
            if (!(color.W > 0f) || slots[bone][skin]?.Image is not { } image)
                continue;
            bool additive = additives[bone];
            list.Sprite(image, Hung(image, bone) * world, Color.FromVector(color) * tint, additive, additive ? 0f : flash);
        }
    }

    /// <summary>Asks for what posing and drawing will read.</summary>
    internal void Warm() => pose.Warm();

    internal Matrix3x2 BoneToWorld(int bone) => Pose().Matrices[bone] * placement();

    internal void Invalidate() => posed = false;

    private TrackEntry Begin(int track, AnimationData animation, bool loop, float mixSeconds)
    {
        tracks[track]?.Replaced = true;
        Invalidate();
        return tracks[track] = new TrackEntry(this, animation, loop, tracks[track], mixSeconds);
    }

    internal PlacedSprite? Piece(int bone)
    {
        if (ImageOf(bone) is not { } image)
            return null;
        Vector4 color = pose.Colors[bone];
        return new(image, Hung(image, bone), Color.FromVector(color), data.Additive[bone]);
    }

    /// <summary>What the bone shows now, if it can be seen at all.</summary>
    private Sprite? ImageOf(int bone) => Pose().Colors[bone].W > 0f ? pose.Slots[bone][skin]?.Image : null;

    /// <summary>From the image's pixels to the skeleton's space.</summary>
    private Matrix3x2 Hung(Sprite image, int bone) => image.Hanging * pose.Matrices[bone];

    private SkeletonPose Pose()
    {
        if (posed)
            return pose;
        pose.Rest();
        foreach (TrackEntry? entry in tracks)
        {
            if (entry != null)
                pose.ApplyTrack(entry);
        }
        pose.ApplyAmbient(age);
        foreach (var (_, index, handle) in handles)
        {
            if (handle.AngleOverride is { } angle)
                pose.Hold(index, angle);
        }
        pose.Resolve(Mirrored);
        posed = true;
        return pose;
    }
}
