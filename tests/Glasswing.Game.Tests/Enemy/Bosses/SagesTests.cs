/*
 * Tests the Sages boss through its stages, the portal that brings in enemies, and the SageRing,
 * which is also run alone without the boss. Summoned enemies are read from the monster generator's
 * list, which changes from step to step, so the tests gather or count them while they wait.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class SagesTests : BossTest
{
    private static List<Enemy> Summoned => Director.monsterGenerator.allEnemys;

    [Fact]
    public void It_goes_through_the_acts_of_every_stage_and_leaves_nothing_behind()
    {
        Sages boss = Stage.FightBoss<Sages>();
        AssertActsAt(boss, 1f, "wingBall", "wingSum");
        boss.currHP = boss.totalHP * 0.5f;
        // This act is awaited separately, since AssertActsAt fails on an act that it wasn't given.
        Stage.WaitUntil(() => boss.currAct == "sumRing");
        Stage.WaitUntil(() => boss.sumRing != null);
        AssertActsAt(boss, 0.5f, "ball", "bigBall");

        boss.currHP = boss.totalHP * 0.1f;
        Stage.WaitUntil(() => boss.currAct == "endlessBall" && boss.subActCount == 2 && boss.subStage == 2, seconds: 120f);
        Assert.True(Vector2.Distance(boss.battleField!.Transform.Position + new Vector2(0f, 15f), boss.Position) < 0.01f);
        Assert.Contains(boss.bigBall, Shown<LightBall>());

        AssertFightEnds(boss, "SageRing");
        Assert.Empty(Shown<LightBall>());
    }

    [Fact]
    public void The_portal_brings_ten_enemies_of_one_defence_unharmed()
    {
        Sages boss = Stage.FightBoss<Sages>();
        Stage.WaitUntil(() => boss.currAct == "wingSum", seconds: 120f);
        HashSet<Enemy> born = [];
        Stage.WaitUntil(() =>
        {
            // Add returns true just the first time an enemy is seen, so each is checked once, as
            // soon as it appears.
            foreach (Enemy enemy in Summoned.Where(enemy => enemy is OrdinaryEnemy && born.Add(enemy)))
                Assert.Equal(boss.sumDefType, enemy.defenceType);
            return boss.subStage == 4;
        });

        Assert.Equal(10, born.Count);
        Assert.NotEqual(DefenceType.NULL, boss.sumDefType);
        Assert.False(born.MaxBy(enemy => enemy.createTime)!.dieing);
    }

    [Fact]
    public void The_ring_summons_larger_waves_after_shorter_pauses()
    {
        Stage.StartRun(EmptyField);
        Hero.Object.Add<Lifeline>();
        SageRing ring = ResourcesManager.GetPrefab("SageRing").Instantiate(new Vector2(20f, 0f)).Get<SageRing>();
        foreach ((int enemies, float pause) in new[] { (10, 9.5f), (11, 9f) })
        {
            int count = 0;
            Stage.WaitUntil(() => ring.stage != 0, seconds: 1f);
            Stage.WaitUntil(() =>
            {
                // The list is counted and then cleared at each step, so that an enemy isn't
                // counted again at the next one.
                count += Summoned.Count;
                Director.monsterGenerator.ScreenClear(playerAttack: false);
                return ring.stage == 0;
            });
            float closed = Clock.Now;
            // Waits for the next wave to measure the pause. The ring is then already open when the
            // second round begins, so that round's first wait ends at once.
            Stage.WaitUntil(() => ring.stage != 0);

            Assert.Equal(enemies, count);
            Assert.Equal(pause, Clock.Since(closed), 0.1f);
        }
    }
}
