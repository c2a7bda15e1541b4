using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Finds the colliders near a place. Its cells wrap around, so a table of one size serves an endless world.</summary>
internal sealed class SpatialGrid
{
    private const float CellSize = 4f;
    private const int CellsAcross = 64;

    /// <summary>A collider that covers more cells than this, such as an arena ring, is offered to every search instead.</summary>
    private const int MostCells = 36;

    private readonly int[] firstInCell = new int[CellsAcross * CellsAcross];

    /// <summary>
    /// The layers that each cell holds, as bits. A coin looks only for the hero and a bullet only for its targets, so a cell
    /// full of what they pass through is passed over whole.
    /// </summary>
    private readonly int[] layersInCell = new int[CellsAcross * CellsAcross];

    /// <summary>A linked list per cell. Entries are numbered from 1, so that a cleared table is an empty one.</summary>
    private readonly List<(int Item, int Next)> entries = [];

    private readonly List<int> oversized = [];
    private Item[] items = [];
    private int itemCount;
    private long search;

    public void Rebuild(List<Collider> colliders)
    {
        Array.Clear(firstInCell);
        Array.Clear(layersInCell);
        entries.Clear();
        oversized.Clear();
        itemCount = colliders.Count;
        if (items.Length < itemCount)
            items = new Item[itemCount * 2];

        for (int i = 0; i < itemCount; i++)
        {
            items[i] = new Item { Collider = colliders[i], Extent = colliders[i].Extent, Layer = 1 << colliders[i].Object.Layer };
            var cells = new Cells(items[i].Extent);
            if (cells.Count > MostCells)
                oversized.Add(i);
            else
                Enter(i, cells);
        }
    }

    /// <summary>The collider of an item that <see cref="Collect"/> listed.</summary>
    public Collider ColliderAt(int index) => items[index].Collider;

    /// <summary>
    /// Lists, once each, the colliders on the given layers whose boxes overlap the area, by their number here: a list of a
    /// class would check the type of every one that it is given.
    /// </summary>
    public void Collect(in Extent area, int layerMask, List<int> found)
    {
        found.Clear();
        search++;
        var cells = new Cells(area);
        if (cells.Count > itemCount)
        {
            for (int i = 0; i < itemCount; i++)
                Offer(i, area, layerMask, found);
            return;
        }

        foreach (int item in oversized)
            Offer(item, area, layerMask, found);
        ReadOnlySpan<(int Item, int Next)> entered = CollectionsMarshal.AsSpan(entries);
        for (int y = cells.Bottom; y <= cells.Top; y++)
        {
            for (int x = cells.Left; x <= cells.Right; x++)
            {
                if ((LayersIn(x, y) & layerMask) == 0)
                    continue;
                for (int entry = FirstIn(x, y); entry != 0; entry = entered[entry - 1].Next)
                    Offer(entered[entry - 1].Item, area, layerMask, found);
            }
        }
    }

    private static int CellAt(int x, int y) => (y & (CellsAcross - 1)) * CellsAcross + (x & (CellsAcross - 1));

    private ref int FirstIn(int x, int y) => ref firstInCell[CellAt(x, y)];

    private ref int LayersIn(int x, int y) => ref layersInCell[CellAt(x, y)];

    private void Enter(int item, Cells cells)
    {
        for (int y = cells.Bottom; y <= cells.Top; y++)
        {
            for (int x = cells.Left; x <= cells.Right; x++)
            {
                entries.Add((item, FirstIn(x, y)));
                FirstIn(x, y) = entries.Count;
                LayersIn(x, y) |= items[item].Layer;
            }
        }
    }

    private void Offer(int index, in Extent area, int layerMask, List<int> found)
    {
        ref Item item = ref items[index];
        if ((layerMask & item.Layer) == 0 || item.SeenInSearch == search || !item.Extent.Overlaps(area))
            return;
        item.SeenInSearch = search;
        found.Add(index);
    }

    private struct Item
    {
        public Collider Collider;
        public Extent Extent;

        /// <summary>Its object's layer as a bit, as of the last rebuild: a change of layer calls for one.</summary>
        public int Layer;

        public long SeenInSearch;
    }

    private readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public Cells(in Extent area)
            : this(At(area.Min.X), At(area.Min.Y), At(area.Max.X), At(area.Max.Y))
        {
        }

        public float Count => (Right + 1f - Left) * (Top + 1f - Bottom);

        private static int At(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
    }
}
