namespace Glasswing.Game;

/// <summary>Laser beams, arcs and lightning balls.</summary>
internal static class BeamTemplates
{
    /// <summary>Widths from start to end: a pistol's whip, a rifle's heavier bolt, a ball's strike, and a hexagon's side.</summary>
    private static readonly Curve[] BoltWidths =
    [
        new(0.11f, 0.09f, 0.07f, 0.04f),
        new(0.12f, 0.21f, 0.17f, 0.1f),
        new(0.26f, 0.15f, 0.07f),
        new(0.06f, 0.13f, 0.13f, 0.06f),
    ];

    /// <summary>Not additive: a dozen bolts on one target would sum to plain white, and their colour names the damage.</summary>
    [Prefab]
    private static SceneObject Line() => new SceneObject("Line")
        .With<LineRenderer>(line => line.Core = 0.28f)
        .With<Line>(line => line.lineWidthType = BoltWidths);

    [Prefab]
    private static SceneObject SingleLaser() => new SceneObject("SingleLaser").With<SingleLaser>();

    [Prefab]
    private static SceneObject StableLaser() => new SceneObject("StableLaser").With<StableLaser>();

    [Prefab]
    private static SceneObject Arc() => new SceneObject("Arc").With<Arc>();

    [Prefab]
    private static SceneObject ArcBlowEffect() => new SceneObject("ArcBlowEffect").With<ArcBlowEffect>().Holding(Hexagon());

    [Prefab]
    private static SceneObject ThunderCore() => World.Thing("ThunderCore", Layers.Projectile)
        .With<PolygonCollider>(area => area.IsTrigger = true)
        .With<ThunderCore>()
        .Holding(Hexagon().Hidden(), Glow("Heart", "ThunderCore_Heart"));

    private static SceneObject Hexagon() =>
        new SceneObject("Hexagon").With<LightningHexagon>().Holding(Glow("Field", "ThunderCore_Field"));

    /// <summary>Beneath the fliers, so that a ball hides neither its victims nor a hero at its heart.</summary>
    private static SceneObject Glow(string name, string sprite) =>
        new SceneObject(name).Showing(sprite, SortingLayer.Pickup, additive: true);
}
