namespace Glasswing.Game;

/// <summary>The gun-urchin, on the layer that its own kamikazes pass through.</summary>
internal static class SpikeTemplate
{
    [Prefab]
    private static SceneObject Spike() => BossBody.Named("Spike", Layers.Hazard).Holding(ParticleLibrary.Build("SuckerParticle"));
}
