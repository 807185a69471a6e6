using System.Runtime.InteropServices;

namespace Quarrow.Desktop;

/// <summary>Building a camp leaves much garbage, and steady play makes too little for that memory ever to be given back unasked.</summary>
internal static unsafe class SpareMemory
{
    /// <summary>Takes a frame or two, so it is for the moment when a scene opens or the graphics level changes.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// Hands back what the C library's heap holds unused. A software driver keeps its buffers there, and the first frames
    /// at a new level leave much of it behind as the driver compiles its shaders and the level's maps are drawn.
    /// </summary>
    public static void GiveBackNative()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
