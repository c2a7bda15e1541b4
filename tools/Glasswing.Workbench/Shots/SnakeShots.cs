/*
 * Takes the Snake through its fight by breaking body segments and waiting for the state that
 * follows. The order is fixed: a third of the body goes first, the rest only after the chase of
 * the second stage, and the spiral only once the death attack is ready.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The Snake's fight, from its chase to its finale.</summary>
internal static class SnakeShots
{
    [Shot]
    private static void BossSnake(Stage stage)
    {
        Snake snake = stage.FightBoss<Snake>();
        stage.WaitUntil(() => snake.DistanceFromTarget() < 6f);
        stage.Picture("chase");
        // Takes segments 0, 3, 6 and so on.
        Break(snake.bodyPart.Where((_, i) => i % 3 == 0));
        stage.Wait(1.5f);
        stage.Picture("coiling");
        stage.WaitUntil(() => snake.maxAttackStage == Snake.Firing);
        stage.Wait(0.35f);
        stage.Picture("firing");
        stage.WaitUntil(() => snake.stage2ChaseMode);
        stage.Wait(4f);
        stage.Picture("broken");

        Break(snake.bodyPart);
        // After one step the body is read again, and whatever it then holds is struck a second
        // time.
        stage.Step();
        Break(snake.bodyPart);
        stage.WaitUntil(() => snake.deathAttackReady);
        Director.player.Position = snake.Position + new Vector2(-8f, -4f);
        stage.Wait(2f);
        stage.Picture("spiral");
        stage.Beat(snake);
        stage.Wait(3f);
        stage.Picture("finale");
    }

    private static void Break(IEnumerable<SnakeBody> segments)
    {
        // One point more than the segment has left: 40 health takes 41 damage.
        foreach (SnakeBody segment in segments)
            segment.GetAttack(segment.currHP + 1f, DamageType.NONE, Tags.Player);
    }
}
