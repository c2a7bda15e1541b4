/*
 * Drives bodies with forces, impulses and direct moves, one engine step at a time, then checks
 * where they end and which collisions were heard. The scenes are built with the helpers of the
 * base class, whose ears log a collision under the name of the other object. Names come from the
 * place where an object was made, so "3,0" still means the same box after it has moved.
 */
namespace Glasswing.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_steady_push_reaches_the_walking_speed_and_a_reused_body_starts_at_rest()
    {
        Body hero = Hero();
        for (int i = 0; i < 180; i++)
        {
            hero.AddImpulse(new Vector2(0.05f, 0));
            hero.AddForce(new Vector2(3, 0));
            Step();
        }
        // Impulse and force are added anew before each step, and 180 steps are enough for drag to
        // balance them.
        Assert.Equal(9.3f, hero.Velocity.X, 0.1f);

        Vector2 place = hero.Position;
        // This force is still pending when the object is hidden, so both it and the old velocity
        // must be dropped for the place to stay the same.
        hero.AddForce(Vector2.One);
        hero.Object.Active = false;
        hero.Object.Active = true;
        Step();
        Assert.Equal(place, hero.Position);
    }

    [Fact]
    public void An_immovable_body_shoves_the_hero_and_each_hears_of_the_others_body_once()
    {
        Body hero = Hero(), boss = WithBody(Box(3, 0, 2));
        boss.Immovable = true;
        Ear heroEar = Listen(hero), bossEar = Listen(boss);
        for (int i = 0; i < 40; i++)
        {
            hero.AddImpulse(new Vector2(0.1f, 0));
            boss.AddForce(Vector2.One);
            boss.Position -= new Vector2(0.125f, 0);
            Step();
        }

        // Forty moves of 0.125 carry the boss from 3 to -2 in spite of the force on it. The hero
        // ends against its left side: -2 - 1 - 0.25 = -3.25.
        Assert.Equal(new Vector2(-2, 0), boss.Position);
        Assert.Equal(-3.25f, hero.Position.X, 0.1f);
        Assert.Equal(["bump 3,0"], heroEar.Heard);
        Assert.Equal(["bump Hero"], bossEar.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_immovable_body_collides_with_a_bodiless_collider_in_the_step_that_it_is_moved_or_grown_onto_it(bool grown)
    {
        Body boss = WithBody(Box(9, 0));
        boss.Immovable = true;
        Ear ear = Listen(boss);
        BoxCollider shield = Box(6, 0);
        Step(2);

        // The boss's left edge is at 8.5. Growing or moving the shield takes its right edge from
        // 6.5 to 9, so they overlap either way.
        if (grown)
            shield.Size = new Vector2(6, 1);
        else
            shield.Position = new Vector2(8.5f, 0);
        Step();

        Assert.Equal(["bump 6,0"], ear.Heard);
        Assert.Equal(new Vector2(9, 0), boss.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Bodies_born_on_one_point_part_without_being_flung(bool round)
    {
        Body[] litter = [.. Enumerable.Range(0, 8).Select(_ => WithBody(round ? Solid<CircleCollider>(5, 5) : Box(5, 5)))];
        Step(120);

        Assert.All(litter, body => Assert.InRange(Vector2.Distance(body.Position, new Vector2(5)), 0, 5));
        // The only body within 0.9 of each one must be itself, so all pairs have parted by nearly
        // their full size of 1.
        Assert.All(litter, a => Assert.Single(litter, b => Vector2.Distance(a.Position, b.Position) < 0.9f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(47, false)]
    [InlineData(90, false)]
    [InlineData(2, true)]
    [InlineData(90, true)]
    public void The_hero_stays_in_the_ring_at_dash_speed_and_under_a_boss(float heading, bool rammed)
    {
        const float Radius = 30;
        // Steps of 5 degrees from 0 to 360 make 73 points, the last one closing the ring on the
        // first.
        Solid<EdgeCollider>(0, 0).SetPoints([.. Enumerable.Range(0, 73).Select(i => Angles.ToVector(i * 5) * Radius)]);
        Vector2 way = Angles.ToVector(heading);
        Body hero = Hero(), boss = WithBody(Box(-way.X * 4, -way.Y * 4, 4));
        boss.Immovable = true;

        for (int i = 0; i < 200; i++)
        {
            hero.AddImpulse(way * 0.6f);
            hero.Object.Children[0].Transform.LocalAngle = i % 3 * 15;
            // When rammed, the boss covers 40 units from 4 behind the centre, which takes it past
            // the ring with the hero in front.
            boss.Position += rammed ? way * 0.2f : default;
            Step();
            Assert.InRange(hero.Position.Length(), 0, Radius);
        }
    }

    [Fact]
    public void A_reloaded_scene_plays_out_the_same()
    {
        List<Body> crowd = [];
        Assert.Equal(Play(), Play());

        Vector2[] Play()
        {
            // Ten boxes start on each of three points, so the result depends on the order in which
            // overlaps are resolved, which must repeat exactly.
            Scene.Load(() => crowd = [.. Enumerable.Range(0, 30).Select(i => WithBody(Box(i % 3, 0)))]);
            Step(30);
            return [.. crowd.Select(body => body.Position)];
        }
    }
}
