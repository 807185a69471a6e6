using System.Security.Cryptography;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Saves;

/// <summary>Writes a data folder that holds one of the <see cref="Presets"/>.</summary>
public static class SaveVerb
{
    public static Verb Verb { get; } = new("save", $"DIR --preset {string.Join('|', Presets.ByName.Keys)} [--age N]", Run);

    private static void Run(Arguments arguments, Report report)
    {
        string name = arguments.Required("--preset");
        int age = arguments.Number("--age", Ages.First, Ages.First, Ages.Last);
        string directory = arguments.Positional("DIR");
        arguments.ExpectNoMore();
        Action<SaveStore, int> preset = Presets.ByName.GetValueOrDefault(name) ?? throw new UsageException($"There is no preset {name}.");

        // The game itself completes the save, which also proves that it opens.
        using GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            DataDirectory = directory,
            Save = save =>
            {
                save.Clear();
                preset(save, age);

                // Not left to the seeded game: every folder would be the same player, with one row on a leaderboard.
                save.SetInt(SaveKeys.PlayerId, RandomNumberGenerator.GetInt32(FirstRunDefaults.PlayerIdLimit));
            },
        });
        game.Save.Flush();
        if (game.Save.IsFailing)
        {
            report.Violation($"The save could not be written to {directory}.");
        }
    }
}
