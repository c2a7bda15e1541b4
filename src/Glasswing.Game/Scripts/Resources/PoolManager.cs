namespace Glasswing.Game;

/// <summary>Copies of one template. A copy is in use while it is shown in the scene, and free otherwise.</summary>
public class PoolManager
{
    public Template requestPrefab = null!;

    /// <summary>
    /// The copies that belong to the pool, in the order in which they came to it. One that is let go leaves a gap, closed when
    /// the list is next looked at: hundreds of bullets go beyond the maximum and are let go in a fight.
    /// </summary>
    private readonly List<PoolObject?> copies = [];

    private int gaps;

    /// <summary>Zero or less means no maximum.</summary>
    public int maxCount;

    public int initingNum;

    /// <summary>Hidden copies, earliest made first. One may have been shown again since, along with its parent.</summary>
    private readonly PriorityQueue<PoolObject, int> hidden = new();

    /// <summary>
    /// Keeps the copies that go back beyond the maximum hidden, to be handed out in place of new ones, where otherwise they are
    /// destroyed. They count for nothing meanwhile, so the maximum still limits what may be taken. It is for bullets, which
    /// overflow by hundreds in a fight; not every kind comes back quite as a new copy would.
    /// </summary>
    public bool keepsSpares;

    /// <summary>Copies kept by <see cref="keepsSpares"/>.</summary>
    private readonly Stack<PoolObject> spares = new();

    private int copiesMade;

    public PoolManager() { }

    public PoolManager(Template template, int initialCount, int maximum) => Init(template, initialCount, maximum);

    public IReadOnlyList<PoolObject> objectList
    {
        get
        {
            CloseGaps();
            return copies!;
        }
    }

    public int activeCount => objectList.Count(copy => copy.InUse);

    public int poolCount => copies.Count - gaps;

    public void Init(Template template, int initialCount, int maximum)
    {
        (requestPrefab, initingNum, maxCount) = (template, initialCount, maximum);
        copies.Clear();
        gaps = 0;
        hidden.Clear();
        for (int i = 0; i < initialCount; i++)
            MakeCopy().Object.Active = false;
    }

    /// <summary>The earliest made free copy, else a new one, else nothing when the pool is at its maximum.</summary>
    public PoolObject? GetObject(bool igronMax)
    {
        while (hidden.TryDequeue(out PoolObject? copy, out _))
        {
            copy.IsQueuedAsFree = false;
            // One that went back beyond the maximum has left the pool, though it was noted free before it did.
            if (copy.InUse || copy.Object.IsDoomed || copy.manager != this)
                continue;
            copy.Object.Detach();
            copy.Object.Active = true;
            return copy;
        }
        return igronMax || maxCount <= 0 || poolCount < maxCount ? MakeCopy() : null;
    }

    /// <summary>A copy, beyond the maximum if need be.</summary>
    public T Take<T>() where T : PoolObject => (T)GetObject(igronMax: true)!;

    public void Recycle(PoolObject obj)
    {
        bool beyondMaximum = maxCount > 0 && poolCount > maxCount;
        if (obj.manager != this || (beyondMaximum && !keepsSpares))
        {
            obj.manager?.Drop(obj);
            obj.Scrap();
            return;
        }
        if (beyondMaximum)
            Drop(obj);
        obj.Object.Active = false;
        obj.Object.SetParent(null);
        obj.Transform.ResetLocalPose();
        if (beyondMaximum)
            spares.Push(obj);
        else
            NoteFree(obj);
    }

    internal void NoteFree(PoolObject copy)
    {
        if (!copy.IsQueuedAsFree)
            hidden.Enqueue(copy, copy.Serial);
        copy.IsQueuedAsFree = true;
    }

    internal void Drop(PoolObject copy)
    {
        copies[copy.Slot] = null;
        gaps++;
        copy.manager = null;
        if (gaps > copies.Count / 2)
            CloseGaps();
    }

    private PoolObject MakeCopy()
    {
        PoolObject copy = TakeSpare() ?? requestPrefab.Instantiate().TryGet<PoolObject>()
            ?? throw new InvalidOperationException("perfab " + requestPrefab.Name + " 未添加池物体脚本");
        (copy.manager, copy.Serial, copy.Slot) = (this, copiesMade++, copies.Count);
        copies.Add(copy);
        return copy;
    }

    private void CloseGaps()
    {
        if (gaps == 0)
            return;
        int kept = 0;
        for (int i = 0; i < copies.Count; i++)
        {
            if (copies[i] is not { } copy)
                continue;
            copy.Slot = kept;
            copies[kept++] = copy;
        }
        copies.RemoveRange(kept, copies.Count - kept);
        gaps = 0;
    }

    private PoolObject? TakeSpare()
    {
        while (spares.TryPop(out PoolObject? spare))
        {
            if (spare.manager != null || spare.Object.IsDoomed || !spare.Object.Exists)
                continue;
            spare.Object.Active = true;
            return spare;
        }
        return null;
    }
}
