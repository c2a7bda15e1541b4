using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Glasswing.Engine;

/// <summary>The library's side of a <see cref="Body"/>, or the fixed footing of a solid collider that has none.</summary>
internal sealed class SolverBody
{
    /// <summary>The library's own unpushable bodies would miss their collisions with walls and with each other.</summary>
    private const float ImmovableMass = 1e5f;

    private readonly Body? body;
    private Vector2 positionBeforeStep;

    public SolverBody(World world, Body body)
        : this(world, body.Transform, BodyType.Dynamic) => this.body = body;

    /// <summary>A footing. Only thin walls are worth the library's costly search for the moment of impact.</summary>
    public SolverBody(World world, Collider collider)
        : this(world, collider.Transform, BodyType.Static) => Library.IgnoreCCD = collider is not EdgeCollider;

    private SolverBody(World world, Transform transform, BodyType type)
    {
        Transform = transform;
        Library = world.CreateBody(ScenePosition.ToLibrary(), 0, type);
        Library.FixedRotation = true;
        Library.SleepingAllowed = false;
        Library.Tag = this;
    }

    public LibraryBody Library { get; }

    public bool IsFooting => body is null;

    /// <summary>A shape of its fixtures has changed since the library last looked at them.</summary>
    public bool IsReshaped { get; set; }

    /// <summary>
    /// Whether a push moves it, as of the start of the step: no script runs until the step is over, and the library asks this
    /// of both sides of every contact.
    /// </summary>
    public bool Yields { get; private set; }

    public Vector2 ScenePosition => Transform.Position;

    /// <summary>Where the library has it. Setting this also makes the library look at its shapes afresh.</summary>
    public Vector2 Position
    {
        get => Library.Position.ToEngine();
        set
        {
            var position = value.ToLibrary();
            Library.SetTransformIgnoreContacts(ref position, 0);
        }
    }

    private Transform Transform { get; }

    public void Remove() => Library.World?.Remove(Library);

    public void BeforeStep(float seconds)
    {
        Yields = body is { Immovable: false };

        // Putting a body where it already is costs the library a look at each of its fixtures. It is for nothing unless the
        // library's centre of mass has drifted by rounding from where the position puts it, which putting it there mends.
        positionBeforeStep = ScenePosition;
        if (IsReshaped || positionBeforeStep != Position || Library.WorldCenter != Library.Position + Library.LocalCenter)
            Position = positionBeforeStep;
        IsReshaped = false;
        if (body is null)
            return;

        body.SpendForce(seconds);
        Library.Mass = Yields ? body.Mass : ImmovableMass;
        Library.LinearDamping = body.Drag;
        Library.LinearVelocity = Yields ? body.Velocity.ToLibrary() : default;
    }

    public void AfterStep()
    {
        if (body is null)
            return;

        body.Velocity = Yields ? Library.LinearVelocity.ToEngine() : default;
        if (Yields && Position != positionBeforeStep)
            Transform.Position = Position;
    }
}
