/*
 * Lets a recipe give a curve as a name or as an array of numbers. Either way the keys are spread
 * evenly over the particle's life, so "late" is still 0.9 halfway through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glasswing.Engine;

/// <summary>Reads how something changes over a particle's life: a list of keys, or the name of a usual shape.</summary>
internal sealed class LifeCurves : JsonConverter<Curve>
{
    /// <summary>
    /// Hold and Fade must stay above Named: static fields are set in the order written, and Named
    /// would otherwise store nulls.
    /// </summary>
    public static readonly Curve Hold = new(1f);
    public static readonly Curve Fade = new(1f, 0f);

    private static readonly Dictionary<string, Curve> Named = new()
    {
        ["hold"] = Hold,
        ["fade"] = Fade,
        ["late"] = new(1f, 1f, 0.8f, 0f),
        ["blink"] = new(0f, 1f, 1f, 0.8f, 0f),
        ["shrink"] = new(1f, 0.9f, 0.6f, 0f),
        ["swell"] = new(0.2f, 0.56f, 0.77f, 0.89f, 0.96f, 1f),
        ["pop"] = new(0.7f, 1f, 0.85f, 0.55f, 0.15f),
    };

    public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
            return Named.GetValueOrDefault(reader.GetString()!) ?? throw new JsonException($"no curve is named {reader.GetString()}");
        // The pattern turns away both null and an empty list, since Curve.At needs a key to read.
        // A single key gives a constant.
        return JsonSerializer.Deserialize(ref reader, AssetJson.Default.SingleArray) is [_, ..] keys
            ? new Curve(keys)
            : throw new JsonException("a curve needs a key");
    }

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) => throw new NotSupportedException();
}
