namespace Quarrow.Platform.Services;

/// <summary>A device without a window, which only remembers what it was asked.</summary>
public sealed class HeadlessDevice : IDevice
{
    /// <inheritdoc/>
    public string Version { get; } = typeof(IDevice).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc/>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <inheritdoc/>
    public int QualityLevel { get; set; } = 1;

    /// <inheritdoc/>
    public int FrameSyncCount { get; set; }

    /// <inheritdoc/>
    public bool NeverSleeps { get; set; }

    /// <inheritdoc/>
    public bool FullScreen { get; set; }

    /// <inheritdoc/>
    public bool IsNetworkReachable { get; set; }

    /// <summary>The last share given to <see cref="SetResolution"/>.</summary>
    public Vector2 ResolutionShare { get; private set; } = Vector2.One;

    /// <summary>The addresses opened so far.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the game has asked to end.</summary>
    public bool QuitRequested { get; private set; }

    /// <inheritdoc/>
    public void SetResolution(Vector2 share) => ResolutionShare = share;

    /// <inheritdoc/>
    public void OpenUrl(string address) => OpenedUrls.Add(address);

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;
}
