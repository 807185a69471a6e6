using System.Diagnostics;
using Quarrow.Desktop.Graphics;
using Quarrow.Desktop.Input;
using Quarrow.Desktop.Rendering;
using Raylib_cs;

namespace Quarrow.Desktop.Windowing;

/// <summary>Reads the input, plays, draws and waits, until the window is closed or the game quits.</summary>
internal sealed class FrameLoop : IDisposable
{
    private const double MinimisedFrameSeconds = 0.2;

    // A little short of a refresh, so that where the display does pace the frames, this never makes one late.
    private const double ShareOfRefresh = 0.95;

    private readonly Window window;
    private readonly DesktopDevice device;
    private readonly FramePainter painter = new();
    private readonly InputFeed input = new();
    private readonly double refreshSeconds = 1.0 / Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
    private Node? shownScene;

    // The scene of the frame that was drawn and is not shown yet, if one is waiting, and the window's size it was drawn for.
    private Node? drawnScene;
    private Vector2 drawnSize;

    // How long the driver took to colour a frame shown straight after it was drawn, as the swap waited for it.
    private double colouringSeconds;

    public FrameLoop(Window window, DesktopDevice device)
    {
        (this.window, this.device) = (window, device);
        device.ScreenSize = window.Size;
    }

    // Without a graphics card, the loop plays the next frame while the driver still colours the one before, and shows
    // that one only then: so the wait for the driver is spent on work that has to be done anyway. Where a frame and its
    // colouring leave time to spare before the next is due, it is shown at once instead, since holding it back would
    // only make the game answer later. The colouring is timed only where it is shown at once, so that the choice holds
    // from frame to frame rather than flipping with the shorter wait of a frame held back. A graphics card colours a
    // frame by itself, and each is shown at once.
    public void Run()
    {
        long previous = Stopwatch.GetTimestamp();
        while (!device.QuitRequested && !Raylib.WindowShouldClose())
        {
            long start = Stopwatch.GetTimestamp();
            input.Poll(Engine.Input);
            bool minimised = Raylib.IsWindowMinimized();
            device.ScreenSize = minimised ? device.ScreenSize : window.Size;
            Engine.Tick((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            bool draws = !minimised && !device.QuitRequested;
            if (draws)
            {
                Engine.PrepareToDraw();
                painter.Gather(device.ScreenSize);
            }

            ShowDrawn();
            double length = minimised ? MinimisedFrameSeconds : refreshSeconds * device.FrameSyncCount * ShareOfRefresh;
            if (draws)
            {
                Draw();
                if (!Driver.IsSoftware || Stopwatch.GetElapsedTime(start).TotalSeconds + colouringSeconds < length)
                {
                    colouringSeconds = ShowDrawn();
                }
            }

            Thread.Sleep(Math.Max(0, (int)((length - Stopwatch.GetElapsedTime(start).TotalSeconds) * 1000)));
        }
    }

    public void Dispose() => painter.Dispose();

    private void Draw()
    {
        window.WaitsForDisplay = device.FrameSyncCount > 0;
        painter.Paint(device.ScreenSize, device.ResolutionShare);
        (drawnScene, drawnSize) = (Engine.Stage.Scene, device.ScreenSize);
    }

    // Shows the frame that was drawn last, if it is not shown yet, and returns how long that took. One drawn for a window
    // of another size would be shown stretched or cut, so it is dropped: the next is drawn at the new size at once.
    private double ShowDrawn()
    {
        if (drawnScene is not { } scene)
        {
            return 0;
        }

        drawnScene = null;
        if (drawnSize != window.Size)
        {
            return 0;
        }

        long start = Stopwatch.GetTimestamp();
        Raylib.SwapScreenBuffer();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (shownScene != scene)
        {
            Log.Info(shownScene is null ? "Drew the first frame." : $"Scene {scene.Name} is on screen.");
            shownScene = scene;
        }

        return seconds;
    }
}
