using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>A skeleton file, read and checked, shared by all who wear it. docs/skeletons.md describes the format.</summary>
public sealed class SkeletonData
{
    private static readonly ConcurrentDictionary<string, SkeletonData> Loaded = new();

    private readonly OrderedDictionary<string, AnimationData> animations;
    private readonly SkeletonRig rig;

    internal SkeletonData(string path, SkeletonRig rig, AnimationData ambient, OrderedDictionary<string, AnimationData> animations)
    {
        this.rig = rig;
        this.animations = animations;
        Path = path;
        Ambient = ambient;
        Bones = [.. rig.Bones];
        DrawOrder = rig.DrawOrder();
        RestValues = [.. Bones.SelectMany(bone => bone.Rest)];
        RestPlacements = [.. Bones.Select(bone => RestPlacement(bone.Rest) * bone.Repeat)];
        Parents = [.. Bones.Select(bone => bone.Parent)];
        Repeats = [.. Bones.Select(bone => bone.Repeat)];
        RestSlots = [.. Bones.Select(bone => bone.Shown)];
        Additive = [.. Bones.Select(bone => bone.Additive)];
        Radius = SkeletonReach.Measure(Bones, [ambient, .. animations.Values]);
    }

    public string Path { get; }

    public IReadOnlyList<string> SkinNames => rig.SkinNames;

    public IReadOnlyList<string> AnimationNames => animations.Keys;

    /// <summary>No animation draws farther than this from the origin, in world units.</summary>
    public float Radius { get; }

    internal BoneData[] Bones { get; }

    internal int[] DrawOrder { get; }

    internal float[] RestValues { get; }

    /// <summary>From each bone's space to its parent's, at rest.</summary>
    internal Matrix3x2[] RestPlacements { get; }

    // What posing and drawing read of every bone every frame, side by side rather than spread over the bones' records.
    internal int[] Parents { get; }

    internal Matrix3x2[] Repeats { get; }

    internal Attachment?[][] RestSlots { get; }

    internal bool[] Additive { get; }

    internal AnimationData Ambient { get; }

    /// <summary>Reads <c>assets/</c><paramref name="name"/><c>.json</c>, once.</summary>
    public static SkeletonData Load(string name) =>
        Loaded.GetOrAdd($"{name}.json", path => Parse(path, Assets.ReadText(path)));

    public static SkeletonData Parse(string path, string json) => SkeletonReader.Read(path, json);

    /// <summary>An animation's length in seconds.</summary>
    public float Duration(string animation) => Animation(animation).Duration;

    /// <summary>From the drawings' pixels, with y down, to world units, with y up.</summary>
    internal static Vector2 ToUnits(float x, float y) => new Vector2(x, -y) / Sprite.PixelsPerUnit;

    internal AnimationData Animation(string name) => animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    internal int BoneIndex(string name) => rig.Copies.TryGetValue(name, out var copies) ? copies[0] : throw Missing("bone", name);

    internal int SkinIndex(string name) => rig.SkinNames.IndexOf(name) is >= 0 and int index ? index : throw Missing("skin", name);

    private static Matrix3x2 RestPlacement(float[] rest) => SkeletonPose.Local(
        rest[(int)Channel.Turn], rest[(int)Channel.ScaleX], rest[(int)Channel.ScaleY], rest[(int)Channel.X], rest[(int)Channel.Y]);

    private AssetException Missing(string kind, string name) => new(Path, $"there is no {kind} \"{name}\"");
}
