/*
 * Starts a HighSpeedWorker as the boss while bossCount is 0, cuts it to a fifth of its hit points,
 * and checks that it still fights four seconds later and then ends normally.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class ChampionTests : BossTest
{
    [Fact]
    public void A_high_speed_worker_that_comes_as_the_first_boss_does_not_destroy_itself_when_hurt()
    {
        HighSpeedWorker boss = Stage.FightBoss(() => new HighSpeedWorker(DefenceType.NULL), new Vector2(8f, 0f));
        Assert.Equal(0, Director.monsterGenerator.bossCount);
        boss.currHP = 0.2f * boss.totalHP;
        Stage.Wait(4f);

        Assert.Equal((false, false, true), (boss.dieing, boss.deadHitMode, Director.monsterGenerator.isBossFighting));
        AssertFightEnds(boss);
    }
}
