/*
 * Tests the Recycler boss: its round of actions, the ring of worms it calls in, the vortex that
 * pulls the hero, and the saw that heals it. The tests wait on currentAction and its counters, or
 * set the action directly to reach one attack at once.
 */
using Glasswing.Workbench;
using static Glasswing.Game.Recycler;

namespace Glasswing.Game.Tests;

public sealed class RecyclerTests : BossTest
{
    [Fact]
    public void It_goes_through_every_action_to_its_death()
    {
        Recycler boss = Stage.FightBoss<Recycler>(new Vector2(12f, 0f));
        Stage.WaitUntil(() => boss.roundAttackCount == 2, seconds: 300f);
        Stage.WaitUntil(() => boss.currentAction == RecyclerAction.SLEEPING);
        Stage.WaitUntil(() => boss.bulletModeStage == 3, seconds: 300f);
        Stage.WaitUntil(() => Director.monsterGenerator.allEnemys.OfType<SuicideWorm>().Count() >= 12, seconds: 300f);
        boss.currHP = boss.totalHP / 2f;
        Stage.WaitUntil(() => boss.currentAction == RecyclerAction.SUCKING);

        AssertFightEnds(boss);
        Assert.False(boss.suckParticle.Active);
    }

    [Fact]
    public void Its_worms_come_in_as_a_far_ring_that_closes_in_on_the_hero()
    {
        Recycler boss = Stage.FightBoss<Recycler>(new Vector2(12f, 0f));
        boss.currentAction = RecyclerAction.KILLERBEE;
        Stage.Step();
        // Kept now because the bearings of the ring are measured from where the boss stood when
        // the attack began.
        Vector2 centre = boss.Position;
        Stage.WaitUntil(() => Worms().Length == 12, seconds: 3f);
        SuicideWorm[] ring = Worms();
        Stage.Step(2);

        // Adding 15 degrees keeps a worm near bearing 0 from landing on either side of the wrap:
        // 359.9 and 0.1 become 14.9 and 15.1. Twelve worms over 360 degrees then sort into steps
        // of 30.
        float[] bearings = [.. ring.Select(worm => Tools.AnglePositive(Tools.Vec2Deg(worm.Position - centre) + 15f)).Order()];
        Assert.All(bearings.Zip(bearings.Skip(1)), pair => Assert.Equal(30f, pair.Second - pair.First, 0.5f));
        Assert.All(ring, worm => Assert.InRange(worm.DistanceFromTarget(), 45f, 75f));
        int hits = HitsTaken;

        // Each goes off only when it reaches the hero, unless the saws catch it on the way.
        Stage.WaitUntil(() => ring.All(worm => worm.IsGone), seconds: 20f);
        Assert.True(HitsTaken >= hits + 3, "Too few worms reached the hero");

        SuicideWorm[] Worms() => [.. Director.monsterGenerator.allEnemys.OfType<SuicideWorm>()];
    }

    [Fact]
    public void Losing_a_tenth_brings_a_vortex_that_pulls_and_shields()
    {
        Recycler boss = Stage.FightBoss<Recycler>(new Vector2(25f, 0f));
        Stage.Step();
        boss.GetAttack(81f, DamageType.NONE, Tags.Player);
        Stage.WaitUntil(() => boss.currentAction == RecyclerAction.SUCKING, seconds: 4f);
        (float distance, float hitPoints) = (boss.DistanceFromTarget(), boss.currHP);

        // A hit during the pull must leave the hit points as they were, which shows the shield at
        // work.
        boss.GetAttack(50f, DamageType.BULLET, Tags.Player);
        Stage.Wait(2f);
        Assert.Equal(hitPoints, boss.currHP);
        Assert.True(boss.DistanceFromTarget() < distance - 1f, "The hero was not pulled in");

        // Together with the 2 seconds above, this is 5.1 seconds after the pull was seen to start,
        // when both shield and particles must be gone.
        Stage.Wait(3.1f);
        Assert.Equal((DefenceType.NULL, false), (boss.defenceType, boss.suckParticle.Active));
    }

    [Theory]
    [InlineData(25f, 0f)]
    [InlineData(-18f, 18f)]
    public void Its_saw_rams_what_lies_toward_the_hero_and_that_heals_it(float x, float y)
    {
        var offset = new Vector2(x, y);
        Recycler boss = Stage.FightBoss<Recycler>(offset);
        // The offset points from the hero to the boss, so adding to it lies beyond the boss and
        // subtracting lies on the hero's side. The worm ahead is the farther one, 5.5 units
        // against 4.5, so its death shows direction and not nearness.
        BaseWorm behind = Dummy(offset + offset.Unit() * 4.5f, hitPoints: 1f);
        BaseWorm ahead = Dummy(offset - offset.Unit() * 5.5f, hitPoints: 1f);
        Stage.Wait(1f);

        Assert.Equal((true, false), (ahead.dieing, behind.dieing));
        // The boss was at full health, so the gain of 10 also shows that healing may go above
        // totalHP.
        Assert.Equal(boss.totalHP + 10f, boss.currHP);
    }
}
