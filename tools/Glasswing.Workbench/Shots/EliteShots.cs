/*
 * Shows turrets, hazards, elites and the asteroid mode around a hero whom StartUnharmed sets up
 * first in each shot. The shots then place things, in Patterns and Hazards relative to the hero's
 * position, and wait a fixed time for them to act.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The bullet patterns, the hazards, and elites at work.</summary>
internal static class EliteShots
{
    [Shot]
    private static void Patterns(Stage stage)
    {
        StartUnharmed(stage);
        foreach (string name in "I II III IV V VI VII VIII IX X XI XII".Split(' '))
        {
            Turret turret = Turret.Create(Director.player.Position + new Vector2(9f, 2f), [name]);
            turret.danmakus[0].timer = float.NegativeInfinity;
            stage.Wait(name == "XI" ? 0.4f : 0.72f);
            stage.Picture(name);
            // The turret is taken away and five seconds pass, to keep one pattern's bullets out of
            // the next one's picture.
            turret.Recycle();
            stage.Wait(5f);
        }
    }

    [Shot]
    private static void Hazards(Stage stage)
    {
        StartUnharmed(stage);
        Vector2 hero = Director.player.Position;
        string[] sizes = ["Big", "Middle", "Small"];
        for (int i = 0; i < 24; i++)
        {
            // Six rows of four, 3.7 apart across and 2.7 down: asteroid 0 is at (-14.5, 6) from
            // the hero and asteroid 23 at (-3.4, -7.5). Each size fills two rows, and the columns
            // run through defence values 0 to 3.
            Vector2 place = hero + new Vector2(-14.5f + i % 4 * 3.7f, 6f - i / 4 * 2.7f);
            Asteroid.Create(place, Vector2.UnitX, sizes[i / 8], (DefenceType)(i % 4), 1f).speed = 0f;
        }
        BlockerWall.Creat(70f, 5, defenceBlock: false).gameObject.Transform.Position = hero + new Vector2(4f, 3f);
        BlockerWall.Creat(150f, 5, defenceBlock: true).gameObject.Transform.Position = hero + new Vector2(5f, -6f);
        Turret.Create(hero + new Vector2(8f, 7f), []);
        foreach ((float y, float hitPoints) in new[] { (6f, 3f), (2f, 20f), (-6f, 50f) })
            LightBall.Create(hero + new Vector2(15f, y), hitPoints);
        stage.Wait(0.4f);
        stage.Picture("arriving");
        stage.Wait(0.5f);
        stage.Picture();
    }

    [Shot]
    private static void Elites(Stage stage)
    {
        StartUnharmed(stage);
        stage.Wait(40f);
        // Speed 0 keeps the two workers in place; the knight and the worm keep their own speed.
        stage.Spawn(new BaseWorker(DefenceType.SHIELD) { speed = 0f }, new Vector2(11f, 3f), EliteType.MATRIX, EliteType.TURRET_IV);
        stage.Spawn(new BaseKnight(DefenceType.NANO), new Vector2(-13f, 3f), EliteType.HEALAREA, EliteType.STRONG, EliteType.WORMSTORM);
        stage.Spawn(new BaseWorm(DefenceType.ARMOR), new Vector2(-9f, -11f), EliteType.BLOCKER, EliteType.LIGHTBALL, EliteType.MINE_PUTER);
        stage.Spawn(new BaseWorker(DefenceType.ARMOR) { speed = 0f }, new Vector2(4.5f, -1.5f),
            EliteType.TURRET_VII, EliteType.SPLITE, EliteType.TACTICIAN, EliteType.RAINBOWDEFENCE);
        stage.Wait(0.9f);
    }

    [Shot]
    private static void AsteroidMode(Stage stage)
    {
        // This plan leaves Spawns at its default, unlike the one that StartUnharmed makes when
        // given none.
        StartUnharmed(stage, new RunPlan { Mode = GameMode.ASTEROID });
        stage.Shoot(Vector2.UnitX);
        stage.Wait(6.3f);
    }

    private static void StartUnharmed(Stage stage, RunPlan? plan = null)
    {
        stage.StartRun(plan ?? new RunPlan { Spawns = false });
        // Set after StartRun, since it belongs to the new run's player; infinity is a time that no
        // clock reaches.
        Director.player.reviveTimer = float.PositiveInfinity;
    }
}
