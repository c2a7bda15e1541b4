namespace Glasswing.Engine;

/// <summary>
/// What one search of the solid index works with. Each thread that searches has one of its own, so that searches running at
/// once share nothing that they write.
/// </summary>
internal sealed class GridSearch
{
    /// <summary>When each item was last listed, by the number of the search: an item that spans several cells is listed once.</summary>
    private int[] listedIn = [];

    private int search;

    /// <summary>The items found by the last search, by their number in the grid.</summary>
    public List<int> Nearby { get; } = [];

    /// <summary>A trigger's pieces moved back to where its sweep began.</summary>
    public List<Convex> Rewound { get; } = [];

    /// <summary>Starts a search of a grid of this many items.</summary>
    public void Begin(int items)
    {
        Nearby.Clear();
        if (listedIn.Length < items || search == int.MaxValue)
        {
            listedIn = new int[Math.Max(items, listedIn.Length)];
            search = 0;
        }
        search++;
    }

    /// <summary>Lists the item unless this search has already.</summary>
    public void List(int item)
    {
        if (listedIn[item] == search)
            return;
        listedIn[item] = search;
        Nearby.Add(item);
    }
}
