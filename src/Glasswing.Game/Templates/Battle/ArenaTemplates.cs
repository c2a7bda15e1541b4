namespace Glasswing.Game;

/// <summary>The backdrop and the ring.</summary>
internal static class ArenaTemplates
{
    [Prefab]
    private static SceneObject BackGround() =>
        new SceneObject("BackGround").With<MeshRenderer>(mesh => mesh.SortingLayer = SortingLayer.Background).With<BackGround>();

    [Prefab]
    private static SceneObject Plant() => new SceneObject("Plant").Showing(null, SortingLayer.Background).With<Plant>();

    [Prefab]
    private static SceneObject BattleField() => World.Thing("BattleField", Layers.Arena).With<EdgeCollider>().With<BattleField>();

    [Prefab]
    private static SceneObject BattleFieldObj() => new SceneObject("BattleFieldObj").Showing("ArenaMarker", SortingLayer.Debris);
}
