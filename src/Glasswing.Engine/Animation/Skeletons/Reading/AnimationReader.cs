/*
 * Turns the animations section of a skeleton file into playable data, with the rig resolving the
 * names of bones, skins and images. ReadAll hands each written entry to Read, where Inherit folds
 * in the entry that it is like and Build sorts the resulting members into settings, timelines and
 * images. The written entries are kept whole, so an animation may be like one that stands later in
 * the file, and Read can also take an animation from outside the section.
 */
using System.Text.Json.Nodes;
using static Glasswing.Engine.SkeletonJson;

namespace Glasswing.Engine;

/// <summary>Reads the animations of a skeleton file, with their variants written out.</summary>
internal sealed class AnimationReader(SkeletonRig rig, JsonNode? section, float defaultMix)
{
    private const string PrefixMark = "$prefix";

    private readonly OrderedDictionary<string, JsonObject> written = Entries(section);

    public OrderedDictionary<string, AnimationData> ReadAll()
    {
        OrderedDictionary<string, AnimationData> animations = [];
        foreach ((string name, JsonObject animation) in written)
        {
            if (!name.Contains(PrefixMark))
            {
                animations[name] = Read(name, animation);
                continue;
            }
            foreach ((string prefix, string skin) in rig.Prefixes)
            {
                string variant = name.Replace(PrefixMark, prefix);
                // With a prefix "gun-", the entry "$prefixwalk" gives "gun-walk". TryAdd leaves an
                // earlier entry of that full name alone, and the assignment above replaces the
                // variant if the entry comes later.
                animations.TryAdd(variant, Read(variant, animation, skin));
            }
        }
        return animations;
    }

    public AnimationData Read(string name, JsonObject animation, string? skin = null) =>
        Within(name, () => Build(name, Inherit(animation, depth: 0), skin));

    private static (float, string) Event(JsonNode? node) =>
        List(node) is [var time, var name] ? (Number(time), Text(name)) : throw new FormatException("an event is [time, name]");

    private Dictionary<string, JsonNode?> Inherit(JsonObject animation, int depth)
    {
        Dictionary<string, JsonNode?> members = [];
        if (animation["like"] is { } like)
        {
            // A chain of different entries cannot be longer than their number, so a greater depth
            // means that an animation is like itself.
            if (!written.TryGetValue(Text(like), out JsonObject? model) || depth > written.Count)
                throw new FormatException($"there is no other animation \"{like}\" to be like");
            members = Inherit(model, depth + 1);
        }
        // Own members go on top of the inherited ones. A null is kept as a value: Build then drops
        // the inherited timeline, or empties the slot if the member is an image.
        foreach ((string name, JsonNode? value) in animation.Where(member => member.Key != "like"))
            members[name] = value;
        return members;
    }

    private AnimationData Build(string name, Dictionary<string, JsonNode?> members, string? skin)
    {
        // The settings are taken out first, so that the loop below may treat whatever is left as
        // bone.property.
        members.Remove("length", out JsonNode? length);
        members.Remove("mix", out JsonNode? mix);
        members.Remove("events", out JsonNode? eventList);
        // A skin that comes from a prefix wins over the one written in the entry.
        if (members.Remove("skin", out JsonNode? ownSkin))
            skin ??= Text(ownSkin);
        if (skin != null && !rig.SkinNames.Contains(skin))
            throw new FormatException($"there is no skin \"{skin}\"");

        List<Timeline> timelines = [];
        List<ImageTimeline> images = [];
        foreach ((string target, JsonNode? value) in members)
        {
            if (target.Split('.') is not [string bone, string property])
                throw new FormatException($"\"{target}\" is not bone.property, like, length, mix, skin or events");
            if (property == "image")
                images.Add(Within(target, () => ReadImages(rig.Find(bone), value, skin)));
            else if (value != null)
                timelines.AddRange(Within(target, () => TimelineReader.Read(rig.Find(bone), property, value)));
        }

        (float Time, string Name)[] events = [.. List(eventList ?? new JsonArray()).Select(Event).OrderBy(moment => moment.Item1)];
        // The leading 0 gives Max something to find when the animation is empty.
        float[] ends =
            [0f, .. timelines.Select(t => t.Curve.Length), .. images.Select(t => t.Length), .. events.Select(e => e.Time)];
        float duration = Number(length, ends.Max());
        // Events are sorted by now, so checking the last is enough. An animation with nothing but
        // an event at 0 needs a written length, as its own would come out as 0.
        if (events.Length > 0 && (duration <= 0f || events[^1].Time > duration))
            throw new FormatException("its length must cover its events");
        return new AnimationData(name, duration, Number(mix, defaultMix), skin, [.. timelines], [.. images], events);
    }

    private ImageTimeline ReadImages(int[] bones, JsonNode? value, string? skin) =>
        value is JsonArray keys
            ? new(bones, [.. TimelineReader.Keys(keys).Select(key => (key.Time, rig.Images(key.Values[0], skin)))])
            : new(bones, [(0f, rig.Images(value, skin))]);
}
