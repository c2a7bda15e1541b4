/*
 * Photographs close-range boss fights by waiting for a state of the boss and then for a fixed
 * time. The waits add up from one picture to the next, so changing an early one shifts the later
 * ones too. The two duelists have their own entrances and then share PictureDuel, while Spike is
 * put through a table of forced acts. The fights end with Beat and one last picture.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The fights with the two duelists, a worker champion and Spike, act by act.</summary>
internal static class MeleeBossShots
{
    /// <summary>
    /// Added to the player's position when a boss is put back in place, so it is an offset and not
    /// a point in the arena.
    /// </summary>
    private static readonly Vector2 Beside = new(12f, 5f);

    [Shot]
    public static void BossDeziz(Stage stage)
    {
        var boss = stage.FightBoss<Deziz>(Beside);
        PictureAfter(stage, 0.1f, "entrance");
        stage.WaitUntil(() => boss.spStage == 2);
        PictureAfter(stage, 0.8f, "rearing");
        // Counted from the picture before: 0.8 + 0.42 puts the slam 1.22 seconds after spStage
        // turned 2.
        PictureAfter(stage, 0.42f, "slam");
        stage.WaitUntil(() => boss.spStage == 0);
        PictureDuel(stage, boss);
    }

    [Shot]
    public static void BossDrennock(Stage stage)
    {
        var boss = stage.FightBoss<Drennock>(Beside);
        PictureAfter(stage, 0.3f, "entrance");
        stage.WaitUntil(() => boss.spStage == 1);
        PictureAfter(stage, 0.8f, "warning");
        PictureAfter(stage, 0.45f, "sweep");
        stage.WaitUntil(() => boss.spStage == 0);
        PictureDuel(stage, boss);
    }

    /// <summary>A high-speed worker that opens the first round as its champion, badly hurt and still fighting.</summary>
    [Shot]
    public static void BossChampionWorker(Stage stage)
    {
        HighSpeedWorker boss = stage.FightBoss(() => new HighSpeedWorker(DefenceType.NANO), Beside);
        PictureAfter(stage, 1f, "fight");
        // A fifth of the full health: 500 would become 100.
        boss.currHP = 0.2f * boss.totalHP;
        PictureAfter(stage, 3f, "hurt");
        stage.Beat(boss);
        PictureAfter(stage, 1.5f, "beaten");
    }

    [Shot]
    public static void BossSpike(Stage stage)
    {
        var boss = stage.FightBoss<Spike>(Beside);
        PictureAfter(stage, 0.05f, "entrance");
        (string Act, float Seconds, string Caption)[] moments =
        [
            ("splash", 0.3f, "aligning"), ("splash3", 0.6f, "dash"), ("moon", 1f, "crescent"), ("moon", 1.7f, "slash"),
            ("round", 1.5f, "vortex"), ("shoot", 2.2f, "volley"), ("ride", 1.7f, "ride"),
        ];
        // One forced act gives one picture, so "moon" is played twice, pictured at 1 second and
        // then at 1.7.
        foreach ((string act, float seconds, string caption) in moments)
        {
            stage.WaitUntil(() => boss.currAct == "");
            // An act can carry the boss away, so each one starts again from the same offset to the
            // player.
            boss.Position = Director.player.Position + Beside;
            stage.Wait(0.5f);
            stage.ForceAct(boss, act);
            PictureAfter(stage, seconds, caption);
        }
        stage.Beat(boss);
        PictureAfter(stage, 0.4f, "beaten");
    }

    private static void PictureDuel(Stage stage, Duelist boss)
    {
        boss.Position = Director.player.Position + Beside;
        PictureAfter(stage, 0.5f, "chase");
        // Any animation on track 0 whose name begins with "Attack" will do. The two pictures that
        // follow fall 0.5 and 1.1 seconds after it is seen.
        stage.WaitUntil(() => boss.spine.Current(0)!.Name.StartsWith("Attack"));
        PictureAfter(stage, 0.5f, "wind-up");
        PictureAfter(stage, 0.6f, "swing");
        stage.Beat(boss);
        PictureAfter(stage, 1.5f, "beaten");
    }

    private static void PictureAfter(Stage stage, float seconds, string caption)
    {
        stage.Wait(seconds);
        stage.Picture(caption);
    }
}
