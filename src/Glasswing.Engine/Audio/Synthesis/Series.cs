using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glasswing.Engine;

/// <summary>One number or a list of them, read either as a value for each repeat or as the points of a sweep.</summary>
[JsonConverter(typeof(Converter))]
internal sealed class Series(params float[] values)
{
    public int Count => values.Length;

    /// <summary>The last value stands for all later ones.</summary>
    public float this[int index] => values[Math.Min(index, values.Length - 1)];

    /// <summary>Glides through the values as progress goes from 0 to 1, by equal ratios, which is how the ear counts.</summary>
    public float Sweep(float progress)
    {
        float place = progress * (values.Length - 1);
        int index = (int)place;
        return values.Length == 1 ? values[0] : this[index] * MathF.Pow(this[index + 1] / this[index], place - index);
    }

    internal sealed class Converter : JsonConverter<Series>
    {
        public override Series Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                return new Series(reader.GetSingle());
            List<float> numbers = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
            return numbers.Count > 0 ? new Series([.. numbers]) : throw new JsonException("a list of numbers is empty");
        }

        public override void Write(Utf8JsonWriter writer, Series value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
