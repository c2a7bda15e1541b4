/*
 * Assembles the run's root object, the hero and the small objects around him, each from a bare
 * SceneObject or, where layer and tag matter, from World.Thing. Pictures, colliders and scripts
 * are chained on, and parts that need their own transform become children. Several are built
 * without a sprite, which has to be given once the object's kind is known.
 */
namespace Glasswing.Game;

/// <summary>The run itself, the hero, and what the hero fires and picks up.</summary>
internal static class HeroTemplates
{
    [Prefab]
    private static SceneObject Director() => new SceneObject("Director").With<Director>();

    /// <summary>The body is hit and the wings are not. Any narrower, and a suicide bullet's blast would fall short of it.</summary>
    [Prefab]
    private static SceneObject Player() =>
        World.Thing("Player", Layers.Hero, Tags.Player).Pushable().With<Player>().Holding(
            World.Thing("Collider", Layers.Hero, Tags.Player).With<CapsuleCollider>(capsule => capsule.Size = new Vector2(1f, 1.1f)));

    [Prefab]
    private static SceneObject ReedEff() => new SceneObject("ReedEff").Showing("ReedHalo", SortingLayer.Default).With<ReedEff>();

    [Prefab]
    private static SceneObject ReviveWard() => new SceneObject("ReviveWard").Showing("ReviveWard", SortingLayer.Effect).With<ReviveWard>();

    /// <summary>
    /// A particle effect alone, with no script added here.
    /// </summary>
    [Prefab]
    private static SceneObject PlayerDeath() => ParticleLibrary.Build("PlayerDeath");

    /// <summary>
    /// Carries three looks at once: its own sprite, which starts empty, and the skeleton and halo
    /// children, which start hidden. Code that sets up a bullet has to show what it needs. The box
    /// is a trigger, so the bullet reports what it meets without pushing it.
    /// </summary>
    [Prefab]
    private static SceneObject Bullet() =>
        World.Thing("Bullet", Layers.Projectile)
            .Showing(null, SortingLayer.Effect)
            .With<BoxCollider>(box => (box.IsTrigger, box.Swept) = (true, true))
            .With<Bullet>()
            .Holding(
                new SceneObject("SpineShow").Animated("bullets", SortingLayer.Effect).Hidden(),
                new SceneObject("Halo").Showing("BulletHalo", SortingLayer.EnemyBulletHalo).Hidden());

    [Prefab]
    private static SceneObject Effect() => new SceneObject("Effect").Animated("effect", SortingLayer.Effect).With<Effect>();

    [Prefab]
    private static SceneObject GhostShadow() =>
        new SceneObject("GhostShadow").With<MeshRenderer>(mesh => mesh.SortingLayer = SortingLayer.BackEnemy).With<GhostShadow>();

    /// <summary>
    /// The tag sets it apart from relics, which lie on the same layer.
    /// </summary>
    [Prefab]
    private static SceneObject Coin() =>
        World.Thing("Coin", Layers.Pickup, Tags.Coin).Showing("Coin", SortingLayer.Pickup).RoundTrigger(0.4f).With<Coin>();

    /// <summary>
    /// The rim's order of -1 puts it beneath the two faces, which share its sorting layer. Both
    /// faces start without a sprite.
    /// </summary>
    [Prefab]
    private static SceneObject Relic3D() =>
        World.Thing("Relic3D", Layers.Pickup, Tags.Relic)
            .With<MeshRenderer>(rim => (rim.SortingLayer, rim.Order) = (SortingLayer.Pickup, -1))
            .RoundTrigger(0.9f)
            .With<RelicItem3D>()
            .Scaled(1.3f)
            .Holding(
                new SceneObject("Face").Showing(null, SortingLayer.Pickup),
                new SceneObject("Back").Showing(null, SortingLayer.Pickup));
}
