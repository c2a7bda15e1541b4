using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>
/// The C library's heap, which the drawing library and the renderer allocate from. Painting a drawing takes scratch memory of
/// many sizes in passing, and on Linux the freed scratch stays with the process as holes in the heap, tens of megabytes of
/// them, until it is handed back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Gives the free pages inside the heap back to the system. Takes about a millisecond, so not on the main thread.</summary>
    public static void GiveBackFree()
    {
        if (unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than glibc either gives memory back by itself or has no way to ask it to.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
