/*
 * Checks and converts the JSON values of skeleton files for the readers, which import these
 * methods statically. A value of the wrong shape raises a FormatException that quotes what was
 * found, and Within puts the name of the surrounding part in front as the exception passes
 * outwards. Entries prepares a whole section, so that its callers see only plain named objects.
 */
using System.Text.Json.Nodes;

namespace Glasswing.Engine;

/// <summary>The shapes of value that skeleton files are made of. A wrong one is a <see cref="FormatException"/>.</summary>
internal static class SkeletonJson
{
    public static JsonObject Object(JsonNode? node) => node as JsonObject ?? throw Expected("an object", node);

    public static JsonArray List(JsonNode? node) => node as JsonArray ?? throw Expected("a list", node);

    public static bool IsText(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? _);

    public static string Text(JsonNode? node) => IsText(node) ? (string)node! : throw Expected("a text", node);

    /// <summary>
    /// The fallback stands in only for a missing or null value; a value of another kind still
    /// throws, even when a fallback is given.
    /// </summary>
    public static float Number(JsonNode? node, float? absent = null) =>
        node is JsonValue value && value.TryGetValue(out float number)
            ? number
            : (node == null ? absent : null) ?? throw Expected("a number", node);

    public static bool Flag(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out bool flag) ? flag
        : node == null ? false
        : throw Expected("true or false", node);

    public static Vector2 Pair(JsonNode? node) =>
        node is JsonArray { Count: 2 } pair ? new(Number(pair[0]), Number(pair[1])) : throw Expected("[x, y]", node);

    /// <summary>
    /// Only opaque colours pass, since the three numbers returned have no place for an alpha.
    /// </summary>
    public static float[] Rgb(JsonNode? node) =>
        Color.TryHex(Text(node), out Color color) && color.A == 1f ? [color.R, color.G, color.B] : throw Expected("#rrggbb", node);

    public static void AllowOnly(JsonObject owner, params string[] members)
    {
        if (owner.Select(member => member.Key).Except(members).FirstOrDefault() is { } unknown)
            throw new FormatException($"\"{unknown}\" is none of {string.Join(", ", members)}");
    }

    /// <summary>A section's entries in order, with each that has an "each" written out once for every word of it.</summary>
    public static OrderedDictionary<string, JsonObject> Entries(JsonNode? section)
    {
        OrderedDictionary<string, JsonObject> entries = [];
        foreach ((string name, JsonNode? node) in Object(section ?? new JsonObject()))
        {
            // A null entry is left out, which lets a file remove an entry that it gets from an
            // include.
            if (node == null)
                continue;
            // The clone lets "each" be removed below without changing the section that was passed
            // in.
            JsonObject entry = Within(name, () => Object(node.DeepClone()));
            if (!entry.Remove("each", out JsonNode? words))
            {
                entries[name] = entry;
                continue;
            }
            // The word replaces $v in the name and in the entry's whole text, members and values
            // alike: "arm$v" with each "L R" gives "armL" and "armR". A repeated name replaces the
            // entry before it.
            foreach (string word in Text(words).Split(' ', StringSplitOptions.RemoveEmptyEntries))
                entries[name.Replace("$v", word)] = Object(JsonNode.Parse(entry.ToJsonString().Replace("$v", word)));
        }
        return entries;
    }

    /// <summary>Reads one part of a file, naming it in any complaint.</summary>
    public static T Within<T>(string part, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or AssetException)
        {
            // Nested calls build up a path, as in "walk: arm.turn: expected a number, found true".
            // The read must finish its work before it returns, because a lazy sequence would fail
            // later, outside this catch.
            throw new FormatException($"{part}: {error.Message}", error);
        }
    }

    private static FormatException Expected(string what, JsonNode? found) =>
        new($"expected {what}, found {found?.ToJsonString() ?? "nothing"}");
}
