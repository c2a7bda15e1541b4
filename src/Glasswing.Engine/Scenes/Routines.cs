/*
 * Start runs a routine to its first wait and lists it; once a frame, after the Update pass, Step
 * resumes those listed and drops the finished.
 */
namespace Glasswing.Engine;

/// <summary>Steps the work that spans frames. A routine ends with the component that started it.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Resume();
        Running.Add(routine);
    }

    public static void Step()
    {
        // Indexed, because a resumed routine may start another and so lengthen the list.
        for (int i = 0; i < Running.Count; i++)
            Running[i].Resume();
        Running.RemoveAll(routine => routine.IsDone);
    }

    public static void Clear() => Running.Clear();

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private int resumedFrame = -1;
        private Wait awaited;

        public bool IsDone { get; private set; }

        public void Resume()
        {
            // A routine started during Update in frame 10 has already run, so Step passes over it
            // until frame 11.
            if (IsDone || resumedFrame == Clock.Frame)
                return;
            resumedFrame = Clock.Frame;
            try
            {
                // A hidden or disabled owner still exists, so its routine goes on.
                IsDone = !owner.Exists || (awaited.IsOver && !steps.MoveNext());
                awaited = steps.Current;
            }
            catch (Exception error)
            {
                IsDone = true;
                Log.ScriptError(error);
            }
            // Runs the finally blocks of a routine cut short by its owner's end.
            if (IsDone)
                Log.Guard(steps.Dispose);
        }
    }
}
