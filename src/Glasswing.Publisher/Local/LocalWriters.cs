namespace Glasswing.Publisher;

/// <summary>The local stand-in's writes that are still on their way to the disk.</summary>
public static class LocalWriters
{
    private static readonly List<Thread> Running = [];

    /// <summary>Waits for every write begun so far, as before the data folder is changed or removed.</summary>
    public static void Finish()
    {
        Thread[] running;
        lock (Running)
            running = [.. Running];
        foreach (Thread writer in running)
            writer.Join();
    }

    /// <summary>On a foreground thread, which the process waits for as it ends.</summary>
    internal static void Start(Action write)
    {
        var writer = new Thread(() => write()) { Name = "Local store" };
        lock (Running)
        {
            Running.RemoveAll(done => !done.IsAlive);
            Running.Add(writer);
        }
        writer.Start();
    }
}
