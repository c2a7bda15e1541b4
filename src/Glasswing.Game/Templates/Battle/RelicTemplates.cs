/*
 * Builds the objects that relics add to a fight, in two main groups. Those on the projectile layer
 * have round triggers, so they touch without pushing, while those on the hero layer carry the
 * player tag and an immovable solid body, so they can be hit in the hero's place. The shield is
 * only a picture, and the black hole is a particle effect with a script.
 */
namespace Glasswing.Game;

/// <summary>What the relics put into the battle.</summary>
internal static class RelicTemplates
{
    [Prefab]
    private static SceneObject Shield() => new SceneObject("Shield").Showing("HeroShield", SortingLayer.Effect);

    [Prefab]
    private static SceneObject Missile() =>
        World.Thing("Missile", Layers.Projectile).Showing("Missile", SortingLayer.Effect).RoundTrigger(0.3f).With<Missile>();

    /// <summary>
    /// Unlike the missile it starts without a sprite, and it is drawn among the pickups; its
    /// trigger is four times as wide, 1.2 against 0.3.
    /// </summary>
    [Prefab]
    private static SceneObject Mine() =>
        World.Thing("Mine", Layers.Projectile).Showing(null, SortingLayer.Pickup).RoundTrigger(1.2f).With<Mine>();

    [Prefab]
    private static SceneObject BlackHole() => ParticleLibrary.Build("BlackHole").With<BlackHole>();

    /// <summary>
    /// The text starts empty and has to be filled while the shield is up.
    /// </summary>
    [Prefab]
    private static SceneObject BubbleShield() =>
        World.Thing("BubbleShield", Layers.Hero, Tags.Player)
            .Showing("BubbleDome", SortingLayer.BackEnemy)
            .Immovable()
            .RoundSolid(3.8f)
            .With<BubbleShield>()
            .Holding(Ui.WorldCanvas("Canvas", 400, 680).Holding(Ui.Text("Text", "", 70).Aligned(Anchor.Top).Bold().Outlined()));

    [Prefab]
    private static SceneObject ReflectShield() =>
        World.Thing("ReflectShield", Layers.Hero, Tags.Player)
            .Animated("parryshield", SortingLayer.Effect)
            .Immovable()
            .RoundSolid(2f)
            .With<ReflectShield>();

    /// <summary>
    /// A box of 0.6 a side, where the two shields have round bodies.
    /// </summary>
    [Prefab]
    private static SceneObject Funnel() =>
        World.Thing("Funnel", Layers.Hero, Tags.Player)
            .Showing("Funnel", SortingLayer.Hero)
            .Immovable()
            .With<BoxCollider>(box => box.Size = new Vector2(0.6f))
            .With<Funnel>();

    /// <summary>
    /// The only swept trigger among these. Its wake lasts 0.05 seconds, a twelfth of the water
    /// drop's 0.6, so it stays short.
    /// </summary>
    [Prefab]
    private static SceneObject LaserBlade() =>
        World.Thing("LaserBlade", Layers.Projectile)
            .Showing("LaserBlade", SortingLayer.Effect)
            .RoundTrigger(0.7f, swept: true)
            .With<LaserBlade>()
            .Holding(Wake("#005a9c", width: 0.3f, seconds: 0.05f));

    [Prefab]
    private static SceneObject RocketFist() =>
        World.Thing("RocketFist", Layers.Projectile).Animated("rocketfist", SortingLayer.Effect).RoundTrigger(1f).With<RocketFist>();

    [Prefab]
    private static SceneObject WaterDrop() =>
        World.Thing("WaterDrop", Layers.Projectile)
            .Showing("WaterDrop", SortingLayer.Effect)
            .RoundTrigger(0.6f)
            .With<WaterDrop>()
            .Holding(Wake("#3aa8ff", width: 0.24f, seconds: 0.6f));

    /// <summary>A streak of light behind, and under, something fast.</summary>
    private static SceneObject Wake(string colour, float width, float seconds) => new SceneObject("Trail").With<TrailRenderer>(trail =>
    {
        (trail.Sprite, trail.Additive, trail.Time) = (Sprites.Get("Fx_Beam"), true, seconds);
        (trail.SortingLayer, trail.Order) = (SortingLayer.Effect, -1);
        (trail.StartWidth, trail.EndWidth) = (width, 0f);
        // Both ends get one colour, so the streak fades out by narrowing to a width of 0 and not
        // by changing tint.
        trail.StartColor = trail.EndColor = Color.Hex(colour);
    });
}
