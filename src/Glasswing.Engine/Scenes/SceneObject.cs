using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>
/// A named node with a transform and components. A new one is dormant, so that a whole tree can be built before any script
/// runs; it comes to life through <see cref="Scene.Add"/>, or under a parent that is in the scene.
/// </summary>
public sealed class SceneObject
{
    /// <summary>Components due a <see cref="Component.Sync"/>. Used as a stack, since those calls show and hide more objects.</summary>
    private static readonly List<Component> Changed = [];

    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (InScene)
                Scene.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The index of solid colliders files them by layer.
            if (InScene)
                Physics.World.Solids.Invalidate();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as they stand, for a look through them that changes none.</summary>
    internal ReadOnlySpan<Component> OwnComponents => CollectionsMarshal.AsSpan(components);

    /// <summary>Whether the object itself is shown, whatever its parents are.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene and shown, with all of its parents.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True from the moment that it, or a parent, is told to <see cref="Destroy"/>.</summary>
    public bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    internal bool InScene { get; private set; }

    /// <summary>The contact calls that any of its components listens for.</summary>
    internal ContactCalls.Call Hears { get; private set; }

    /// <summary>Adds a component. It is set up before its creation call.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T { Object = this };
        setUp?.Invoke(component);
        components.Add(component);
        Hears |= component.Hears;
        component.Sync();
        return component;
    }

    /// <summary>The first component of that class or interface, if there is one.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (Component component in OwnComponents)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    /// <summary>The nearest such component on this object or above it, hidden or not.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every such component in the tree, this object's first, hidden or not.</summary>
    public IEnumerable<T> AllInTree<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.AllInTree<T>()));

    /// <summary>Follows a path such as <c>Panel/Text</c> or <c>../Title</c>, through hidden objects too.</summary>
    public SceneObject? TryChild(ReadOnlySpan<char> path)
    {
        SceneObject? current = this;
        foreach (Range step in path.Split('/'))
            current = current?.Neighbour(path[step]);
        return current;
    }

    public SceneObject Child(string path) => TryChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}");

    /// <summary>Moves the object to the end of a parent's children, or to the top level. Its local pose stays as it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || !Exists)
            return;
        Parent?.children.Remove(this);
        Parent = parent;
        Transform.Parent = parent?.Transform;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (parent is { InScene: true })
            EnterScene();
        Refresh();
    }

    /// <summary>Leaves the parent and stays where it is in the world.</summary>
    public void Detach()
    {
        (Vector2 position, float depth, float angle, Vector2 scale) =
            (Transform.Position, Transform.Depth, Transform.Angle, Transform.Scale);
        SetParent(null);
        (Transform.Position, Transform.Depth, Transform.Angle, Transform.LocalScale) = (position, depth, angle, scale);
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Scene.DestroyLater(this);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        components.Remove(component);
        Hears = ContactCalls.Call.None;
        foreach (Component left in components)
            Hears |= left.Hears;
    }

    internal void EnterScene()
    {
        if (InScene)
            return;
        InScene = true;
        Scene.Register(this);
        foreach (SceneObject child in children)
            child.EnterScene();
    }

    /// <summary>Settles what is shown in the whole tree first, and only then tells the components.</summary>
    internal void Refresh()
    {
        int first = Changed.Count;
        CollectChanges();
        int end = Changed.Count;
        for (int i = first; i < end; i++)
            Changed[i].Sync();
        Changed.RemoveRange(first, end - first);
    }

    internal void DestroyNow()
    {
        if (!Exists)
            return;
        IsDoomed = true;
        Active = false;
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (Component component in components.ToArray())
            component.Retire();
        Tag = "";
        Parent?.children.Remove(this);
        (Parent, Transform.Parent, Exists, InScene) = (null, null, false, false);
    }

    private void CollectChanges()
    {
        bool shown = InScene && Active && Parent is null or { ActiveInScene: true };
        if (shown == ActiveInScene)
            return;
        ActiveInScene = shown;
        foreach (SceneObject child in children)
            child.CollectChanges();
        Changed.AddRange(components);
    }

    private SceneObject? Neighbour(ReadOnlySpan<char> name)
    {
        if (name.IsEmpty)
            return this;
        if (name is "..")
            return Parent;
        foreach (SceneObject child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
