namespace Glasswing.Publisher;

/// <summary>Handles files that are a player's only copy of something.</summary>
public static class SafeFile
{
    // Error numbers of POSIX, then HRESULTs of Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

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

    /// <summary>What kind of disk trouble an error is.</summary>
    public static DiskTrouble TroubleOf(Exception error) => error switch
    {
        UnauthorizedAccessException => DiskTrouble.ReadOnly,
        IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => DiskTrouble.Full,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtected } => DiskTrouble.ReadOnly,
        _ => DiskTrouble.Other,
    };
}
