using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarrow.Platform.Saving;

/// <summary>Reads what stands at a save's path, which need not be a file at all.</summary>
internal static partial class SaveFile
{
    /// <summary>Far more than any camp needs; what is larger was never written by the game.</summary>
    public const int LargestBytes = 8 << 20;

    /// <summary>Whether anything stands at the path: a file, a folder, a pipe, or a link even to nothing.</summary>
    public static bool IsPresent(string path) =>
        new FileInfo(path) is { } info && (info.Exists || info.LinkTarget is not null || Directory.Exists(path));

    /// <summary>The bytes of a file that the game may have written; null for anything else, which is a damaged save.</summary>
    /// <remarks>
    /// A pipe would hold up the start until something writes to it, and a device may never end, so the file is opened
    /// without waiting and read only up to the bound.
    /// </remarks>
    public static byte[]? Read(string path)
    {
        try
        {
            using FileStream file = Open(path);
            if (!file.CanSeek)
            {
                return null;
            }

            byte[] buffer = new byte[Math.Min(file.Length, LargestBytes) + 1];
            int total = 0;
            for (int read; total < buffer.Length && (read = file.Read(buffer, total, buffer.Length - total)) > 0;)
            {
                total += read;
            }

            return total > LargestBytes ? null : buffer[..total];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"The save at {path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        }

        (int noWait, int closeOnExec) = OperatingSystem.IsMacOS() ? (0x4, 0x1000000) : (0x800, 0x80000);
        int descriptor = open(path, noWait | closeOnExec);
        if (descriptor < 0)
        {
            throw new IOException($"It cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, 1);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}
