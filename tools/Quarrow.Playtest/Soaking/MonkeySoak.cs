using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Leaves a game to a <see cref="Monkey"/>, and then checks that a player could carry on from there.</summary>
public sealed class MonkeySoak(GameDriver game, int seed, Report report)
{
    private readonly Monkey monkey = new(game, seed);

    /// <summary>Plays as long as so many days last; with restarts and night skips, more or fewer of them will dawn.</summary>
    public void Play(int days)
    {
        using Logbook log = new(game, report);
        double end = game.SecondsPlayed + (days * GameManager.DayLength);

        // If the monkey has not stumbled through the tutorial by then, the way on must still be open.
        double rescue = game.SecondsPlayed + (new RandomSource(seed).Float(0.1f, 0.7f) * GameManager.DayLength);
        while (game.SecondsPlayed < end)
        {
            monkey.Act();
            if (game.IsInCamp && !GameManager.TutorialDone && game.SecondsPlayed > rescue)
            {
                game.PlayTutorial();
            }
        }

        game.PlayUntil(() => game.IsInCamp);
        game.PlayTutorial();
        if (!game.ClearPages())
        {
            report.Violation($"There is no way out of {PopUp.Showing[^1].Node}.");
        }
    }
}
