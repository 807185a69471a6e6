/*
 * Runs a headless game from the soak arguments and hands it to MonkeySoak or Soak, whose Play
 * fills in the report. The arguments and the folder are checked before the game starts, so a wrong
 * command line ends early.
 */
using Quarrow.Platform.Services;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Plays a data folder for days on end without a window, saving as the game does.</summary>
public static class SoakVerb
{
    public static Verb Verb { get; } = new("soak", "--data-dir DIR --days D --seed N [--monkey] [--fps N]", Run);

    private static void Run(Arguments arguments, Report report)
    {
        // The 1f keeps the division from being a whole-number one: 30 frames give about 0.033
        // seconds, not 0.
        DriverOptions options = new()
        {
            DataDirectory = arguments.Required("--data-dir"),
            Seed = arguments.Number("--seed"),
            EarnsOffline = true,
            Device = new HeadlessDevice { IsNetworkReachable = true },
            FrameSeconds = 1f / arguments.Number("--fps", 30, 1, 1000),
        };
        int days = arguments.Number("--days", min: 1);
        bool monkey = arguments.Flag("--monkey");
        // Options are read above this call, and a new one belongs there too.
        arguments.ExpectNoMore();
        if (!Directory.Exists(options.DataDirectory))
        {
            throw new UsageException($"There is no data folder {options.DataDirectory}.");
        }

        using GameDriver game = GameDriver.InCamp(options);
        Action<int> play = monkey ? new MonkeySoak(game, options.Seed, report).Play : new Soak(game, options.Seed, report).Play;
        play(days);
    }
}
