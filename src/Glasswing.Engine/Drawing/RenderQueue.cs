using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Puts the renderers that may be on screen into drawing order.</summary>
internal sealed class RenderQueue
{
    /// <summary>Sortings so far, by every queue: a renderer that was ranked by the last one of this queue bears its number.</summary>
    private static long sortings;

    private readonly List<Place> places = [];
    private readonly List<Place> seenBefore = [];
    private readonly List<Place> newcomers = [];
    private readonly List<bool> ranked = [];
    private Renderer[] inOrder = [];
    private int inOrderCount;
    private long lastSorting;

    /// <summary>
    /// The order changes little from one picture to the next, so each renderer starts from its place in the last one: those
    /// are put back in that order and set right by insertion, which costs next to nothing when they are nearly in order, and
    /// only the newcomers are sorted from scratch and merged in.
    /// </summary>
    public ReadOnlySpan<Renderer> Sorted(Rect visible)
    {
        ReadOnlySpan<Renderer> live = CollectionsMarshal.AsSpan(Renderer.Live);
        int lastCount = places.Count;
        CollectionsMarshal.SetCount(seenBefore, lastCount);
        CollectionsMarshal.SetCount(ranked, lastCount);
        Span<Place> byRank = CollectionsMarshal.AsSpan(seenBefore);
        Span<bool> filled = CollectionsMarshal.AsSpan(ranked);
        filled.Clear();
        newcomers.Clear();
        for (int i = 0; i < live.Length; i++)
        {
            Prefetch.Components(live, i);
            Renderer renderer = live[i];
            if (renderer.SortingLayer != SortingLayer.Screen && !renderer.MayShowIn(visible))
                continue;
            var place = new Place(Place.KeyOf(renderer.SortingLayer, renderer.Order, renderer.Transform.Depth, renderer.Serial), i);
            if (renderer.RankedIn == lastSorting && lastSorting != 0)
                (byRank[renderer.Rank], filled[renderer.Rank]) = (place, true);
            else
                newcomers.Add(place);
        }

        int kept = 0;
        for (int rank = 0; rank < lastCount; rank++)
        {
            if (filled[rank])
                byRank[kept++] = byRank[rank];
        }
        Span<Place> old = byRank[..kept];
        if (!InsertionSort(old))
            old.Sort();
        CollectionsMarshal.AsSpan(newcomers).Sort();
        Merge(old, CollectionsMarshal.AsSpan(newcomers));

        lastSorting = ++sortings;
        ReadOnlySpan<Place> ordered = CollectionsMarshal.AsSpan(places);
        Grow(ref inOrder, ordered.Length);
        // Written through a reference, since storing into an array of renderers checks each one's type against the array's.
        ref Renderer first = ref MemoryMarshal.GetArrayDataReference(inOrder);
        for (int rank = 0; rank < ordered.Length; rank++)
            Unsafe.Add(ref first, rank) = live[ordered[rank].Slot];
        inOrderCount = ordered.Length;
        return inOrder.AsSpan(0, inOrderCount);
    }

    /// <summary>
    /// Marks a renderer with its place in this picture's order, for the next sorting to start from. The drawing calls it as it
    /// comes to each, since it has the renderer in hand then; another pass over them all would wait on memory for each again.
    /// </summary>
    public void Ranked(Renderer renderer, int rank) => (renderer.Rank, renderer.RankedIn) = (rank, lastSorting);

    /// <summary>False, leaving the span part sorted, once it has moved so much that a full sort would be cheaper.</summary>
    private static bool InsertionSort(Span<Place> span)
    {
        int budget = 4 * span.Length + 64;
        for (int i = 1; i < span.Length; i++)
        {
            Place moving = span[i];
            int j = i - 1;
            while (j >= 0 && span[j].Key > moving.Key)
            {
                span[j + 1] = span[j];
                j--;
                if (--budget < 0)
                {
                    span[j + 1] = moving;
                    return false;
                }
            }
            span[j + 1] = moving;
        }
        return true;
    }

    private void Merge(ReadOnlySpan<Place> a, ReadOnlySpan<Place> b)
    {
        CollectionsMarshal.SetCount(places, a.Length + b.Length);
        Span<Place> merged = CollectionsMarshal.AsSpan(places);
        int i = 0, j = 0, k = 0;
        while (i < a.Length && j < b.Length)
            merged[k++] = a[i].Key <= b[j].Key ? a[i++] : b[j++];
        a[i..].CopyTo(merged[k..]);
        b[j..].CopyTo(merged[(k + a.Length - i)..]);
    }

    /// <summary>Lets go of the renderers once they are drawn, so that a scene that is left is not kept alive by its last picture.</summary>
    public void Forget()
    {
        Array.Clear(inOrder, 0, inOrderCount);
        inOrderCount = 0;
    }

    private static void Grow(ref Renderer[] array, int needed)
    {
        if (needed > array.Length)
            Array.Resize(ref array, Math.Max(needed, 2 * array.Length));
    }

    /// <summary>It holds no reference, which makes thousands of them much cheaper to shuffle.</summary>
    /// <param name="Key">The whole drawing order in one number, so that sorting compares no more than two words.</param>
    /// <param name="Slot">Its renderer's place in <see cref="Renderer.Live"/>.</param>
    public readonly record struct Place(UInt128 Key, int Slot) : IComparable<Place>
    {
        private const int SerialBits = 56;
        private const int DepthBits = 32;

        /// <summary>
        /// From the top bit down: the layer and the order within it in 40 bits, the depth with the deepest first in 32, and
        /// the serial in 56, which no number of renderers shown while the game runs comes near.
        /// </summary>
        public static UInt128 KeyOf(SortingLayer layer, int order, float depth, long serial)
        {
            ulong rank = (ulong)(((long)layer << 32) + order + (1L << 39));
            // Put together word by word: shifting a whole 128-bit number costs several times as much, thousands of times a picture.
            ulong deepestFirst = DeepestFirst(depth);
            const int DepthInLower = 64 - SerialBits;
            return new UInt128(rank << (DepthBits - DepthInLower) | deepestFirst >> DepthInLower, deepestFirst << SerialBits | (ulong)serial);
        }

        public int CompareTo(Place other) => Key.CompareTo(other.Key);

        /// <summary>A number that grows as the depth shrinks. Adding 0 makes -0 into 0, so that the two tie as before.</summary>
        private static uint DeepestFirst(float depth)
        {
            uint bits = BitConverter.SingleToUInt32Bits(depth + 0f);
            uint ascending = (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
            return ~ascending;
        }
    }
}
