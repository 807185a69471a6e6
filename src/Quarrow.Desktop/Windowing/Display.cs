using System.Runtime.InteropServices;

namespace Quarrow.Desktop.Windowing;

/// <summary>Finds out whether a window can be opened, since raylib crashes when it tries and cannot.</summary>
internal static unsafe class Display
{
    /// <summary>Why no window can be opened, in words for the player, or null if one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out nint gl))
        {
            return "Quarrow needs a display with OpenGL, but the X11 or OpenGL libraries are not installed.";
        }

        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0)
        {
            return Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name
                ? $"Quarrow cannot open the display \"{name}\". Start it from a desktop."
                : "Quarrow found no display to open its window on. Start it from a desktop.";
        }

        // The connection stays open: a server that loses its last client resets, and refuses the next for a moment.
        int unused;
        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        return hasOpenGl(display, &unused, &unused) == 0 ? "Quarrow needs OpenGL 3.3, which this display does not offer." : null;
    }
}
