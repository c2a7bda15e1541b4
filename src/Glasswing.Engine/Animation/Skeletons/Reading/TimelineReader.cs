/*
 * Turns the value of a bone.property member into one timeline for each channel that the property
 * covers. The shape of the JSON decides the curve: an object is a wave, a list of lists is a
 * series of keys, and anything else is a constant, kept as a single key at time 0. The part number
 * that goes down to ReadKey picks a channel's own component from a pair or a colour. Keys also
 * serves image changes, which have times but no channels.
 */
using System.Text.Json.Nodes;
using static Glasswing.Engine.SkeletonJson;

namespace Glasswing.Engine;

/// <summary>Reads what an animation says of one property of a bone: a constant, a wave or a list of keys.</summary>
internal static class TimelineReader
{
    private static readonly Dictionary<string, Channel[]> Properties = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["move"] = [Channel.X, Channel.Y],
        ["turn"] = [Channel.Turn],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scaleX"] = [Channel.ScaleX],
        ["scaleY"] = [Channel.ScaleY],
        ["color"] = [Channel.Red, Channel.Green, Channel.Blue],
        ["alpha"] = [Channel.Alpha],
    };

    /// <summary>
    /// A null ease makes a step: the curve holds the previous key's value until this key's time.
    /// </summary>
    private static readonly Dictionary<string, Ease?> Easings = new()
    {
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["smooth"] = Ease.InOutQuad,
        ["back"] = Ease.OutBack,
        ["step"] = null,
    };

    public static Timeline[] Read(int[] bones, string property, JsonNode value)
    {
        if (!Properties.TryGetValue(property, out Channel[]? channels))
            throw new FormatException($"\"{property}\" is none of {string.Join(", ", Properties.Keys)}, image");
        return [.. channels.Select((channel, part) => new Timeline(bones, channel, ReadCurve(value, channel, part)))];
    }

    /// <summary>Splits each key into its time and the rest, and checks that the times rise.</summary>
    public static (float Time, JsonNode?[] Values)[] Keys(JsonArray list)
    {
        (float Time, JsonNode?[] Values)[] keys = [.. list.Select(Split)];
        // Equal times are allowed and make a jump: with keys at 0, 1 and 1, the curve heads for
        // the second and takes the third's value on reaching 1.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException("it needs keys, in order of time");
        return keys;
    }

    private static (float, JsonNode?[]) Split(JsonNode? key) =>
        List(key).ToArray() is [var time, .. { Length: > 0 } values]
            ? (Number(time), values)
            : throw new FormatException("a key is [time, value]");

    /// <summary>
    /// A list that starts with a plain value, such as [1, 2], is one constant for both axes; a list
    /// that starts with a list holds keys. An empty list goes to Keys, which refuses it.
    /// </summary>
    private static TimelineCurve ReadCurve(JsonNode value, Channel channel, int part) => value switch
    {
        JsonObject wave => ReadWave(wave, channel),
        JsonArray and [JsonValue, ..] pair => new KeyedCurve([ReadKey(0f, [.. pair], channel, part)]),
        JsonArray keys => new KeyedCurve([.. Keys(keys).Select(key => ReadKey(key.Time, key.Values, channel, part))]),
        _ => new KeyedCurve([ReadKey(0f, [value], channel, part)]),
    };

    private static WaveCurve ReadWave(JsonObject wave, Channel channel)
    {
        AllowOnly(wave, "wave", "period", "phase", "around", "spin");
        float period = Number(wave["period"], 1f);
        if (period <= 0f)
            throw new FormatException("a period must be above 0");
        // Positions and turns swing around 0 by default, scales, colours and alpha around 1. The
        // comparison depends on X, Y and Turn being first in Channel.
        float centre = Number(wave["around"], channel <= Channel.Turn ? 0f : 1f);
        return new WaveCurve(centre, Number(wave["spin"], 0f), Number(wave["wave"], 0f), period, Number(wave["phase"], 0f));
    }

    private static KeyedCurve.Key ReadKey(float time, JsonNode?[] values, Channel channel, int part)
    {
        string easingName = "linear";
        // A closing text is an ease only if a value stands before it, so a lone "#ff0000" is still
        // read as a colour. The ease shapes the way to this key from the one before.
        if (values.Length > 1 && IsText(values[^1]))
            (easingName, values) = (Text(values[^1]), values[..^1]);
        if (!Easings.TryGetValue(easingName, out var easing))
            throw new FormatException($"\"{easingName}\" is none of {string.Join(", ", Easings.Keys)}");
        bool isColor = channel is Channel.Red or Channel.Green or Channel.Blue;
        // A single number serves both axes: for scale, [0.5, 2] gives 2 to each, while [0.5, 1, 2]
        // gives 1 to x and 2 to y.
        return new(time, isColor ? Rgb(values[0])[part] : Number(values[Math.Min(part, values.Length - 1)]), easing);
    }
}
