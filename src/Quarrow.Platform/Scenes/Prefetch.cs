using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Quarrow.Platform.Scenes;

/// <summary>
/// Asks the processor for an object's first lines of memory ahead of use. Drawing a picture leaves little of the stage in
/// the caches, and objects made at different times lie far apart, so a pass over many would mostly wait for each in turn.
/// </summary>
internal static class Prefetch
{
    private const int CacheLine = 64;

    /// <summary>Whether asking does anything on this processor.</summary>
    public static bool IsSupported => Sse.IsSupported;

    /// <summary>Asks for the first four lines of an object, which hold most of what a pass reads of it.</summary>
    public static unsafe void Object(object item)
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        byte* start = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + CacheLine);
        Sse.Prefetch0(start + (2 * CacheLine));
        Sse.Prefetch0(start + (3 * CacheLine));
    }
}
