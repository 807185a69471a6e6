using Quarrow.Game.Core.State;

namespace Quarrow.Playtest.Soaking;

/// <summary>Looks a running camp over for broken <see cref="Invariants"/> and for <see cref="Movers"/> that get nowhere.</summary>
public sealed class Inspector(Report report)
{
    // A count or a flag may lag a moment behind the scene, as while a tent's guests are being restored.
    private const double GraceSeconds = 2.5;

    private Dictionary<string, double> brokenSince = [];
    private Dictionary<Component, (object State, double Since)> progress = [];

    /// <summary>Whether something was wrong at the last look, so that the next should follow within a second.</summary>
    public bool IsSuspicious => brokenSince.Count > 0;

    public void Inspect()
    {
        brokenSince = Invariants.All.SelectMany(check => check()).Distinct()
            .ToDictionary(fault => fault, fault => brokenSince.GetValueOrDefault(fault, Engine.Time));
        foreach ((string fault, _) in brokenSince.Where(broken => Engine.Time - broken.Value > GraceSeconds))
        {
            report.Violation(fault);
        }

        progress = Movers.All.SelectMany(list => list()).ToDictionary(mover => mover.Who, Progress);
        foreach ((Component who, _) in progress.Where(mover => Engine.Time - mover.Value.Since > GameManager.DayLength))
        {
            report.Violation($"{who.GetType().Name} has made no progress for a day, at {Vector3.Round(who.Node.Position)}.");
        }
    }

    private (object State, double Since) Progress((Component Who, object State) mover) =>
        progress.TryGetValue(mover.Who, out (object State, double Since) known) && known.State.Equals(mover.State)
            ? known
            : (mover.State, Engine.Time);
}
