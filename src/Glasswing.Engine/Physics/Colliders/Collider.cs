using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>A shape that follows its object: solid, or a trigger that only reports the solid colliders it touches.</summary>
public abstract class Collider : Component
{
    /// <summary>Where a collider's pieces are worked out, before the ones with an area are kept.</summary>
    private static readonly List<Convex> Made = [];

    /// <summary>
    /// Most colliders are one piece, which is kept in the collider itself: the busiest pass of a step reads the pieces of every
    /// trigger, and a list of its own would be two more places in memory for each.
    /// </summary>
    private Convex onlyPiece;

    private Convex[] pieces = [];
    private int pieceCount;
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
    internal ReadOnlySpan<Convex> Pieces => pieceCount == 1 ? new(ref onlyPiece) : pieces.AsSpan(0, pieceCount);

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
        Made.Clear();
        AddPieces(toWorld, Made);
        Keep(CollectionsMarshal.AsSpan(Made));

        ReadOnlySpan<Convex> kept = Pieces;
        Extent = kept.Length > 0 ? kept[0].Extent : new Extent(toWorld.Translation, toWorld.Translation);
        for (int i = 1; i < kept.Length; i++)
            Extent = Extent.Including(kept[i].Extent);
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

    /// <summary>Keeps the pieces that have an area, in their order.</summary>
    private void Keep(ReadOnlySpan<Convex> made)
    {
        pieceCount = 0;
        foreach (ref readonly Convex piece in made)
        {
            if (piece.IsCollapsed)
                continue;
            if (pieceCount == 0)
                onlyPiece = piece;
            else
            {
                if (pieceCount == 1)
                    Grow(made.Length)[0] = onlyPiece;
                pieces[pieceCount] = piece;
            }
            pieceCount++;
        }
    }

    private Convex[] Grow(int length)
    {
        if (pieces.Length < length)
            pieces = new Convex[length];
        return pieces;
    }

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
