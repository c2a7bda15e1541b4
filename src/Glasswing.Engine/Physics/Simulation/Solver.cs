using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Glasswing.Engine;

/// <summary>Mirrors bodies and solid colliders into the physics library, lets it push them apart, and reads the outcome back.</summary>
internal sealed class Solver
{
    private readonly World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private int nudges;

    public Solver() => world.ContactManager.PreSolve = SkipStandoff;

    public SolverBody Add(Body body) => new(world, body);

    public void Remove(Collider collider)
    {
        collider.SolverShape?.Detach();
        collider.SolverShape = null;
    }

    public void Step(float seconds, List<Collider> solids, ContactCalls contacts)
    {
        ReadOnlySpan<Collider> all = CollectionsMarshal.AsSpan(solids);
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.Colliders(all, i);
            (all[i].SolverShape ??= new SolverShape(world, all[i])).Follow();
        }
        foreach (var body in world.BodyList)
            Of(body).BeforeStep(seconds);

        // Left to itself, the library would notice what scripts have moved together only a step later.
        world.ContactManager.BroadPhase.UpdatePairs(world.ContactManager.OnBroadphaseCollision);
        world.Step(seconds);

        for (Contact contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            contacts.Add((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            PartIfCoincident(Of(contact.FixtureA.Body), Of(contact.FixtureB.Body));
        }
        foreach (var body in world.BodyList)
            Of(body).AfterStep();
    }

    private static SolverBody Of(nkast.Aether.Physics2D.Dynamics.Body body) => (SolverBody)body.Tag;

    /// <summary>Two things that will not give way still touch, but there is nothing to solve.</summary>
    private static void SkipStandoff(Contact contact, ref Manifold previous) =>
        contact.Enabled = Of(contact.FixtureA.Body).Yields || Of(contact.FixtureB.Body).Yields;

    /// <summary>Bodies on the very same point have no side to part to. Steps of the golden angle give each its own.</summary>
    private void PartIfCoincident(SolverBody a, SolverBody b)
    {
        const float GoldenAngle = 2.399963f, Nudge = 0.02f;
        if (a.Position != b.Position || !(a.Yields || b.Yields))
            return;
        var (sin, cos) = MathF.SinCos(++nudges * GoldenAngle);
        (a.Yields ? a : b).Position += new Vector2(cos, sin) * Nudge;
    }
}
