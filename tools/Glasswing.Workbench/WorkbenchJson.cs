using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glasswing.Workbench;

/// <summary>What the tools print as JSON, written without reflection.</summary>
[JsonSerializable(typeof(SoakReport))]
[JsonSerializable(typeof(GameStatus))]
internal sealed partial class WorkbenchJson : JsonSerializerContext
{
    public static JsonSerializerOptions Web => field ??= new(JsonSerializerDefaults.Web) { TypeInfoResolver = Default };
}
