using System.Runtime.ExceptionServices;

namespace Glasswing.Engine;

/// <summary>
/// A few threads that sleep until there is a job, then share its numbered parts with the thread that asked, which joins in
/// once it is free. The asking thread waits for the parts, never for a helper: on a busy machine a helper may not come at
/// all before the job is done, and then it finds nothing left. Waking threads that already wait costs a step far less than
/// starting tasks does.
/// </summary>
internal sealed class Workers
{
    /// <summary>
    /// Enough to keep up with the thread that gets the parts ready; more would only take cores from everything else.
    /// </summary>
    private const int MostHelpers = 3;

    private readonly SemaphoreSlim wake = new(0);
    private readonly int helpers;
    private bool started;
    private Action<int, int>? job;
    private int parts;

    /// <summary>
    /// The job's number of parts in the upper half and the next part to take in the lower, so that a thread that takes a
    /// number learns in the same step whether it belongs to the job whose count it took: one that comes late for a job is
    /// never mistaken for a part of the next. Between jobs it holds no parts.
    /// </summary>
    private long tickets;

    private int partsDone;
    private Exception? failure;

    private Workers(int helpers) => this.helpers = helpers;

    public static Workers Shared { get; } = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers));

    /// <summary>How many threads may work on one job at once: each has a number below this, the asking thread 0.</summary>
    public int Count => helpers + 1;

    /// <summary>
    /// Wakes the helpers to call <paramref name="job"/> with each part's number and the number of the thread that does it,
    /// while the asking thread goes on with its own work until <see cref="Finish"/>. Parts run in no set order, so each must
    /// write only to what belongs to its part or to its thread; a part that needs the asking thread to get something ready
    /// first waits for it itself.
    /// </summary>
    public void Begin(int parts, Action<int, int> job)
    {
        (this.job, this.parts, partsDone, failure) = (job, parts, 0, null);
        // Opened last, so that a helper that takes a part sees the job that it belongs to.
        Volatile.Write(ref tickets, (long)parts << 32);
        if (helpers == 0 || parts <= 1)
            return;
        StartThreads();
        // No more than one turn a helper is kept, or one held up for a while would come back to a pile of them.
        int turns = helpers - wake.CurrentCount;
        if (turns > 0)
            wake.Release(turns);
    }

    /// <summary>Does what parts are left on this thread, and returns once every part is done.</summary>
    public void Finish()
    {
        if (job is null)
            return;
        Work(0);
        var wait = new SpinWait();
        while (Volatile.Read(ref partsDone) < parts)
            wait.SpinOnce(sleep1Threshold: -1);
        Volatile.Write(ref tickets, 0);
        job = null;
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    private void StartThreads()
    {
        if (started)
            return;
        started = true;
        for (int helper = 1; helper <= helpers; helper++)
        {
            int number = helper;
            new Thread(() => Help(number)) { IsBackground = true, Name = "Physics helper" }.Start();
        }
    }

    private void Help(int number)
    {
        while (true)
        {
            wake.Wait();
            Work(number);
        }
    }

    /// <summary>A part once taken keeps its job from finishing until it is done, so the job that it reads is its own.</summary>
    private void Work(int thread)
    {
        while (true)
        {
            long ticket = Interlocked.Increment(ref tickets) - 1;
            int part = (int)ticket, count = (int)(ticket >> 32);
            if (part >= count)
                return;
            try
            {
                job!(part, thread);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, error, null);
            }
            Interlocked.Increment(ref partsDone);
        }
    }
}
