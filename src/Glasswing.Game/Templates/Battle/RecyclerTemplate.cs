namespace Glasswing.Game;

/// <summary>The scrap eater. It shares the ordinary enemies' layer, so that it can ram them.</summary>
internal static class RecyclerTemplate
{
    [Prefab]
    private static SceneObject Recycler() => BossBody.Named("Recycler").Holding(ParticleLibrary.Build("SuckerParticle"));
}
