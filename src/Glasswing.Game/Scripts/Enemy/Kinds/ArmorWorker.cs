/*
 * Builds on the base worker's step through two hooks. From 10 to 20 units away it fires and then
 * changes position, while below 10 the close-quarters hook takes the step, so the base fleeing is
 * not reached.
 */
namespace Glasswing.Game;

/// <summary>Launches suicide bullets from afar, and stands its ground to launch them faster when cornered.</summary>
public sealed class ArmorWorker : Worker
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new ArmorWorker(Dtype), "armored_worker", Family, odds: 25f, tier: 5, corpsePieces: 14, summoned: 5,
        wiki: new(5, 3500));

    private const float CorneredDistance = 10f;
    private const float CorneredInterval = 0.5f;

    public float closeShootTimer;

    public ArmorWorker(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (10f, 4f, 50);

    protected override float FiringDistance => 20f;

    protected override void Fire() => LaunchSuicideBullet();

    /// <summary>
    /// True ends the base step with status untouched, so an interrupted change of position resumes
    /// at 10 units or more.
    /// </summary>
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
