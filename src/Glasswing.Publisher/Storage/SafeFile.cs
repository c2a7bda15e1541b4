namespace Glasswing.Publisher;

/// <summary>Handles files that are a player's only copy of something.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to disk, then renames over it. A failure leaves the old file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".new";
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames an unreadable file, overwriting nothing, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside, overwrite: false);
        return aside;
    }

    /// <summary>Whether an error comes from the disk or its permissions, and not from a file's content.</summary>
    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
