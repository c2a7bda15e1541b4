/*
 * Builds the obstacles that stand or drift in the arena, mostly through Hazard, which puts them on
 * the hazard layer with the enemy tag. Each Prefab method then adds a picture, a way of reacting
 * to pushes, a collider and its script.
 */
namespace Glasswing.Game;

/// <summary>What elites, bosses and the asteroid mode put in the hero's way.</summary>
internal static class HazardTemplates
{
    [Prefab]
    private static SceneObject LightBall() =>
        Hazard("LightBall").Showing("LightBall", SortingLayer.Default).Pushable().RoundSolid(1f).With<LightBall>().Holding(
            OnTop("Cage").Animated("lightball", SortingLayer.Default));

    [Prefab]
    private static SceneObject Asteroid() =>
        Hazard("Asteroid").Animated("asteroid", SortingLayer.Default).Immovable().With<BoxCollider>().With<Asteroid>();

    /// <summary>
    /// Starts with no sprite, so one has to be set after building; the box is a fixed 1.2 and does
    /// not follow it.
    /// </summary>
    [Prefab]
    private static SceneObject Blocker() =>
        Hazard("Blocker")
            .Showing(null, SortingLayer.Default)
            .Immovable()
            .With<BoxCollider>(box => box.Size = new Vector2(1.2f))
            .With<Blocker>();

    /// <summary>Tough enough to outlast a stray shot at the elite that drops it.</summary>
    [Prefab]
    private static SceneObject Turret() =>
        Hazard("Turret")
            .Showing("Turret", SortingLayer.BackEnemy)
            .Immovable()
            .RoundSolid(0.95f)
            .With<Turret>(turret => turret.totalHP = 8f)
            .Holding(OnTop("Head").Animated("turret", SortingLayer.BackEnemy));

    /// <summary>
    /// Skips Hazard: it has a trigger in place of a solid body, and no enemy tag.
    /// </summary>
    [Prefab]
    private static SceneObject HealArea() =>
        World.Thing("HealArea", Layers.Projectile).Animated("healarea", SortingLayer.Debris).RoundTrigger(6f).With<HealArea>();

    private static SceneObject Hazard(string name) => World.Thing(name, Layers.Hazard, Tags.Enemy);

    /// <summary>
    /// Parent and child share a sorting layer in both uses, so the small depth offset is what sets
    /// their order.
    /// </summary>
    private static SceneObject OnTop(string name) => new(name) { Transform = { LocalDepth = -0.01f } };
}
