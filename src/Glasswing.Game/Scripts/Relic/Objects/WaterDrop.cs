namespace Glasswing.Game;

/// <summary>A ram that flies in straight lines and turns on the spot, once a second.</summary>
public sealed class WaterDrop : RelicRam
{
    private const float TurnInterval = 1f;

    public static WaterDrop? currentWaterDrop;
    public static bool currWaterDropExplowding;

    public float turnTimer;
    public TrailRenderer trail = null!;

    public static void Create(int comboCost) =>
        Relaunch(ref currentWaterDrop, ref currWaterDropExplowding, ResourcesManager.waterDropPool, comboCost);

    protected override void OnCreate() => trail = Object.Get<TrailRenderer>("Trail");

    protected override void OnLaunch() => trail.Clear();

    protected override float Steer()
    {
        if (!HasTarget)
        {
            FindTarget();
            if (HasTarget)
                Transform.Angle = AngleToTarget;
        }
        // The second is counted from a new target too.
        if (HasTarget && Clock.Since(turnTimer) >= TurnInterval)
        {
            Transform.Angle = AngleToTarget;
            turnTimer = Clock.Now;
        }
        return 1f;
    }

    protected override void OnDestroy()
    {
        if (currentWaterDrop == this)
            currentWaterDrop = null;
        base.OnDestroy();
    }
}
