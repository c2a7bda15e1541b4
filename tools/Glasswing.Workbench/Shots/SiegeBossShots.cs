/*
 * Photographs ranged bosses by waiting for them to reach each act on their own. Artillery and
 * Sages go through AwaitAct, which holds health and hero position while it watches the act and its
 * step; Recycler has its own wait with a condition per picture. A local Show in each fight then
 * waits a set time and takes the picture. ShowDeath ends all three fights.
 */
using Glasswing.Game;
using static Glasswing.Game.Recycler;

namespace Glasswing.Workbench;

/// <summary>The entrance, every act and the death of the three bosses that fight from afar.</summary>
internal static class SiegeBossShots
{
    [Shot]
    private static void BossArtillery(Stage stage)
    {
        Artillery boss = stage.FightBoss<Artillery>();
        // Read once, so the hero's places below are all offsets from where the battlefield stood
        // at the start.
        Vector2 centre = boss.battleField!.Transform.Position;
        Show("halfRoundL", 1f, new Vector2(-10f, 0f), 2, 2.15f);
        Show("halfRoundR", 1f, new Vector2(10f, 0f), 2, 1.85f);
        Show("headShoot", 1f, new Vector2(0f, -5f), 2, 1.95f);
        Show("centerShoot", 0.5f, new Vector2(-8f, -2f), 1, 2.3f);
        Show("booming", 0.1f, Vector2.Zero, 1, 1.5f);
        ShowDeath(stage, boss);

        void Show(string act, float health, Vector2 heroAt, int subStage, float seconds)
        {
            AwaitAct(stage, boss, act, health, subStage, centre + heroAt);
            stage.Wait(seconds);
            stage.Picture(act);
        }
    }

    [Shot]
    private static void BossSages(Stage stage)
    {
        Sages boss = stage.FightBoss<Sages>();
        Show("wingBall", 1f, 1, 1.4f);
        Show("wingSum", 1f, 2, 2.3f);
        Show("sumRing", 0.5f, 1, 3.5f);
        Show("ball", 0.5f, 2, 1.6f);
        Show("bigBall", 0.5f, 2, 1.6f);
        Show("endlessBall", 0.1f, 2, 2.7f);
        ShowDeath(stage, boss);

        void Show(string act, float health, int subStage, float seconds)
        {
            AwaitAct(stage, boss, act, health, subStage, boss.battleField!.Transform.Position + new Vector2(-9f, -2f));
            // Clears the screen once the act has reached its step, so that the picture is not
            // crowded by what came before. The hero then moves from the waiting place to the
            // boss's side.
            Director.monsterGenerator.ScreenClear(playerAttack: false);
            StandBeside(boss);
            stage.Wait(seconds);
            stage.Picture(act);
        }
    }

    [Shot]
    private static void BossRecycler(Stage stage)
    {
        Recycler boss = stage.FightBoss<Recycler>();
        Show("dash", () => boss.roundAttackStage == 3, 0.7f);
        Show("spokes", () => boss.bulletModeStage == 2, 0.8f);
        Show("rain", () => boss.bulletModeStage == 3, 1f);
        Show("worms-closing", () => WormsWithin(18f), 0f);
        Show("worms", () => WormsWithin(8f), 0f);
        // Halved only after the earlier pictures are taken, and before the wait for SUCKING
        // begins.
        boss.currHP = boss.totalHP / 2f;
        Show("vortex", () => boss.currentAction == RecyclerAction.SUCKING, 1f);
        ShowDeath(stage, boss);

        // True once at least three worms are nearer to their target than the distance. The same
        // test with 18 and then 8 gives the pictures of the worms closing in and of their arrival.
        static bool WormsWithin(float distance) => Director.monsterGenerator.allEnemys.OfType<SuicideWorm>()
            .Count(worm => worm.DistanceFromTarget() < distance) >= 3;

        void Show(string caption, Func<bool> begun, float seconds)
        {
            // The condition also moves things: at each check the hero returns to the middle of the
            // battlefield and the boss to its side. During SPLASH the boss keeps its own position.
            stage.WaitUntil(() =>
            {
                Director.player.Position = boss.battleField!.Transform.Position;
                boss.Position = boss.currentAction == RecyclerAction.SPLASH ? boss.Position : Director.player.Position + new Vector2(9f, 3f);
                return begun();
            }, seconds: 600f);
            stage.Wait(seconds);
            stage.Picture(caption);
        }
    }

    /// <summary>Waits for the very moment at which an act next reaches this step.</summary>
    private static void AwaitAct(Stage stage, ActingBoss boss, string act, float health, int subStage, Vector2 heroAt)
    {
        // If the act is already at this step, that run must pass first. Otherwise the second wait
        // would end at once, somewhere in the middle, and the seconds counted from it would mean
        // nothing.
        stage.WaitUntil(() => !IsThere());
        stage.WaitUntil(IsThere, seconds: 600f);

        // Asking also sets: each check puts the health back to its share, so 0.1 of 1000 stays at
        // 100 whatever damage falls in between, and puts the hero back in place. Once the waits
        // are over, neither is held any longer.
        bool IsThere()
        {
            (boss.currHP, Director.player.Position) = (boss.totalHP * health, heroAt);
            return boss.currAct == act && boss.subStage == subStage;
        }
    }

    private static void StandBeside(Enemy boss) => Director.player.Position = boss.Position + new Vector2(-9f, -2f);

    private static void ShowDeath(Stage stage, Enemy boss)
    {
        StandBeside(boss);
        stage.Beat(boss);
        stage.Wait(1.5f);
        stage.Picture("death");
    }
}
