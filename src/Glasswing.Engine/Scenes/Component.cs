namespace Glasswing.Engine;

/// <summary>A behaviour attached to a scene object. The engine drives it through the calls below.</summary>
public abstract class Component
{
    internal Pass.Slots PassSlots;

    private Pass[] passes = [];
    private bool created;
    private bool started;
    private bool inPasses;
    private bool destroyed;

    public SceneObject Object
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    protected Component() => Hears = ContactCalls.HeardBy(GetType());

    /// <summary>The contact calls that its class overrides.</summary>
    internal ContactCalls.Call Hears { get; }

    /// <summary>The object's, kept here too: busy passes reach it for thousands of components a frame.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>The world position of the object.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is shown in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Exists => !destroyed && Object.Exists;

    /// <summary>The frame in which it was last shown; it joins the passes in the one after.</summary>
    internal int ShownFrame { get; private set; }

    internal bool IsWaiting { get; set; }

    /// <summary>Takes the component off its object.</summary>
    public void Destroy()
    {
        if (destroyed)
            return;
        Retire();
        Object.Remove(this);
    }

    /// <summary>Runs the routine to its first wait now, and on from there once a frame.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    /// <summary>Once, when the object is first shown: its whole tree exists and its children have had this call.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, in the frame after the object was first shown.</summary>
    protected virtual void Start() { }

    /// <summary>Each physics step, before the simulation. There is none while time stands still.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Each frame between the updates and the late pass, for whatever plays by itself.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>A trigger and a solid collider met. Both hear of it, on their own objects and on their bodies'.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step in which they touch, the first included.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>They moved apart. There is no such call when one of them is hidden or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders met, of which at least one has a body.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>The window lost the focus.</summary>
    protected internal virtual void OnApplicationPause() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Makes a call into the script, whose failure is logged and goes no further.</summary>
    internal void Call(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception error)
        {
            Log.ScriptError(error);
        }
    }

    /// <summary>Makes whichever calls bring the component into line with its object. Any of them may change the object again.</summary>
    internal void Sync()
    {
        if (!created && IsShown)
        {
            created = true;
            passes = Pass.TakenBy(GetType());
            Call(static component => component.OnCreate());
        }
        if (IsLive == (IsShown && Enabled))
            return;
        IsLive = !IsLive;
        if (IsLive)
            Wake();
        else
            Sleep();
    }

    internal void JoinPasses()
    {
        inPasses = true;
        foreach (Pass pass in passes)
            pass.Add(this);
        if (started)
            return;
        started = true;
        Call(static component => component.Start());
    }

    internal void Retire()
    {
        destroyed = true;
        Sync();
        if (created)
            Call(static component => component.OnDestroy());
    }

    private bool IsShown => !destroyed && Object is { ActiveInScene: true };

    private void Wake()
    {
        ShownFrame = Clock.Frame;
        if (!started || passes.Length > 0)
            Scene.AwaitFirstFrame(this);
        Call(static component => component.OnEnable());
    }

    private void Sleep()
    {
        if (inPasses)
        {
            foreach (Pass pass in passes)
                pass.Remove(this);
        }
        inPasses = false;
        Call(static component => component.OnDisable());
    }
}
