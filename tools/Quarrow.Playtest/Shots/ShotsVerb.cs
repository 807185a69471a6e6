/*
 * Runs the tours one after another, each in a game of its own, and saves the wanted shots as PNG
 * files. One window and one scratch server serve the whole run, while the driver and its device
 * are made anew for each tour. A shot is reached, left to settle, saved and then audited for
 * unreadable text and a covered HUD; faults go into the report under the shot's name and do not
 * stop the run.
 */
using Quarrow.Desktop;
using Quarrow.Desktop.Launching;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Shots;

/// <summary>Takes every picture of the <see cref="Tours"/>, and reports text in them that cannot be read and what covers the HUD.</summary>
public static class ShotsVerb
{
    private const int SettlingFrames = 24;

    public static Verb Verb { get; } = new("shots", "DIR [--language N] [--size WxH] [--only PART-OF-NAME]", Run);

    private static void Run(Arguments arguments, Report report)
    {
        var language = (LanguageCode)arguments.Number("--language", fallback: 1, min: 1, max: (int)Enum.GetValues<LanguageCode>().Max());
        WindowSize size = SizeOf(arguments.Option("--size"));
        string only = arguments.Option("--only") ?? "";
        string directory = arguments.Positional("DIR");
        // Stray arguments are refused here, before a server, a window or a game is started.
        arguments.ExpectNoMore();

        int taken = 0;
        // Entered at zero first, so the report has the figure even if no shot is wanted or a tour
        // breaks off early.
        report["shots"] = taken;
        using ScratchServer server = new();
        using Snapshot window = new(size.Width, size.Height);
        // A tour without a wanted shot is not launched at all; one with a single wanted shot is
        // played in full.
        foreach (Tour tour in Tours.All.Where(tour => tour.Shots.Any(Wanted)))
        {
            using GameDriver game = new(new DriverOptions
            {
                Save = tour.Save,
                Language = tour.Save is null ? LanguageCode.None : language,
                Server = tour.HasServer ? server.Server : new OnlineServer(new ServerSettings()),
                Device = new HeadlessDevice { ScreenSize = new Vector2(size.Width, size.Height) },
            });
            foreach (Shot shot in tour.Shots)
            {
                // Reached even when its picture is not wanted, since the next shot plays on from
                // here. With --only menu-quit, all the menu shots before it are still played, but
                // one file is saved.
                shot.Reach(game);
                Settle(game);
                if (Wanted(shot))
                {
                    // Comes before the audits, as they judge the picture last drawn.
                    window.Save(Path.Combine(directory, $"{shot.Name}.png"));
                    report["shots"] = ++taken;
                    TextAudit.Faults().ToList().ForEach(fault => report.Violation($"{shot.Name}: {fault}"));
                    HudAudit.Faults().ToList().ForEach(fault => report.Violation($"{shot.Name}: {fault}"));
                }
            }
        }

        bool Wanted(Shot shot) => shot.Name.Contains(only, StringComparison.Ordinal);
    }

    // Cosmetics move only in frames that are prepared for drawing.
    private static void Settle(GameDriver game)
    {
        // Preparing comes before the frame in each round, or the 24 frames would pass without the
        // cosmetics moving.
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            Engine.PrepareToDraw();
            game.PlayFrame();
        }
    }

    private static WindowSize SizeOf(string? text)
    {
        // No --size means the default window. A malformed one becomes a usage error, so it is
        // reported as a mistake on the command line.
        try
        {
            return text is null ? WindowSize.Default : WindowSize.Parse(text);
        }
        catch (FormatException error)
        {
            throw new UsageException(error.Message);
        }
    }
}
