namespace Glasswing.Desktop;

/// <summary>Copies the log into the data folder, where it outlasts a crash and the next launch.</summary>
internal static class LogFile
{
    public const string Name = "glasswing.log";

    /// <summary>In bytes. A launch that finds more starts the file afresh.</summary>
    private const long LargestKept = 1 << 20;

    public static void Open(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, Name));
        try
        {
            file.Directory!.Create();
            file.Open(file is { Exists: true, Length: > LargestKept } ? FileMode.Create : FileMode.Append, FileAccess.Write).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The data folder cannot be written to, so nothing will be kept: {error.Message}");
        }
        Log.Sink = line => Write(file.FullName, line);
    }

    private static void Write(string path, string line)
    {
        Console.Error.WriteLine(line);
        try
        {
            File.AppendAllText(path, $"{DateTime.Now:s} {line}{Environment.NewLine}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop playing, and the terminal has the line.
        }
    }
}
