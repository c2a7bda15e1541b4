/*
 * Holds fire on a weapon and checks its rate of shots, or the cannon's rate of charge, against
 * exact figures.
 */
namespace Glasswing.Game.Tests;

/// <summary>An interval of a whole number of frames must not come out a frame longer for the clock's rounding.</summary>
public sealed class CadenceTests : RunTest
{
    [Theory]
    [InlineData(WeaponKind.LaserRifle, Heroes.Uno, 200)]
    [InlineData(WeaponKind.TeslaPistol, Heroes.Uno, 200)]
    [InlineData(WeaponKind.LaserPistol, Heroes.Uno, 100)]
    [InlineData(WeaponKind.LaserPistol, Heroes.Davezu, 120)]
    public void A_weapon_at_top_level_keeps_its_interval(WeaponKind kind, string hero, int shotsInTenSeconds)
    {
        Stage.StartRun(EmptyField with { Hero = hero, Weapons = RunPlan.Plain(kind) });
        (Hero.cleanCombo, Hero.combo) = (false, 500);
        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(1f);

        int shots = 0;
        // 600 frames are ten seconds, so 200 shots mean one every three frames, 120 every five and
        // 100 every six.
        for (int frame = 0; frame < 600; frame++)
        {
            Stage.Step();
            if (Hero.currentWeapon.lastFireTime == Clock.Now)
                shots++;
        }
        Assert.Equal(shotsInTenSeconds, shots);
    }

    [Fact]
    public void The_laser_cannon_is_half_charged_after_ten_seconds()
    {
        Stage.StartRun(EmptyField with { Weapons = RunPlan.Plain(WeaponKind.LaserCannon) });
        Stage.Shoot(Vector2.UnitX);
        // Half a charge in ten seconds is 0.05 a second, so the extra tenth adds about 0.005,
        // which the tolerance of 0.006 allows.
        Stage.Wait(10.1f);
        Assert.Equal(0.5f, ((LaserCannon)Hero.currentWeapon).chargeLevel, 0.006f);
    }
}
