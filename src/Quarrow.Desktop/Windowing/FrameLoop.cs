using System.Diagnostics;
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

    // The scene of the frame that was drawn and is not shown yet, if one is waiting.
    private Node? drawnScene;
    private double lastShowSeconds;

    public FrameLoop(Window window, DesktopDevice device)
    {
        (this.window, this.device) = (window, device);
        device.ScreenSize = window.Size;
    }

    // The loop plays the next frame while the driver still colours the one before, and shows that one only then: so
    // the wait for the driver is spent on work that has to be done anyway. Where a frame leaves time to spare before
    // the next is due, it is shown at once instead, since holding it back would only make the game answer later.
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
                if (Stopwatch.GetElapsedTime(start).TotalSeconds + lastShowSeconds < length)
                {
                    ShowDrawn();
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
        drawnScene = Engine.Stage.Scene;
    }

    // Shows the frame that was drawn last, if it is not shown yet.
    private void ShowDrawn()
    {
        if (drawnScene is not { } scene)
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        Raylib.SwapScreenBuffer();
        lastShowSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        drawnScene = null;
        if (shownScene != scene)
        {
            Log.Info(shownScene is null ? "Drew the first frame." : $"Scene {scene.Name} is on screen.");
            shownScene = scene;
        }
    }
}
