namespace Glasswing.Game;

/// <summary>What every named boss's template starts from. The boss adds its skeleton and collider when it is set up.</summary>
internal static class BossBody
{
    public static SceneObject Named(string name, int layer = Layers.Enemy) =>
        World.Thing(name, layer, Tags.Enemy).Immovable().With<EnemyScript>();
}
