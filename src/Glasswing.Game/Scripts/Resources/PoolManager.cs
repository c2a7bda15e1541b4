namespace Glasswing.Game;

/// <summary>Copies of one template. A copy is in use while it is shown in the scene, and free otherwise.</summary>
public class PoolManager
{
    public Template requestPrefab = null!;
    public List<PoolObject> objectList = [];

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

    public int activeCount => objectList.Count(copy => copy.InUse);

    public int poolCount => objectList.Count;

    public void Init(Template template, int initialCount, int maximum)
    {
        (requestPrefab, initingNum, maxCount, objectList) = (template, initialCount, maximum, []);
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
            if (copy.InUse || copy.Object.IsDoomed)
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
        objectList.Remove(copy);
        copy.manager = null;
    }

    private PoolObject MakeCopy()
    {
        PoolObject copy = TakeSpare() ?? requestPrefab.Instantiate().TryGet<PoolObject>()
            ?? throw new InvalidOperationException("perfab " + requestPrefab.Name + " 未添加池物体脚本");
        (copy.manager, copy.Serial) = (this, copiesMade++);
        objectList.Add(copy);
        return copy;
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
