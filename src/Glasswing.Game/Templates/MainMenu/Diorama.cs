namespace Glasswing.Game;

/// <summary>The words that the menus' moving pictures are written in. Headings are degrees from the right, anticlockwise.</summary>
public static class Diorama
{
    /// <summary>A skeleton at its ease.</summary>
    public static SceneObject Actor(string skeleton, string? skin = null, string? animation = null) =>
        Ui.Rect(skeleton, 0f, 0f).With<SkeletonGraphic>(actor =>
        {
            actor.Data = SkeletonData.Load($"SpineObject/{skeleton}_SkeletonData");
            if (skin != null)
                actor.Skeleton.SetSkin(skin);
            if (animation != null)
                actor.Play(0, animation, loop: true);
        });

    public static SceneObject Prop(string sprite, float scale = 1f) => Ui.Image(sprite, sprite).Decor().Scaled(scale);

    /// <summary>A prop that adds its light to what lies behind it.</summary>
    public static SceneObject Light(string sprite, Color color, float scale = 1f) =>
        Prop(sprite, scale).Tinted(color).Set<Image>(image => image.Additive = true);

    /// <summary>Copies of a sprite that cross the whole parent.</summary>
    public static SceneObject Stream(string sprite, int count, float heading, float speed, float scale, float tumble = 0f) =>
        Ui.Group(sprite).With<Flock>(flock =>
        {
            (flock.Sprite, flock.Count, flock.Scale, flock.Tumble) = (Sprites.Get(sprite), count, scale, tumble);
            (flock.Velocity, flock.Angle) = (speed * Angles.ToVector(heading), heading - 90f);
        });

    /// <summary>Streaks of light that rush past.</summary>
    public static SceneObject Wind(Color color, int count, float heading, float speed) =>
        Stream("Title_streak", count, heading, speed, scale: 0.9f).Tinted(color)
            .Set<Flock>(flock => (flock.Angle, flock.Additive) = (heading, true));

    /// <summary>Members round a circle, each facing outward.</summary>
    public static SceneObject Ring(int count, float radius, Func<int, SceneObject> member) =>
        Ui.Rect("Ring", 0f, 0f).Holding(Enumerable.Range(0, count).Select(index =>
            Ui.Rect("Spoke", 0f, 0f).Turned(360f * index / count).Holding(member(index).At(0f, radius))));

    /// <summary>Things that fly are drawn facing up.</summary>
    public static SceneObject Facing(this SceneObject piece, float heading) => piece.Turned(heading - 90f);

    public static SceneObject Spun(this SceneObject piece, float degreesPerSecond) =>
        piece.With<Spinning>(spin => spin.DegreesPerSecond = degreesPerSecond);
}
