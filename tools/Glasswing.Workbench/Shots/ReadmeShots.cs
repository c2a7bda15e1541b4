using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The pictures at the top of the README. The fights are played by the bot, at the combo that it earns.</summary>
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
        Play(stage, 40f);
        var boss = new Artillery();
        Director.monsterGenerator.BringBoss(boss);
        Play(stage, 8f);
        var bot = new Bot(stage);
        stage.WaitUntil(() =>
        {
            bot.Think();
            return IsInFullView(boss) && boss.currHP < boss.totalHP && EnemyBullets >= 45;
        }, seconds: 120f);
        stage.Move(Vector2.UnitY);
        stage.Shoot(boss.Position - Director.player.Position);
        Director.virtualController.relic.Press();
        stage.Wait(0.3f);
    }

    [Shot]
    private static void ReadmeShop(Stage stage)
    {
        stage.OpenMainMenu(profile => (profile.coin, profile.boxNumC, profile.boxNumB, profile.boxNumA) = (8200, 12, 3, 2));
        foreach (Key key in (Key[])[Key.E, Key.DownArrow, Key.DownArrow, Key.Return])
            stage.Press(key);
        stage.Wait(0.5f);
    }

    private static RelicType[] Relics =>
        [RelicType.MEGA_MISSILE, RelicType.MULTI_BULLET, RelicType.SPLIT_ARC, RelicType.MULTI_LASER, RelicType.REVIVE, RelicType.SHIELD];

    private static RelicWeaponData[] Weapons => RunPlan.Plain(WeaponKind.ShotGun, WeaponKind.LaserRifle, WeaponKind.TeslaRifle);

    private static int EnemyBullets => ResourcesManager.bulletPool.objectList.Count(copy => copy is Bullet { InUse: true, shootBy: Tags.Enemy });

    private static bool IsInFullView(Enemy boss) => Vector2.Abs(boss.Position - Director.player.Position) is { X: > 7f and < 13f, Y: < 3.5f };

    private static void Play(Stage stage, float seconds)
    {
        var bot = new Bot(stage);
        for (float spent = 0f; spent < seconds; spent += Clock.Step)
        {
            if (Clock.TimeScale > 0f)
                bot.Think();
            stage.Step();
        }
    }
}
