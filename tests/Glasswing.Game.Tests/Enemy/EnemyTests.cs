/*
 * Covers rules common to enemies and the spawner: damage scaling, kill counting, reuse of scene
 * objects, the first boss and how the spawner adapts. Nearly all tests start from EmptyField,
 * place their own enemies with Dummy or Stage.Spawn, and then read the counters on Director. The
 * last test uses a plain RunPlan instead, because it checks what the spawner itself puts out.
 */
namespace Glasswing.Game.Tests;

public sealed class EnemyTests : RunTest
{
    private static MonsterGenerator Spawner => Director.monsterGenerator;

    [Theory]
    [InlineData(DefenceType.NULL, 1f, 1f, 1f)]
    [InlineData(DefenceType.ARMOR, 0.2f, 1f, 3f)]
    [InlineData(DefenceType.NANO, 3f, 0.2f, 1f)]
    [InlineData(DefenceType.SHIELD, 1f, 3f, 0.2f)]
    [InlineData(DefenceType.INVINCIBLE, 0f, 0f, 0f)]
    public void A_hit_is_scaled_by_the_defence_that_it_meets(DefenceType defence, float bullet, float laser, float arc)
    {
        Stage.StartRun(EmptyField);
        foreach ((DamageType type, float ratio) in new[] { (DamageType.BULLET, bullet), (DamageType.LASER, laser), (DamageType.ARC, arc) })
        {
            // A fresh worm for each damage type keeps the losses apart. An arc on armour, for
            // example, leaves 100 - 10 × 3 = 70.
            BaseWorm worm = Dummy(new Vector2(5f), hitPoints: 100f);
            worm.ChangeDefenceType(defence);
            worm.GetAttack(10f, type, Tags.Player);
            Assert.Equal(100f - 10f * ratio, worm.currHP, 0.001f);
        }
    }

    /// <summary>
    /// A kind added to Bestiary.Ordinary becomes a case by itself. Bestiary.Named must find it by
    /// its name as an OrdinaryKind, or the cast in the test throws.
    /// </summary>
    public static TheoryData<string> OrdinaryKinds => [.. Bestiary.Ordinary.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(OrdinaryKinds))]
    public void Every_kind_finds_a_hero_that_stands_still_and_hurts_it(string kind)
    {
        Stage.StartRun(EmptyField);
        Stage.Spawn(((OrdinaryKind)Bestiary.Named(kind)).Make(DefenceType.ARMOR), new Vector2(18f, 9f));
        Stage.WaitUntil(() => Director.scoreKeeper.getAttackTimes > 0);
    }

    [Fact]
    public void A_knight_starts_to_run_away_in_the_step_in_which_its_dash_arrives()
    {
        Stage.StartRun(EmptyField);
        // Without a collider the hero cannot stop the knight, so the dash ends by arriving and not
        // by a bump.
        Hero.myCollider.Enabled = false;
        BaseKnight knight = Stage.Spawn(new BaseKnight(DefenceType.NULL), new Vector2(8f, 0f));
        Stage.WaitUntil(() => knight.status == "runAway", seconds: 5f);

        // The knight is already one step's travel away from the dash's end point. Had it begun to
        // run only in the next step, the distance would be zero.
        Assert.Equal(knight.speed * Clock.Step, Vector2.Distance(knight.Position, knight.splashAttackPos), 0.001f);
    }

    [Fact]
    public void A_chain_of_suicide_worms_goes_off_once_each_and_pays_only_for_the_one_shot()
    {
        Stage.StartRun(EmptyField);
        // Six worms stand 2 units apart, from x = 15 to 25, and only the first is shot; the others
        // must be set off by their neighbours.
        SuicideWorm[] chain = [.. Enumerable.Range(0, 6).Select(i => Stage.Spawn(new SuicideWorm(DefenceType.NULL), new Vector2(15f + 2f * i, 0f)))];
        chain[0].GetAttack(100f, DamageType.NONE, Tags.Player);

        Assert.All(chain, worm => Assert.True(worm.IsGone));
        // All six deaths are counted and nobody is left, but the score keeper credits only the
        // kill made by the player.
        Assert.Equal((6, 0, 1), (Spawner.enemyKillCount, Spawner.enemyCount, Director.scoreKeeper.enemyKill));
    }

    [Fact]
    public void A_reused_object_keeps_nothing_of_its_last_enemy()
    {
        Stage.StartRun(EmptyField);
        SuicideBullet first = Stage.Spawn(new SuicideBullet(DefenceType.NULL), new Vector2(15f, 9f));
        // The turn here, and the layer and velocity set below, leave traces that the next enemy
        // must not inherit.
        first.SetTargetAngle();
        SceneObject body = first.script.Object;
        (body.Layer, body.Get<Body>().Velocity) = (Layers.Hazard, Vector2.One);
        first.Suicide();

        BaseWorm second = Dummy(new Vector2(9f));
        // Unless the very same object comes back, the checks after this one prove nothing about
        // reuse.
        Assert.Same(body, second.script.Object);
        Assert.Equal((Layers.Enemy, 0f, Vector2.Zero), (body.Layer, body.Transform.Angle, body.Get<Body>().Velocity));
        Assert.Equal(["Canvas", "spine"], body.Children.Select(child => child.Name));
        // The dead enemy is still referenced here, and a hit on it must be refused although its
        // object now belongs to another.
        Assert.False(first.GetAttack(1f, DamageType.NONE, Tags.Player));
    }

    [Fact]
    public void The_first_boss_clears_the_field_sheds_coins_and_ends_its_fight_though_its_object_is_reused()
    {
        Stage.StartRun(EmptyField with { Relics = [RelicType.VOID] });
        Spawner.bossSwapTime = Clock.Now;
        // Time can stand still as the boss appears, so the wait also needs a running clock.
        Stage.WaitUntil(() => Spawner.isBossFighting && Clock.TimeScale > 0f);
        Enemy boss = Spawner.Boss[0].Get<EnemyScript>().myAI!;
        BaseWorm bystander = Dummy(new Vector2(9f));
        boss.ChangeDefenceType(DefenceType.NULL);
        Assert.True(boss.GetAttack(1e6f, DamageType.NONE, Tags.Player));
        Assert.True(bystander.IsGone);

        // Hits on the dying boss are refused yet may shed a coin. Of twenty, at least one must pay
        // and at least one must not.
        for (int hit = 0; hit < 20; hit++)
            Assert.False(boss.GetAttack(1f, DamageType.NONE, Tags.Player));
        Assert.InRange(boss.deadHitCoin, 1, 19);
        Stage.WaitUntil(() => boss.IsGone, seconds: 10.1f);
        // This worm can take over the boss's object, and the spawner must still see that the fight
        // is over.
        Dummy(new Vector2(9f));
        Stage.Step();
        Assert.Equal((false, 1), (Spawner.isBossFighting, Spawner.bossCount));
    }

    [Fact]
    public void The_spawner_adapts_to_a_favoured_weapon_and_to_quick_kills()
    {
        Stage.StartRun(EmptyField);
        // Kills 0 to 10 are by laser and 11 to 19 by arc, so laser leads with 11 of 20. The answer
        // is nano, which cuts lasers to a fifth.
        for (int kill = 0; kill < 20; kill++)
            Dummy(new Vector2(20f), hitPoints: 1f).GetAttack(1f, kill < 11 ? DamageType.LASER : DamageType.ARC, Tags.Player);

        Assert.Equal(DefenceType.NANO, Spawner.currentDefenceType);
        Assert.Equal(1.2f, Spawner.currentLifeScale, 0.001f);
    }

    [Fact]
    public void A_run_opens_with_plain_worms_that_all_start_off_screen()
    {
        Stage.StartRun(new RunPlan { Relics = [RelicType.VOID] });
        // Assert.All passes on an empty collection, so this check has to come with it.
        Assert.NotEmpty(Spawner.allEnemys);
        Assert.All(Spawner.allEnemys, enemy =>
        {
            Assert.IsType<BaseWorm>(enemy);
            Assert.True(Vector2.Distance(enemy.Position, Hero.Position) > 10f);
        });
    }
}
