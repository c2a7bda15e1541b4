using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glasswing.Engine;

/// <summary>The bounds of a value that each particle draws for itself. It is written as one number or as <c>[min, max]</c>.</summary>
[JsonConverter(typeof(Reader))]
internal readonly record struct Interval(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : Rng.Decor.Range(Min, Max);

    internal sealed class Reader : JsonConverter<Interval>
    {
        public override Interval Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
                return new Interval(reader.GetSingle(), reader.GetSingle());
            return JsonSerializer.Deserialize(ref reader, AssetJson.Default.SingleArray) is [float min, float max] && min <= max
                ? new Interval(min, max)
                : throw new JsonException("expected a number or [min, max]");
        }

        public override void Write(Utf8JsonWriter writer, Interval value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
