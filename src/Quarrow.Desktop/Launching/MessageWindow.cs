using Quarrow.Desktop.Windowing;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Desktop.Launching;

/// <summary>A small window that says why the game cannot run, and closes by itself.</summary>
internal static class MessageWindow
{
    private const float Seconds = 4;

    public static void TryShow(string message)
    {
        try
        {
            DesktopDevice device = new();
            using Window window = new(new WindowSize(720, 240));
            using FrameLoop loop = new(window, device);
            Engine.Boot(new PlatformServices { Device = device }, new ContentLibrary());
            Label text = new(new TextStyle(64, Colour.White), message) { Plain = true, Padding = 80 };
            Engine.Stage.Open(new Canvas { text });
            using Timer closing = new(_ => device.Quit(), null, TimeSpan.FromSeconds(Seconds), Timeout.InfiniteTimeSpan);
            loop.Run();
        }
        catch (Exception fault)
        {
            // Whatever stopped the game may stop this window too. The message has been printed.
            Log.Fault(fault);
        }
    }
}
