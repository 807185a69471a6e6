using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Quarrow.Platform.Services;

namespace Quarrow.Desktop.Windowing;

/// <summary>The real machine. The frame loop keeps its size up to date and acts on what the game sets here.</summary>
public sealed class DesktopDevice : IDevice
{
    private volatile bool quitRequested;

    public string Version { get; } = typeof(IDevice).Assembly.GetName().Version!.ToString(3);

    public Vector2 ScreenSize { get; internal set; }

    public int QualityLevel { get; set; } = 1;

    public int FrameSyncCount { get; set; } = 1;

    /// <summary>Only remembered: a windowed game leaves the screen saver to the desktop.</summary>
    public bool NeverSleeps { get; set; }

    /// <summary>Only remembered: the game always fills its window.</summary>
    public bool FullScreen { get; set; }

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    internal Vector2 ResolutionShare { get; private set; } = Vector2.One;

    internal bool QuitRequested => quitRequested;

    /// <summary>How to show an address in the browser; null unless it is a web address, since settings may hold anything.</summary>
    public static ProcessStartInfo? BrowserFor(string address)
    {
        if (!Addresses.IsWeb(address, out Uri? uri))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public void SetResolution(Vector2 share) =>
        ResolutionShare = share.X > 0 && share.Y > 0 ? Vector2.Min(share, Vector2.One) : Vector2.One;

    public void OpenUrl(string address)
    {
        if (BrowserFor(address) is not { } browser)
        {
            Log.Error("A page was not opened: its address in the settings is not a web address.");
            return;
        }

        try
        {
            Process.Start(browser)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"No browser could be started: {error.Message}");
        }
    }

    /// <summary>May be called from any thread.</summary>
    public void Quit() => quitRequested = true;
}
