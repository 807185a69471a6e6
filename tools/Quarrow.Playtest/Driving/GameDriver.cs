using System.Runtime.CompilerServices;
using Quarrow.Content;
using Quarrow.Game;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Saving;
using Quarrow.Platform.Services;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Driving;

/// <summary>Plays the real scenes on a manual clock and a seeded random source. An exception in the game comes out of the call.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>How long icons and pages take to spring in, before which they cannot be hit.</summary>
    public const float SpringSeconds = 0.6f;

    // Shared, so that sounds and other assets are made once however many games are played.
    private static readonly ContentLibrary Library = GameContent.Create();

    private readonly DriverOptions options;
    private SaveFolder? folder;
    private int launches;

    /// <summary>Launches the game and plays the first frame of the loading scene.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        Save = OpenSave() ?? new SaveStore();
        this.options.Save?.Invoke(Save);
        if (this.options.Language != LanguageCode.None)
        {
            Save.SetInt(SaveKeys.Language, (int)this.options.Language);
        }

        Launch(earnsOffline: false);
    }

    public event Action? FramePlayed;

    /// <summary>The time played over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    public bool IsInCamp => Engine.Stage.Running<GameManager>().Count > 0;

    public SaveStore Save { get; private set; }

    public ManualClock Clock => options.Clock;

    public string SceneName => Engine.Stage.Scene.Name;

    /// <summary>Launches the game and plays until the camp's first frame. A save without a language is given English.</summary>
    public static GameDriver InCamp(DriverOptions options)
    {
        GameDriver game = new(options);
        if (!game.Save.Has(SaveKeys.Language))
        {
            game.Save.SetInt(SaveKeys.Language, (int)LanguageCode.English);
        }

        game.PlayUntilCamp();
        return game;
    }

    /// <summary>The first frame of a new camp whose tutorial is done, with whatever else is put into its save.</summary>
    public static GameDriver InCamp(Action<SaveStore>? save = null) => InCamp(new DriverOptions
    {
        Save = store =>
        {
            Presets.PastTheGuide(store);
            save?.Invoke(store);
        },
    });

    /// <summary>The only component of a type, running or not.</summary>
    public T One<T>() => Engine.Stage.All<T>().Single();

    /// <summary>Every component of a type, running or not, in the order of the scene.</summary>
    public IReadOnlyList<T> All<T>() => [.. Engine.Stage.All<T>()];

    public void PlayFrame()
    {
        Clock.Advance(options.FrameSeconds);
        Engine.Tick(options.FrameSeconds);
        SecondsPlayed += options.FrameSeconds;
        FramePlayed?.Invoke();
    }

    public void Play(float seconds)
    {
        for (int frames = (int)MathF.Ceiling((seconds / options.FrameSeconds) - 0.001f); frames > 0; frames--)
        {
            PlayFrame();
        }
    }

    /// <summary>Plays until a condition holds, and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within the limit.</exception>
    public double PlayUntil(Func<bool> condition, float limit = 300, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double start = Engine.Time;
        while (!condition())
        {
            if (Engine.Time - start > limit)
            {
                throw new TimeoutException($"Played {limit} s without reaching {what}");
            }

            PlayFrame();
        }

        return Engine.Time - start;
    }

    public void PlayUntilCamp() => PlayUntil(() => IsInCamp, limit: 10);

    /// <summary>Plays until the camp is there, and then for a while. The camera has come to rest within a second.</summary>
    public GameDriver Settle(float seconds = 1)
    {
        PlayUntilCamp();
        Play(seconds);
        return this;
    }

    /// <summary>Quits as a player would, stays away for a while and launches again, up to the loading scene's first frame.</summary>
    public void Restart(double secondsAway = 0, bool earnsOffline = false)
    {
        Engine.Shutdown();
        Relaunch(secondsAway, earnsOffline);
    }

    /// <summary>Like <see cref="Restart"/>, but without the autosave: only what the game had stored survives.</summary>
    public void Crash(double secondsAway = 0, bool earnsOffline = false) => Relaunch(secondsAway, earnsOffline);

    public void Dispose()
    {
        Engine.Shutdown();
        folder?.Dispose();
    }

    private void Relaunch(double secondsAway, bool earnsOffline)
    {
        folder?.Dispose();
        Clock.Advance(secondsAway);
        Save = OpenSave() ?? CopyThroughFile(Save);
        Launch(earnsOffline);
    }

    private static SaveStore CopyThroughFile(SaveStore save)
    {
        SaveStore copy = new();
        return copy.TryImport(save.Export()) ? copy : throw new InvalidDataException("The game wrote a save that it cannot read.");
    }

    private SaveStore? OpenSave()
    {
        folder = options.DataDirectory is null ? null : SaveFolder.Open(options.DataDirectory);
        return folder?.Store;
    }

    private void Launch(bool earnsOffline)
    {
        if (!earnsOffline && !options.EarnsOffline && Save.Has(SaveKeys.TimeSaved))
        {
            Save.SetTime(SaveKeys.TimeSaved, Clock.GetUtcNow());
        }

        int seed = options.Seed + (1000 * launches++);
        PlatformServices services = new() { Save = Save, Clock = Clock, Device = options.Device, Seed = seed };
        GameBoot.Start(services with { Server = options.Server, Web = options.Web }, Library);
        PlayFrame();
    }
}
