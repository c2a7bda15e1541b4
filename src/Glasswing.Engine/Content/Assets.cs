using System.Text.Json;

namespace Glasswing.Engine;

/// <summary>The text files under <c>assets/</c>, addressed by paths with forward slashes.</summary>
public static class Assets
{
    /// <summary>The nearest <c>assets</c> folder beside or above the program.</summary>
    public static string Root => field ??= FindRoot();

    /// <summary>Every file of a folder and its sub-folders that matches the pattern, in ordinal order.</summary>
    public static string[] List(string folder, string pattern)
    {
        string full = Path.Combine(Root, folder);
        if (!Directory.Exists(full))
            return [];
        return [.. Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    /// <summary>Reads camel-cased JSON that may hold comments. A member that the type lacks is an error.</summary>
    public static T ReadJson<T>(string path) => ParseJson<T>(path, ReadText(path));

    public static T ParseJson<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, AssetJson.TypeInfo<T>()) ?? throw new AssetException(path, "it is empty");
        }
        catch (JsonException error)
        {
            throw new AssetException(path, $"line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new AssetException("assets", $"no such folder beside or above {AppContext.BaseDirectory}");
    }
}
