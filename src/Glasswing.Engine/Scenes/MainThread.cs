using System.Collections.Concurrent;

namespace Glasswing.Engine;

/// <summary>Work handed to the frame from any thread. An <c>await</c> begun inside a frame resumes through here.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    internal static SynchronizationContext Context { get; } = new FrameContext();

    public static void Post(Action work) => Queue.Enqueue(work);

    /// <summary>Work posted by this work waits for the next frame.</summary>
    internal static void Drain()
    {
        for (int left = Queue.Count; left > 0 && Queue.TryDequeue(out Action? work); left--)
            Log.Guard(work);
    }

    internal static void Clear() => Queue.Clear();

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
