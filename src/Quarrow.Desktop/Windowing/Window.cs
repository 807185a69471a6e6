/*
 * Opens the native window through raylib, reports its drawable size and switches the wait for the
 * display's refresh. The constructor first asks Display for a problem, then sets the flags,
 * creates the window and checks that it is ready; either failure becomes a NoDisplayException with
 * a message for the player. ForPlay builds on it with a resizable window, a least size and, except
 * on macOS, an icon and a larger start size on dense displays.
 */
using Quarrow.Content;
using Quarrow.Desktop.Graphics;
using Quarrow.Desktop.Launching;
using Raylib_cs;
using SkiaSharp;

namespace Quarrow.Desktop.Windowing;

/// <summary>The one native window and its OpenGL context.</summary>
internal sealed class Window : IDisposable
{
    private const string Title = "Quarrow";

    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public Window(WindowSize size, ConfigFlags flags = 0)
    {
        // This must come before any raylib call that opens the window, since a failed attempt
        // there can crash instead of returning.
        if (Display.Problem() is { } problem)
        {
            throw new NoDisplayException(problem);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // raylib reads these flags while it creates the window, so they have to be set before
        // InitWindow.
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        DriverThreads.LeaveOneCore(() => Raylib.InitWindow(size.Width, size.Height, Title));
        if (!Raylib.IsWindowReady())
        {
            throw new NoDisplayException("Quarrow could not open a window with OpenGL 3.3. A newer graphics driver may help.");
        }

        // Escape closes a raylib window by default; with no exit key, that key press no longer
        // ends the frame loop.
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The client area in the display's real pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Whether showing a frame waits for the display's refresh, where the driver can do that.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            // The frame loop assigns this before every frame it draws, so raylib is called just
            // when the value changes.
            if (value && !field)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else if (field && !value)
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }

            field = value;
        }
    }

    /// <summary>The game's own, resizable window.</summary>
    public static Window ForPlay(WindowSize? size)
    {
        Window window = new(size ?? WindowSize.Default, ConfigFlags.ResizableWindow);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);

        // macOS has no window icons, and it counts a window's size in points and enlarges it by itself.
        if (!OperatingSystem.IsMacOS())
        {
            ShowIcon();
            // A size passed in by the caller is kept as it is, and the default alone is scaled.
            if (size is null)
            {
                EnlargeForDenseDisplay();
            }
        }

        Log.Info($"Window of {window.Size.X}x{window.Size.Y} on {Driver.Name}.");
        return window;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static unsafe void ShowIcon()
    {
        const int Side = 128;
        using SKBitmap picture = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (SKCanvas canvas = new(picture))
        {
            canvas.Clear();
            canvas.Scale(Side / Icons.Initial.Width);
            Icons.Initial.Paint(canvas);
        }

        // The image borrows the bitmap's pixels by pointer, so the bitmap must stay alive until
        // this call returns.
        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)picture.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void EnlargeForDenseDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 room = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 size = new Vector2(WindowSize.Default.Width, WindowSize.Default.Height) * Raylib.GetWindowScaleDPI().X;
        // A scale of 1.25 passes the first test and 1.0 does not; on a monitor 3840 wide, the
        // result must also stay below 3456, and likewise in height.
        if (size.X > WindowSize.Default.Width * 1.2f && Vector2.LessThanAll(size, room * 0.9f))
        {
            // Half the spare room goes on either side, counted from the monitor's own corner: 2560
            // on 3840 leaves 640 at the left.
            Vector2 corner = Raylib.GetMonitorPosition(monitor) + ((room - size) / 2);
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
