namespace Glasswing.Game;

/// <summary>Launches suicide bullets from afar, and stands its ground to launch them faster when cornered.</summary>
public sealed class ArmorWorker : Worker
{
    private const float CorneredDistance = 10f;
    private const float CorneredInterval = 0.5f;

    public float closeShootTimer;

    public ArmorWorker(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (10f, 4f, 50);

    protected override float FiringDistance => 20f;

    protected override void Fire() => LaunchSuicideBullet();

    protected override bool HandleCloseQuarters()
    {
        if (DistanceFromTarget() >= CorneredDistance)
            return false;
        FacingTarget();
        if (Clock.IsDue(ref closeShootTimer, CorneredInterval))
            Fire();
        return true;
    }
}
