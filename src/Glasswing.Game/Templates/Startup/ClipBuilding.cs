namespace Glasswing.Game;

/// <summary>The words that the title clips are written in. Places are in world units from the middle of the view.</summary>
internal static class ClipBuilding
{
    /// <summary>A clip's root. Its pieces cover the world and are drawn in the order in which they are written.</summary>
    public static SceneObject Film(string name, params IEnumerable<SceneObject> pieces)
    {
        SceneObject film = new SceneObject(name).Holding(pieces);
        foreach ((int order, SpriteRenderer piece) in film.AllInTree<SpriteRenderer>().Index())
            (piece.SortingLayer, piece.Order) = (SortingLayer.EnemyBullet, order);
        return film;
    }

    public static SceneObject Group(string name, int count, Func<int, SceneObject> member) =>
        new SceneObject(name).Holding(Enumerable.Range(0, count).Select(member));

    public static SceneObject Piece(string sprite) =>
        new SceneObject(sprite).With<SpriteRenderer>(renderer => renderer.Sprite = Sprites.Get(sprite));

    /// <summary>A piece that adds its light to what lies behind it.</summary>
    public static SceneObject Light(string sprite, Color color) =>
        new SceneObject(sprite).With<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.Color, renderer.Additive) = (Sprites.Get(sprite), color, true));

    /// <summary>A piece that turns and scales about its drawing's point (0, 0).</summary>
    public static SceneObject Hinged(string sprite) =>
        new SceneObject("Hinge").Holding(Piece(sprite).Offset(Sprites.Get(sprite).Centre / Sprite.PixelsPerUnit));

    public static SceneObject Offset(this SceneObject piece, Vector2 place)
    {
        piece.Transform.LocalPosition = place;
        return piece;
    }

    public static SceneObject Scaled(this SceneObject piece, float x, float y)
    {
        piece.Transform.LocalScale = new Vector2(x, y);
        return piece;
    }

    public static SceneObject Moving(this SceneObject piece, Func<float, Vector2> place) =>
        piece.Posed(time => piece.Transform.LocalPosition = place(time));

    public static SceneObject Turning(this SceneObject piece, Func<float, float> degrees) =>
        piece.Posed(time => piece.Transform.LocalAngle = degrees(time));

    public static SceneObject Growing(this SceneObject piece, Func<float, float> scale) =>
        piece.Growing(time => new Vector2(scale(time)));

    public static SceneObject Growing(this SceneObject piece, Func<float, Vector2> scale) =>
        piece.Posed(time => piece.Transform.LocalScale = scale(time));

    /// <summary>Sets the opacity of the piece and of all that it holds.</summary>
    public static SceneObject Fading(this SceneObject piece, Func<float, float> alpha)
    {
        SpriteRenderer[] renderers = [.. piece.AllInTree<SpriteRenderer>()];
        return piece.Posed(time =>
        {
            foreach (SpriteRenderer renderer in renderers)
                renderer.Color = renderer.Color.WithAlpha(alpha(time));
        });
    }

    /// <summary>Rises evenly from 0 to 1 between two moments.</summary>
    public static float Ramp(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0f, 1f);

    /// <summary>Rises from 0 to 1 between two moments, fast at first.</summary>
    public static float Settle(float time, float from, float to) => 1f - MathF.Pow(1f - Ramp(time, from, to), 3f);

    /// <summary>Jumps to 1 at a moment and dies away.</summary>
    public static float Flare(float time, float at, float seconds) => time < at ? 0f : 1f - Settle(time, at, at + seconds);

    /// <summary>Swings between 0 and 1.</summary>
    public static float Wave(float time, float period) => 0.5f - 0.5f * float.CosPi(2f * time / period);

    /// <summary>Wraps a coordinate into the span around 0, so that what drifts out comes back on the other side.</summary>
    public static float Wrap(float value, float span) => MathF.IEEERemainder(value, span);

    private static SceneObject Posed(this SceneObject piece, Action<float> pose) =>
        piece.With<ClipTrack>(track => track.Pose = pose);
}
