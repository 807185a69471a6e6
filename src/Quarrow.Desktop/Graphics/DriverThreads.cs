using System.Runtime.InteropServices;

namespace Quarrow.Desktop.Graphics;

/// <summary>How many threads a software driver colours pixels with, and on which cores.</summary>
internal static unsafe class DriverThreads
{
    // Read by the software driver when it makes its first context.
    private const string Setting = "LP_NUM_THREADS";

    // Enough for 1,024 cores; the kernel reads and writes no more than it has.
    private const int MaskWords = 16;

    /// <summary>
    /// Leaves one core to the game's own thread, which plays the next frame while the driver colours the one before: with a
    /// driver thread on every core, the two would take turns on one. The driver makes its threads as the window opens, and
    /// each starts on the cores of the thread that made it; so until <paramref name="openWindow"/> returns, the calling
    /// thread keeps off one core, and then it may use every core it could before. A number of threads the player has set
    /// is kept, and so are the cores.
    /// </summary>
    public static void LeaveOneCore(Action openWindow)
    {
        int threads = Environment.ProcessorCount - 1;
        if (OperatingSystem.IsWindows() || threads < 1 || Environment.GetEnvironmentVariable(Setting) is not null
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
        {
            openWindow();
            return;
        }

        // The C library's own copy of the environment is what the driver reads, not the runtime's.
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"{Setting}\0"))
        fixed (byte* value = System.Text.Encoding.ASCII.GetBytes($"{threads}\0"))
        {
            _ = ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, value, 0);
        }

        ulong* cores = stackalloc ulong[MaskWords];
        bool narrowed = OperatingSystem.IsLinux() && KeepOffOneCore(cores);
        try
        {
            openWindow();
        }
        finally
        {
            if (narrowed)
            {
                _ = SetCores(0, MaskWords * sizeof(ulong), cores);
            }
        }
    }

    // Keeps the calling thread off the first of its cores, and leaves in the mask the cores it had. Returns whether it
    // did: a thread with a single core keeps it.
    private static bool KeepOffOneCore(ulong* cores)
    {
        if (GetCores(0, MaskWords * sizeof(ulong), cores) != 0)
        {
            return false;
        }

        ulong* others = stackalloc ulong[MaskWords];
        int count = 0, first = -1;
        for (int word = 0; word < MaskWords; word++)
        {
            others[word] = cores[word];
            count += System.Numerics.BitOperations.PopCount(cores[word]);
            if (first < 0 && cores[word] != 0)
            {
                first = word;
            }
        }

        if (count < 2)
        {
            return false;
        }

        others[first] &= others[first] - 1;
        return SetCores(0, MaskWords * sizeof(ulong), others) == 0;
    }

    [DllImport("libc", EntryPoint = "sched_getaffinity")]
    private static extern int GetCores(int thread, nint size, ulong* mask);

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetCores(int thread, nint size, ulong* mask);
}
