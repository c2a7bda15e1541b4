namespace Glasswing.Game;

/// <summary>The Snake's head and its segments, which get their skeletons when they are set up.</summary>
internal static class SnakeTemplates
{
    [Prefab]
    private static SceneObject Snake() => BossBody.Named("Snake", Layers.Hazard);

    [Prefab]
    private static SceneObject SnakeBody() =>
        World.Thing("SnakeBody", Layers.Hazard, Tags.Enemy).Immovable().With<BoxCollider>().With<SnakeBody>();
}
