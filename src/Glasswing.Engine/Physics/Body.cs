namespace Glasswing.Engine;

/// <summary>Gives an object momentum, and makes the solid colliders on and below it move as one. It never turns or falls.</summary>
public sealed class Body : Component
{
    private Vector2 force;

    public float Mass { get; set; } = 0.15f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Only its transform moves it, never a push or a force. It still shoves others and hears of collisions.</summary>
    public bool Immovable { get; set; }

    /// <summary>Its counterpart in the solver, while it is enabled.</summary>
    internal SolverBody? Counterpart { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal void SpendForce(float seconds)
    {
        AddImpulse(force * seconds);
        force = default;
    }

    protected override void OnEnable() => Counterpart = Physics.World.Solver.Add(this);

    protected override void OnDisable()
    {
        Counterpart?.Remove();
        Counterpart = null;
        Velocity = force = default;
    }
}
