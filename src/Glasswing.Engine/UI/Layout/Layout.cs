namespace Glasswing.Engine;

/// <summary>
/// Places or sizes rectangles. Every one that is shown does so at the end of each frame, the innermost first, so that no picture
/// shows a layout that has not settled.
/// </summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Live = [];

    private int nesting;

    /// <summary>For a script that needs the outcome before the frame ends.</summary>
    public abstract void Rebuild();

    internal static void RebuildAll()
    {
        for (int i = 0; i < Live.Count; i++)
            Live[i].Call(static layout => ((Layout)layout).Rebuild());
    }

    protected override void OnEnable()
    {
        nesting = 0;
        for (SceneObject? above = Object.Parent; above != null; above = above.Parent)
            nesting++;
        Live.Insert(Live.FindLastIndex(other => other.nesting >= nesting) + 1, this);
    }

    protected override void OnDisable() => Live.Remove(this);
}
