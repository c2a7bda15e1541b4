namespace Glasswing.Engine;

/// <summary>Where each bone is, what it shows and in what colour, built up layer by layer.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    private readonly float[] values = new float[data.RestValues.Length];
    private readonly float[] changes = new float[data.RestValues.Length];

    /// <summary>The bones that something has moved, turned or scaled away from rest since <see cref="Rest"/>.</summary>
    private readonly bool[] moved = new bool[data.Bones.Length];

    /// <summary>From each bone's space to the skeleton's, in world units.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[data.Bones.Length];

    public Vector4[] Colors { get; } = new Vector4[data.Bones.Length];

    /// <summary>What each bone's slot holds, by skin.</summary>
    public Attachment?[][] Slots { get; } = new Attachment?[data.Bones.Length][];

    public void Warm()
    {
        Prefetch.Elements<float>(values, values.Length);
        Prefetch.Elements<float>(changes, changes.Length);
        Prefetch.Elements<Matrix3x2>(Matrices, Matrices.Length);
        Prefetch.Elements<Vector4>(Colors, Colors.Length);
        Prefetch.Elements<Attachment?[]>(Slots, Slots.Length);
    }

    public void Rest()
    {
        data.RestValues.CopyTo(values, 0);
        Array.Clear(moved);
        data.RestSlots.CopyTo(Slots, 0);
    }

    /// <summary>Lays a track over the pose: whatever its animation drives replaces what lower tracks made of it.</summary>
    public void ApplyTrack(TrackEntry entry)
    {
        GatherChanges(entry, 1f);
        // Every channel of every bone, many at a time: the same sums as one by one, in a fraction of the steps.
        Span<float> pose = values, change = changes;
        int i = 0;
        for (; i <= pose.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(pose[i..]) + new Vector<float>(change[i..])).CopyTo(pose[i..]);
        for (; i < pose.Length; i++)
            pose[i] += change[i];
        change.Clear();
    }

    /// <summary>Adds the ambient motion on top. Each of its timelines loops by its own length.</summary>
    public void ApplyAmbient(float elapsed)
    {
        foreach (Timeline timeline in data.Ambient.Timelines)
        {
            float value = timeline.Curve.At(Lap(elapsed, timeline.Curve.Length), elapsed);
            foreach (int bone in timeline.Bones)
                this[bone, timeline.Channel] = timeline.Combine(this[bone, timeline.Channel], value);
            Mark(timeline);
        }
        foreach (ImageTimeline timeline in data.Ambient.Images)
            timeline.Apply(Lap(elapsed, timeline.Length), Slots);
    }

    public ref float this[int bone, Channel channel] => ref values[bone * BoneData.Channels + (int)channel];

    /// <summary>Holds a bone at an angle to its parent.</summary>
    public void Hold(int bone, float angle) => (this[bone, Channel.Turn], moved[bone]) = (angle, true);

    /// <summary>From a bone's space to its parent's, before any copy's reflection or turn.</summary>
    public static Matrix3x2 Local(float turn, float scaleX, float scaleY, float x, float y)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(turn));
        Vector2 at = SkeletonData.ToUnits(x, y);
        return new(cos * scaleX, sin * scaleX, -sin * scaleY, cos * scaleY, at.X, at.Y);
    }

    /// <summary>Carries each bone's place and colour down to its children.</summary>
    public void Resolve(bool mirrored)
    {
        Matrix3x2 facing = Matrix3x2.CreateScale(mirrored ? -1f : 1f, 1f);
        (int[] parents, Matrix3x2[] matrices, Vector4[] colors) = (data.Parents, Matrices, Colors);
        for (int i = 0; i < matrices.Length; i++)
        {
            int parent = parents[i];
            // A bone that nothing has moved is where it rests, which was worked out once for all.
            Matrix3x2 local = moved[i]
                ? Local(this[i, Channel.Turn], this[i, Channel.ScaleX], this[i, Channel.ScaleY], this[i, Channel.X], this[i, Channel.Y])
                    * data.Repeats[i]
                : data.RestPlacements[i];
            matrices[i] = local * (parent < 0 ? facing : matrices[parent]);

            Vector4 color = Vector4.Clamp(Vector4.LoadUnsafe(ref this[i, Channel.Red]), Vector4.Zero, Vector4.One);
            colors[i] = parent < 0 ? color : color * colors[parent];
        }
    }

    private static float Lap(float elapsed, float length) => length > 0f ? elapsed % length : 0f;

    // Entries that are mixing each pull on the same lower pose, so a value that they agree on stays put.
    private void GatherChanges(TrackEntry entry, float share)
    {
        if (entry.Previous != null)
            GatherChanges(entry.Previous, share * (1f - entry.Weight));
        float weight = share * entry.Weight;
        float time = entry.LapTime;
        foreach (Timeline timeline in entry.Animation.Timelines)
        {
            float value = timeline.Curve.At(time, entry.Time);
            foreach (int bone in timeline.Bones)
            {
                int i = bone * BoneData.Channels + (int)timeline.Channel;
                float target = timeline.Channel >= Channel.Red ? value : timeline.Combine(data.RestValues[i], value);
                changes[i] += (target - values[i]) * weight;
            }
            Mark(timeline);
        }
        foreach (ImageTimeline timeline in entry.Animation.Images)
            timeline.Apply(time, Slots);
    }

    private void Mark(Timeline timeline)
    {
        if (timeline.Channel >= Channel.Red)
            return;
        foreach (int bone in timeline.Bones)
            moved[bone] = true;
    }
}
