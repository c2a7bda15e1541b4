/*
 * Builds the start screen's backdrop from the shared scenery plus comets, drones, shards and
 * glints of its own. The clip has no end, so its motions either run on with time or repeat by a
 * remainder, while the emblem's rise and the logo's entry belong to the opening. Random traits are
 * drawn while a piece is built and then held by its time functions.
 */
using static Glasswing.Game.ClipBuilding;
using static Glasswing.Game.TitleScenery;

namespace Glasswing.Game;

/// <summary>The start screen's endless backdrop: the emblem and the logo, high above the hive.</summary>
internal static class TitleClip
{
    private static readonly Vector2 HivePlace = new(20.5f, -13.5f);

    /// <summary>
    /// Later pieces cover earlier ones, so the curtain must stay last. The emblem's rise and the
    /// opening of its wings in Emblem share the span from 0 to 1.2 seconds; change them together.
    /// </summary>
    public static Clip Backdrop { get; } = new("Title", float.PositiveInfinity, () => Film(
        "Title",
        Sky(),
        Nebula(),
        Stars(new(-0.35f, -0.12f)),
        Group("Comets", 3, Comet),
        Hive().Offset(HivePlace).Scaled(1.05f),
        Group("Patrol", 7, Patrol),
        Group("Shards", 26, _ => Shard()),
        Emblem().Moving(time => new(0f, 3.9f + 0.35f * Wave(time, 3.6f) - 1.5f * (1f - Settle(time, 0f, 1.2f)))),
        Piece("Logo").Offset(new(0f, -3.9f))
            .Growing(time => 1.3f - 0.14f * Settle(time, 0.1f, 1.1f))
            .Fading(time => Ramp(time, 0.1f, 0.5f)),
        Glint(new(-10.3f, -2.65f), 1.2f),
        Glint(new(5.45f, -2.65f), 2.9f),
        Glint(new(11.4f, -5.1f), 4.1f),
        Curtain(time => 1f - Ramp(time, 0f, 0.35f))));

    /// <summary>
    /// The weights 0.8 and 0.2 add up to 1, so the fold keeps within Flier's 0 to 1 as long as
    /// Settle and Wave do.
    /// </summary>
    private static SceneObject Emblem() => new SceneObject("Emblem").Holding(
        Light("Title_haze", Cyan).Scaled(6.5f).Fading(time => 0.34f - 0.1f * Wave(time, 3.6f)),
        Light("Title_dial", Cyan.WithAlpha(0.3f)).Scaled(0.95f).Turning(time => -3f * time),
        Flier(time => 0.8f * (1f - Settle(time, 0f, 1.2f)) + 0.2f * Wave(time, 3.6f)).Scaled(1.05f));

    private static SceneObject Glint(Vector2 place, float at)
    {
        // The remainder never reaches 5, so at + 0.7 must stay below it: the latest glint starts
        // at 4.1 and ends at 4.8.
        const float Period = 5f;
        return Light("Title_star", Color.White).Offset(place)
            .Turning(time => 50f * time)
            .Growing(time => 2.4f * float.SinPi(Ramp(time % Period, at, at + 0.7f)));
    }

    private static SceneObject Shard()
    {
        float nearness = Rng.Decor.Value;
        float spin = Rng.Decor.Range(-25f, 25f);
        float tumble = Rng.Decor.Range(3f, 8f);
        // Squaring keeps middling shards small: a nearness of 0.5 gives 0.4, and 1 gives 0.85.
        float size = 0.25f + 0.6f * nearness * nearness;
        // The added 20 seconds spread the first angles: a spin of 10 starts at 200 degrees, where
        // time alone would start all at 0.
        return Piece("Title_shard")
            .Drifting(new Vector2(-0.5f, 0.7f) * (0.4f + nearness))
            .Turning(time => spin * (time + 20f))
            .Growing(time => size * new Vector2(0.2f + 0.8f * Wave(time + 20f, tumble), 1f))
            .Fading(time => 0.25f + 0.55f * Wave(time + 20f, tumble));
    }

    private static SceneObject Comet(int number)
    {
        const float Heading = 205f;
        var start = new Vector2(-8f + 14f * number, 13f - 2f * number);
        float period = 6f + 2.3f * number;
        // The jump back to the start falls where the ramp's sine is 0, so it goes unseen.
        return Light("Title_streak", Color.White).Scaled(1.2f, 0.3f).Turned(Heading)
            .Moving(time => start + Angles.ToVector(Heading) * 16f * (time % period - 2f))
            .Fading(time => 0.7f * float.SinPi(Ramp(time % period, 2f + 0.2f * number, 3f + 0.2f * number)));
    }

    /// <summary>A drone of a wedge that circles the hive.</summary>
    private static SceneObject Patrol(int number)
    {
        // The wing number sets both radius and lag: wing 0 leads at 13.2, while wings -3 and 3
        // trail by 7.8 degrees at 11.7 and 14.7.
        int wing = number - 3;
        return new SceneObject("Orbit").Offset(HivePlace)
            .Turning(time => 50f + (3.5f * time + 55f) % 160f - 2.6f * Math.Abs(wing))
            .Holding(Piece("Title_drone").Scaled(0.26f).Offset(new(13.2f + 0.5f * wing, 0f)));
    }
}
