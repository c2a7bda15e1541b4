using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glasswing.Engine;

/// <summary>
/// How the asset files are read: camel-cased, with comments, and a member that the type lacks is an error. Every type that
/// is read from a file is named here, so that reading needs no reflection and works in a build compiled ahead of time.
/// Their members are settable, or required: the generated reader gives every init-only member a value, and would put
/// nothing over a default that the file leaves out.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(Dictionary<string, SoundRecipe>))]
[JsonSerializable(typeof(MusicScore))]
[JsonSerializable(typeof(OrderedDictionary<string, EffectRecipe>))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(JsonObject))]
internal sealed partial class AssetJson : JsonSerializerContext
{
    public static JsonTypeInfo<T> TypeInfo<T>() => Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException($"{typeof(T)} is not read from files");
}
