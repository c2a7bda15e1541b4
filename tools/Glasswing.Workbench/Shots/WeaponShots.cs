/*
 * Fires each weapon in four new runs and takes a picture a set number of frames after a shot. The
 * shot methods only choose the weapon and its timing; Show does the rest. Its local Take starts a
 * run without spawns, places sturdy worms, holds fire, and waits for the exact step of a shot, so
 * that the same phase of the effect is caught each time.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Each weapon at its top level against a few worms: plain, with split and multi, and in Valen's and Davezu's hands.</summary>
internal static class WeaponShots
{
    private static readonly Vector2[] Worms = [new(6, 0.3f), new(8.5f, 2.8f), new(8, -2.2f), new(11, 1), new(12, -4), new(13, 5)];

    private static readonly RelicType[] SplitAndMulti =
    [
        RelicType.SPLIT_BULLET, RelicType.SPLIT_LASER, RelicType.SPLIT_ARC,
        RelicType.MULTI_BULLET, RelicType.MULTI_LASER, RelicType.MULTI_ARC,
    ];

    [Shot]
    private static void ShotGun(Stage stage) => Show(stage, WeaponKind.ShotGun);

    [Shot]
    private static void SubmachineGun(Stage stage) => Show(stage, WeaponKind.SubmachineGun);

    [Shot]
    private static void RailGun(Stage stage) => Show(stage, WeaponKind.RailGun);

    /// <summary>
    /// With 0 frames the picture is taken in the very step of the shot.
    /// </summary>
    [Shot]
    private static void LaserPistol(Stage stage) => Show(stage, WeaponKind.LaserPistol, framesAfterShot: 0);

    [Shot]
    private static void LaserRifle(Stage stage) => Show(stage, WeaponKind.LaserRifle);

    [Shot]
    private static void LaserCannon(Stage stage) => Show(stage, WeaponKind.LaserCannon, framesAfterShot: 4, holdSeconds: 5f);

    [Shot]
    private static void TeslaPistol(Stage stage) => Show(stage, WeaponKind.TeslaPistol, framesAfterShot: 1);

    [Shot]
    private static void TeslaRifle(Stage stage) => Show(stage, WeaponKind.TeslaRifle, framesAfterShot: 1);

    [Shot]
    private static void ThunderCannon(Stage stage) => Show(stage, WeaponKind.ThunderCannon, framesAfterShot: 55, holdSeconds: 1.3f);

    /// <summary>
    /// The frames are counted from the shot to the picture. The seconds are how long fire is held
    /// before that shot is awaited, which for a charge weapon is its charging time.
    /// </summary>
    private static void Show(Stage stage, WeaponKind kind, int framesAfterShot = 3, float holdSeconds = 0.6f)
    {
        Take("", Heroes.Uno, []);
        Take("split", Heroes.Reed, SplitAndMulti);
        Take("Valen", Heroes.Valen, []);
        Take("Davezu", Heroes.Davezu, []);

        void Take(string caption, string hero, RelicType[] relics)
        {
            stage.StartRun(new RunPlan { Hero = hero, Weapons = RunPlan.Plain(kind), Relics = relics, Spawns = false });
            Weapon weapon = Director.player.currentWeapon;
            // With both thresholds at zero, the top level needs no combo.
            weapon.upgradeCombo = [0, 0];
            foreach (Vector2 place in Worms)
            {
                // Speed 0 keeps the worm where it is placed, and the large health below lets it
                // outlast the shots.
                BaseWorm worm = stage.Spawn(new BaseWorm(DefenceType.NULL) { speed = 0f }, place);
                worm.currHP = worm.totalHP = 100_000f;
            }

            stage.Shoot(Vector2.UnitX);
            stage.Wait(holdSeconds);
            // A charge weapon is let go here and the shot is awaited afterwards. The others keep
            // firing, so a later shot of theirs is caught.
            if (weapon is ChargeWeapon)
                stage.Shoot(Vector2.Zero);
            AddEnemyBullets();
            // The times are equal only while the clock still stands at the moment of the shot, so
            // the frames below count from exactly there.
            stage.WaitUntil(() => weapon.lastFireTime == Clock.Now);
            stage.Step(framesAfterShot);
            stage.Picture(caption);
            // Releases the fire input before the next run starts.
            stage.Shoot(Vector2.Zero);
        }
    }

    /// <summary>They hang across the line of fire, where they must stay easy to see.</summary>
    private static void AddEnemyBullets()
    {
        // Gives y = -3, -1, 1 and 3, so four bullets with no speed and no damage.
        for (int y = -3; y <= 3; y += 2)
        {
            Vector2 place = Director.player.Position + new Vector2(4.5f, y);
            Bullet.CreateBullet("Bullet3", place, 90f, Tags.Enemy, damage: 0f, fireRange: 1f, speed: 0f, trailEffctName: "");
        }
    }
}
