using System.Text;

namespace Glasswing.Desktop;

/// <summary>
/// Copies the log into the data folder, where it outlasts a crash and the next launch. Lines that the disk will not take wait
/// in memory and go in, each once, with the first line that it takes again.
/// </summary>
internal static class LogFile
{
    public const string Name = "glasswing.log";

    /// <summary>In bytes. A launch that finds more starts the file afresh.</summary>
    private const long LargestKept = 1 << 20;

    /// <summary>Lines kept while the disk refuses them. Beyond this the oldest go, and the file is told how many.</summary>
    private const int MostWaiting = 2000;

    private static readonly Queue<string> waiting = [];
    private static int dropped;
    private static string path = "";

    public static void Open(string dataFolder)
    {
        var file = new FileInfo(Path.Combine(dataFolder, Name));
        path = file.FullName;
        Log.Sink = Write;
        try
        {
            file.Directory!.Create();
            file.Open(file is { Exists: true, Length: > LargestKept } ? FileMode.Create : FileMode.Append, FileAccess.Write).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The data folder cannot be written to, so nothing will be kept: {error.Message}");
        }
    }

    /// <summary>A last try for the lines that are still waiting.</summary>
    public static void Close()
    {
        lock (waiting)
        {
            if (waiting.Count > 0)
                TryAppend();
        }
    }

    private static void Write(string line)
    {
        Console.Error.WriteLine(line);
        lock (waiting)
        {
            waiting.Enqueue($"{DateTime.Now:s} {line}{Environment.NewLine}");
            if (waiting.Count > MostWaiting)
            {
                waiting.Dequeue();
                dropped++;
            }
            TryAppend();
        }
    }

    /// <summary>All the waiting lines or none: a write that the disk cuts short is taken back.</summary>
    private static void TryAppend()
    {
        string lost = dropped > 0 ? $"{DateTime.Now:s} ({dropped} lines could not be kept here.){Environment.NewLine}" : "";
        byte[] text = Encoding.UTF8.GetBytes(lost + string.Concat(waiting));
        try
        {
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            long start = file.Length;
            try
            {
                file.Write(text);
            }
            catch (IOException)
            {
                file.SetLength(start);
                throw;
            }
            waiting.Clear();
            dropped = 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop playing, and the terminal has the line.
        }
    }
}
