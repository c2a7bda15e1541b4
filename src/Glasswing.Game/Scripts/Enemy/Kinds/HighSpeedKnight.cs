namespace Glasswing.Game;

/// <summary>A quick knight that launches suicide bullets in place of bursts.</summary>
public sealed class HighSpeedKnight : Knight
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new HighSpeedKnight(Dtype), "high_speed_knight", Family, odds: 25f, tier: 7, corpsePieces: 8, summoned: 1,
        wiki: new(7, 3500));

    public HighSpeedKnight(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (7f, 7f, 100);

    protected override void OpenFire()
    {
        LaunchSuicideBullet();
        shootTimer = Clock.Now;
    }
}
