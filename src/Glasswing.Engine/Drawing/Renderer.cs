namespace Glasswing.Engine;

/// <summary>A component that draws: by sorting layer, then by order, then the deepest first, then the first shown first.</summary>
public abstract class Renderer : Component
{
    private static long shownSoFar;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    public int Order { get; set; }

    /// <summary>How many times wider and higher the window is than the picture that <see cref="Coarse"/> renderers draw into.</summary>
    public const int Coarseness = 4;

    /// <summary>
    /// Drawn at a quarter of the window's width and height, then stretched over it: for what is blurred through and through, and
    /// large enough that filling it at full size costs more than the stretching.
    /// </summary>
    public bool Coarse { get; set; }

    internal static List<Renderer> Live { get; } = [];

    /// <summary>Its index in <see cref="Live"/>.</summary>
    internal int Slot { get; private set; }

    internal long Serial { get; private set; }

    /// <summary>Its place in the last picture that it was drawn in, which <see cref="RenderQueue"/> starts from.</summary>
    internal int Rank { get; set; }

    /// <summary>The sorting that gave it <see cref="Rank"/>; none once it is shown anew, since that gives it a new serial.</summary>
    internal long RankedIn { get; set; }

    /// <summary>A cheap test that spares sorting and drawing what is surely off screen. It must show or hide no renderer.</summary>
    protected internal virtual bool MayShowIn(Rect visible) => true;

    protected abstract void Draw(DrawList list);

    /// <summary>
    /// Asks for what <see cref="Draw"/> reads beyond the renderer itself, a few renderers before its turn: in a crowd these lie
    /// all over memory, and drawing would wait on each in turn.
    /// </summary>
    internal virtual void Warm()
    {
    }

    /// <summary>Whether anything within <paramref name="localRadius"/> of the object could be seen.</summary>
    protected bool IsNear(Rect visible, float localRadius)
    {
        ref readonly Matrix3x2 world = ref Transform.Matrix;
        return visible.Overlaps(world.Translation, (Vector2.Abs(world.X) + Vector2.Abs(world.Y)) * localRadius);
    }

    protected override void OnEnable()
    {
        (Serial, Slot, RankedIn) = (shownSoFar++, Live.Count, 0);
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        Live[Slot] = Live[^1];
        Live[Slot].Slot = Slot;
        Live.RemoveAt(Live.Count - 1);
    }

    internal void DrawGuarded(DrawList list)
    {
        try
        {
            Draw(list);
        }
        catch (Exception error)
        {
            Log.ScriptError(error);
        }
    }
}
