using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>A shape that follows its object: solid, or a trigger that only reports the solid colliders it touches.</summary>
public abstract class Collider : Component
{
    private readonly List<Convex> pieces = new(1);
    private PhysicsWorld? world;
    private int? placedAtVersion;
    private Vector2? sweepStart;
    private bool isTrigger;
    private Vector2 offset;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (value == isTrigger)
                return;
            world?.Remove(this);
            isTrigger = value;
            world?.Add(this);
        }
    }

    public Vector2 Offset
    {
        get => offset;
        set => Reshape(ref offset, value);
    }

    /// <summary>For a fast trigger: it is tested all along its way since the last step, and hits in order of travel.</summary>
    public bool Swept { get; set; }

    /// <summary>The body on this object or on the nearest one above it. A solid collider without one stands fast.</summary>
    public Body? Body => Object.TryGetAbove<Body>();

    public Rect Bounds
    {
        get
        {
            Place();
            return Rect.Between(Extent.Min, Extent.Max);
        }
    }

    /// <summary>Differs each time the collider is enabled, and is 0 while it is not: it tells a pooled object's lives apart.</summary>
    public int Life { get; internal set; }

    /// <summary>Its place in the world's list of triggers or of solids.</summary>
    internal int Slot { get; set; }

    /// <summary>Its convex pieces in the world, as of the last <see cref="Place"/>.</summary>
    internal ReadOnlySpan<Convex> Pieces => CollectionsMarshal.AsSpan(pieces);

    internal Extent Extent { get; private set; }

    /// <summary>The solver's side of a solid collider, from its first step in a world until it leaves that world.</summary>
    internal SolverShape? SolverShape { get; set; }

    /// <summary>Starts the next sweep where the collider is now. Call it after putting the object somewhere else.</summary>
    public void ResetSweep() => sweepStart = Position;

    /// <summary>The way that it has come since the last call, which is none unless it is swept.</summary>
    internal Vector2 TakeSweep()
    {
        if (!Swept)
            return default;
        Vector2? start = sweepStart;
        ResetSweep();
        return sweepStart - start ?? default;
    }

    /// <summary>Brings the pieces up to date with the shape and the transform.</summary>
    internal void Place()
    {
        if (placedAtVersion == Transform.Version)
            return;
        placedAtVersion = Transform.Version;

        Matrix3x2 toWorld = Transform.Matrix;
        toWorld.Translation = Vector2.Transform(offset, toWorld);
        pieces.Clear();
        AddPieces(toWorld, pieces);
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            if (Pieces[i].IsCollapsed)
                pieces.RemoveAt(i);
        }

        Extent = pieces.Count > 0 ? Pieces[0].Extent : new Extent(toWorld.Translation, toWorld.Translation);
        for (int i = 1; i < pieces.Count; i++)
            Extent = Extent.Including(Pieces[i].Extent);
        InvalidateIndex();
    }

    protected sealed override void OnEnable()
    {
        world = Physics.World;
        world.Add(this);
    }

    protected sealed override void OnDisable()
    {
        world?.Remove(this);
        world = null;
        sweepStart = null;
    }

    private protected abstract void AddPieces(in Matrix3x2 toWorld, List<Convex> pieces);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Reshape();
    }

    private protected void Reshape()
    {
        placedAtVersion = null;
        InvalidateIndex();
    }

    private void InvalidateIndex()
    {
        if (!isTrigger)
            world?.Solids.Invalidate();
    }
}
