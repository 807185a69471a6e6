using Quarrow.Platform.Audio;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Services;

namespace Quarrow.Platform;

/// <summary>The outside world as the engine sees it. The defaults touch nothing real, which suits a test.</summary>
public sealed record PlatformServices
{
    /// <summary>The player's progress.</summary>
    public SaveStore Save { get; init; } = new();

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = new ManualClock();

    /// <summary>The screen and the machine.</summary>
    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The loudspeakers.</summary>
    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>Web requests.</summary>
    public Web Web { get; init; } = new();

    /// <summary>The server of the leaderboard and the cloud saves.</summary>
    public OnlineServer Server { get; init; } = new(new ServerSettings());

    /// <summary>The advertising service.</summary>
    public Advertising Advertising { get; } = new();

    /// <summary>The analytics service.</summary>
    public Analytics Analytics { get; } = new();

    /// <summary>The app services.</summary>
    public AppServices AppServices { get; } = new();

    /// <summary>The addresses of outside pages.</summary>
    public Addresses Addresses { get; init; } = new();

    /// <summary>Where the player finds the log.</summary>
    public string LogLocation { get; init; } = "";

    /// <summary>The seed of both random sources.</summary>
    public int Seed { get; init; }

    /// <summary>Whether scenes are prepared on other threads. Without it a load takes exactly one frame.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Whether an exception in a component is logged and the game goes on, rather than ending the tick.</summary>
    public bool SurvivesFaults { get; init; }
}
