/*
 * Plays a Snake boss fight stage by stage and checks how its head, body segments and tail share
 * damage. The first test is one long sequence whose order matters, because each stage is reached
 * by breaking segments in the stage before it. The two theories start a fresh fight each and look
 * at a single segment. Break empties chosen segments, and AssertChained checks that the body still
 * hangs together after movement.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class SnakeTests : BossTest
{
    private static IEnumerable<Enemy> Field => Director.monsterGenerator.allEnemys;

    [Fact]
    public void It_is_fought_through_chase_coil_and_spiral_to_its_end()
    {
        Snake snake = Stage.FightBoss<Snake>();
        Stage.Step(2);
        Assert.Equal(9, Field.OfType<BaseWorm>().Count());
        Stage.WaitUntil(() => HitsTaken > 0);
        AssertChained(snake);

        // With the first seven segments broken, two steps are enough for the coil stage to begin
        // and ten suicide bullets to be out.
        Break(snake.bodyPart[..7]);
        Stage.Step(2);
        Assert.Equal((Snake.CoilStage, 13f), (snake.stage, snake.wormSwapHold));
        Assert.Equal(10, Field.OfType<SuicideBullet>().Count());

        for (int round = 0; round < 3; round++)
        {
            Stage.WaitUntil(() => snake.maxAttackStage == Snake.Firing);
            Vector2 centre = snake.battleField!.Transform.Position;
            // Broken segments keep their place in the coil: all of them lie 15 units from the
            // arena's centre.
            Assert.All(snake.bodyPart, segment => Assert.Equal(15f, Vector2.Distance(centre, segment.Position), 0.01f));
            Stage.WaitUntil(() => snake.stage2ChaseMode);
            AssertChained(snake);
        }

        // The tail ignores this blow, and it needs one more step before it can be hurt. The huge
        // hit that follows still leaves 5% of the health for the death attack.
        Break(snake.bodyPart);
        Assert.False(snake.tail!.isDead, "The tail must be invincible until it is alone");
        Stage.Step();
        Assert.True(snake.tail.GetAttack(1e6f, DamageType.NONE, Tags.Player));
        Assert.Equal(0.05f, snake.Health, 0.0001f);

        Stage.WaitUntil(() => snake.deathAttackReady);
        Stage.WaitUntil(() => snake.deathShootBaseAngle > 20f);
        Assert.NotEqual(DefenceType.INVINCIBLE, snake.defenceType);
        AssertFightEnds(snake, "SnakeBody");
    }

    [Theory]
    [InlineData(Tags.Player, 1)]
    [InlineData(Tags.Enemy, 0)]
    public void Any_hit_on_a_whole_segment_wears_it_down_but_only_the_heros_pay_combo(string attacker, int combo)
    {
        Snake snake = Stage.FightBoss<Snake>();
        SnakeBody segment = snake.bodyPart[3];
        // SetDefenceType takes an index into Defence.Triangle, not the enum value. Nano triples
        // bullets, so 20 becomes the 60 checked below, and the second, refused hit adds nothing.
        segment.SetDefenceType(Array.IndexOf(Defence.Triangle, DefenceType.NANO));
        snake.GetAttack(50f, DamageType.BULLET, Tags.Player);
        Assert.Equal(snake.totalHP, snake.currHP);
        int comboBefore = Director.player.combo;

        Assert.True(segment.GetAttack(20f, DamageType.BULLET, attacker));
        Assert.False(segment.GetAttack(20f, DamageType.BULLET, attacker));
        Assert.Equal(snake.totalHP - 60f, snake.currHP, 0.01f);
        Assert.Equal(comboBefore + combo, Director.player.combo);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_segment_hurts_the_hero_until_it_is_broken(bool broken, int hits)
    {
        Snake snake = Stage.FightBoss<Snake>();
        snake.stage = Snake.CoilStage;
        // Restarting the timers now keeps the snake's own attacks from falling due in the five
        // steps, so that the hits counted come from touching the segment.
        snake.maxAttackTimer = snake.tailMissileTimer = snake.wormSwapTimer = Clock.Now;
        Director.monsterGenerator.ScreenClear(playerAttack: false);
        if (broken)
            Break(snake.bodyPart[5]);

        Hero.Position = snake.bodyPart[5].spine.Position;
        Stage.Step(5);
        Assert.Equal(hits, HitsTaken);
    }

    private static void Break(params SnakeBody[] segments)
    {
        foreach (SnakeBody segment in segments)
            segment.GetAttack(segment.currHP + 1f, DamageType.NONE, Tags.Player);
    }

    /// <summary>
    /// The first segment has no prevBody, so its distance is taken from the head.
    /// </summary>
    private static void AssertChained(Snake snake) => Assert.All(snake.bodyPart, segment =>
        Assert.Equal(segment.bodyLength, Vector2.Distance(segment.Position, segment.prevBody?.Position ?? snake.Position), 0.01f));
}
