/*
 * Keeps solids and triggers in separate lists and runs the physics step over both. Solids go
 * through the solver first, then each trigger is cast along its latest travel against the solids
 * where the solver left them. Both stages add to one contact collection, which is delivered only
 * at the end.
 */
using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>One scene's physics. The solver moves the solids; triggers stay outside it and are merely tested against them.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> triggers = [];
    private readonly List<CastHit> hits = [];
    private readonly ContactCalls contacts = new();
    private int lives;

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
        // The last collider fills the gap and takes over its slot number, so removal needs no
        // search. With slots 0 to 3, removing slot 1 moves 3 to 1. This relies on IsTrigger being
        // unchanged since Add.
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

    private void TestTriggers()
    {
        // Asked for after the solver's step, which may have moved solids.
        SolidIndex solids = Solids.Fresh();
        ReadOnlySpan<Collider> all = CollectionsMarshal.AsSpan(triggers);
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.Colliders(all, i);
            Collider trigger = all[i];
            trigger.Place();
            solids.CastToHere(trigger, trigger.TakeSweep(), hits);
            foreach (CastHit hit in hits)
                contacts.Add(trigger, hit.Collider);
        }
    }
}
