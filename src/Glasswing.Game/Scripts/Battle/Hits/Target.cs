namespace Glasswing.Game;

/// <summary>A collider picked to be hit. It is gone once it is hidden, even if its pool has since made something new of it.</summary>
public readonly struct Target(Collider picked)
{
    private readonly int life = picked.Life;

    public Collider? Collider => picked.Life == life && !picked.Object.IsDoomed ? picked : null;

    public IDestroible? Victim => DestroibleManager.GetComp(Collider?.Object);
}
