using System.Runtime.ExceptionServices;

namespace Glasswing.Engine;

/// <summary>
/// A few threads that sleep until there is a job, then share its numbered parts with the thread that asked, which joins in
/// once it is free and waits until every part is done. Waking threads that already wait costs a step far less than starting
/// tasks does.
/// </summary>
internal sealed class Workers
{
    /// <summary>
    /// Enough to keep up with the thread that gets the parts ready; more would only take cores from everything else.
    /// </summary>
    private const int MostHelpers = 3;

    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private readonly int helpers;
    private bool started;
    private Action<int, int>? job;
    private int parts;
    private int nextPart;
    private int working;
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
        (this.job, this.parts, nextPart, failure) = (job, parts, 0, null);
        if (helpers == 0 || parts <= 1)
            return;
        StartThreads();
        working = helpers;
        finished.Reset();
        wake.Release(helpers);
    }

    /// <summary>Does what parts are left on this thread, and returns once every part is done.</summary>
    public void Finish()
    {
        Work(0);
        if (helpers > 0 && parts > 1)
            finished.Wait();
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

    /// <summary>
    /// A helper may come round again before another has woken at all, and take the other's turn: what counts is that as many
    /// turns as helpers are over before the job is.
    /// </summary>
    private void Help(int number)
    {
        while (true)
        {
            wake.Wait();
            Work(number);
            if (Interlocked.Decrement(ref working) == 0)
                finished.Set();
        }
    }

    private void Work(int thread)
    {
        for (int part = Interlocked.Increment(ref nextPart) - 1; part < parts; part = Interlocked.Increment(ref nextPart) - 1)
        {
            try
            {
                job!(part, thread);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, error, null);
            }
        }
    }
}
