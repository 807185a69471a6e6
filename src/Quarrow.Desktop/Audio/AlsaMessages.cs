using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quarrow.Desktop.Audio;

/// <summary>On Linux without a sound card, ALSA fills the terminal with errors that read as if the game had failed.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears its own arguments, so a handler that reads none need declare none.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
