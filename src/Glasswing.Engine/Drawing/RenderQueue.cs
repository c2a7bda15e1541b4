using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Puts the renderers that may be on screen into drawing order.</summary>
internal sealed class RenderQueue
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Place> places = [];

    public ReadOnlySpan<Renderer> Sorted(Rect visible)
    {
        renderers.Clear();
        places.Clear();
        foreach (Renderer renderer in Renderer.Live)
        {
            if (renderer.SortingLayer != SortingLayer.Screen && !renderer.MayShowIn(visible))
                continue;
            renderers.Add(renderer);
            places.Add(new Place(((long)renderer.SortingLayer << 32) + renderer.Order, renderer.Transform.Depth, renderer.Serial));
        }
        CollectionsMarshal.AsSpan(places).Sort(CollectionsMarshal.AsSpan(renderers));
        return CollectionsMarshal.AsSpan(renderers);
    }

    private readonly record struct Place(long Rank, float Depth, long Serial) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Serial.CompareTo(other.Serial);
    }
}
