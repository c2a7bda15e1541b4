namespace Glasswing.Game;

/// <summary>A quick knight that launches suicide bullets in place of bursts.</summary>
public sealed class HighSpeedKnight : Knight
{
    public HighSpeedKnight(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (7f, 7f, 100);

    protected override void OpenFire()
    {
        LaunchSuicideBullet();
        shootTimer = Clock.Now;
    }
}
