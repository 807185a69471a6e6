using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Soaking;

/// <summary>Lets a camp run, with a wave of jet skis now and then, and inspects it once a second.</summary>
public sealed class Soak(GameDriver game, int seed, Report report)
{
    /// <summary>What the game counts in its <see cref="Tally"/>, by the names that the report uses too.</summary>
    private static readonly string[] Uses =
        [Tally.CheckIn, Tally.Wc, Tally.Laundry, Tally.Meal, Tally.Cleaning, Tally.Swim, Tally.Spot, .. RideKind.All.Select(ride => ride.Use)];

    // Its own source, so that the waves fall at the same times whatever the game draws.
    private readonly RandomSource random = new(seed);
    private readonly Inspector inspector = new(report);
    private int visitorsPeak;

    public void Play(int days)
    {
        int firstDay = GameManager.KacinciGun;
        try
        {
            PlayUntilDay(firstDay + days, limit: Engine.Time + ((days + 1) * GameManager.DayLength));
        }
        finally
        {
            report["days"] = GameManager.KacinciGun - firstDay;
            report["visitorsPeak"] = visitorsPeak;
            report["rescues"] = Tally.Of(Tally.Rescue);
            report["uses"] = Uses.ToDictionary(use => use, Tally.Of);
        }
    }

    private void PlayUntilDay(int day, double limit)
    {
        double nextWave = NextWave();
        while (GameManager.KacinciGun < day)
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
            visitorsPeak = Math.Max(visitorsPeak, GameManager.AktifKacKisi);
            inspector.Inspect();
            game.AnswerPopUp();
        }
    }

    // At any hour of the day, and about as often as a player who takes every other offer.
    private double NextWave() => Engine.Time + (random.Float(0.7f, 2.3f) * GameManager.DayLength);
}
