/*
 * Builds an enemy root through BossBody, with EnemyScript but no collider yet.
 */
namespace Glasswing.Game;

/// <summary>The fortress crab.</summary>
internal static class ArtilleryTemplate
{
    [Prefab]
    private static SceneObject Artillery() => BossBody.Named("Artillery");
}
