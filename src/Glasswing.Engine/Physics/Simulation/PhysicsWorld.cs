using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>One scene's physics. The solver moves the solids; triggers stay outside it and are merely tested against them.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> triggers = [];
    private readonly ContactCalls contacts = new();
    private readonly Workers workers = Workers.Shared;
    private readonly TriggerCasts casts;
    private int lives;

    public PhysicsWorld() => casts = new TriggerCasts(workers.Count);

    public Solver Solver { get; } = new();

    public SolidIndex Solids { get; } = new();

    public void Add(Collider collider)
    {
        collider.Life = ++lives;
        List<Collider> list = collider.IsTrigger ? triggers : Solids.Colliders;
        collider.Slot = list.Count;
        list.Add(collider);
        if (!collider.IsTrigger)
            Solids.Invalidate();
    }

    public void Remove(Collider collider)
    {
        collider.Life = 0;
        List<Collider> list = collider.IsTrigger ? triggers : Solids.Colliders;
        list[collider.Slot] = list[^1];
        list[collider.Slot].Slot = collider.Slot;
        list.RemoveAt(list.Count - 1);
        if (collider.IsTrigger)
            return;
        Solver.Remove(collider);
        Solids.Invalidate();
    }

    public void Step(float seconds)
    {
        Solver.Step(seconds, Solids.Placed(), contacts);
        TestTriggers();
        contacts.Deliver();
    }

    /// <summary>
    /// The triggers are placed on this thread, where transforms may be worked out, while helpers cast those already placed
    /// against the solids, which they only read. What they touched is then noted here, in the triggers' order and each one's
    /// hits in order, so the contacts come out as they would from one thread.
    /// </summary>
    private void TestTriggers()
    {
        casts.Begin(Solids.Fresh(), triggers);
        workers.Begin(casts.Parts, casts.Cast);
        try
        {
            ReadOnlySpan<Collider> all = CollectionsMarshal.AsSpan(triggers);
            for (int i = 0; i < all.Length; i++)
            {
                Prefetch.Colliders(all, i);
                all[i].Place();
                casts.Placed(i, all[i].TakeSweep());
            }
        }
        finally
        {
            casts.AllPlaced();
            workers.Finish();
        }

        for (int part = 0; part < casts.Parts; part++)
        {
            foreach ((Collider trigger, Collider solid) in casts.Touched(part))
                contacts.Add(trigger, solid);
        }
        casts.End();
    }
}
