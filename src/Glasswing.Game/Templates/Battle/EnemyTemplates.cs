namespace Glasswing.Game;

/// <summary>The ordinary enemy, which gets its skeleton and collider when it is set up, and what it leaves behind.</summary>
internal static class EnemyTemplates
{
    [Prefab]
    private static SceneObject Enemy() =>
        World.Thing("Enemy", Layers.Enemy, Tags.Enemy).Pushable().With<EnemyScript>().Holding(
            Ui.WorldCanvas("Canvas", 1200, 200).Holding(Ui.Text("Text", "", 50)));

    [Prefab]
    private static SceneObject Corpse() =>
        World.Thing("Corpse", Layers.Pickup)
            .Showing(null, SortingLayer.Debris)
            .With<Body>(body => (body.Mass, body.Drag) = (0.01f, 0.6f))
            .With<BoxCollider>()
            .With<Corpse>();
}
