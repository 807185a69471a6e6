using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Inspects the camp and counts what happens, across launches and ages. Disposing reports the counts.</summary>
public sealed class Logbook : IDisposable
{
    /// <summary>What the game counts in its <see cref="Tally"/>, by the names that the report uses too.</summary>
    private static readonly string[] Uses =
    [
        Tally.CheckIn, Tally.Wc, Tally.Laundry, Tally.Meal, Tally.Cleaning, Tally.Swim, Tally.Spot,
        .. RideContent.Kinds.Select(ride => ride.Use),
    ];

    private readonly GameDriver game;
    private readonly Report report;
    private readonly float interval;
    private readonly Dictionary<string, int> totals = Uses.Append(Tally.Rescue).ToDictionary(use => use, _ => 0);
    private readonly Dictionary<string, int> lastRead = [];
    private (Node? Scene, Stage? Launch, Inspector? Inspector) watched;
    private double nextLook;
    private int lastDay;
    private int visitorsPeak;

    /// <param name="game">The game to watch from now on.</param>
    /// <param name="report">Takes the violations and the counts.</param>
    /// <param name="interval">The seconds of play between two inspections.</param>
    public Logbook(GameDriver game, Report report, float interval = 1)
    {
        (this.game, this.report, this.interval) = (game, report, interval);
        game.FramePlayed += Look;
    }

    /// <summary>How many days have dawned.</summary>
    public int Days { get; private set; }

    public void Dispose()
    {
        game.FramePlayed -= Look;
        report["days"] = Days;
        report["visitorsPeak"] = visitorsPeak;
        report["rescues"] = totals[Tally.Rescue];
        report["uses"] = Uses.ToDictionary(use => use, use => totals[use]);
    }

    private void Look()
    {
        if (game.SecondsPlayed < nextLook || !game.IsInCamp)
        {
            return;
        }

        if (watched.Launch != Engine.Stage)
        {
            lastRead.Clear();
        }

        if (watched.Scene != Engine.Stage.Scene)
        {
            (watched, lastDay) = ((Engine.Stage.Scene, Engine.Stage, new Inspector(report)), GameManager.KacinciGun);
        }

        (Days, lastDay) = (Days + GameManager.KacinciGun - lastDay, GameManager.KacinciGun);
        visitorsPeak = Math.Max(visitorsPeak, GameManager.AktifKacKisi);
        foreach (string use in totals.Keys)
        {
            totals[use] += Tally.Of(use) - lastRead.GetValueOrDefault(use);
            lastRead[use] = Tally.Of(use);
        }

        watched.Inspector!.Inspect();
        nextLook = game.SecondsPlayed + (watched.Inspector.IsSuspicious ? Math.Min(interval, 1) : interval);
    }
}
