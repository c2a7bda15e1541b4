using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Glasswing.Engine;

/// <summary>
/// Asks the processor to start loading what a pass over thousands of components will reach a few steps later. A crowded fight
/// touches more than the caches hold, so each component and its transform would otherwise wait on main memory in turn. On other
/// processors than x86 it does nothing.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many steps ahead a component is asked for; its transform is asked for at half this distance.</summary>
    private const int Ahead = 16;

    private const int CacheLine = 64;

    /// <summary>Enough for the fields that a busy pass reads of a component or a transform.</summary>
    private const int LinesPerObject = 3;

    /// <summary>
    /// Called at each step of a pass over <paramref name="list"/>, so that the component is in the cache by the time the pass
    /// reaches it, and its transform too, which is only looked up once the component has come.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Components<T>(ReadOnlySpan<T?> list, int index) where T : Component
    {
        if (!Sse.IsSupported)
            return;
        if (index + Ahead < list.Length)
            Object(list[index + Ahead]);
        if (index + Ahead / 2 < list.Length)
            Object(list[index + Ahead / 2]?.Transform);
    }

    /// <summary>As <see cref="Components"/>, for a pass that reads each collider's object too: its layer, or its body.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Colliders(ReadOnlySpan<Collider> list, int index)
    {
        Components(list, index);
        if (Sse.IsSupported && index + Ahead / 2 < list.Length)
            Object(list[index + Ahead / 2].Object);
    }

    /// <summary>Asks for the first <paramref name="most"/> elements of a span, which a renderer is about to read through.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Elements<T>(ReadOnlySpan<T> span, int most)
    {
        if (!Sse.IsSupported || span.IsEmpty)
            return;
        byte* first = (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetReference(span));
        int bytes = Math.Min(span.Length, most) * Unsafe.SizeOf<T>();
        for (int line = 0; line < bytes; line += CacheLine)
            Sse.Prefetch0(first + line);
    }

    /// <summary>
    /// Only a hint: the address is read and forgotten at once, so an object that the collector moves meanwhile is merely not
    /// in the cache, and nothing is ever read through it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void Object(object? target)
    {
        if (target is null)
            return;
        byte* address = *(byte**)Unsafe.AsPointer(ref target);
        for (int line = 0; line < LinesPerObject; line++)
            Sse.Prefetch0(address + line * CacheLine);
    }
}
