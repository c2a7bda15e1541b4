/*
 * Merges a skeleton file with its includes into one JSON object and builds the skeleton's data
 * from that. The rig has to come first, because the animation reader looks up bones, skins and
 * images in it. Format complaints from either leave as an AssetException that carries the path of
 * the outermost file.
 */
using System.Text.Json.Nodes;
using static Glasswing.Engine.SkeletonJson;

namespace Glasswing.Engine;

/// <summary>Reads a skeleton file, laid over the files that it includes.</summary>
internal static class SkeletonReader
{
    private const string IncludeFolder = "SpineObject";
    private const int DeepestInclude = 8;

    public static SkeletonData Read(string path, string json)
    {
        try
        {
            JsonObject file = WithIncludes(path, json, depth: 0);
            AllowOnly(file, "bones", "skins", "ambient", "mix", "animations");
            SkeletonRig rig = new(file["bones"], file["skins"]);
            AnimationReader reader = new(rig, file["animations"], Number(file["mix"], 0f));
            AnimationData ambient = reader.Read("ambient", Object(file["ambient"] ?? new JsonObject()));
            return new SkeletonData(path, rig, ambient, reader.ReadAll());
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    private static JsonObject WithIncludes(string path, string json, int depth)
    {
        // The file itself is at depth 0, so includes may nest eight deep; a ninth level is taken
        // for a loop.
        if (depth > DeepestInclude)
            throw new FormatException($"{path} includes itself");
        JsonObject file = Assets.ParseJson<JsonObject>(path, json);
        if (!file.Remove("include", out JsonNode? includes))
            return file;
        JsonObject merged = [];
        foreach (JsonNode? name in List(includes))
        {
            string included = $"{IncludeFolder}/{Text(name)}.json";
            // Later includes lie over earlier ones, and the file itself goes over them all at the
            // end.
            Overlay(merged, WithIncludes(included, Assets.ReadText(included), depth + 1));
        }
        Overlay(merged, file);
        return merged;
    }

    private static void Overlay(JsonObject under, JsonObject over)
    {
        foreach ((string name, JsonNode? value) in over)
        {
            // Objects merge member by member, while lists, plain values and nulls replace what was
            // there. If an include gives a bone a turn and an alpha, and the file only a new turn,
            // the alpha stays.
            if (under[name] is JsonObject inner && value is JsonObject innerOver)
                Overlay(inner, innerOver);
            else
                under[name] = value?.DeepClone();
        }
    }
}
