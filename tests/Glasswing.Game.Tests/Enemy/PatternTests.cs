/*
 * Measures the bullet patterns that elites and their turrets fire. FireCycle restarts a given
 * DanmakuBuilder and gathers one full cycle of its bullets as Shot records with their length in
 * time, and the tests compare count, look, direction and duration. Because it watches every bullet
 * on the field, only one pattern may be firing while it runs. The remaining tests follow a
 * pattern's or turret's own state over longer times.
 */
namespace Glasswing.Game.Tests;

public sealed class PatternTests : FieldTest
{
    /// <summary>
    /// The columns are the pattern's name, the number in its bullet sprite, the bullets and seconds
    /// of one cycle, and a highest count where it may vary.
    /// </summary>
    [Theory]
    [InlineData("I", 1, 159, 1.2f)]
    [InlineData("II", 2, 10, 1.8f)]
    [InlineData("III", 3, 67, 1.38f)]
    [InlineData("IV", 4, 25, 1.6f)]
    [InlineData("V", 5, 150, 2.4f)]
    [InlineData("VI", 6, 9, 1.2f)]
    [InlineData("VII", 7, 72, 7f)]
    [InlineData("VIII", 8, 42, 5f, 50)]
    [InlineData("IX", 9, 50, 4f)]
    [InlineData("X", 10, 30, 1.2f)]
    [InlineData("XI", 11, 10, 0f)]
    [InlineData("XII", 12, 30, 1.2f)]
    public void An_elite_and_its_turret_each_fire_a_whole_cycle_and_then_rest(
        string name, int look, int bullets, float seconds, int? mostBullets = null)
    {
        ResourcesManager.bulletPool.maxCount = 0;
        BaseWorm gunner = Elite(Enum.Parse<EliteType>("DANMAKU_" + name));
        WatchCycle(gunner.myEliteManager!.danmaku.Single());
        // The first gunner has to go before the turret is measured, or its bullets would be
        // counted as the turret's.
        gunner.Suicide();

        Elite(Enum.Parse<EliteType>("TURRET_" + name));
        Stage.Step(2);
        WatchCycle(Assert.Single(Shown<Turret>()).danmakus.Single());

        void WatchCycle(DanmakuBuilder pattern)
        {
            (List<Shot> shots, float length) = FireCycle(pattern);
            Assert.All(shots, shot => Assert.Equal($"Spine:Bullet_{look}", shot.Look));
            // A gap can run a frame over, which also decides how many bullets fit into the one timed pattern.
            Assert.InRange(length, seconds - 0.02f, seconds * 1.18f + 0.02f);
            Assert.InRange(shots.Count, bullets, mostBullets ?? bullets);

            float ended = pattern.timer;
            // The field must empty first, so that the next bullet seen belongs to a new cycle and
            // marks the end of the rest.
            Stage.WaitUntil(() => Shown<Bullet>().Count == 0);
            Stage.WaitUntil(() => Shown<Bullet>().Count > 0);
            Assert.Equal(name == "VIII" ? 10f : 5f, Clock.Since(ended), 0.06f);
        }
    }

    [Theory]
    [InlineData("II")]
    [InlineData("VIII")]
    [InlineData("XI")]
    [InlineData("XII")]
    public void Aimed_patterns_fly_at_the_hero(string name)
    {
        Turret turret = Turret.Create(Hero.Position + new Vector2(12f, 9f), [name]);
        // The hero is 15 units away, since 12 and 9 make a 3-4-5 triangle, so the unit vector
        // toward it is (-0.8, -0.6).
        Assert.All(FireCycle(turret.danmakus[0]).Shots, shot => AssertNear(new Vector2(-0.8f, -0.6f), shot.Heading));
    }

    [Fact]
    public void The_ring_leaves_its_gap_toward_the_hero()
    {
        Turret turret = Turret.Create(Hero.Position + new Vector2(15f, 0f), ["I"]);
        // The turret is to the right of the hero, which puts the hero at 180 degrees. No shot may
        // come closer to that line than 24 degrees.
        float nearest = FireCycle(turret.danmakus[0]).Shots.Min(shot => Tools.AngleDiff(Tools.Vec2Deg(shot.Heading), 180f));
        Assert.Equal(24f, nearest, 0.1f);
    }

    [Fact]
    public void The_mill_bursts_into_fans_and_keeps_turning_from_cycle_to_cycle()
    {
        DanmakuBuilder mill = Turret.Create(Hero.Position + new Vector2(30f, 0f), ["VII"]).danmakus[0];
        // Fragments are told from the bullets they burst from by an attack power below 1.
        Stage.WaitUntil(() => Shown<Bullet>().Any(bullet => bullet.attackPower < 1f));
        Assert.Equal(10, Shown<Bullet>().Count(bullet => bullet.attackPower < 1f));
        // subCount falls back to zero when the cycle ends, while the angle must stay where the
        // turning left it.
        Stage.WaitUntil(() => mill.subCount == 0);
        Assert.Equal(180f, mill.shooterAngle);
    }

    [Fact]
    public void One_turret_runs_all_the_patterns_and_outlives_its_elite_for_thirty_seconds()
    {
        BaseWorm elite = Elite(EliteType.TURRET_II, EliteType.TURRET_V);
        // At 19 seconds one turret carries both patterns. The elite dies at 21, both its turrets
        // are still there at 29, and the first has gone by 31.
        Stage.Wait(19f);
        Turret first = Assert.Single(Shown<Turret>());
        Assert.Equal(["II", "V"], first.danmakus.Select(pattern => pattern.myType));
        Stage.Wait(2f);
        elite.Suicide();
        Stage.Wait(8f);
        Assert.Equal(2, Shown<Turret>().Count);
        Stage.Wait(2f);
        Assert.False(first.InUse);
        // A turret created afterwards has just its own pattern and keeps nothing of II and V.
        Assert.Single(Turret.Create(Vector2.One * 20f, ["I"]).danmakus);
    }

    /// <summary>Starts a cycle now, and gathers what it fires but for fragments.</summary>
    private (List<Shot> Shots, float Seconds) FireCycle(DanmakuBuilder pattern)
    {
        // An infinite timer holds the pattern back while older bullets clear for five seconds.
        // Negative infinity then makes it due at once, with its counters reset.
        pattern.timer = float.PositiveInfinity;
        Stage.Wait(5f);
        (pattern.timer, pattern.subCount, pattern.shooterAngle, pattern.viiiMark) = (float.NegativeInfinity, 0, 0f, false);
        var shots = new Dictionary<int, Shot>();
        // The cycle begins in the next step, so the measurement starts there too.
        float start = Clock.Now + Clock.Step;
        Stage.WaitUntil(() =>
        {
            foreach (Bullet bullet in Shown<Bullet>().Where(bullet => bullet.attackPower == 1f))
                shots.TryAdd(bullet.myCollider.Life, new Shot(bullet.origenSpriteName, bullet.Transform.Up));
            // The timer stays at negative infinity until the pattern finishes and writes the time
            // into it.
            return pattern.timer > 0f;
        });
        return ([.. shots.Values], Clock.Since(start));
    }

    private sealed record Shot(string Look, Vector2 Heading);
}
