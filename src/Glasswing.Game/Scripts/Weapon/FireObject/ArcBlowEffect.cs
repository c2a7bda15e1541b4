namespace Glasswing.Game;

/// <summary>The burst of lightning around Reed when luck strengthens an arc. It is only for show.</summary>
public sealed class ArcBlowEffect : Component
{
    private const float Seconds = 0.1f;
    private const float FullRadius = 1.5f;
    private const float PercentChance = 30f;

    public float scaleTimer;

    private LightningHexagon hexagon = null!;

    /// <summary>Rolls for that luck, and shows the burst when it comes.</summary>
    public static bool Roll(Player player)
    {
        if (!player.Holds(RelicType.REEDARC) || Rng.Game.Range(0f, 100f) >= PercentChance)
            return false;
        ResourcesManager.GetPrefab("ArcBlowEffect").Instantiate(player.Position);
        return true;
    }

    protected override void OnCreate() => (hexagon, scaleTimer) = (Object.Get<LightningHexagon>("Hexagon"), Clock.Now);

    protected override void Update()
    {
        float radius = Clock.Since(scaleTimer) / Seconds * FullRadius;
        hexagon.Draw(radius);
        if (radius >= FullRadius)
            Object.Destroy();
    }
}
