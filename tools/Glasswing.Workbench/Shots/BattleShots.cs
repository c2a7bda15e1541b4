/*
 * Stages fights and scenery in runs whose own spawning is off, so that enemies come only from the
 * shot. Line-ups use Pose, which shows a skeleton without its enemy; fights use Surround for live
 * enemies and Survive to pass time while refilling the hero's combo. Both sides pick from the
 * Kinds and Defences tables by index. StartRun comes before the rest of a shot's work, which
 * reaches the run through Director.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The hive, the backdrop and the active relics, in a real run.</summary>
internal static class BattleShots
{
    private static readonly RunPlan EmptyField = new() { Spawns = false };

    private static readonly Func<DefenceType, Enemy>[] Kinds =
    [
        defence => new BaseWorm(defence), defence => new SuicideWorm(defence), defence => new ArmorWorm(defence),
        defence => new BaseWorker(defence), defence => new HighSpeedWorker(defence), defence => new ArmorWorker(defence),
        defence => new BaseKnight(defence), defence => new HighSpeedKnight(defence), defence => new ArmorKnight(defence),
    ];

    /// <summary>
    /// The last, INVINCIBLE, is used only by EnemyLineUp; the other methods index with i % 4.
    /// </summary>
    private static readonly DefenceType[] Defences =
        [DefenceType.NULL, DefenceType.ARMOR, DefenceType.NANO, DefenceType.SHIELD, DefenceType.INVINCIBLE];

    /// <summary>Every kind in every defence, above the pieces that it leaves.</summary>
    [Shot]
    private static void EnemyLineUp(Stage stage)
    {
        stage.StartRun(EmptyField);
        for (int column = 0; column < Kinds.Length; column++)
        {
            // Columns stand 3.3 apart, with the two halves pushed 1.8 outward: column 0 is at -15,
            // 3 at -5.1, 4 at 1.8 and 8 at 15.
            float x = (column - 4) * 3.3f + (column < 4 ? -1.8f : 1.8f);
            Director.corpseManager.MakeCorpse(Kinds[column](DefenceType.NULL).typeName, new Vector2(x, -8f));
            for (int row = 0; row < Defences.Length; row++)
                Pose(Kinds[column], Defences[row], new Vector2(x, 6.6f - row * 3f));
        }
        stage.Wait(0.6f);
    }

    /// <summary>Every kind at the size of a boss.</summary>
    [Shot]
    private static void EnemiesEnlarged(Stage stage)
    {
        stage.StartRun(EmptyField);
        // Five stand in the upper row and four in the lower, shifted by half a step: from -14 to
        // 11.6 above, and from -10.8 to 8.4 below.
        for (int i = 0; i < Kinds.Length; i++)
            Pose(Kinds[i], Defences[i % 4], new Vector2(i % 5 * 6.4f - 14f + i / 5 * 3.2f, i < 5 ? 4.6f : -4.6f)).Scaled(3.1f);
        stage.Wait(0.6f);
    }

    [Shot]
    private static void CrowdedFight(Stage stage)
    {
        stage.StartRun(EmptyField);
        Surround(stage, 54);
        stage.Shoot(Vector2.UnitX);
        for (int second = 1; second <= 3; second++)
        {
            Survive(stage, 1f);
            stage.Picture($"{second}s");
        }
    }

    /// <summary>The fence of an arena, and a plant of each look.</summary>
    [Shot]
    private static void Backdrop(Stage stage)
    {
        stage.StartRun(EmptyField);
        ResourcesManager.GetPrefab("BattleField").Instantiate().Transform.Position = new Vector2(24f, 0f);
        stage.Step();
        stage.Picture("fence");
        // DistinctBy keeps the first plant of each sprite, so that a look is pictured once.
        foreach (Plant plant in Scene.Find("Main Camera/BackGround").Get<BackGround>().plantTrans.DistinctBy(plant => plant.render.Sprite))
        {
            Director.player.Position = plant.Position + new Vector2(-6f, 3f);
            stage.Wait(0.5f);
            stage.Picture(plant.render.Sprite!.Name);
        }
    }

    /// <summary>An arena's wall beside a spray of enemy shots, which must never be taken for each other.</summary>
    [Shot]
    private static void ArenaWall(Stage stage)
    {
        stage.StartRun(EmptyField);
        Director.player.reviveTimer = float.PositiveInfinity;
        ResourcesManager.GetPrefab("BattleField").Instantiate().Transform.Position = new Vector2(-24f, 0f);
        Turret turret = Turret.Create(Director.player.Position + new Vector2(-9f, 3f), ["III"]);
        // A timer earlier than any clock time makes a wait counted from it already over.
        turret.danmakus[0].timer = float.NegativeInfinity;
        stage.Wait(0.8f);
    }

    [Shot]
    private static void ActiveRelics(Stage stage)
    {
        foreach (RelicType relic in RelicData.activeRelicNames)
        {
            stage.StartRun(EmptyField with { Relics = [relic] });
            Surround(stage, 14);
            Coin.Create(90, new Vector2(-12f, 5f), 2f);
            stage.Shoot(Vector2.UnitX);
            stage.Wait(0.3f);
            if (relic == RelicType.MINE)
                stage.Move(Vector2.UnitY);
            // The press is held through at least one step, so that the game can see it; two relics
            // are then let go before the picture, and the rest stay pressed.
            Director.virtualController.relic.Press();
            Survive(stage, 0.05f);
            if (relic is RelicType.BUBBLE_SHIELD or RelicType.BLACKHOLE)
                Director.virtualController.relic.Release();
            Survive(stage, SecondsToShow(relic));
            stage.Picture(relic.ToString());
            // The same stage serves the next relic, so the sticks are centred first.
            stage.Shoot(Vector2.Zero);
            stage.Move(Vector2.Zero);
        }
    }

    /// <summary>A kind's figure alone, which neither moves nor fights.</summary>
    private static SceneObject Pose(Func<DefenceType, Enemy> kind, DefenceType defence, Vector2 place)
    {
        // The enemy is built only to read its typeName and is not put on the stage.
        string name = kind(defence).typeName;
        SceneObject stand = Scene.Add(new SceneObject(name));
        stand.Transform.Position = place;
        string pose = SpineEnemy.GetFuckingDefenceAnimeName(defence) + "_turn_stay";
        ResourcesManager.GetSpineData(name).ShowUnder(stand).HoldTurn(pose);
        return stand;
    }

    private static float SecondsToShow(RelicType relic) => relic switch
    {
        RelicType.TELEPORT or RelicType.COIN_STORM => 0.1f,
        RelicType.BLACKHOLE or RelicType.FUNNEL or RelicType.LASER_BLADE => 1.4f,
        RelicType.BUBBLE_SHIELD or RelicType.REFLECT_SHIELD or RelicType.BLADE_BULLET or RelicType.MINE => 0.9f,
        _ => 0.28f,
    };

    /// <summary>Lets time pass with the combo kept full.</summary>
    private static void Survive(Stage stage, float seconds)
    {
        // Takes whole steps until the time is reached, so a span that is not a multiple of
        // Clock.Step runs slightly over, and zero takes none.
        for (float spent = 0f; spent < seconds; spent += Clock.Step)
        {
            // Set before each step and not just once, so that what one step takes from the combo
            // is back before the next.
            Director.player.combo = 200;
            stage.Step();
        }
    }

    public static void Surround(Stage stage, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The angles are even but the distances are drawn from Rng.Game: 14 enemies stand
            // about 25.7 degrees apart, 11 to 20 units out.
            Vector2 place = Tools.PosByAngleAndDistance(i * 360f / count, Rng.Game.Range(11f, 20f));
            // Nine kinds against four defences repeat a pair only after 36 enemies.
            stage.Spawn(Kinds[i % Kinds.Length](Defences[i % 4]), place);
        }
    }
}
