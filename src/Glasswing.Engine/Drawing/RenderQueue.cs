using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Puts the renderers that may be on screen into drawing order.</summary>
internal sealed class RenderQueue
{
    private readonly List<Place> places = [];
    private readonly List<Renderer> inOrder = [];

    public ReadOnlySpan<Renderer> Sorted(Rect visible)
    {
        places.Clear();
        ReadOnlySpan<Renderer> live = CollectionsMarshal.AsSpan(Renderer.Live);
        for (int i = 0; i < live.Length; i++)
        {
            Prefetch.Components(live, i);
            Renderer renderer = live[i];
            if (renderer.SortingLayer != SortingLayer.Screen && !renderer.MayShowIn(visible))
                continue;
            UInt128 key = Place.KeyOf(renderer.SortingLayer, renderer.Order, renderer.Transform.Depth, renderer.Serial);
            places.Add(new Place(key, i));
        }
        CollectionsMarshal.AsSpan(places).Sort();

        inOrder.Clear();
        foreach (Place place in places)
            inOrder.Add(live[place.Slot]);
        return CollectionsMarshal.AsSpan(inOrder);
    }

    /// <summary>Lets go of the renderers once they are drawn, so that a scene that is left is not kept alive by its last picture.</summary>
    public void Forget() => inOrder.Clear();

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
            return (UInt128)rank << (DepthBits + SerialBits) | (UInt128)DeepestFirst(depth) << SerialBits | (ulong)serial;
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
