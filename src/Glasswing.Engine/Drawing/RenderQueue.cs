using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Puts the renderers that may be on screen into drawing order.</summary>
internal sealed class RenderQueue
{
    private readonly List<Place> places = [];

    public ReadOnlySpan<Place> Sorted(Rect visible)
    {
        places.Clear();
        foreach (Renderer renderer in Renderer.Live)
        {
            if (renderer.SortingLayer != SortingLayer.Screen && !renderer.MayShowIn(visible))
                continue;
            long rank = ((long)renderer.SortingLayer << 32) + renderer.Order;
            places.Add(new Place(rank, renderer.Serial, renderer.Transform.Depth, renderer.Slot));
        }
        CollectionsMarshal.AsSpan(places).Sort();
        return CollectionsMarshal.AsSpan(places);
    }

    /// <summary>It holds no reference, which makes thousands of them much cheaper to shuffle.</summary>
    public readonly record struct Place(long Rank, long Serial, float Depth, int Slot) : IComparable<Place>
    {
        public Renderer Renderer => Renderer.Live[Slot];

        public int CompareTo(Place other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Serial.CompareTo(other.Serial);
    }
}
