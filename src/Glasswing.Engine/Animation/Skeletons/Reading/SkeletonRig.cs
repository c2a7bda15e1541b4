/*
 * Writes out the bones of a skeleton file as a flat list, with parents before children, and holds
 * the tables by which animations find bones and images. The constructor walks the tree down from
 * the root, adding each bone once for every repeat of its own under every copy of its parent.
 * Arrays of attachments follow the order of SkinNames throughout, so an index into one is the
 * index of a skin. The lookups serve the animation reader once construction is done.
 */
using System.Text.Json.Nodes;
using static Glasswing.Engine.SkeletonJson;

namespace Glasswing.Engine;

/// <summary>The bones and skins of a skeleton file, with mirrored and repeated bones written out.</summary>
internal sealed class SkeletonRig
{
    private const string Root = "root";
    private const string Prefix = "prefix";

    private static readonly string[] BoneMembers =
        ["parent", "at", "turn", "scale", "color", "alpha", "image", "point", "box", "additive", "order", "mirror", "copies"];

    private readonly OrderedDictionary<string, JsonObject> written;
    private readonly OrderedDictionary<string, JsonObject> skins;

    public SkeletonRig(JsonNode? boneSection, JsonNode? skinSection)
    {
        written = Entries(boneSection);
        written.TryAdd(Root, []);
        skins = Entries(skinSection);
        if (skins.Count == 0)
            skins["default"] = [];
        SkinNames = [.. skins.Keys];

        AddBone(Root, parent: -1);
        // The walk reaches only what hangs from the root, so a bone without an entry in Copies has
        // an unknown parent or sits in a ring of parents.
        if (written.Keys.FirstOrDefault(name => !Copies.ContainsKey(name)) is { } orphan)
            throw new FormatException($"{orphan}: its parent \"{ParentOf(orphan)}\" is no bone that hangs from the root");
        // Looks up the bone names in each skin only to have unknown ones throw; ToList makes the
        // lazy query run inside Within.
        foreach ((string name, JsonObject skin) in skins)
            Within(name, () => skin.Where(member => member.Key != Prefix).Select(member => Find(member.Key)).ToList());
    }

    /// <summary>Parents come before their children.</summary>
    public List<BoneData> Bones { get; } = [];

    /// <summary>The indices of each written bone's copies, the original first.</summary>
    public Dictionary<string, List<int>> Copies { get; } = [];

    public List<string> SkinNames { get; }

    /// <summary>The skins that lend a prefix to animation names.</summary>
    public IEnumerable<(string Prefix, string Skin)> Prefixes =>
        skins.Where(skin => skin.Value[Prefix] != null).Select(skin => (Text(skin.Value[Prefix]), skin.Key));

    public int[] Find(string bone) =>
        Copies.TryGetValue(bone, out var copies) ? [.. copies] : throw new FormatException($"there is no bone \"{bone}\"");

    /// <summary>
    /// The sort is stable, so bones of equal order keep the order in which they were written, and
    /// the copies of a bone stay together.
    /// </summary>
    public int[] DrawOrder() => [.. written.OrderBy(bone => Number(bone.Value["order"], 0f)).SelectMany(bone => Copies[bone.Key])];

    /// <summary>An image for each skin, or for only the one that will be worn when it is shown.</summary>
    public Attachment?[] Images(JsonNode? name, string? onlySkin) => [.. SkinNames.Select(skin => Image(name, onlySkin ?? skin))];

    private static Attachment? Image(JsonNode? name, string skin) =>
        name == null ? null : new Attachment(Sprites.Get(Text(name).Replace("$skin", skin)), []);

    /// <summary>
    /// A plain text or null is taken as an image name, which is how a skin can name just an image.
    /// In an object, a point goes before a box, and a box before an image.
    /// </summary>
    private static Attachment? Held(JsonNode? holder, string skin)
    {
        if (holder is not JsonObject members)
            return Image(holder, skin);
        if (members["point"] is { } point)
            return new Attachment(null, [Point(point)]);
        if (members["box"] is { } box)
            return new Attachment(null, [.. List(box).Select(Point)]);
        return Image(members["image"], skin);
    }

    private static Vector2 Point(JsonNode? node) => SkeletonData.ToUnits(Pair(node).X, Pair(node).Y);

    private static float[] RestValues(JsonObject bone)
    {
        Vector2 at = bone["at"] == null ? Vector2.Zero : Pair(bone["at"]);
        Vector2 scale = bone["scale"] is JsonArray ? Pair(bone["scale"]) : new Vector2(Number(bone["scale"], 1f));
        float[] color = Rgb(bone["color"] ?? "#ffffff");
        // The values must stand in the order of the Channel enum, because a pose is indexed by it.
        return [at.X, at.Y, Number(bone["turn"], 0f), scale.X, scale.Y, .. color, Number(bone["alpha"], 1f)];
    }

    /// <summary>
    /// With 3 copies the turns are 0, 120 and 240 degrees, and a mirror makes six by following each
    /// turn with its reflection. The first is the unchanged original, which Copies relies on.
    /// </summary>
    private static IEnumerable<Matrix3x2> Repeats(JsonObject bone)
    {
        int copies = (int)Number(bone["copies"], 1f);
        for (int i = 0; i < copies; i++)
        {
            Matrix3x2 turn = Matrix3x2.CreateRotation(MathF.Tau * i / copies);
            yield return turn;
            // The flip is the left factor, so it happens before the turn.
            if (Flag(bone["mirror"]))
                yield return Matrix3x2.CreateScale(-1f, 1f) * turn;
        }
    }

    private string ParentOf(string name) => Within(name, () => Text(written[name]["parent"] ?? Root));

    private void AddBone(string name, int parent)
    {
        // The children are added inside this loop, so each copy gets its own set: a bone with 2
        // copies whose child has 3 leads to 6 of that child.
        foreach (BoneData copy in Within(name, () => ReadCopies(name, parent)))
        {
            int index = Bones.Count;
            Bones.Add(copy);
            Copies.TryAdd(name, []);
            Copies[name].Add(index);
            // The root counts as its own parent in ParentOf, so it must be left out here or the
            // recursion would not end.
            foreach (string child in written.Keys.Where(other => other != Root && ParentOf(other) == name))
                AddBone(child, index);
        }
    }

    private BoneData[] ReadCopies(string name, int parent)
    {
        JsonObject bone = written[name];
        AllowOnly(bone, BoneMembers);
        bool additive = Flag(bone["additive"]);
        // ContainsKey, and not a test for null, lets a skin empty a slot by giving null. What a
        // skin gives replaces the bone's own image, point or box entirely.
        Attachment?[] shown = [.. skins.Select(skin => Held(skin.Value.ContainsKey(name) ? skin.Value[name] : bone, skin.Key))];
        return [.. Repeats(bone).Select(repeat => new BoneData(name, parent, RestValues(bone), repeat, shown, additive))];
    }
}
