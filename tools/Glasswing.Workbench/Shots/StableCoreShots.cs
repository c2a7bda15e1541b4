/*
 * Leads the Stable Core through its fight by waiting on its fields and giving it two pushes.
 * ZenCall is made once the summon stage is reached, and halving its health comes before the wait
 * for roundDisChange to turn negative. Fixed waits then time the pictures.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The Stable Core's fight, from its first call to its finale.</summary>
internal static class StableCoreShots
{
    [Shot]
    private static void BossStableCore(Stage stage)
    {
        StableCore core = stage.FightBoss<StableCore>();
        Director.player.Position += new Vector2(-9f, -2f);
        stage.WaitUntil(() => core.stage == StableCore.SummonStage);
        core.ZenCall();
        stage.WaitUntil(() => Director.monsterGenerator.enemyCount > 0);
        stage.Step(2);
        stage.Picture("trigrams");
        stage.Wait(3f);
        stage.Picture("arrays");

        core.currHP = core.totalHP / 2f;
        stage.WaitUntil(() => core.roundDisChange < 0f);
        stage.Wait(0.5f);
        stage.Picture("open");
        stage.Wait(1.6f);
        stage.Picture("balls");
        stage.Beat(core);
        stage.Wait(3f);
        stage.Picture("finale");
    }
}
