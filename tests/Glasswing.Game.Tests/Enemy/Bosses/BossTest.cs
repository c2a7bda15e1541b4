using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

/// <summary>A test of a boss fight, which <see cref="BossFights"/> starts.</summary>
public abstract class BossTest : RunTest
{
    protected static int HitsTaken => Director.scoreKeeper.getAttackTimes;

    /// <summary>Leaves the boss this share of its hit points, and lets it fight until it has shown exactly these acts.</summary>
    protected void AssertActsAt(ActingBoss boss, float health, params string[] acts)
    {
        boss.currHP = boss.totalHP * health;
        HashSet<string> seen = [];
        Stage.WaitUntil(() =>
        {
            if (boss.currAct != "")
                seen.Add(boss.currAct);
            return seen.IsSupersetOf(acts);
        }, seconds: 600f);
        Assert.Equal(acts.Order(), seen.Order());
    }

    /// <summary>Beats the boss and follows it through a harmless finale to its pay-out and to the next boss's entrance.</summary>
    /// <param name="leftovers">Names of the boss's own objects, none of which may outlast it.</param>
    protected void AssertFightEnds(Enemy boss, params string[] leftovers)
    {
        MonsterGenerator spawner = Director.monsterGenerator;
        (int beaten, ulong score) = (spawner.bossCount, Director.scoreKeeper.score);

        Stage.Beat(boss);
        Assert.True(boss.deadHitMode);
        // What it had already fired may still land.
        Stage.Wait(6f);
        int hits = HitsTaken;
        Stage.WaitUntil(() => boss.IsGone, seconds: 5f);
        Stage.Step(3);

        Assert.Equal(hits, HitsTaken);
        Assert.True(Director.scoreKeeper.score >= score + boss.score, "The boss's score was not paid");
        Assert.Equal((beaten + 1, false), (spawner.bossCount, spawner.isBossFighting));
        foreach (string name in leftovers.Append(boss.typeName).Append("BattleField"))
            Assert.True(Scene.TryFind(name) == null, $"{name} stayed behind");
        Assert.DoesNotContain(Director.gameUI.monsterTracker.targetAndArrow.Keys, tracked => !tracked.ActiveInScene);

        (spawner.bossCount, spawner.bossSwapTime) = (0, Clock.Now);
        Stage.WaitUntil(() => spawner.isBossFighting, seconds: 1f);
    }
}
