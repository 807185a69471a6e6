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

    public FrameLoop(Window window, DesktopDevice device)
    {
        (this.window, this.device) = (window, device);
        device.ScreenSize = window.Size;
    }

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
            if (!minimised)
            {
                Draw();
            }

            double length = minimised ? MinimisedFrameSeconds : refreshSeconds * device.FrameSyncCount * ShareOfRefresh;
            Thread.Sleep(Math.Max(0, (int)((length - Stopwatch.GetElapsedTime(start).TotalSeconds) * 1000)));
        }
    }

    public void Dispose() => painter.Dispose();

    private void Draw()
    {
        window.WaitsForDisplay = device.FrameSyncCount > 0;
        Engine.PrepareToDraw();
        painter.Paint(device.ScreenSize, device.ResolutionShare);
        Raylib.SwapScreenBuffer();
        if (shownScene != Engine.Stage.Scene)
        {
            Log.Info(shownScene is null ? "Drew the first frame." : $"Scene {Engine.Stage.Scene.Name} is on screen.");
            shownScene = Engine.Stage.Scene;
        }
    }
}
