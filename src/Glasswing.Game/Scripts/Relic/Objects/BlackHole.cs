/*
 * Runs a hole through two phases in fixed steps: Fly carries it along its own up axis, then
 * PullBodies holds it still and pulls through Vortex until lifeTime is over. The sucking flag
 * chooses the phase and is not reset here. A hole is in holeList from OnCreate until Replace or
 * OnDestroy.
 */
namespace Glasswing.Game;

/// <summary>Flies out from the muzzle, then drags every other body toward itself.</summary>
public sealed class BlackHole : Component
{
    private const float FlightDistance = 15f;
    private const float FlightPerStep = 0.3f;
    private const float PullRadius = 20f;
    private const float PullForce = 5f;

    /// <summary>The live holes, oldest first.</summary>
    public static readonly List<BlackHole> holeList = [];

    public float lifeTime = 10f;
    public Vector2 startPos;
    public ParticleEmitter myParticle = null!;
    public bool sucking;
    public float suckTimer;

    public void Replace()
    {
        // Leaves the list at once; the second removal in OnDestroy then finds nothing and does no
        // harm.
        holeList.Remove(this);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        holeList.Add(this);
        startPos = Position;
        myParticle = Object.Get<ParticleEmitter>();
    }

    protected override void OnDestroy() => holeList.Remove(this);

    protected override void FixedUpdate()
    {
        if (sucking)
            PullBodies();
        else
            Fly();
    }

    private void Fly()
    {
        // At 0.3 a step, the 15 units take about fifty steps.
        Position += Transform.Up * FlightPerStep;
        if (Vector2.Distance(startPos, Position) <= FlightDistance)
            return;
        (sucking, suckTimer) = (true, Clock.Now);
        myParticle.Play();
    }

    private void PullBodies()
    {
        Vortex.Pull(Position, PullRadius, PullForce, spared: Director.player.myRigidbody, sparedLayer: Layers.CorePiece);
        // suckTimer starts when the flight ends, so the flight does not use up lifeTime.
        if (Clock.Since(suckTimer) > lifeTime)
            Replace();
    }
}
