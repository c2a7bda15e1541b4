namespace Glasswing.Game;

/// <summary>The ordinary enemy, which gets its skeleton and collider when it is set up, and what it leaves behind.</summary>
internal static class EnemyTemplates
{
    [Prefab]
    private static SceneObject Enemy() =>
        World.Thing("Enemy", Layers.Enemy, Tags.Enemy).Pushable().With<EnemyScript>().Holding(NamePlate());

    /// <summary>Beneath the enemy, out of the way of the rising damage numbers. Its script scales the canvas from 1.</summary>
    private static SceneObject NamePlate() =>
        Ui.WorldCanvas("Canvas", 12f, 6f).Scaled(1f).With<PlateClearance>().Holding(
            Ui.Text("Text", "", 68f).Bold().Outlined().Tinted(Color.Hex("#ffb8c8")).Aligned(Anchor.Top).KeepingNamesWhole()
                .Sized(1300f, 480f).Scaled(1f / Sprite.PixelsPerUnit).At(0f, -4.3f));

    [Prefab]
    private static SceneObject Corpse() =>
        World.Thing("Corpse", Layers.Pickup)
            .Showing(null, SortingLayer.Debris)
            .With<Body>(body => (body.Mass, body.Drag) = (0.01f, 0.6f))
            .With<BoxCollider>()
            .With<Corpse>();
}
