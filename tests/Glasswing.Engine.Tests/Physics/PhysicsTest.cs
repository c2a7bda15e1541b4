/*
 * Gives the physics tests their layers, colliders, bodies and a listener. Box and Trigger build on
 * Solid, WithBody adds a body to the object of a collider, and Listen attaches an Ear that logs
 * the callbacks for tests to compare.
 */
namespace Glasswing.Engine.Tests;

/// <summary>Builds small physical scenes, on layers of their own.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const int Crowd = 1, Shots = 2, Ghosts = 3;

    /// <summary>
    /// Crowd is set to meet itself and Shots; tests use Ghosts as the layer that the others do not
    /// meet.
    /// </summary>
    protected PhysicsTest() => Physics.SetLayersMeet(Crowd, Crowd, Shots);

    protected static T Solid<T>(float x, float y, Action<T>? setUp = null) where T : Collider, new()
    {
        // The name records the starting place and does not change when the object moves; tests
        // expect it in what an Ear hears.
        var holder = new SceneObject($"{x},{y}") { Layer = Crowd };
        holder.Transform.Position = new Vector2(x, y);
        return Scene.Add(holder).Add(setUp);
    }

    protected static BoxCollider Box(float x, float y, float size = 1) => Solid<BoxCollider>(x, y, box => box.Size = new Vector2(size));

    protected static BoxCollider Trigger(float x, float y, float size = 0.2f)
    {
        BoxCollider trigger = Box(x, y, size);
        trigger.IsTrigger = true;
        trigger.Object.Layer = Shots;
        return trigger;
    }

    protected static Body WithBody(Collider collider) => collider.Object.Add<Body>(body => body.Drag = 4);

    /// <summary>Like the hero: a body whose capsule is on a child.</summary>
    protected static Body Hero()
    {
        Body body = Scene.Add(new SceneObject("Hero")).Add<Body>(body => body.Drag = 4);
        // The capsule's object keeps the name "0,0", so a trigger hears that name while a
        // collision reports "Hero".
        Solid<CapsuleCollider>(0, 0, capsule => capsule.Size = new Vector2(0.5f, 1)).Object.SetParent(body.Object);
        return body;
    }

    protected static Ear Listen(Component at) => at.Object.Add<Ear>();

    protected sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Action<Collider>? OnEnter { get; set; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            // Logged before OnEnter runs, so an entry counts even if the callback destroys the
            // object.
            Heard.Add($"enter {other.Object.Name}");
            OnEnter?.Invoke(other);
        }

        protected internal override void OnTriggerStay(Collider other) => Stays++;

        protected internal override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

        protected internal override void OnCollisionEnter(Collision collision) => Heard.Add($"bump {collision.Object.Name}");
    }
}
