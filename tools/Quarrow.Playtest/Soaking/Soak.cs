using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Lets a camp run, with a wave of jet skis now and then, and inspects it once a second.</summary>
public sealed class Soak(GameDriver game, int seed, Report report)
{
    // Its own source, so that the waves fall at the same times whatever the game draws.
    private readonly RandomSource random = new(seed);

    public void Play(int days)
    {
        using Logbook log = new(game, report);
        game.PlayTutorial();
        double limit = Engine.Time + ((days + 1) * GameManager.DayLength);
        double nextWave = NextWave();
        while (log.Days < days)
        {
            if (Engine.Time > limit)
            {
                report.Violation("The day clock stands still.");
                return;
            }

            if (Engine.Time > nextWave)
            {
                GemiManager.Instance.MaksimumMusteri = random.Int(12, 28);
                GemiManager.Instance.Reklamizlendi();
                nextWave = NextWave();
            }

            game.Play(1);
            game.AnswerPopUp();
        }
    }

    // At any hour of the day, and about as often as a player who takes every other offer.
    private double NextWave() => Engine.Time + (random.Float(0.7f, 2.3f) * GameManager.DayLength);
}
