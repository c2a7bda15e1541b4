/*
 * Tests the things on the field that are not enemies: asteroids, light balls, turrets and walls of
 * blocks. It starts from the empty field and protected hero of FieldTest, and Place gives the
 * shared theories one hazard of a named kind at a chosen spot. Several tests hold on to an object
 * after it has been released, because hazards are reused and must come back without old hit
 * points, speed or timers. The last test runs two minutes of asteroid mode to see that the number
 * of objects settles.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class HazardTests : FieldTest
{
    private static Vector2 Aside => Hero.Position + new Vector2(10f, 0f);

    [Fact]
    public void An_asteroid_breaks_down_by_sizes_and_no_fragment_dies_of_being_born()
    {
        Asteroid.Create(Aside, Vector2.UnitX, "Big", DefenceType.ARMOR, hpScale: 2f);
        foreach ((string look, float hitPoints) in new[] { ("D_Big_", 4f), ("D_Middle_", 2f), ("D_Small_", 1f) })
        {
            // Counted before the ten steps and compared after them, so a fragment that dies at
            // birth shows up as a missing rock.
            int born = Shown<Asteroid>().Count;
            Stage.Step(10);
            List<Asteroid> rocks = Shown<Asteroid>();
            Assert.Equal(born, rocks.Count);
            // The last character of the animation name varies from rock to rock and is cut off
            // before comparing.
            Assert.All(rocks, rock => Assert.Equal((look, hitPoints), (rock.spine.Current(0)!.Name[..^1], rock.hp)));
            // A bullet worth all the hit points must fail against armour, while an arc worth a
            // third must break the rock. For the big one that is 4, then 1.33.
            Assert.All(rocks, rock => Assert.False(rock.GetAttack(hitPoints, DamageType.BULLET, Tags.Player)));
            Assert.All(rocks, rock => Assert.True(rock.GetAttack(hitPoints / 3f, DamageType.ARC, Tags.Player)));
            // Each big or middle rock leaves two to four fragments, so one big rock gives 2 to 4
            // middle and 4 to 16 small ones. Small rocks leave none.
            Assert.InRange(Shown<Asteroid>().Count, hitPoints > 1f ? 2 * born : 0, hitPoints > 1f ? 4 * born : 0);
        }
        Assert.Equal(0ul, Director.scoreKeeper.score);
    }

    [Fact]
    public void An_asteroid_lasts_fifteen_seconds_from_its_last_hit()
    {
        Asteroid rock = Asteroid.Create(Aside, Vector2.UnitX, "Big", DefenceType.NULL, 1f);
        Stage.Wait(10f);
        rock.GetAttack(0.1f, DamageType.NONE, Tags.Enemy);
        // The rock is now 24.9 seconds old but only 14.9 past its last hit; an enemy's hit renews
        // its time as well.
        Stage.Wait(14.9f);
        Assert.True(rock.InUse);
        Stage.Wait(0.2f);
        Assert.False(rock.InUse);
    }

    [Theory]
    [InlineData("Asteroid", true)]
    [InlineData("LightBall", true)]
    [InlineData("Turret", true)]
    [InlineData("Blocker", false)]
    public void A_hazard_spares_enemies_and_all_but_a_block_hurt_the_hero(string kind, bool hurts)
    {
        BaseWorm worm = Dummy(new Vector2(0f, 10f));
        Place(kind, worm.Position);
        Stage.Wait(0.8f);
        Assert.Equal(worm.totalHP, worm.currHP);

        (Hero.reviveTimer, Hero.combo, Hero.lastHitTimer) = (0f, 100, Clock.Now);
        // Setting reviveTimer to zero above ended the protection given by FieldTest. A hit then
        // shows as combo lost from 100.
        Place(kind, Hero.Position);
        Stage.Wait(0.8f);
        Assert.Equal(hurts, Hero.combo < 100);
    }

    [Theory]
    [InlineData("Asteroid", 0)]
    [InlineData("LightBall", 100)]
    [InlineData("Turret", 15)]
    [InlineData("Blocker", 0)]
    public void The_heros_bullets_break_a_hazard_which_pays_once(string kind, int score)
    {
        Hazard hazard = Place(kind, Aside);
        Stage.Shoot(Vector2.UnitX);
        Stage.WaitUntil(() => !hazard.InUse, seconds: 8f);
        // A broken hazard refuses further hits, so its score cannot be collected twice.
        Assert.False(hazard.GetAttack(1000f, DamageType.NONE, Tags.Player));
        Assert.True(Hero.combo > 0);
        Assert.Equal((ulong)score, Director.scoreKeeper.score);
    }

    /// <summary>
    /// The ball starts at 20 and is hit for 2. Armour makes that 3 for an arc, 2 for a laser and 1
    /// for a bullet, milder than the factors for enemies. Only the arc raises the drag.
    /// </summary>
    [Theory]
    [InlineData(DamageType.ARC, 17f, 3.8f)]
    [InlineData(DamageType.LASER, 18f, 3f)]
    [InlineData(DamageType.BULLET, 19f, 3f)]
    public void A_light_ball_has_mild_defences_and_is_slowed_by_their_counter(DamageType type, float left, float drag)
    {
        LightBall ball = LightBall.Create(Aside, 20f);
        ball.defenceType = DefenceType.ARMOR;
        ball.GetAttack(2f, type, Tags.Player);
        Assert.Equal((left, drag), (ball.currHP, ball.myRigidbody.Drag));
    }

    [Fact]
    public void A_light_ball_homes_in_wears_down_by_bumping_and_comes_back_from_its_pool_as_new()
    {
        LightBall ball = LightBall.Create(Aside, 2f);
        Stage.WaitUntil(() => ball.currHP <= 0f, seconds: 5f);
        // Bumping takes the ball down to no hit points and its smallest size, but does not remove
        // it. The next hit does, even one of zero damage.
        Assert.Equal((true, 0.35f), (ball.InUse, ball.Transform.LocalScale.X));
        Assert.True(ball.GetAttack(0f, DamageType.NONE, Tags.Enemy));

        Assert.Same(ball, LightBall.Create(Aside, 40f));
        Assert.Equal((40f, 2f, Vector2.Zero), (ball.currHP, ball.Transform.LocalScale.X, ball.myRigidbody.Velocity));
        Stage.Step(2);
        // The defence is not set by Create itself, so it is read two steps later.
        Assert.NotEqual(DefenceType.NULL, ball.defenceType);
    }

    /// <summary>
    /// 210 and -150 are the same direction and 30 is its opposite, yet block 0 must lie at the same
    /// end each time. From -3.5 to 2.1 the five blocks are 1.4 apart.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(210f)]
    [InlineData(-150f)]
    public void A_wall_lies_the_same_way_from_either_side_and_goes_with_its_last_block(float angle)
    {
        BlockerWall wall = BlockerWall.Creat(angle, 5, defenceBlock: false);
        AssertNear(Tools.Deg2Vec(210f) * -3.5f, wall.blockers[0]!.Position);
        AssertNear(Tools.Deg2Vec(210f) * 2.1f, wall.blockers[4]!.Position);
        Stage.Wait(20f);
        // This hit at 20 seconds lets one block outlast the others, which are gone at 31. The wall
        // stays until that one goes too, before 51.
        wall.blockers[0]!.GetAttack(1f, DamageType.NONE, Tags.Enemy);
        Stage.Wait(11f);
        Assert.Single(Shown<Blocker>());
        Stage.Wait(20f);
        Assert.True(wall.destroyed);
        Assert.False(wall.gameObject.Exists);
    }

    [Fact]
    public void A_block_broken_while_it_arrives_does_not_hurry_the_next_one()
    {
        BlockerWall first = BlockerWall.Creat(0f, 1, defenceBlock: false);
        Blocker block = first.blockers[0]!;
        Stage.Wait(0.4f);
        first.Dispose();

        Assert.Same(block, BlockerWall.Creat(0f, 1, defenceBlock: true).blockers[0]);
        // 0.8 seconds have passed since the first wall was made, but only 0.4 since the second. A
        // timer left over from the first would have switched the collider on by now.
        Stage.Wait(0.4f);
        Assert.False(block.myCollider.Enabled);
        Stage.Wait(0.4f);
        Assert.Equal((true, true, 5f), (block.myCollider.Enabled, block.myRender.Enabled, block.hp));
    }

    [Fact]
    public void The_asteroid_mode_does_not_pile_up_objects()
    {
        Director.currMode = GameMode.ASTEROID;
        Director.monsterGenerator.enemyLimit = 50;
        int thrown = 0, mostObjects = 0;
        // One peak for each minute: second / 60 is 0 up to second 59 and 1 after that.
        var mostInFlight = new int[2];
        for (int second = 0; second < 120; second++)
        {
            Stage.Wait(1f);
            // A player who clears the field every few seconds, which is what makes the spawner throw the most.
            if (second % 4 == 0)
                new Blast(1000f, DamageType.NONE, Tags.Enemy).InCircle(Hero.Position, 20f);
            thrown += Shown<Asteroid>().Count(rock => Clock.Since(rock.lastUpdateTime) < 1f);
            mostObjects = Math.Max(mostObjects, Scene.Objects.Count);
            mostInFlight[second / 60] = Math.Max(mostInFlight[second / 60], ResourcesManager.asteriodPool.activeCount);
        }
        // Without this lower bound a spawner that throws nothing would pass the limits below.
        Assert.InRange(thrown, 500, int.MaxValue);
        // A rock that has flown by goes back to be thrown again, so the second minute needs no more of them than the first.
        Assert.InRange(mostInFlight[1], 0, mostInFlight[0] * 5 / 4);
        Assert.InRange(mostObjects, 0, 6000);
    }

    /// <summary>
    /// The hazards are made to stay put and act alone: the asteroid has no speed and the turret no
    /// patterns, so a hit can only come from touching them. A block cannot be had without a wall,
    /// so it is taken from a wall of one and moved.
    /// </summary>
    private static Hazard Place(string kind, Vector2 at)
    {
        switch (kind)
        {
            case "Asteroid":
                Asteroid rock = Asteroid.Create(at, Vector2.UnitX, "Small", DefenceType.NULL, 1f);
                rock.speed = 0f;
                return rock;
            case "LightBall":
                return LightBall.Create(at, 3f);
            case "Turret":
                return Turret.Create(at, []);
            default:
                Blocker block = BlockerWall.Creat(0f, 1, defenceBlock: false).blockers[0]!;
                block.Position = at;
                return block;
        }
    }
}
