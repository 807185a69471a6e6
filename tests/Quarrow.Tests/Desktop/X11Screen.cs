/*
 * Samples the root window through Xlib: each call opens its own connection, fetches the area as
 * one image, reads grid points from it, then releases both.
 */
using System.Runtime.InteropServices;

namespace Quarrow.Tests.Desktop;

/// <summary>Reads what an X server shows.</summary>
internal static class X11Screen
{
    private const string X11 = "libX11.so.6";
    private const int Spacing = 16, WholePixels = 2;

    public static List<uint> Sample(string displayName, int width, int height)
    {
        nint display = XOpenDisplay(displayName);
        // A plane mask of -1 has all bits set, so no colour bits are dropped.
        nint image = XGetImage(display, XDefaultRootWindow(display), 0, 0, width, height, -1, WholePixels);
        // Row by row from the top left: 1280 by 720 gives 80 columns and 45 rows, 3600 colours.
        List<uint> colours =
        [
            .. from y in Enumerable.Range(0, height / Spacing)
               from x in Enumerable.Range(0, width / Spacing)
               select (uint)XGetPixel(image, x * Spacing, y * Spacing),
        ];
        // The list is already filled here, so no pixel is read after the image is freed.
        XDestroyImage(image);
        XCloseDisplay(display);
        return colours;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(X11)]
    private static extern nint XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern void XDestroyImage(nint image);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);
}
