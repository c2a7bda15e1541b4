/*
 * Checks the acts of a Spike boss: which it picks at a given health, whom they hurt, and what they
 * leave behind. Apart from the test of the whole fight, each test calls Begin, which sets up hero,
 * arena and boss at a known offset and forces one act. The tests then follow currAct, which is
 * empty while no act runs, and compare HitsTaken before and after.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class SpikeTests : BossTest
{
    [Fact]
    public void It_learns_acts_as_it_is_hurt_and_at_last_rides_without_end()
    {
        var boss = Stage.FightBoss<Spike>();
        // 0.61 and 0.59 lie on either side of the health at which round and shoot join the acts.
        AssertActsAt(boss, 0.61f, "splash", "splash3", "moon");
        AssertActsAt(boss, 0.59f, "splash", "splash3", "moon", "round", "shoot");
        Stage.WaitUntil(() => boss.currAct == "");
        AssertActsAt(boss, 0.19f, "ride");

        Stage.WaitUntil(() => Director.monsterGenerator.allEnemys.Count > 0, seconds: 5f);
        Enemy kamikaze = Assert.IsType<SuicideBullet>(Director.monsterGenerator.allEnemys[0]);
        Stage.Step(3);
        Assert.False(kamikaze.IsGone);
        int hits = HitsTaken;
        // Twenty seconds is far more than the seven allowed to other acts, so a ride still running
        // here does not end by itself.
        Stage.Wait(20f);

        Assert.Equal("ride", boss.currAct);
        Assert.True(HitsTaken > hits);
        AssertFightEnds(boss, "AttackObj");
    }

    /// <summary>
    /// The offset 0.00004 tests a boss almost level with the hero. Near 100 neighbouring floats are
    /// about 0.0000076 apart, so it survives as only five such steps.
    /// </summary>
    [Theory]
    [InlineData("splash", 12f, 5f)]
    [InlineData("splash", -12f, 0.00004f)]
    [InlineData("round", 6f, 0f)]
    [InlineData("shoot", 12f, 5f)]
    [InlineData("shoot", -9f, -9f)]
    public void An_act_hurts_a_hero_who_stands_still_and_then_ends(string act, float x, float y)
    {
        Spike boss = Begin(act, new Vector2(x, y));
        int hits = HitsTaken;
        Stage.WaitUntil(() => boss.currAct == "", seconds: 7f);

        Assert.True(HitsTaken > hits);
        Assert.False(boss.attacker.Object.Active);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 0)]
    public void The_crescent_gives_time_to_get_away(float flight, int slashes)
    {
        Spike boss = Begin("moon", new Vector2(12f, 0f));
        Stage.WaitUntil(() => boss.subStage == 2);
        Stage.Wait(0.2f);
        // The lunge itself has bumped into a hero who stood dead still.
        int hits = HitsTaken;
        // Zero leaves the hero standing and costs one slash; minus one sends it straight down,
        // across the line to the boss, and costs none.
        Stage.Move(new Vector2(0f, flight));
        Stage.WaitUntil(() => boss.currAct == "");

        Assert.Equal(hits + slashes, HitsTaken);
        Assert.False(boss.attacker.Object.Active);
    }

    [Fact]
    public void The_vortex_draws_the_hero_in_and_ends_with_the_boss()
    {
        Spike boss = Begin("round", new Vector2(20f, 0f));
        Stage.Wait(1.5f);
        // The hero makes no move of its own, so the distance lost from 20 is the vortex's pull.
        Assert.True(boss.DistanceFromTarget() < 19f);
        Assert.NotEqual(DefenceType.NULL, boss.defenceType);

        Stage.Beat(boss);
        Assert.False(boss.suckParticle.Object.Active);
    }

    /// <summary>Far from the origin, where a position is at its coarsest.</summary>
    private Spike Begin(string act, Vector2 offset)
    {
        var boss = Stage.FightBoss<Spike>();
        Stage.WaitUntil(() => boss.lastActEndTime > 0f);
        Stage.Wait(0.9f);
        // The arena moves together with the hero, so that the jump does not leave the fight
        // outside its field.
        Hero.Position = boss.battleField!.Transform.Position = new Vector2(100f);
        boss.Position = Hero.Position + offset;
        Stage.ForceAct(boss, act);
        return boss;
    }
}
