/*
 * Gives the hero relics in an otherwise empty field and measures what they do to his figures, to
 * enemies and to other relics. Passive stat relics are driven by the Stats table; active ones are
 * fired directly or through the virtual controller, after which the stage runs long enough for the
 * effect to land. Stage, Hero, Director and Dummy come from RunTest, and Dummy places its worm
 * relative to the hero.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

/// <summary>Relics do to the fight what their cards promise.</summary>
public sealed class RelicEffectTests : RunTest
{
    /// <summary>
    /// Pairs a relic with the stat it touches and the ratio of that stat after to before; 1.098
    /// means 10 becomes 10.98. The stats are functions because they must be read anew around the
    /// pickup. A lower ratio can be the better one: FIRESPEED shrinks shootSpeedRate.
    /// </summary>
    private static readonly Dictionary<RelicType, (Func<float> Stat, float Factor)> Stats = new()
    {
        [DAMAGERATE] = (() => Hero.GetCurrentDPH(DamageType.NONE), 1.098f),
        [DEBUFF_DAMAGE] = (() => Hero.GetCurrentDPH(DamageType.NONE), 0.91f),
        [DAMAGEADD_BULLET] = (() => Hero.GetCurrentDPH(DamageType.BULLET), 1.098f),
        [DEBUFF_BULLETDAMAGE] = (() => Hero.GetCurrentDPH(DamageType.BULLET), 0.91f),
        [DAMAGEADD_LASER] = (() => Hero.GetCurrentDPH(DamageType.LASER), 1.098f),
        [DEBUFF_LASERDAMAGE] = (() => Hero.GetCurrentDPH(DamageType.LASER), 0.91f),
        [DAMAGEADD_ARC] = (() => Hero.GetCurrentDPH(DamageType.ARC), 1.098f),
        [DEBUFF_ARCDAMAGE] = (() => Hero.GetCurrentDPH(DamageType.ARC), 0.91f),
        [FIRERANGE] = (() => Hero.currentWeapon.GetFireRange(), 1.098f),
        [DEBUFF_FIRERANGE] = (() => Hero.currentWeapon.GetFireRange(), 0.91f),
        [FIRESPEED] = (() => Hero.shootSpeedRate, 0.95f),
        [DEBUFF_ATTACKSPEED] = (() => Hero.shootSpeedRate, 1.098f),
        [BULLETSPEEDADD] = (() => Hero.bulletSpeedRate, 1.098f),
        [DEBUFF_BULLETSPEED] = (() => Hero.bulletSpeedRate, 0.8f),
        [HEATSINK] = (() => Hero.coolDownRate, 0.7f),
        [SUBMAT] = (() => Hero.coolDownRate, 1.245f),
        [EXPANSION_CORE] = (() => Hero.comboLimit, 1.25f),
        [MINUSCORE] = (() => Hero.comboLimit, 0.75f),
        [COIN_MAG] = (() => Hero.coinMagRange, 1.5f),
        [SPEEDUP] = (() => Hero.currMoveSpeed, 1.3f),
    };

    [Fact]
    public void The_first_copy_of_a_stat_relic_changes_its_stat_by_the_figure_on_its_card()
    {
        Stage.StartRun(EmptyField);
        foreach ((RelicType relic, (Func<float> stat, float factor)) in Stats)
        {
            float before = stat();
            Hero.GiveRelic(relic, showInfo: false);
            Stage.Step();
            Assert.True(MathF.Abs(stat() / before - factor) < 0.001f, $"{relic}: {stat() / before}");
            // Several relics share a stat, so each is dropped and a step run before the next
            // reading; otherwise a ratio would be taken on top of another relic's effect.
            Hero.relicManager.DropPassiveRelic(relic);
            Stage.Step();
        }
    }

    /// <summary>
    /// The products keep the parts of the figure visible: MEGA_MISSILE must deal 900 in all and
    /// MINE 20.
    /// </summary>
    [Theory]
    [InlineData(MEGA_MISSILE, 30 * 30f)]
    [InlineData(MINE, 10 * 2f)]
    [InlineData(ROCKET_PUNCH, 15f + 20f)]
    [InlineData(WATERDROP, 15f + 20f)]
    [InlineData(DUSH, 10f)]
    public void An_active_relic_deals_the_damage_on_its_card(RelicType relic, float damage)
    {
        Stage.StartRun(EmptyField with { Weapons = RunPlan.Plain(WeaponKind.SubmachineGun), Relics = [relic, VOID] });
        Hero.relicManager.activeRelic!.Trigger(allowActive: true, igronCost: true, triggerCount: 200);
        // MINE and DUSH get the worm at 1.6 units and the others at 8. MEGA_MISSILE gets ten
        // seconds instead of one for its damage to arrive.
        BaseWorm worm = Dummy(new Vector2(relic is MINE or DUSH ? 1.6f : 8f, 0f));
        Stage.Wait(relic == MEGA_MISSILE ? 10f : 1f);
        Assert.Equal(damage, worm.totalHP - worm.currHP, 0.01f);
    }

    [Fact]
    public void A_black_hole_drags_enemies_in_and_leaves_the_hero_alone()
    {
        Stage.StartRun(EmptyField with { Relics = [BLACKHOLE] });
        // The worm starts about 19 units from the hero, so ending within 2 of the hole cannot come
        // from where it was placed.
        BaseWorm worm = Dummy(new Vector2(15f, 12f));
        Hero.relicManager.CurrentActiveForceTrigger();
        Stage.Wait(5f);
        Assert.InRange(Vector2.Distance(worm.Position, BlackHole.holeList.Single().Position), 0f, 2f);
        Assert.Equal(Vector2.Zero, Hero.Position);
    }

    [Fact]
    public void A_dome_stops_enemy_bullets_and_lets_the_heros_out()
    {
        Stage.StartRun(EmptyField with { Weapons = RunPlan.Plain(WeaponKind.RailGun), Relics = [BUBBLE_SHIELD] });
        Hero.relicManager.CurrentActiveForceTrigger();
        BaseWorm shooter = Dummy(new Vector2(8f, 0f));
        shooter.ShootToTarget("Bullet1", shooter.Position, fireRange: 20f, bulletSpeed: 0.15f);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(1.5f);

        BubbleShield dome = BubbleShield.shieldList.Single();
        // The dome must lose exactly one hit point to the one bullet, while the hero records no
        // hit. The hero's own shot has to pass the same dome to hurt the shooter.
        Assert.Equal((1, 0), (dome.totalHitPoint - dome.hitPoint, Director.scoreKeeper.getAttackTimes));
        Assert.True(shooter.currHP < shooter.totalHP);
    }

    [Fact]
    public void An_echo_fires_the_relic_that_the_combo_could_not_pay_for()
    {
        Stage.StartRun(EmptyField with { Relics = [LASER_BLADE, ECHO] });
        Director.virtualController.relic.Press();
        // The echo is armed while the button is down. Letting go before the count shows that the
        // blade comes from the echo and not from a held button.
        Stage.WaitUntil(() => Hero.relicManager.echoType != null);
        Director.virtualController.relic.Release();
        Assert.Empty(LaserBlade.blades);
        Stage.Wait(2f);
        Assert.Single(LaserBlade.blades);
    }

    [Fact]
    public void A_revive_with_the_swan_song_fires_the_held_relic_and_the_weapons()
    {
        RelicWeaponData[] weapons = RunPlan.Plain(WeaponKind.RailGun);
        weapons[0] = new RelicWeaponData(2, [ROCKET_PUNCH], [9999]);
        Stage.StartRun(EmptyField with { Weapons = weapons, Relics = [LASER_BLADE, REVIVE, DEATHWISH] });
        Hero.GetAttack(1f, DamageType.MELEE, Tags.Enemy);
        // No step runs after the blow, so the revival and both relics must happen inside
        // GetAttack. The 9999 given in the weapon data identifies the fist as the weapon's own,
        // and a combo of 100 shows that this cost was not taken from it.
        Assert.Equal((100, 1, 9999), (Hero.combo, LaserBlade.blades.Count, RocketFist.currentFist!.comboCost));
    }
}
