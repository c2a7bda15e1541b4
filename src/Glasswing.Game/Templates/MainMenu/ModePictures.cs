/*
 * Builds a layered, animated scene for a game mode, at a fixed size that callers scale or pin as
 * they need. Of picks a list of pieces by mode and hangs it over stars inside a masked sky, so a
 * stream or ring that runs past the edge is cut off there. Order in a list is drawing order: a
 * haze comes first and the flier from Hero last. Positions count from the middle of the picture
 * with y upwards, and headings are degrees counterclockwise from the right, so a flier with
 * heading 90 looks up.
 */
using static Glasswing.Game.Diorama;

namespace Glasswing.Game;

/// <summary>A moving picture of each mode, staged with the game's own cast.</summary>
public static class ModePictures
{
    /// <summary>
    /// With positions counted from the middle, a scene shows x from -580 to 580 and y from -420 to
    /// 420. The quest page derives the place of its text from this width, and the rank page its
    /// picture's scale, so a change here moves both layouts.
    /// </summary>
    public const float Width = 1160f;
    public const float Height = 840f;

    private static readonly Color Pink = Color.Hex("#ff2d7a");
    private static readonly Color Violet = Color.Hex("#7a48ff");
    private static readonly Color Orange = Color.Hex("#ff8a30");
    /// <summary>
    /// Dims the streams of drones and rocks, so that they read as far behind the pieces left in
    /// full colour.
    /// </summary>
    private static readonly Color Distant = Color.Hex("#998ccc");

    /// <summary>
    /// Builds new objects on each call, so one mode can be pictured on several screens at once. A
    /// mode without an arm of its own gets the asteroid scene instead of an exception. The mask
    /// sits on the inner "View", not on the returned object, which lets a caller hang a frame on
    /// the result that reaches past its edge.
    /// </summary>
    public static SceneObject Of(GameMode mode) => Ui.Rect(mode.ToString(), Width, Height).Holding(
        Ui.Image("View", "UiSky").Stretched().Decor().With<Mask>()
            .Holding(Ui.Group("Stars").With<TwinklingStars>().Decor())
            .Holding(mode switch
            {
                GameMode.ENDLESS => Endless(),
                GameMode.GOAL => Goal(),
                GameMode.BOSSRUSH => BossRush(),
                GameMode.HARDCORE => HardCore(),
                _ => Asteroids(),
            }));

    /// <summary>The swarm pours out of the hive, and one flier meets it.</summary>
    private static SceneObject[] Endless() =>
    [
        Light("Title_haze", Violet.WithAlpha(0.6f), 4f).At(300f, 200f),
        Prop("Title_hive", 0.4f).At(420f, 300f).Spun(2f),
        Prop("Title_hiveShade", 0.4f).At(420f, 300f),
        Stream("Title_drone", 44, heading: 212f, speed: 110f, scale: 0.3f).Tinted(Distant),
        Light("Fx_Burst", Orange, 1.1f).At(95f, 30f).Spun(40f),
        Actor("basic_knight", "armor").Scaled(1.15f).At(420f, -30f).Facing(198f),
        Actor("basic_worker", "nano").Scaled(1.25f).At(170f, 80f).Facing(212f),
        Actor("basic_excavator", "shield").Scaled(1.25f).At(-70f, 260f).Facing(232f),
        Actor("high_speed_worker", "none").Scaled(1.25f).At(230f, -250f).Facing(178f),
        Light("Title_haze", Theme.Cyan.WithAlpha(0.4f), 1.8f).At(-290f, -200f),
        Hero("uno", "SubmachineGun", -290f, -200f, heading: 31f).Holding(Shot(165f), Shot(225f)),
    ];

    /// <summary>A trail of coins leads to the medal.</summary>
    private static SceneObject[] Goal() =>
    [
        Light("Title_haze", Theme.Amber.WithAlpha(0.55f), 3.2f).At(250f, 110f),
        Ring(12, 230f, _ => Light("Fx_Ray", Theme.Amber.WithAlpha(0.22f), 1.7f)).At(250f, 110f).Spun(6f),
        Light("Title_dial", Theme.Amber, 0.36f).At(250f, 110f).Spun(-10f),
        Stream("Coin", 26, heading: 205f, speed: 120f, scale: 0.9f, tumble: 90f),
        Ring(8, 215f, _ => Prop("BigCoin", 0.8f)).At(250f, 110f).Spun(18f),
        Prop("Medal_won", 2.5f).At(250f, 110f),
        Hero("Reed", "LaserPistol", -300f, -190f, heading: 28f),
    ];

    /// <summary>The giants stand in line.</summary>
    private static SceneObject[] BossRush() =>
    [
        Light("Title_haze", Pink.WithAlpha(0.55f), 4.4f).At(0f, 200f),
        Wind(Pink.WithAlpha(0.3f), 16, heading: 270f, speed: 500f),
        Actor("Deziz").Scaled(0.6f).At(-390f, -50f).Facing(320f),
        Actor("Drennock").Scaled(0.6f).At(390f, -70f).Facing(220f),
        Actor("artillery").Scaled(0.66f).At(0f, 225f),
        Hero("Valen", "RailGun", 0f, -270f, heading: 90f).Scaled(1f),
    ];

    /// <summary>A ring with no way out, and the hive all round the flier.</summary>
    private static SceneObject[] HardCore() =>
    [
        Light("Title_haze", Theme.Red.WithAlpha(0.5f), 4f),
        Light("Title_dial", Theme.Red.WithAlpha(0.6f), 0.68f).Spun(-5f),
        Light("Title_ring", Theme.Red, 1.4f),
        Ring(28, 392f, _ => Prop("ArenaMarker", 0.6f)).Spun(4f),
        Ring(6, 290f, index => Actor(index % 2 == 0 ? "high_speed_knight" : "suicide_excavator").Turned(180f)).Spun(-9f),
        Ring(12, 180f, _ => Prop("Shot_dart", 0.55f).Turned(180f)).Spun(22f),
        Hero("Tap", "TeslaRifle", 0f, 0f, heading: 70f).Scaled(1.1f),
    ];

    /// <summary>A flier threads the falling rocks.</summary>
    private static SceneObject[] Asteroids() =>
    [
        Light("Title_haze", Orange.WithAlpha(0.5f), 4.4f).At(-400f, 300f),
        Wind(Orange.WithAlpha(0.4f), 22, heading: 325f, speed: 700f),
        Stream("Asteroid_3_none", 15, heading: 325f, speed: 130f, scale: 0.3f, tumble: 50f).Tinted(Distant),
        Stream("Asteroid_5_armor", 6, heading: 325f, speed: 200f, scale: 0.5f, tumble: 40f).Tinted(Distant),
        Light("Title_streak", Theme.Cyan, 1f).At(30f, -14f).Turned(148f).Sized(300f, 60f),
        Prop("Asteroid_1_nano", 1.45f).At(-250f, 160f).Spun(9f),
        Light("Fx_Burst", Theme.Cyan, 0.9f).At(-110f, 74f).Spun(-60f),
        Prop("Asteroid_4_armor", 0.75f).At(300f, 230f).Spun(-22f),
        Prop("Asteroid_2_shield", 0.85f).At(-280f, -260f).Spun(16f),
        Hero("uno", "LaserCannon", 280f, -170f, heading: 148f),
    ];

    /// <summary>
    /// The heading has to be worked out from the target's place. In Asteroids the flier at (280,
    /// -170) aims at the rock at (-250, 160): the offset (-530, 330) points at 148 degrees, and the
    /// streak and the burst lie on that same line, so they must move with either end. The scale is
    /// a default that BossRush and HardCore replace by calling Scaled again.
    /// </summary>
    private static SceneObject Hero(string skeleton, string weapon, float x, float y, float heading) =>
        Actor(skeleton, weapon, "flame_big").Scaled(1.6f).At(x, y).Facing(heading);

    /// <summary>
    /// Meant as a child of Hero, so the distance runs along the flier's own forward axis and turns
    /// and grows with it: 165 ahead at scale 1.6 is 264 units in the picture.
    /// </summary>
    private static SceneObject Shot(float ahead) => Prop("Bullet0", 0.8f).At(0f, ahead);
}
