/*
 * Fires every kind of weapon at recording boxes or at crowds of enemies, and checks the damage,
 * the order of hits, the sound and the return of shots to their pools. Most tests arm a hero with
 * Arm, place boxes with Gauge, hold the stick through Fire and then read the shared hits list,
 * which each Recorder fills as it is struck. Arm has to come first: it starts the run, boxes are
 * placed relative to the hero, and SetLevel changes the weapon in hand. The massacre tests use
 * real enemies instead and count what is left in the pools.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class ArsenalTests : RunTest
{
    /// <summary>The first hit's damage by level, for Uno and Reed, for Valen and for Davezu. The laser cannon's is a tap's.</summary>
    private static readonly Dictionary<WeaponKind, (DamageType Type, float[] Plain, float[] Valen, float[] Davezu)> Damage = new()
    {
        [WeaponKind.ShotGun] = (DamageType.BULLET, [1.5f, 1.8f, 2], [0.8f, 1, 1.2f], [1, 1.2f, 1.5f]),
        [WeaponKind.SubmachineGun] = (DamageType.BULLET, [2, 2.6f, 3], [2.5f, 4, 7], [3, 4, 5]),
        [WeaponKind.RailGun] = (DamageType.BULLET, [4, 5, 8], [7, 9, 12], [6, 8, 10]),
        [WeaponKind.LaserPistol] = (DamageType.LASER, [1.2f, 1.3f, 1.5f], [2, 3, 4], [1.5f, 2, 3]),
        [WeaponKind.LaserRifle] = (DamageType.LASER, [1.5f, 2, 2.5f], [4, 6, 8], [2, 3, 3.5f]),
        [WeaponKind.LaserCannon] = (DamageType.LASER, [1.875f, 2.5f, 3.125f], [1.875f, 2.5f, 3.125f], [1.875f, 2.5f, 3.125f]),
        [WeaponKind.TeslaPistol] = (DamageType.ARC, [0.55f, 0.6f, 0.65f], [0.7f, 0.75f, 0.8f], [0.6f, 0.65f, 0.7f]),
        [WeaponKind.TeslaRifle] = (DamageType.ARC, [0.5f, 0.5f, 0.75f], [2.5f, 3, 3.5f], [0.55f, 0.6f, 0.8f]),
        [WeaponKind.ThunderCannon] = (DamageType.ARC, [2, 2.5f, 3.5f], [3, 4, 6], [2.5f, 3, 4]),
    };

    /// <summary>
    /// The order matters to the legendary test, which picks a hero by the item's number modulo the
    /// length.
    /// </summary>
    private static readonly string[] AllHeroes = [Heroes.Uno, Heroes.Reed, Heroes.Valen, Heroes.Davezu];

    /// <summary>
    /// Holds the hits on all boxes in the order they were struck. The recorders keep a reference to
    /// this very list, so a test empties it with Clear between phases.
    /// </summary>
    private readonly List<(string Name, float Damage, DamageType Type)> hits = [];

    public static IEnumerable<object[]> EveryWeaponOfEveryHero =>
        from kind in Enum.GetValues<WeaponKind>()
        from hero in AllHeroes
        select new object[] { kind, hero };

    /// <summary>
    /// The second argument of Range is a count, but as the numbers start at 1 the last one is
    /// LastNumber itself.
    /// </summary>
    public static TheoryData<int> LegendaryNumbers => [.. Enumerable.Range(1, LegendaryWeapons.LastNumber)];

    /// <summary>
    /// Read anew at each use, so it follows a switch of weapon.
    /// </summary>
    private static Weapon Weapon => Hero.currentWeapon;

    /// <summary>
    /// Adds up the active objects of the laser, arc, line and thunder core pools. Of the particle
    /// pools it takes those whose name starts with a weapon's kind, so that unrelated effects don't
    /// spoil a check for zero.
    /// </summary>
    private static int ShotsOnShow =>
        new[] { ResourcesManager.singleLaserPool, ResourcesManager.stableLaserPool, ResourcesManager.arcPool }
            .Concat([ResourcesManager.linePool, ResourcesManager.thunderCorePool])
            .Concat(ResourcesManager.particlePool.Where(pool => IsWeaponEffect(pool.Key)).Select(pool => pool.Value))
            .Sum(pool => pool.activeCount);

    /// <summary>
    /// Fires once at each of the three levels in a single run, and compares the first hit with the
    /// column of the hero. Uno and Reed share the Plain column.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryWeaponOfEveryHero))]
    public void A_weapon_deals_its_damage_at_every_level(WeaponKind kind, string hero)
    {
        Arm(kind, hero);
        Gauge("wall", 3.5f, 0, size: 4);
        var table = Damage[kind];
        float[] expected = hero switch { Heroes.Valen => table.Valen, Heroes.Davezu => table.Davezu, _ => table.Plain };

        for (int level = 0; level < 3; level++)
        {
            SetLevel(level);
            // Reed is held to the same figures as Uno, so a buff left over from the shots of the
            // level before must not raise the damage.
            Hero.reedLaserBuff = 0;
            hits.Clear();
            // The thunder cannon is held for 90 frames, a second and a half, where the others need
            // only one.
            Fire(frames: kind == WeaponKind.ThunderCannon ? 90 : 1);
            Stage.Wait(6f);

            Assert.NotEmpty(hits);
            // Later hits may be weaker or stronger, so the amount is checked on the first alone,
            // but the type on all.
            Assert.Equal(expected[level], hits[0].Damage, 0.001f);
            Assert.All(hits, hit => Assert.Equal(table.Type, hit.Type));
        }
    }

    /// <summary>
    /// Near and far lie on the line of aim and aside lies off it, so the names show what the shot
    /// did. A pierce reaches far, a pair strikes near twice, and a split or chain reaches aside:
    /// Uno's split laser pistol gives near 1.2 and aside half of that, 0.6.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.LaserPistol, Heroes.Uno, null, "near 1.2")]
    [InlineData(WeaponKind.LaserPistol, Heroes.Valen, null, "near 2, far 2")]
    [InlineData(WeaponKind.LaserPistol, Heroes.Uno, RelicType.MULTI_LASER, "near 1.2, near 1.2")]
    [InlineData(WeaponKind.LaserPistol, Heroes.Uno, RelicType.SPLIT_LASER, "near 1.2, aside 0.6")]
    [InlineData(WeaponKind.LaserRifle, Heroes.Uno, RelicType.MULTI_LASER, "near 1.5, near 1.5")]
    [InlineData(WeaponKind.LaserRifle, Heroes.Uno, RelicType.SPLIT_LASER, "near 1.5, aside 0.75")]
    [InlineData(WeaponKind.LaserCannon, Heroes.Uno, RelicType.MULTI_LASER, "near 1.875, far 1.875, near 1.875, far 1.875")]
    [InlineData(WeaponKind.TeslaPistol, Heroes.Valen, null, "near 0.7, aside 0.7")]
    [InlineData(WeaponKind.TeslaPistol, Heroes.Uno, RelicType.MULTI_ARC, "near 0.55, near 0.55")]
    [InlineData(WeaponKind.TeslaPistol, Heroes.Uno, RelicType.SPLIT_ARC, "near 0.55, aside 0.275")]
    [InlineData(WeaponKind.TeslaRifle, Heroes.Uno, RelicType.MULTI_ARC, "near 0.5, aside 0.25, near 0.5, aside 0.25")]
    public void One_shot_pierces_pairs_splits_or_chains(WeaponKind kind, string hero, RelicType? relic, string expected)
    {
        Arm(kind, hero, relic is { } held ? [held] : []);
        Gauge("near", 4.5f, 0);
        Gauge("aside", 6, 2);
        Gauge("far", 10.5f, 0);

        Fire(frames: 1);

        // The format keeps up to three decimals and drops trailing zeros, so 1.875 stays whole and
        // 2 has no point. The string also fixes the order of the hits.
        Assert.Equal(expected, string.Join(", ", hits.Select(hit => $"{hit.Name} {hit.Damage:0.###}")));
    }

    [Fact]
    public void A_full_charge_is_released_by_switching_away_and_Valens_cuts_strike_the_front_twice()
    {
        Arm(WeaponKind.LaserCannon, Heroes.Valen);
        SetLevel(2);
        Gauge("front", 9, 0);
        Gauge("flank", 3, 9);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(5f);
        // Holding fire for five seconds only charges the cannon. Without this check, the hits
        // below could have come before the switch.
        Assert.Empty(hits);

        Hero.SwitchWeapon(1);
        Stage.Step(2);

        Assert.Equal(["front", "flank", "front"], hits.Select(hit => hit.Name));
        // Each of the three hits has to deal 1378.125, so neither the second cut nor the one on
        // the flank is weaker.
        Assert.All(hits, hit => Assert.Equal(2.5f * 551.25f, hit.Damage, 0.1f));
    }

    /// <summary>The new weapon's slot comes first, so that the one put away takes its step after the new one's.</summary>
    [Theory]
    [InlineData(WeaponKind.LaserRifle, WeaponKind.LaserCannon, "LaserCannonCharge")]
    [InlineData(WeaponKind.LaserCannon, WeaponKind.LaserRifle, "LaserRifleStay")]
    [InlineData(WeaponKind.LaserCannon, WeaponKind.ThunderCannon, "ThunderCannonCharge")]
    public void A_switch_with_fire_held_keeps_the_hum_of_the_weapon_taken_up(WeaponKind putAway, WeaponKind takenUp, string hum)
    {
        // The weapon taken up is in slot one and the one put away in slot two, so the run has to
        // move to slot two before fire is held.
        Stage.StartRun(EmptyField with { Weapons = RunPlan.Plain(takenUp, putAway) });
        Tap(Director.virtualController.weapon2);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(1f);
        Tap(Director.virtualController.weapon1);
        Stage.Wait(0.5f);

        // Comparing both as one pair catches a hum that was replaced or cleared as well as one
        // that is set but not started.
        Assert.Equal((hum, true), (SoundManager.weaponPlayer.Clip?.Name, SoundManager.weaponPlayer.IsStarted));
    }

    [Fact]
    public void A_beam_held_through_a_pause_keeps_its_dashes()
    {
        Arm(WeaponKind.LaserRifle, Heroes.Uno);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(0.5f);
        Stage.Press(Key.Escape);
        StableLaser beam = ((LaserRifle)Hero.currentWeapon).lasers[0].Held!;
        // Copies the marks. Holding on to the beam's own array would compare it with itself if the
        // beam changed it in place.
        float[] dashes = [.. beam.lineLengthMark];

        Stage.Wait(0.5f);
        Assert.Equal(dashes, beam.lineLengthMark);
    }

    [Fact]
    public void An_overheated_rifle_lets_its_beam_die_though_fire_is_still_held()
    {
        Arm(WeaponKind.LaserRifle, Heroes.Valen);
        Gauge("wall", 4, 0);
        Stage.Shoot(Vector2.UnitX);
        Stage.WaitUntil(() => Weapon.coolingDown);
        // Proves that a beam was still on show when the lock began, so that the zero below means
        // it died afterwards.
        Assert.NotEqual(0, ShotsOnShow);

        Stage.Wait(1f);

        Assert.Equal(0, ShotsOnShow);
        Assert.Null(SoundManager.weaponPlayer.Clip);
    }

    [Fact]
    public void A_ball_strikes_only_what_is_inside_it_about_ten_times_a_second()
    {
        Arm(WeaponKind.ThunderCannon, Heroes.Valen);
        Gauge("left", -2.5f, 0);
        Gauge("right", 2.5f, 0);
        Gauge("outside", 0, 4.5f);
        Fire(frames: 40);
        Stage.Wait(1f);
        // Drops the hits of the charge and the launch, so that only those of the next three
        // seconds count.
        hits.Clear();

        Stage.Wait(3f);

        // Counts both boxes together: ten strikes a second for three seconds would make 30.
        Assert.InRange(hits.Count, 25, 30);
        Assert.Equal(["left", "right"], hits.Select(hit => hit.Name).Distinct().Order());
    }

    [Theory]
    [InlineData(WeaponKind.LaserPistol, RelicType.MULTI_LASER)]
    [InlineData(WeaponKind.LaserRifle, RelicType.MULTI_LASER)]
    [InlineData(WeaponKind.LaserCannon, RelicType.MULTI_LASER)]
    [InlineData(WeaponKind.TeslaPistol, RelicType.MULTI_ARC)]
    public void The_rest_of_a_shot_spares_a_target_that_died_of_it_and_was_reused(WeaponKind kind, RelicType multi)
    {
        Arm(kind, Heroes.Uno, multi);
        Recorder target = Gauge("reborn", 4, 0);
        // Takes the target out and brings it back while the hit is still being dealt, as when a
        // dead enemy's object is reused at once.
        target.Struck += () => target.Object.Hidden().Active = true;

        Fire(frames: 1);

        // With the same relics a living target is struck twice by these weapons, so one hit means
        // the second was withheld.
        Assert.Single(hits);
    }

    [Theory]
    [InlineData(WeaponKind.LaserPistol)]
    [InlineData(WeaponKind.LaserRifle)]
    [InlineData(WeaponKind.LaserCannon)]
    [InlineData(WeaponKind.TeslaPistol)]
    [InlineData(WeaponKind.TeslaRifle)]
    [InlineData(WeaponKind.ThunderCannon)]
    public void After_a_massacre_with_every_chain_reaction_all_is_back_in_its_pool(WeaponKind kind)
    {
        Arm(
            kind, Heroes.Reed, RelicType.SPLIT_LASER, RelicType.MULTI_LASER, RelicType.SPLIT_ARC, RelicType.MULTI_ARC,
            RelicType.BALLLIGHTNING);
        Weapon.SetWeaponRelic([RelicType.ROCKET_PUNCH], [3]);
        MassacreAndCheckPools();
    }

    [Theory]
    [MemberData(nameof(LegendaryNumbers))]
    public void A_legendary_item_comes_cleanly_through_a_massacre(int number)
    {
        // Single throws if no item or more than one has the number, so the three lists together
        // must hold each number exactly once.
        RelicWeaponData item = RelicWeaponData.GetRedNameWeapons().Concat(LegendaryWeapons.Starters()).Concat(LegendaryWeapons.BuiltIn())
            .Single(named => named.legenIndex == number);
        // Number 5 gives index 1 of four, which is Reed. The item takes the first slot in place of
        // the plain weapon, and the other plain ones keep theirs.
        Stage.StartRun(EmptyField with { Hero = AllHeroes[number % AllHeroes.Length], Weapons = [item, .. RunPlan.Plain(item.Kind)[1..]] });
        MassacreAndCheckPools();
    }

    private void MassacreAndCheckPools()
    {
        // Out of reach of the blasts, since the hero's death would stop the clock.
        Hero.myCollider.Enabled = false;
        SetLevel(2);
        // Sixty worms stand still in six columns of ten, every third one a SuicideWorm. Number 37
        // goes to x 8 and y 2.5.
        for (int i = 0; i < 60; i++)
        {
            Enemy worm = i % 3 == 0 ? new SuicideWorm(DefenceType.NULL) : new BaseWorm(DefenceType.NULL);
            worm.speed = 0f;
            Stage.Spawn(worm, new Vector2(5 + i / 10, i % 10 - 4.5f));
        }

        for (int burst = 0; burst < 4; burst++)
            Fire(frames: 45);
        Weapon.ForceTrigger();
        Stage.Wait(2f);
        // Removes the survivors, so that nothing is left to set off new shots while the last ones
        // run out.
        Director.monsterGenerator.ScreenClear(playerAttack: false);
        Stage.Wait(8f);

        // Had nothing been killed, empty pools would say nothing about the chain reactions.
        Assert.True(Director.scoreKeeper.enemyKill > 0);
        Assert.Equal(0, ShotsOnShow);
    }

    private static bool IsWeaponEffect(string name) => Damage.Keys.Any(kind => name.StartsWith(kind.ToString(), StringComparison.Ordinal));

    /// <summary>
    /// Sets the combo needed for each upgrade: zero is met by any combo and int.MaxValue is out of
    /// reach. Level 1 gives zero, then int.MaxValue.
    /// </summary>
    private static void SetLevel(int level) => Weapon.upgradeCombo = [level >= 1 ? 0 : int.MaxValue, level >= 2 ? 0 : int.MaxValue];

    /// <summary>
    /// The step between press and release lets the game see the button down. Released in the same
    /// frame, the tap could go unnoticed.
    /// </summary>
    private void Tap(TouchButton button)
    {
        button.Press();
        Stage.Step();
        button.Release();
    }

    private void Arm(WeaponKind kind, string hero, params RelicType[] relics)
    {
        Stage.StartRun(EmptyField with { Hero = hero, Weapons = RunPlan.Plain(kind), Relics = relics });
        Stage.Wait(1f);
    }

    /// <summary>
    /// Holds fire to the right for the given number of frames, which must be at least 1, then lets
    /// go and runs three more for the release to take effect.
    /// </summary>
    private void Fire(int frames)
    {
        Stage.Shoot(Vector2.UnitX);
        // The frame in which the input map first reports shooting counts as the first, hence one
        // fewer below.
        Stage.WaitUntil(() => Hero.inputHandler.currentInputMap.shooting);
        Stage.Step(frames - 1);
        Stage.Shoot(Vector2.Zero);
        Stage.Step(3);
    }

    /// <summary>A box, at an offset from the hero, that notes its hits and gives no combo for them.</summary>
    private Recorder Gauge(string name, float x, float y, float size = 1f)
    {
        SceneObject box = World.Thing(name, Layers.Enemy, Tags.Enemy).With<BoxCollider>(collider => collider.Size = new Vector2(size));
        box.Transform.Position = Hero.Position + new Vector2(x, y);
        return Scene.Add(box).Add<Recorder>(recorder => recorder.Log = hits);
    }

    private sealed class Recorder : Component, IDestroible
    {
        public event Action? Struck;

        public List<(string, float, DamageType)> Log { get; set; } = [];

        /// <summary>
        /// Logs the hit before raising Struck, so a handler that hides or revives the object can't
        /// lose it. Returning false keeps the combo, and with it the level, as the test set it.
        /// </summary>
        public bool GetAttack(float damage, DamageType damageType, string attackBy)
        {
            Log.Add((Object.Name, damage, damageType));
            Struck?.Invoke();
            return false;
        }

        public DefenceType GetDefenceType() => DefenceType.NULL;
    }
}
