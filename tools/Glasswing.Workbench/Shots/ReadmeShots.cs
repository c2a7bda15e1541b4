/*
 * Sets up showpiece scenes and leaves each at the moment worth showing. Fights are opened by a bot
 * through Play, which advances the game step by step. The boss shot then takes over from the bot
 * and uses StandBefore to hold the hero in place until the boss reaches the wanted point of its
 * act. The order there matters, since each wait builds on the state the last one left.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The pictures at the top of the README. The bot plays the opening of each fight.</summary>
internal static class ReadmeShots
{
    [Shot]
    private static void ReadmeHome(Stage stage)
    {
        stage.OpenMainMenu(profile => profile.coin = 8200);
        Scene.Find("MainMenu/Pages/Home").Get<HomePage>().SetRelic([.. Relics]);
        stage.Wait(2f);
    }

    [Shot]
    private static void ReadmeFight(Stage stage)
    {
        stage.StartRun(new RunPlan { Relics = Relics, Weapons = Weapons });
        Play(stage, 30f);
        BattleShots.Surround(stage, 45);
        Play(stage, 0.45f);
    }

    [Shot]
    private static void ReadmeBoss(Stage stage)
    {
        stage.StartRun(new RunPlan { Hero = Heroes.Reed, Relics = Relics });
        Play(stage, 25f);
        var boss = new Artillery();
        Director.monsterGenerator.BringBoss(boss);
        stage.WaitUntil(() => Clock.TimeScale > 0f);
        // The bot no longer thinks from here on, so the movement and fire it last asked for are
        // cleared by hand.
        stage.Move(Vector2.Zero);
        stage.Shoot(Vector2.Zero);
        // No enemy count lies below int.MinValue. The limit drops before the screen is cleared.
        Director.monsterGenerator.enemyLimit = int.MinValue;
        Director.monsterGenerator.ScreenClear(playerAttack: false);
        float arrival = Clock.Now;
        // Waits for a moment outside halfRoundR, so that the next wait catches a fresh run of that
        // act and not one already half over.
        StandBefore(stage, boss, () => Clock.Since(arrival) > 4f && boss.currAct != "halfRoundR");
        StandBefore(stage, boss, () => boss is { currAct: "halfRoundR", subStage: 2 });
        float volley = Clock.Now;
        StandBefore(stage, boss, () => Clock.Since(volley) > 2.05f);
        // One 28th of the full health: a boss with 2800 takes 100.
        boss.GetAttack(boss.totalHP / 28f, DamageType.NONE, Tags.Player);
        Director.virtualController.relic.Press();
        stage.Wait(0.28f);
    }

    [Shot]
    private static void ReadmeShop(Stage stage)
    {
        stage.OpenMainMenu(profile => (profile.coin, profile.boxNumC, profile.boxNumB, profile.boxNumA) = (8200, 12, 3, 2));
        foreach (Key key in (Key[])[Key.E, Key.DownArrow, Key.DownArrow, Key.Return])
            stage.Press(key);
        stage.Wait(0.5f);
    }

    /// <summary>
    /// Each read builds a new array.
    /// </summary>
    private static RelicType[] Relics =>
        [RelicType.MEGA_MISSILE, RelicType.MULTI_BULLET, RelicType.SPLIT_ARC, RelicType.MULTI_LASER, RelicType.REVIVE, RelicType.SHIELD];

    private static RelicWeaponData[] Weapons => RunPlan.Plain(WeaponKind.ShotGun, WeaponKind.LaserRifle, WeaponKind.TeslaRifle);

    /// <summary>Holds the hero in range of the boss, at a middling combo.</summary>
    private static void StandBefore(Stage stage, Enemy boss, Func<bool> until) => stage.WaitUntil(() =>
    {
        // Written again at every check, before the condition is asked. The hero thus follows a
        // moving boss, the combo is put back to 180, and the last hit counts as just now.
        Player hero = Director.player;
        (hero.Position, hero.combo, hero.lastHitTimer) = (boss.Position - new Vector2(11f, 2f), 180, Clock.Now);
        return until();
    }, seconds: 600f);

    private static void Play(Stage stage, float seconds)
    {
        var bot = new Bot(stage);
        // Counts game steps, including those in which time stands still and the bot does not
        // think. With a step of 0.02, 0.45 seconds would take 23 rounds.
        for (float spent = 0f; spent < seconds; spent += Clock.Step)
        {
            if (Clock.TimeScale > 0f)
                bot.Think();
            stage.Step();
        }
    }
}
