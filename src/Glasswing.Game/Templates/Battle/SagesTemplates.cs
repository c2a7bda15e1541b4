namespace Glasswing.Game;

/// <summary>The oracle, which must not touch what it summons, and the portal that it leaves.</summary>
internal static class SagesTemplates
{
    [Prefab]
    private static SceneObject Sages() => BossBody.Named("Sages", Layers.Hazard);

    [Prefab]
    private static SceneObject SageRing() => new SceneObject("SageRing").Animated("sagering", SortingLayer.Debris).With<SageRing>();
}
