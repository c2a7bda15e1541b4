using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>
/// One step's trigger casts, shared out in parts of consecutive triggers. Each part's touches are kept apart and each thread
/// searches with scratch of its own, so no two threads write to the same place; a part is cast only once all its triggers
/// have been placed.
/// </summary>
internal sealed class TriggerCasts
{
    /// <summary>Small, so that helpers can start soon after the triggers begin to be placed.</summary>
    private const int TriggersPerPart = 32;

    private readonly GridSearch[] searches;
    private readonly List<CastHit>[] hits;
    private readonly List<List<(Collider Trigger, Collider Solid)>> touched = [];
    private Vector2[] travels = [];
    private SolidIndex? solids;
    private List<Collider>? triggers;
    private int count;

    /// <summary>How many triggers, from the first, are placed and have their travel noted.</summary>
    private int placed;

    public TriggerCasts(int threads)
    {
        searches = new GridSearch[threads];
        hits = new List<CastHit>[threads];
        for (int thread = 0; thread < threads; thread++)
            (searches[thread], hits[thread]) = (new GridSearch(), []);
        Cast = CastPart;
    }

    public int Parts { get; private set; }

    /// <summary>Casts the triggers of one part, on the given thread's scratch.</summary>
    public Action<int, int> Cast { get; }

    public void Begin(SolidIndex solids, List<Collider> triggers)
    {
        (this.solids, this.triggers, count, placed) = (solids, triggers, triggers.Count, 0);
        Parts = (count + TriggersPerPart - 1) / TriggersPerPart;
        if (travels.Length < count)
            travels = new Vector2[count * 2];
        while (touched.Count < Parts)
            touched.Add([]);
    }

    /// <summary>Notes that a trigger is in place and how far it came, and lets its part be cast once the part is complete.</summary>
    public void Placed(int trigger, Vector2 travel)
    {
        travels[trigger] = travel;
        if ((trigger + 1) % TriggersPerPart == 0)
            Volatile.Write(ref placed, trigger + 1);
    }

    public void AllPlaced() => Volatile.Write(ref placed, count);

    /// <summary>What the triggers of a part touched, in their order and each one's hits in order of travel.</summary>
    public ReadOnlySpan<(Collider Trigger, Collider Solid)> Touched(int part) => CollectionsMarshal.AsSpan(touched[part]);

    /// <summary>Lets go of the scene's objects until the next step.</summary>
    public void End() => (solids, triggers) = (null, null);

    private void CastPart(int part, int thread)
    {
        int first = part * TriggersPerPart, end = Math.Min(count, first + TriggersPerPart);
        var wait = new SpinWait();
        while (Volatile.Read(ref placed) < end)
            wait.SpinOnce(sleep1Threshold: -1);

        List<(Collider, Collider)> found = touched[part];
        found.Clear();
        ReadOnlySpan<Collider> all = CollectionsMarshal.AsSpan(triggers);
        List<CastHit> results = hits[thread];
        for (int i = first; i < end; i++)
        {
            solids!.CastToHere(all[i], travels[i], searches[thread], results);
            foreach (CastHit hit in results)
                found.Add((all[i], hit.Collider));
        }
    }
}
