/*
 * Fires the three bullet weapons, or single bullets made directly, and checks their heading, their
 * hits, how they split and how long overheating locks a weapon.
 */
namespace Glasswing.Game.Tests;

public sealed class BulletWeaponTests : RunTest
{
    /// <summary>
    /// The pool's list also holds idle bullets, hence the filter. It is evaluated at each use, so
    /// it shows the bullets of that moment.
    /// </summary>
    private static IEnumerable<Bullet> Flying => ResourcesManager.bulletPool.objectList.Cast<Bullet>().Where(bullet => bullet.InUse);

    [Theory]
    [InlineData(Heroes.Uno)]
    [InlineData(Heroes.Reed)]
    [InlineData(Heroes.Valen)]
    [InlineData(Heroes.Davezu)]
    public void Shots_leave_the_muzzle_along_the_aim_all_round_the_circle(string hero)
    {
        Stage.StartRun(EmptyField with { Hero = hero, Weapons = RunPlan.Plain(WeaponKind.ShotGun, WeaponKind.SubmachineGun, WeaponKind.RailGun) });
        GameMaster.saveData.autoAim = false;
        for (int slot = 0; slot < 3; slot++)
        {
            Hero.SwitchWeapon(slot);
            // Without scatter, every bullet can be held to within one degree of the aim.
            Hero.currentWeapon.bulletScatter = [0, 0, 0];
            for (float angle = 0f; angle < 360f; angle += 22.5f)
            {
                Hero.inputHandler.joyViewPos = Angles.ToVector(angle) * 150f;
                Stage.Wait(1.5f);
                // Clears away earlier bullets, so that only the next shot is judged. ToList takes
                // a copy first, because Recycle changes what the filter looks at.
                Flying.ToList().ForEach(bullet => bullet.Recycle());
                Hero.currentWeapon.Shoot(split: false, multi: false);

                Assert.NotEmpty(Flying);
                Assert.All(Flying, bullet => Assert.True(Tools.AngleDiff(Angles.Of(bullet.Transform.Up), angle) < 1f));
                Assert.True(Tools.AngleDiff(Tools.AngleOfTwoPoint(Hero.Position, Hero.currentWeapon.GetMuzzlePos()), angle) < 15f);
            }
        }
    }

    [Fact]
    public void The_fastest_bullet_never_passes_through_a_worm()
    {
        Stage.StartRun(EmptyField);
        BaseWorm worm = Dummy(new Vector2(8f, 0f));
        for (int shot = 0; shot < 40; shot++)
        {
            // The start moves back from 3 to 4.95 in steps of 0.05, so that the bullet meets the
            // worm at different points of its stride.
            Bullet.CreateBullet("Bullet0", worm.Position - new Vector2(3f + shot * 0.05f, 0f), -90f, Tags.Player, 1f, 20f, speed: 1.2f);
            Stage.Step(10);
        }
        Assert.Equal(worm.totalHP - 40f, worm.currHP);
    }

    [Fact]
    public void A_split_bullet_becomes_two_of_half_the_damage_that_spare_what_it_hit()
    {
        Stage.StartRun(EmptyField);
        BaseWorm worm = Dummy(new Vector2(0f, 6f));
        Bullet.CreateBullet("Bullet0", Hero.Position, 0f, Tags.Player, 8f, 10f, speed: 0.2f, split: 3);
        Stage.WaitUntil(() => worm.currHP < worm.totalHP);

        // A bullet of damage 8 and split 3 leaves two of damage 4 and split 2. Sorting makes their
        // order in the pool irrelevant.
        Assert.Equal([(-45f, 4f, 2), (45f, 4f, 2)], Flying.Select(half => (MathF.Round(Angles.Signed(half.Transform.Angle)), half.attackPower, half.split)).Order());
        Stage.Wait(1f);
        Assert.Equal(worm.totalHP - 8f, worm.currHP);
    }

    [Fact]
    public void Unbroken_fire_locks_a_weapon_and_the_lock_runs_out()
    {
        Stage.StartRun(EmptyField with { Weapons = RunPlan.Plain(WeaponKind.ShotGun) });
        Stage.Shoot(Vector2.UnitX);
        Stage.WaitUntil(() => Hero.currentWeapon.coolingDown, seconds: 40f);
        Assert.InRange(Director.RunTime, 27f, 32f);
        // Fire is still held, so a bullet shows as soon as the lock ends, between 7.9 and 8.1
        // seconds after it began.
        Stage.Wait(7.9f);
        Assert.Empty(Flying);
        Stage.Wait(0.2f);
        Assert.NotEmpty(Flying);
    }
}
