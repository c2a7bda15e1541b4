using System.Diagnostics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;
using Transform = nkast.Aether.Physics2D.Common.Transform;
using Collision = nkast.Aether.Physics2D.Collision.Collision;
using World = nkast.Aether.Physics2D.Dynamics.World;
using Body = nkast.Aether.Physics2D.Dynamics.Body;

namespace Glasswing.Workbench;

/// <summary>
/// What the crowded scene's physics would cost in the bare library with no game around it: 150 boxed bodies pressing in on
/// one point, as the enemies do on the hero, and 1,000 triggers that move every step, each found by its box and tested shape
/// against shape, in the library's own way of asking, with a callback for each query. The crowded frame is measured against
/// this, so that a busy machine slows both alike.
/// </summary>
internal static class PhysicsFloor
{
    private const int Bodies = 150;
    private const int Triggers = 1000;
    private const int WarmUpSteps = 300;
    private const int Steps = 900;

    /// <summary>Half the box of an ordinary enemy, between the workers' and the knights'.</summary>
    private static readonly LibraryVector EnemyHalfSize = new(0.45f, 0.5f);

    /// <summary>The crowded scene's view, in world units.</summary>
    private static readonly LibraryVector Half = new(12f * 16f / 9f, 12f);

    public static double MedianMs()
    {
        var world = new World(default(LibraryVector));
        var rng = new Random(1);
        var bodies = new Body[Bodies];
        for (int i = 0; i < Bodies; i++)
        {
            bodies[i] = world.CreateBody(Anywhere(rng), 0f, BodyType.Dynamic);
            (bodies[i].FixedRotation, bodies[i].LinearDamping, bodies[i].SleepingAllowed) = (true, 4f, false);
            bodies[i].Add(new Fixture(new PolygonShape(PolygonTools.CreateRectangle(EnemyHalfSize.X, EnemyHalfSize.Y), 1f)));
            bodies[i].Mass = 0.15f;
        }

        // Bullets are thin boxes and coins are circles, as in the game.
        var shapes = new Shape[Triggers];
        var places = new LibraryVector[Triggers];
        var velocities = new LibraryVector[Triggers];
        for (int i = 0; i < Triggers; i++)
        {
            shapes[i] = i % 10 < 7 ? new PolygonShape(PolygonTools.CreateRectangle(0.1f, 0.25f), 1f) : new CircleShape(0.4f, 1f);
            places[i] = Anywhere(rng);
            velocities[i] = new LibraryVector(rng.NextSingle() - 0.5f, rng.NextSingle() - 0.5f) * 0.5f;
        }

        int touches = 0;
        double[] milliseconds = new double[Steps];
        for (int step = -WarmUpSteps; step < Steps; step++)
        {
            long began = Stopwatch.GetTimestamp();
            foreach (Body body in bodies)
                body.ApplyForce(-body.Position * 0.5f);
            for (int i = 0; i < Triggers; i++)
                touches += Touching(world, shapes[i], ref places[i], ref velocities[i]);
            world.Step(1f / 60f);
            if (step >= 0)
                milliseconds[step] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        Array.Sort(milliseconds);
        Console.WriteLine($"{touches / (double)(Steps + WarmUpSteps):0} trigger contacts a step in the bare physics library");
        return Math.Round(milliseconds[Steps / 2], 3);
    }

    /// <summary>Moves a trigger on, turning it back at the edges of the view, and counts the bodies that it overlaps.</summary>
    private static int Touching(World world, Shape shape, ref LibraryVector place, ref LibraryVector velocity)
    {
        place += velocity;
        if (Math.Abs(place.X) > Half.X)
            velocity.X = -velocity.X;
        if (Math.Abs(place.Y) > Half.Y)
            velocity.Y = -velocity.Y;

        var at = new Transform(place, 0f);
        shape.ComputeAABB(out AABB box, ref at, 0);
        int found = 0;
        world.QueryAABB(fixture =>
        {
            fixture.Body.GetTransform(out Transform other);
            if (Collision.TestOverlap(shape, 0, fixture.Shape, 0, ref at, ref other))
                found++;
            return true;
        }, ref box);
        return found;
    }

    private static LibraryVector Anywhere(Random rng) =>
        new((rng.NextSingle() * 2f - 1f) * Half.X, (rng.NextSingle() * 2f - 1f) * Half.Y);
}
