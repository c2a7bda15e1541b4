namespace Glasswing.Game;

/// <summary>The base of everything that is reused through a pool.</summary>
public class PoolObject : Component
{
    public PoolManager? manager;

    /// <summary>The copy's place in its pool's order of creation.</summary>
    internal int Serial { get; set; }

    /// <summary>Its place in the pool's list of copies.</summary>
    internal int Slot { get; set; }

    internal bool IsQueuedAsFree { get; set; }

    /// <summary>How many times it has gone back; see <see cref="Lease{T}"/>.</summary>
    internal int Life { get; private set; }

    /// <summary>Handed out, and not yet taken back.</summary>
    public virtual bool InUse => Object.ActiveInScene;

    public virtual void Recycle()
    {
        if (manager != null)
            manager.Recycle(this);
        else
            Scrap();
    }

    /// <summary>Hides the copy now, so that nothing takes it for alive until the frame's end destroys it.</summary>
    internal void Scrap()
    {
        Object.Active = false;
        Object.Destroy();
    }

    protected override void OnDisable()
    {
        Life++;
        manager?.NoteFree(this);
    }

    protected override void OnDestroy() => manager?.Drop(this);
}
