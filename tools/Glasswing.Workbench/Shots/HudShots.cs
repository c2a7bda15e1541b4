/*
 * Fills a run with chosen values so that the display, a boss's entrance and the result screen have
 * something to show. Each shot starts a run without spawning, then changes the Director's objects
 * or the hero directly, and lets time pass so that the screen takes it up. The changes come after
 * StartRun because they belong to that run's objects.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The head-up display, a boss's entrance and the result screen.</summary>
internal static class HudShots
{
    /// <summary>
    /// Skips the enum's lowest value and takes the next eight; [2..4] is then the third and fourth
    /// of them, and [4..] the last four. A new array is built on each read.
    /// </summary>
    private static EliteType[] EightAffixes => [.. Enum.GetValues<EliteType>().Skip(1).Take(8)];

    [Shot]
    private static void Hud(Stage stage)
    {
        stage.StartRun(new RunPlan { Spawns = false });
        // Puts the swap a hundred seconds away, well past the shot's last picture at about 1.3.
        Director.monsterGenerator.bossSwapTime = Clock.Now + 100f;
        stage.Wait(0.3f);
        stage.Picture("start");

        Player hero = Director.player;
        (Director.scoreKeeper.score, Director.coin, hero.combo) = (48210, 1375, 120);
        hero.GiveRelic(RelicType.BLACKHOLE, showInfo: true);
        stage.Spawn(new BaseKnight(DefenceType.NANO) { speed = 0f }, new Vector2(9f, 0f), EightAffixes[2..4]);
        // This worm, the next and the relic are far off: at 30 pixels to a unit, a 1280×720 window
        // shows about 21 units to each side of its centre and 12 above and below.
        stage.Spawn(new BaseWorm(DefenceType.ARMOR) { speed = 0f }, new Vector2(-40f, 3f));
        stage.Spawn(new BaseWorm(DefenceType.ARMOR) { speed = 0f }, new Vector2(6f, 30f), EliteType.STRONG);
        RelicManager.CreateRelic(RelicType.BLACKHOLE, hero.Position + new Vector2(-50f, -3f));
        stage.Shoot(Vector2.UnitX);
        stage.Wait(1f);
        // The five kills fall in one frame, and the step after them lets the display catch up.
        for (int kill = 0; kill < 5; kill++)
            Director.scoreKeeper.AddScore(10, monsterKill: true);
        stage.Step();
        stage.Picture("fight");
    }

    /// <summary>Every warning and notice at once, with a real finger on the move stick.</summary>
    [Shot]
    private static void HudCrowded(Stage stage)
    {
        stage.StartRun(new RunPlan { Spawns = false });
        Player hero = Director.player;
        hero.GiveRelic(RelicType.BLACKHOLE, showInfo: true);
        stage.Spawn(new BaseKnight(DefenceType.NULL) { isBoss = true }, new Vector2(-9f, -1f), EightAffixes).GetAttack(1f, DamageType.ARC, Tags.Player);

        // An elite with the most affixes that one can carry: its plate fades where it runs under the combo bar.
        stage.Spawn(new BaseWorker(DefenceType.ARMOR) { speed = 0f }, new Vector2(7f, -4.5f), EightAffixes[4..]);
        (hero.combo, hero.lastHitTimer, hero.relicManager.allowActiveRelicChange) = (hero.comboLimit, Clock.Now, false);
        (hero.currentWeapon.coolingDown, hero.currentWeapon.coolDownTimer) = (true, Clock.Now);
        (Director.scoreKeeper.score, Director.coin, Director.monsterGenerator.bossSwapTime) = (123456789, 123456, Clock.Now + 15f);
        Director.gameUI.CallBossFight();
        Director.sight.ChargeCall(1f);
        Director.CurrentDirector.debugShow.Active = true;
        // The step between the two reports lets the game see the finger land before it moves; both
        // carry the id 0, so that they are one finger.
        Input.ReportTouch(new Touch(0, Screen.Size * new Vector2(0.4f, 0.3f), TouchPhase.Began, IsVirtual: false));
        stage.Step();
        Input.ReportTouch(new Touch(0, Screen.Size * new Vector2(0.43f, 0.33f), TouchPhase.Held, IsVirtual: false));
        stage.Wait(0.1f);
        stage.Picture();

        Director.CurrentDirector.debugShow.Active = false;
        hero.GetAttack(30f, DamageType.MELEE, Tags.Enemy);
        stage.Step(3);
        stage.Picture("hit");
    }

    [Shot]
    private static void EliteEntrance(Stage stage)
    {
        stage.StartRun(new RunPlan { Spawns = false });
        Director.bossShow.Call(stage.Spawn(new BaseKnight(DefenceType.NULL) { isBoss = true }, new Vector2(20f, 8f), EightAffixes));
        stage.Wait(2f);
    }

    [Shot]
    private static void Result(Stage stage)
    {
        stage.StartRun(new RunPlan { Spawns = false, Relics = [RelicType.BLACKHOLE] });
        ScoreKeeper run = Director.scoreKeeper;
        (run.score, run.getAttackTimes, run.comboAddTimes, run.relicCollect, run.enemyKill, run.eliteKill) = (123456, 14, 5210, 23, 611, 19);
        (Director.coin, Director.monsterGenerator.bossCount, Director.GameStartTime) = (2840, 2, Clock.Now - 431f);
        // The figures must be in place by now for the result screen to find them; a start 431
        // seconds back makes a run of 7 minutes 11.
        Director.CurrentDirector.EndGameImmediately();
        stage.Wait(0.5f);
    }
}
