using System.Text.Json.Serialization;

namespace Glasswing.Publisher;

/// <summary>
/// Every type that the local stand-in reads or writes as JSON, so that none of it needs reflection and a build compiled
/// ahead of time can do it too. Each caller brings its own options.
/// </summary>
[JsonSerializable(typeof(List<LocalLeaderboards.Score>))]
[JsonSerializable(typeof(List<LocalCloudSaves.Stored>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, uint>))]
[JsonSerializable(typeof(LocalGiftCodes.Request))]
[JsonSerializable(typeof(LocalGiftCodes.Reply))]
internal sealed partial class LocalJson : JsonSerializerContext;
