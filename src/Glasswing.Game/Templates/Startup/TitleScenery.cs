/*
 * Supplies the sky, stars, nebula, hive and emblem from which a title clip is put together. A
 * piece's pose is worked out from the clip's time, with random traits drawn once as it is built,
 * so no state is carried from frame to frame. The order is the caller's to keep: the sky goes
 * first and the curtain last.
 */
using static Glasswing.Game.ClipBuilding;

namespace Glasswing.Game;

/// <summary>The sets and actors that the title clips share.</summary>
internal static class TitleScenery
{
    /// <summary>
    /// Equal to Theme.Cyan but separate from it, so a change to one does not reach the other.
    /// </summary>
    public static readonly Color Cyan = Color.Hex("#2ad4ff");
    public static readonly Color Violet = Color.Hex("#7a48ff");
    public static readonly Color Magenta = Color.Hex("#e230cc");

    /// <summary>Fills the view of the widest window.</summary>
    public static readonly Vector2 Field = new(64f, 28f);

    /// <summary>
    /// Curtain reuses this piece, so its size must cover the view for both.
    /// </summary>
    public static SceneObject Sky() => Piece("Title_sky").Scaled(120f, 3.2f);

    /// <summary>Covers everything written before it.</summary>
    public static SceneObject Curtain(Func<float, float> alpha) => Sky().Fading(alpha);

    /// <summary>Twinkling stars, of which the nearest move at <paramref name="velocity"/>.</summary>
    public static SceneObject Stars(Vector2 velocity) => Group("Stars", 240, _ =>
    {
        // The fourth power leaves few stars near: a draw of 0.5 gives 0.06, hence a scale of about
        // 0.19 against 0.61 for the nearest, and roughly 0.3 of its speed.
        float nearness = MathF.Pow(Rng.Decor.Value, 4f);
        float period = Rng.Decor.Range(1.5f, 5f);
        return Light("Title_star", Color.Lerp(Color.White, Cyan, Rng.Decor.Range(0f, 0.6f)))
            .Scaled(0.16f + 0.45f * nearness)
            .Drifting(velocity * (0.25f + 0.75f * nearness))
            .Fading(time => 0.35f + 0.65f * Wave(time + 20f, period));
    });

    /// <summary>
    /// The last figure is the seconds of a cloud's round. The four share no common factor, so the
    /// whole pattern takes over a day to repeat.
    /// </summary>
    public static SceneObject Nebula() => new SceneObject("Nebula").Holding(
        Cloud(Violet, new(-14f, 6f), 11f, 0.3f, 17f),
        Cloud(Color.Hex("#1450ff"), new(10f, 9f), 12f, 0.26f, 23f),
        Cloud(Magenta, new(15f, -7f), 9f, 0.2f, 13f),
        Cloud(Cyan, new(-18f, -10f), 8f, 0.14f, 19f));

    /// <summary>The machines' world, turning under a fixed light.</summary>
    public static SceneObject Hive() =>
        new SceneObject("Hive").Holding(Piece("Title_hive").Turning(time => 12f + 1.2f * time), Piece("Title_hiveShade"));

    /// <summary>The emblem, facing up. <paramref name="fold"/> closes its wings, from 0 to 1.</summary>
    public static SceneObject Flier(Func<float, float> fold) => new SceneObject("Flier").Holding(
        Wings(fold).Scaled(-1f, 1f),
        Wings(fold),
        Hinged("Emblem_body"));

    /// <summary>Starts anywhere in the field and wraps round its edges.</summary>
    public static SceneObject Drifting(this SceneObject piece, Vector2 velocity)
    {
        // Drawn once, outside the time function; drawn inside, the piece would leap about at each
        // evaluation.
        Vector2 start = new Vector2(Rng.Decor.Value, Rng.Decor.Value) * Field;
        return piece.Moving(time => new(Wrap(start.X + velocity.X * time, Field.X), Wrap(start.Y + velocity.Y * time, Field.Y)));
    }

    /// <summary>
    /// Builds one side only; Flier mirrors a second copy with a scale of -1. At a fold of 1 the
    /// fore wing has no width, while the hind keeps 0.15 of its own.
    /// </summary>
    private static SceneObject Wings(Func<float, float> fold)
    {
        // Makes the hind wing follow the fore. During the first 0.06 seconds it asks for the fold
        // at a time below 0, which the function passed in must accept.
        const float HindLag = 0.06f;
        return new SceneObject("Wings").Holding(
            Hinged("Emblem_hind").Offset(new(0.3f, -0.05f))
                .Growing(time => new Vector2(1f - 0.85f * fold(time - HindLag), 1f))
                .Turning(time => -6f * fold(time - HindLag)),
            Hinged("Emblem_fore").Offset(new(0.35f, 0.2f))
                .Growing(time => new Vector2(1f - fold(time), 1f))
                .Turning(time => 10f * fold(time)));
    }

    /// <summary>
    /// Circles its place at a radius of 2 while its strength varies twice a round.
    /// </summary>
    private static SceneObject Cloud(Color color, Vector2 place, float size, float strength, float period) =>
        Light("Title_haze", color).Scaled(size, size * 0.6f).Turned(20f)
            .Moving(time => place + 2f * Angles.ToVector(360f * time / period))
            .Fading(time => strength * (0.75f + 0.25f * Wave(time, period / 2f)));
}
