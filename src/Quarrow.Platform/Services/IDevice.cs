namespace Quarrow.Platform.Services;

/// <summary>The machine the game runs on. Its "screen" is the window's client area.</summary>
public interface IDevice
{
    /// <summary>The application's version text.</summary>
    string Version { get; }

    /// <summary>The screen's current size in pixels, in which pointer positions are given too.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>How well the 3D view is drawn: 0 low, 1 medium, 2 high.</summary>
    int QualityLevel { get; set; }

    /// <summary>How many display refreshes a frame waits for; 0 does not wait.</summary>
    int FrameSyncCount { get; set; }

    /// <summary>Whether the game asks the screen not to sleep.</summary>
    bool NeverSleeps { get; set; }

    /// <summary>Whether the game fills the screen, that is, its window.</summary>
    bool FullScreen { get; set; }

    /// <summary>Whether any network is reachable.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>
    /// Sets the size at which the 3D view is drawn before it is scaled to the screen, as a share of the screen's size
    /// on each axis, so that it follows the window.
    /// </summary>
    void SetResolution(Vector2 share);

    /// <summary>Opens a web address outside the game.</summary>
    void OpenUrl(string address);

    /// <summary>Ends the game after this frame, saving first.</summary>
    void Quit();
}
