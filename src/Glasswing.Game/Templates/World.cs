namespace Glasswing.Game;

/// <summary>The words that the templates of the battle are written in.</summary>
public static class World
{
    /// <summary>An object that contacts can find.</summary>
    public static SceneObject Thing(string name, int layer, string tag = "") => new(name) { Layer = layer, Tag = tag };

    extension(SceneObject target)
    {
        /// <summary>Shows a sprite; with none, the script chooses it.</summary>
        public SceneObject Showing(string? sprite, SortingLayer layer, bool additive = false) => target.With<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.SortingLayer, renderer.Additive) = (sprite == null ? null : Sprites.Get(sprite), layer, additive));

        /// <summary>Shows the skeleton in <c>SpineObject/{file}_SkeletonData</c>.</summary>
        public SceneObject Animated(string file, SortingLayer layer) => target.With<SkeletonAnimation>(skeleton =>
            (skeleton.Data, skeleton.SortingLayer) = (SkeletonData.Load($"SpineObject/{file}_SkeletonData"), layer));

        /// <param name="swept">It moves fast enough to jump over a target between two steps.</param>
        public SceneObject RoundTrigger(float radius, bool swept = false) =>
            target.With<CircleCollider>(circle => (circle.Radius, circle.IsTrigger, circle.Swept) = (radius, true, swept));

        public SceneObject RoundSolid(float radius) => target.With<CircleCollider>(circle => circle.Radius = radius);

        /// <summary>A body that only its script moves.</summary>
        public SceneObject Immovable() => target.With<Body>(body => body.Immovable = true);

        /// <summary>A body as light as the hero's, which comes to rest by itself.</summary>
        public SceneObject Pushable() => target.With<Body>(body => (body.Mass, body.Drag) = (0.15f, 4f));
    }
}
