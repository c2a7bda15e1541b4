/*
 * Describes the two splash clips as functions of time. Each clip holds a factory that builds its
 * film; random angles, speeds and places are drawn during that build, and the pose functions then
 * reuse them at every moment, so a piece keeps its path. Pieces are drawn in the order in which
 * they are listed, which is why Sky comes first and Curtain last. Duel relies on HeroPlace
 * depending on nothing but time, since it asks where the hero will be when a shot leaves.
 */
using static Glasswing.Game.ClipBuilding;
using static Glasswing.Game.TitleScenery;

namespace Glasswing.Game;

/// <summary>The splash: shards gather into a flier, which then cuts its way through the hive's swarm.</summary>
internal static class SplashClips
{
    private const float GatheredAt = 0.75f;
    private const float Heading = 12f;
    private const float DroneSpeed = 16f;

    /// <summary>
    /// The shards vanish at 0.75, while the flier fades in from 0.70 to 0.80 and the burst covers
    /// the exchange. From 1.6 the flier leaves upwards by a cube: 2.75 units at 1.8, and 22 at the
    /// end.
    /// </summary>
    public static Clip Gathering { get; } = new(Splash.FirstClip, 2f, () => Film(
        "Gathering",
        Sky(),
        Stars(new(0f, -0.4f)),
        Light("Title_haze", Cyan).Scaled(6f).Fading(time => 0.3f * Ramp(time, 0f, GatheredAt) - 0.3f * Ramp(time, 1.5f, 2f)),
        Group("Shards", 44, _ => GatheringShard()),
        Flier(time => 0.9f - 0.9f * Settle(time, GatheredAt, 1.3f) + 0.7f * Ramp(time, 1.55f, 1.8f))
            .Scaled(0.85f)
            .Fading(time => Ramp(time, GatheredAt - 0.05f, GatheredAt + 0.05f))
            .Moving(time => new(0f, 22f * MathF.Pow(Ramp(time, 1.6f, 2f), 3f))),
        Burst(GatheredAt, 1f, Cyan).Scaled(5f)));

    /// <summary>
    /// Stars and wind drift against the heading, which makes the hero seem to fly. The last of the
    /// 13 duels hits at 2.38 and its burst ends at 2.98, just inside the clip's 3 seconds; more
    /// duels would be cut off.
    /// </summary>
    public static Clip Sortie { get; } = new("CG", 3f, () => Film(
        "Sortie",
        Sky(),
        Nebula(),
        Stars(-7f * Angles.ToVector(Heading)),
        Hive().Moving(time => new(19f - 1.6f * time, 3f)).Growing(time => 0.8f + 0.05f * time),
        Group("Wind", 36, _ => Light("Title_streak", Cyan.WithAlpha(0.22f))
            .Scaled(Rng.Decor.Range(0.8f, 2.2f), 0.3f).Turned(Heading)
            .Drifting(-Rng.Decor.Range(35f, 60f) * Angles.ToVector(Heading))),
        Group("Swarm", 13, Duel),
        new SceneObject("Hero").Moving(HeroPlace).Turned(Heading).Holding(
            Light("Title_streak", Cyan).Scaled(3.5f, 2.2f).Offset(new(-7.5f, 0f)),
            Flier(time => 0.55f * Wave(time, 0.3f)).Scaled(0.4f).Turned(-90f)),
        Curtain(time => 1f - Ramp(time, 0f, 0.2f) + Ramp(time, 2.75f, 3f))));

    /// <summary>
    /// Spirals inwards, faster and faster: halfway to GatheredAt, three quarters of the distance is
    /// still left.
    /// </summary>
    private static SceneObject GatheringShard()
    {
        float angle = Rng.Decor.Angle();
        float distance = Rng.Decor.Range(7f, 24f);
        return Piece("Title_shard").Scaled(Rng.Decor.Range(0.5f, 1.3f))
            .Moving(time => Angles.ToVector(angle + 70f * time) * distance * (1f - MathF.Pow(Ramp(time, 0f, GatheredAt), 2f)))
            .Turning(time => angle + 90f + 120f * time)
            .Fading(time => time < GatheredAt ? Ramp(time, 0f, 0.25f) : 0f);
    }

    /// <summary>
    /// Along the heading, the hero comes from -26 to -10 by 0.7, holds there, and dashes on to 32
    /// between 2.2 and 2.9. A slow bob is added to the height.
    /// </summary>
    private static Vector2 HeroPlace(float time) =>
        Angles.ToVector(Heading) * (-26f + 16f * Settle(time, 0f, 0.7f) + 42f * MathF.Pow(Ramp(time, 2.2f, 2.9f), 3f))
        + new Vector2(0f, 1.6f * Wave(time, 1.7f) - 1.5f);

    /// <summary>One drone flies in, meets the hero's shot and bursts.</summary>
    private static SceneObject Duel(int number)
    {
        const float ShotSeconds = 0.18f;
        const float MuzzleReach = 2.5f;
        float hitAt = 0.7f + 0.14f * number;
        // The height runs through five lanes, -6.2, 1, 8.2, -2.6 and 4.6, and then repeats, so
        // that successive duels are spread out. Only the x is random.
        var meeting = new Vector2(Rng.Decor.Range(3f, 13f), 1f + 3.6f * (number * 2 % 5 - 2));
        Vector2 aim = (meeting - HeroPlace(hitAt - ShotSeconds)).Unit();
        Vector2 muzzle = HeroPlace(hitAt - ShotSeconds) + MuzzleReach * aim;
        // The drone flies down the line of the shot towards the hero: one second before the hit it
        // is 16 units beyond the meeting point, and at hitAt it is there, just as the shot
        // arrives, both disappear and the burst begins.
        return new SceneObject("Duel").Holding(
            Piece("Title_drone").Turned(Angles.Of(aim) + 90f)
                .Moving(time => meeting + aim * DroneSpeed * (hitAt - time))
                .Fading(time => time < hitAt ? 1f : 0f),
            Light("Title_streak", Color.Hex("#ff9a40")).Scaled(1f, 1.4f).Turned(Angles.Of(aim))
                .Moving(time => Vector2.Lerp(muzzle, meeting, Ramp(time, hitAt - ShotSeconds, hitAt)))
                .Fading(time => time > hitAt - ShotSeconds && time < hitAt ? 1f : 0f),
            Burst(hitAt, 0.6f, Color.Hex("#ff5c9a")).Offset(meeting));
    }

    /// <summary>
    /// Spray must hold its pieces before Fading is called, because Fading collects the renderers at
    /// that moment. Growing scales Spray itself, from 0.1 to 1.1, which carries the sparks outwards
    /// and leaves the scale of the whole burst to the caller.
    /// </summary>
    private static SceneObject Burst(float at, float seconds, Color color) => new SceneObject("Burst").Holding(
        Light("Title_haze", Color.White).Scaled(1.4f).Fading(time => Flare(time, at, seconds)),
        new SceneObject("Spray")
            .Holding(Light("Title_ring", color), Group("Sparks", 12, _ => Spark(color)))
            .Growing(time => 0.1f + Settle(time, at, at + seconds))
            .Fading(time => time < at ? 0f : 1f - Ramp(time, at, at + seconds)));

    private static SceneObject Spark(Color color)
    {
        float angle = Rng.Decor.Angle();
        return Light("Title_streak", color).Scaled(0.35f, 0.3f).Turned(angle)
            .Offset(Angles.ToVector(angle) * Rng.Decor.Range(1.5f, 3.8f));
    }
}
