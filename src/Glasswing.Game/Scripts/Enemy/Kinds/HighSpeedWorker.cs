/*
 * Adds a self-destruct countdown after the base worker's step. The ring of eight bullets is fired
 * from OnDead, not by the countdown, so being shot down releases it too.
 */
namespace Glasswing.Game;

/// <summary>A quick worker that bursts into a ring of bullets, and destroys itself when badly hurt.</summary>
public sealed class HighSpeedWorker : Worker
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new HighSpeedWorker(Dtype), "high_speed_worker", Family, odds: 25f, tier: 4, corpsePieces: 14, summoned: 4,
        wiki: new(4, 3000));

    private const float FailingShare = 0.3f;
    private const float CountdownSeconds = 2f;

    public float deadCountTimer;
    public bool deadCountStarted;

    public HighSpeedWorker(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (5f, 7.5f, 50);

    public override void AI_Update()
    {
        base.AI_Update();
        // The flag keeps the timer from being stamped again, and regaining health does not stop
        // the countdown. With totalHP of 10 it starts at 3.
        if (!deadCountStarted && currHP <= FailingShare * totalHP)
            (deadCountStarted, deadCountTimer) = (true, Clock.Now);
        if (deadCountStarted && Clock.Since(deadCountTimer) > CountdownSeconds)
            Suicide();
    }

    public override void OnDead(string killedBy) => RoundShoot(8, BulletSprite, fireRange: 20f, bulletSpeed: 0.15f);
}
