namespace Glasswing.Game;

/// <summary>The two duelists, and the trigger of a boss's blade.</summary>
internal static class DuelistTemplates
{
    [Prefab]
    private static SceneObject Deziz() => BossBody.Named("Deziz");

    [Prefab]
    private static SceneObject Drennock() => BossBody.Named("Drennock");

    [Prefab]
    private static SceneObject AttackObj() => World.Thing("AttackObj", Layers.Arena).With<AttackObj>();
}
