namespace Glasswing.Engine;

/// <summary>The one scene: every object that is alive, shown or not.</summary>
public static class Scene
{
    /// <summary>Destroyed trees that may stay listed, so that a fight does not walk through every object in every frame.</summary>
    private const int MostUnswept = 256;

    private static readonly List<SceneObject> All = [];
    private static readonly Dictionary<string, List<SceneObject>> ByTag = [];
    private static readonly List<Component> Waiting = [];
    private static readonly List<SceneObject> Doomed = [];
    private static Action? build;
    private static bool reloadAsked;
    private static int unswept;

    /// <summary>Raised after the last object of a scene is gone. Statics that point into a scene let go here.</summary>
    public static event Action? Unloaded;

    public static IReadOnlyList<SceneObject> Objects
    {
        get
        {
            Sweep();
            return All;
        }
    }

    /// <summary>Replaces the scene at once with what <paramref name="builder"/> adds. Not for use inside a frame.</summary>
    public static void Load(Action builder)
    {
        Unload();
        build = builder;
        builder();
    }

    /// <summary>Builds the scene anew at the end of this frame.</summary>
    public static void Reload() => reloadAsked = true;

    /// <summary>Brings a dormant tree to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterScene();
        root.Refresh();
        return root;
    }

    /// <summary>A shown object by its name, which may be followed by a path to one of its children.</summary>
    public static SceneObject? TryFind(string path)
    {
        string[] steps = path.Split('/', 2);
        SceneObject? found = All.Find(candidate => candidate.ActiveInScene && candidate.Name == steps[0] && !candidate.IsDoomed);
        return steps.Length == 1 ? found : found?.TryChild(steps[1]);
    }

    public static SceneObject Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"The scene shows no {path}");

    /// <summary>Every object with the tag, hidden ones included, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Tagged(string tag) => TagList(tag);

    internal static void Register(SceneObject added)
    {
        All.Add(added);
        Retag(added, "", added.Tag);
    }

    internal static void Retag(SceneObject target, string from, string to)
    {
        if (from == to)
            return;
        if (from != "")
            TagList(from).Remove(target);
        if (to != "")
            TagList(to).Add(target);
    }

    internal static void AwaitFirstFrame(Component component)
    {
        if (!component.IsWaiting)
            Waiting.Add(component);
        component.IsWaiting = true;
    }

    internal static void DestroyLater(SceneObject target) => Doomed.Add(target);

    /// <summary>Lets the components that were shown before this frame start. What they show in turn waits a frame.</summary>
    internal static void StartWaiting()
    {
        int kept = 0;
        for (int i = 0; i < Waiting.Count; i++)
        {
            Component component = Waiting[i];
            if (component.IsLive && component.ShownFrame == Clock.Frame)
            {
                Waiting[kept++] = component;
                continue;
            }
            component.IsWaiting = false;
            if (component.IsLive)
                component.JoinPasses();
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (reloadAsked && build != null)
            Log.Guard(static () => Load(build!));
    }

    internal static void Unload()
    {
        while (Objects.Count > 0)
        {
            Doomed.AddRange(All);
            DestroyDoomed();
        }
        Waiting.Clear();
        Routines.Clear();
        Tween.Clear();
        Physics.Reset();
        reloadAsked = false;
        Unloaded?.Invoke();
    }

    private static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        unswept += Doomed.Count;
        Doomed.Clear();
        if (unswept > MostUnswept)
            Sweep();
    }

    private static void Sweep()
    {
        if (unswept > 0)
            All.RemoveAll(candidate => !candidate.Exists);
        unswept = 0;
    }

    private static List<SceneObject> TagList(string tag)
    {
        if (!ByTag.TryGetValue(tag, out List<SceneObject>? tagged))
            ByTag[tag] = tagged = [];
        return tagged;
    }
}
