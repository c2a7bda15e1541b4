/*
 * Checks active relics as the player uses them: pressing the relic button, paying in combo, and
 * swapping or cheapening the held relic by picking up cards. The Effects table says how to
 * recognise that a relic has worked, and the remaining tests follow single relics whose timing or
 * chain reactions need closer control. Most read the game's static pools and lists, which hold
 * what a relic has spawned.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

public sealed class RelicTests : RunTest
{
    /// <summary>
    /// The theory below takes its relics from RelicData.activeRelicNames and looks them up here, so
    /// a new active relic without a row fails on the missing key. A row fails either by being
    /// false, as when a nullable object is absent, or by Single throwing when there is not exactly
    /// one item.
    /// </summary>
    private static readonly Dictionary<RelicType, Func<bool>> Effects = new()
    {
        [DUSH] = () => Hero.dushMode && Hero.myRigidbody.Velocity.X > 1f,
        [MEGA_MISSILE] = () => ResourcesManager.missilePool.activeCount == 30,
        [COIN_STORM] = () => Coin.activtingCoins.Single().justMag,
        [TELEPORT] = () => Hero.Position.Length() is >= 50f and <= 60f,
        [FUNNEL] = () => Hero.funnels?.funnels.Count == 1,
        [MINE] = () => ResourcesManager.minePool.activeCount == 1,
        [REFLECT_SHIELD] = () => !Hero.moveble && Scene.TryFind("ReflectShield") != null,
        [BUBBLE_SHIELD] = () => BubbleShield.shieldList.Count == 1,
        [BLACKHOLE] = () => BlackHole.holeList.Single().Position.X > 1f,
        [ROCKET_PUNCH] = () => RocketFist.currentFist?.Position.X > 0f,
        [LASER_BLADE] = () => LaserBlade.blades.Count == 1,
        [BLADE_BULLET] = () => Hero.weapon[0] is BulletWeapon { bladeCount: 10 },
        [WATERDROP] = () => WaterDrop.currentWaterDrop?.Position.X > 0f,
    };

    public static TheoryData<RelicType> ActiveRelics => [.. RelicData.activeRelicNames];

    [Theory]
    [MemberData(nameof(ActiveRelics))]
    public void An_active_relic_does_its_work_for_its_cost(RelicType relic)
    {
        Stage.StartRun(EmptyField with { Relics = [relic] });
        // The coin is there for COIN_STORM, whose row needs exactly one coin still lying about. It
        // is placed far from the hero so that he does not simply collect it.
        Coin.Create(1, new Vector2(40f), 0f);
        Hero.combo = 200;
        Director.virtualController.relic.Press();
        Stage.Step(5);

        Assert.True(Effects[relic]());
        // The button stays down for the five steps, and the reflect shield drains combo for as
        // long as it is held. With a cost share of 0.25 a relic would leave 150, and the shield
        // 147.
        int drain = relic == REFLECT_SHIELD ? 3 : 0;
        Assert.Equal(200 - (int)(RelicData.activeRelicCost[relic] * 200) - drain, Hero.combo);
    }

    [Fact]
    public void Cards_are_picked_up_once_and_cheapen_or_replace_the_held_relic_unless_it_is_locked()
    {
        Stage.StartRun(EmptyField with { Relics = [BLACKHOLE] });
        RelicManager relics = Hero.relicManager;
        // While the lock is on, the DUSH card is collected but must not replace the black hole,
        // whereas the second BLACKHOLE still lowers the cost, to 54.
        relics.allowActiveRelicChange = false;
        foreach (RelicType kind in new[] { BLACKHOLE, DUSH, FIRESPEED })
            RelicManager.CreateRelic(kind, Hero.Position);
        // The hero stands on the cards for five steps, so a card that could be taken twice would
        // push the count past 3 and the shooting rate past a single 0.95.
        Stage.Step(5);
        Assert.Equal((BLACKHOLE, 54, 3), (relics.activeRelic!.relicType, relics.currActiveRelicCost, Director.scoreKeeper.relicCollect));
        Assert.Equal(0.95f, Hero.shootSpeedRate);

        relics.allowActiveRelicChange = true;
        Hero.GiveRelic(DUSH, showInfo: true);
        Assert.IsType<Dush>(relics.activeRelic);
    }

    [Fact]
    public void Two_missile_relics_fire_at_the_seventeenth_gain()
    {
        Stage.StartRun(EmptyField with { Relics = [MISSILE, MISSILE] });
        for (int gain = 1; gain <= 17; gain++)
        {
            // Checked before each gain, so the last pass proves that sixteen gains fire nothing
            // and the seventeenth alone sets off the missile.
            Assert.Equal(0, ResourcesManager.missilePool.activeCount);
            Hero.AddCombo(1f);
            Stage.Step();
        }
        Assert.Equal(1, ResourcesManager.missilePool.activeCount);
    }

    [Fact]
    public void The_reflect_shield_turns_a_bullet_on_its_shooter()
    {
        Stage.StartRun(EmptyField with { Relics = [REFLECT_SHIELD] });
        BaseWorm shooter = Dummy(new Vector2(8f, 0f));
        Hero.combo = 200;
        Director.virtualController.relic.Press();
        shooter.ShootToTarget("Bullet1", shooter.Position, fireRange: 20f, bulletSpeed: 0.15f);
        Stage.Wait(1.5f);
        // The shooter loses the single point of its own bullet, and the hero is never counted as
        // hit.
        Assert.Equal((shooter.totalHP - 1f, 0), (shooter.currHP, Director.scoreKeeper.getAttackTimes));
    }

    [Fact]
    public void A_water_drop_faces_a_new_target_and_looks_again_only_a_second_later()
    {
        Stage.StartRun(EmptyField);
        WaterDrop.Create(200);
        Stage.Wait(1.5f);
        WaterDrop drop = WaterDrop.currentWaterDrop!;
        // The drop flies against the vector of its angle, hence the minus sign here and in the
        // final heading.
        Vector2 flight = -Tools.Deg2Vec(drop.Transform.Angle);
        Vector2 side = new Vector2(-flight.Y, flight.X) * 20f;
        // Puts the worm 20 units to the side of the flight path, so the drop has to turn to face
        // it. The hero's position is subtracted because Dummy expects an offset from him.
        BaseWorm worm = Dummy(drop.Position + side - Hero.Position);
        Stage.WaitUntil(() => drop.target != null, 1f);
        float facing = drop.Transform.Angle;

        // The worm jumps to the opposite side. After 0.9 seconds the drop must not have turned at
        // all; 0.2 seconds later, past the full second, it must point within about 8 degrees of
        // the worm.
        worm.Position = drop.Position - side;
        Stage.Wait(0.9f);
        Assert.Equal(facing, drop.Transform.Angle);
        Stage.Wait(0.2f);
        Vector2 heading = -Tools.Deg2Vec(drop.Transform.Angle);
        Assert.True(Vector2.Dot(heading, Vector2.Normalize(worm.Position - drop.Position)) > 0.99f);
    }

    [Fact]
    public void A_fist_whose_blast_fires_its_own_relic_leaves_exactly_one_in_flight()
    {
        RelicWeaponData[] weapons = RunPlan.Plain(WeaponKind.RailGun);
        // The weapon carries the fist relic itself, so a fist's blast can set off another fist and
        // a water drop.
        weapons[0] = new RelicWeaponData(2, [ROCKET_PUNCH, WATERDROP], [1, 1]);
        Stage.StartRun(EmptyField with { Weapons = weapons, Relics = [VOID, DEATHBULLET] });
        // Lays the worms out in five rows of six, x from 5 to 10 and y from -2 to 2; the last, i =
        // 29, stands at (10, 2).
        for (int i = 0; i < 30; i++)
            Stage.Spawn(new SuicideWorm(DefenceType.NULL), new Vector2(5f + i % 6, i / 6 - 2f));
        RocketFist.Create(200);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(5f);

        // However many blasts ask for one, a single fist and a single drop may be active at the
        // end.
        Assert.Equal((1, 1), (ResourcesManager.rocketFistPool.activeCount, ResourcesManager.waterDropPool.activeCount));
        Assert.Empty(Director.monsterGenerator.allEnemys);
    }
}
