using System.Runtime.InteropServices;

namespace Quarrow.Desktop.Graphics;

/// <summary>How many threads a software driver colours pixels with.</summary>
internal static unsafe class DriverThreads
{
    // Read by the software driver when it makes its first context.
    private const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// Leaves one core to the game's own thread, which plays the next frame while the driver colours the one before: with a
    /// driver thread on every core, the two would take turns on one. A number the player has set is kept. To be called
    /// before the window opens.
    /// </summary>
    public static void LeaveOneCore()
    {
        int threads = Environment.ProcessorCount - 1;
        if (OperatingSystem.IsWindows() || threads < 1 || Environment.GetEnvironmentVariable(Setting) is not null
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
        {
            return;
        }

        // The C library's own copy of the environment is what the driver reads, not the runtime's.
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"{Setting}\0"))
        fixed (byte* value = System.Text.Encoding.ASCII.GetBytes($"{threads}\0"))
        {
            _ = ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
        }
    }
}
