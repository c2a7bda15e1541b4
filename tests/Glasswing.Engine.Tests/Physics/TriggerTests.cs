/*
 * Checks who hears of trigger contacts, in what order and how often. Each test places colliders,
 * attaches ears, steps the engine and compares the logs, in which an object goes by the place
 * where it was made. The last test instead measures that a busy scene allocates no memory while it
 * is stepped.
 */
namespace Glasswing.Engine.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void Both_sides_hear_once_on_the_collider_and_on_the_body()
    {
        Body hero = Hero();
        BoxCollider coin = Trigger(0.1f, 0, size: 2);
        // One ear is on the body and one on its capsule's child object, and each must hear the
        // coin once.
        Ear[] heroSide = [Listen(hero), Listen(hero.Object.Children[0].Get<Collider>())];
        Ear coinSide = Listen(coin);

        Step(3);
        coin.Position = new Vector2(9, 0);
        Step(2);

        Assert.All(heroSide, ear => Assert.Equal(["enter 0.1,0", "exit 0.1,0"], ear.Heard));
        // The coin hears the capsule's object, named "0,0", and only once although the hero has
        // two objects.
        Assert.Equal(["enter 0,0", "exit 0,0"], coinSide.Heard);
        // Three steps give three stays, so the step of entry counts as one too.
        Assert.Equal(3, coinSide.Stays);
        Assert.Equal(Vector2.Zero, hero.Position);
    }

    [Fact]
    public void A_trigger_ignores_triggers_disabled_colliders_and_layers_that_it_does_not_meet()
    {
        Ear ear = Listen(Trigger(0, 0));
        // Moved to Crowd, this trigger is on a layer that the first one meets, so only its being a
        // trigger rules it out.
        Trigger(0, 0.1f).Object.Layer = Crowd;
        Box(0.1f, 0).Enabled = false;
        BoxCollider ghost = Box(0.2f, 0);
        ghost.Object.Layer = Ghosts;
        Step();
        Assert.Empty(ear.Heard);

        ghost.Object.Layer = Crowd;
        Step();
        Assert.Equal(["enter 0.2,0"], ear.Heard);
    }

    [Theory]
    [InlineData(true, new[] { "enter 1,0", "enter 2,0", "enter 3,0" })]
    [InlineData(false, new string[0])]
    public void A_swept_trigger_hits_what_it_passed_in_order_of_travel(bool swept, string[] expected)
    {
        foreach (int x in new[] { 2, -3, 3, 1 })
            Box(x, 0, 0.6f);
        BoxCollider bullet = Trigger(-5, 0);
        bullet.Swept = swept;
        Ear ear = Listen(bullet);
        Step();

        bullet.Position = Vector2.Zero;
        // Without the reset the sweep would start at -5 and also hit the box at -3; now it covers
        // 0 to 4 only.
        bullet.ResetSweep();
        bullet.Position = new Vector2(4, 0);
        Step();

        // At 4 the bullet spans 3.9 to 4.1, past the last box's edge at 3.3, so without sweeping
        // it touches nothing.
        Assert.Equal(expected, ear.Heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("reused")]
    [InlineData("destroyed")]
    public void An_object_that_goes_during_the_calls_gets_no_more_of_them(string fate)
    {
        Box(0.1f, 0);
        Box(0.2f, 0);
        Ear ear = Listen(Trigger(0, 0));
        ear.OnEnter = _ =>
        {
            if (fate == "destroyed")
                ear.Object.Destroy();
            else
                ear.Object.Active = false;
            // Only "reused" turns the object back on within the callback; for the others the value
            // stays as it is.
            ear.Object.Active |= fate == "reused";
        };

        Step();
        Assert.Single(ear.Heard);
        Assert.Equal(0, ear.Stays);

        ear.OnEnter = null;
        Step();
        // The reused object enters both boxes afresh, 1 + 2 = 3, while the others stay at the one
        // entry.
        Assert.Equal(fate == "reused" ? 3 : 1, ear.Heard.Count);
    }

    [Fact]
    public void A_crowded_step_allocates_nothing()
    {
        Body[] crowd = [.. Enumerable.Range(0, 100).Select(i => WithBody(Box(i % 10 * 0.99f, i / 10 * 0.99f)))];
        BoxCollider[] shots = [.. Enumerable.Range(0, 200).Select(i => Trigger(i % 20, i / 20))];
        PolygonCollider blade = Solid<PolygonCollider>(30, 0);
        Array.ForEach(shots, shot => shot.Swept = true);

        // Sway repeats every 60 frames, so five rounds let buffers grow to their full size before
        // one round is measured.
        Play(300);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // This loop runs inside the measured span, so it must not allocate anything on this thread
        // either.
        void Play(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Vector2 sway = Angles.ToVector(frame * 6);
                foreach (Body body in crowd)
                    body.AddForce(sway);
                foreach (BoxCollider shot in shots)
                    shot.Position += sway / 4;
                blade.SetPoints([Vector2.Zero, new(4, 0), new Vector2(3) + sway, new(0, 4)]);
                Step();
            }
        }
    }
}
