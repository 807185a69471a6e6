using Quarrow.Game.Localisation;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Services;

namespace Quarrow.Playtest.Driving;

/// <summary>How a <see cref="GameDriver"/> sets the game up.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The data folder to play on; without one the save lives in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Fills the save before the first launch.</summary>
    public Action<SaveStore>? Save { get; init; }

    /// <summary>The language to store before the first launch; with none a new save leads to the consent screen.</summary>
    public LanguageCode Language { get; init; }

    /// <summary>Whether the time since the last launch is paid for, as it is for a player. Otherwise no offline page comes.</summary>
    public bool EarnsOffline { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>The server of the leaderboard and the cloud saves; unless one is given, every request fails.</summary>
    public OnlineServer Server { get; init; } = new(new ServerSettings());

    public Web Web { get; init; } = new();

    public ManualClock Clock { get; init; } = new();

    public float FrameSeconds { get; init; } = 1f / 30;
}
