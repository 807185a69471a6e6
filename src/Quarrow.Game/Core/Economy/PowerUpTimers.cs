using Quarrow.Game.Core.State;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>
/// Runs the two boosters and their badges, and brings the spin button back. The earn booster follows the wall clock and
/// outlasts a restart; the speed booster follows play time.
/// </summary>
public sealed class PowerUpTimers : Component
{
    /// <summary>What the earn booster multiplies every income by.</summary>
    public const int EarnFactor = 2;

    /// <summary>What the speed booster divides every service time by.</summary>
    public const int SpeedFactor = 3;

    /// <summary>The earn booster's length in seconds.</summary>
    private const int EarnKacDakikaMax = 300;

    /// <summary>The whole minutes left once the earn booster is under way. Saves have always held it.</summary>
    private const int EarnKacMinDeger = 4;

    /// <summary>The speed booster's length in seconds.</summary>
    private const int SpeedKacDakikaMax = 120;

    private const float SpinButtonSeconds = 120;

    /// <summary>When the earn booster was granted.</summary>
    private DateTimeOffset EarnTimerPus;

    /// <summary>Seconds that the speed booster has run.</summary>
    private float timerspeed;

    /// <summary>Seconds since the last tick.</summary>
    private float timer;

    /// <summary>Seconds for which the spin button has been away.</summary>
    private float timer1Opener;

    private int speedSecondsShown = -1;

    /// <summary>Shown while the earn booster runs.</summary>
    public required Node EarnBadge { get; init; }

    /// <summary>The earn booster's countdown.</summary>
    public required Label _earnkackaldi { get; init; }

    /// <summary>Shown while the speed booster runs.</summary>
    public required Node SpeedBadge { get; init; }

    /// <summary>The speed booster's countdown.</summary>
    public required Label _speedkackaldi { get; init; }

    /// <summary>The main screen's spin button.</summary>
    public required Node spinbutton { get; init; }

    private double EarnElapsed => (Engine.Clock.GetUtcNow() - EarnTimerPus).TotalSeconds;

    /// <summary>Doubles every income for five minutes.</summary>
    public void StartEarn()
    {
        Engine.Save.SetTime(SaveKeys.EarnBoosterStart, EarnTimerPus = Engine.Clock.GetUtcNow());
        Engine.Save.SetInt(SaveKeys.EarnBoosterMinutes, EarnKacMinDeger);
        Engine.Save.SetInt(SaveKeys.EarnBooster, GameManager.KazancBooster = EarnFactor);
    }

    /// <summary>Triples the speed of every service for two minutes.</summary>
    public void StartSpeed() => (GameManager.BoosterProccess, timerspeed) = (SpeedFactor, 0);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        EarnTimerPus = Engine.Clock.GetUtcNow();
        if (GameManager.KazancBooster > 1)
        {
            EarnTimerPus = Engine.Save.GetTime(SaveKeys.EarnBoosterStart, EarnTimerPus);
            KeepGrantBehindClock();
            ShowEarnTimeLeft();
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if ((timer += Engine.DeltaTime) > 1)
        {
            timer = 0;
            TickEarn();
            TickSpeed();
        }

        if (GameManager.BoosterProccess > 1)
        {
            int left = (int)Math.Max(0, SpeedKacDakikaMax - (timerspeed += Engine.DeltaTime));
            if (left != speedSecondsShown)
            {
                (speedSecondsShown, _speedkackaldi.Text) = (left, $"{left / 60:00}:{left % 60:00}");
            }
        }

        if (GameManager.TutorialDone && !spinbutton.Active && (timer1Opener += Engine.DeltaTime) > SpinButtonSeconds)
        {
            (spinbutton.Active, timer1Opener) = (true, 0);
        }
    }

    private void TickEarn()
    {
        if (GameManager.KazancBooster > 1)
        {
            KeepGrantBehindClock();
            ShowEarnTimeLeft();
            if (EarnElapsed > EarnKacDakikaMax)
            {
                Engine.Save.SetInt(SaveKeys.EarnBooster, GameManager.KazancBooster = 1);
                EarnBadge.Hide();
            }
        }
    }

    private void TickSpeed()
    {
        if (GameManager.BoosterProccess > 1)
        {
            Reveal(SpeedBadge);
            if (timerspeed > SpeedKacDakikaMax)
            {
                (GameManager.BoosterProccess, timerspeed) = (1, 0);
                SpeedBadge.Hide();
            }
        }
    }

    // A clock set back past the grant would double every income for as long as it was set back. The booster counts from
    // now instead, so it never has more than its length left.
    private void KeepGrantBehindClock()
    {
        DateTimeOffset now = Engine.Clock.GetUtcNow();
        if (now < EarnTimerPus)
        {
            Engine.Save.SetTime(SaveKeys.EarnBoosterStart, EarnTimerPus = now);
        }
    }

    private void ShowEarnTimeLeft()
    {
        long left = (long)Math.Max(0, EarnKacDakikaMax - Math.Floor(EarnElapsed));
        _earnkackaldi.Text = $"{left / 60}:{left % 60:00}";
        Reveal(EarnBadge);
    }

    private void Reveal(Node badge)
    {
        if (!badge.Active)
        {
            (badge.Active, timer1Opener) = (true, 0);
        }
    }
}
