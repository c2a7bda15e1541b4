namespace Glasswing.Game;

/// <summary>The Stable Core. Its pieces come from the pool of ordinary enemies.</summary>
internal static class StableCoreTemplate
{
    [Prefab]
    private static SceneObject StableCore() => BossBody.Named("StableCore", Layers.Hazard);
}
