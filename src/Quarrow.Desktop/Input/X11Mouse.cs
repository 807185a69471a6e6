/*
 * Hooks into Xlib's decoding of button events and turns them into presses, releases and scrolls
 * for the game's input. TryListen installs Overhear as the decoder for both event types, and
 * Overhear queues a copy of each wire event before handing it to the earlier decoder. Post later
 * drains that static queue in order of arrival.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Quarrow.Platform.Input;

namespace Quarrow.Desktop.Input;

/// <summary>Overhears the window's X11 connection, and so gets every click and notch, however slow the frame.</summary>
internal sealed unsafe class X11Mouse : IMouse
{
    private const int ButtonPress = 4, ButtonRelease = 5;
    private const byte LeftButton = 1, WheelUp = 4, WheelDown = 5;

    // Static because the callback carries no context.
    private static readonly ConcurrentQueue<WireEvent> Heard = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>Null unless the open window is an X11 one.</summary>
    public static X11Mouse? TryListen()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // Gives 0 unless a GLX context is current on the calling thread, so the window's context
        // must be made current first.
        nint display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(NativeLibrary.Load("libGL.so.1"), "glXGetCurrentDisplay"))();
        if (display == 0)
        {
            return null;
        }

        var setDecoder = (delegate* unmanaged<nint, int, delegate* unmanaged<nint, nint, WireEvent*, int>, void*>)
            NativeLibrary.GetExport(NativeLibrary.Load("libX11.so.6"), "XESetWireToEvent");
        // Setting a decoder returns the one it replaces, which Overhear must still call so that
        // Xlib gets its own event filled in. The one kept from presses serves releases too.
        decode = (delegate* unmanaged<nint, nint, WireEvent*, int>)setDecoder(display, ButtonPress, &Overhear);
        setDecoder(display, ButtonRelease, &Overhear);
        return new X11Mouse();
    }

    /// <summary>
    /// Clicks land where the event says they happened, not at the position passed in.
    /// </summary>
    public void Post(InputState input, Vector2 position)
    {
        while (Heard.TryDequeue(out WireEvent heard))
        {
            // The top bit marks an event that another program sent.
            switch (heard.Type & 0x7F, heard.Button)
            {
                case (ButtonPress, LeftButton): input.PostPress(new Vector2(heard.X, heard.Y)); break;
                case (ButtonRelease, LeftButton): input.PostRelease(new Vector2(heard.X, heard.Y)); break;
                // X sends a wheel notch as a press and a release, so only the press scrolls.
                case (ButtonPress, WheelUp): input.PostScroll(1); break;
                case (ButtonPress, WheelDown): input.PostScroll(-1); break;
            }
        }
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, WireEvent* wire)
    {
        Heard.Enqueue(*wire);
        return decode(display, decoded, wire);
    }

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
