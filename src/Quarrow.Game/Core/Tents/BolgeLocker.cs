using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Timers;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Tents;

/// <summary>A zone's timer: it appears once the tutorial is done and opens the zone a fixed time later.</summary>
public sealed class BolgeLocker : WallClockLocker
{
    /// <summary>The template of the celebration over a zone that has just opened.</summary>
    public const string FinishEffectPath = "Effect/FinishEffect";

    private static readonly int[] SecondsByZone = [6, 60, 300, 600, 1800, 3600];

    /// <summary>The zone that it opens.</summary>
    public required Eser _station { get; init; }

    /// <summary>What shows the timer. The timer's own object stays shown, so it must not lie inside.</summary>
    public required Node Panel { get; init; }

    /// <summary>The countdown.</summary>
    public required Label _timer { get; init; }

    /// <summary>The progress bar.</summary>
    public required Slider Progress { get; init; }

    /// <summary>The fold-out part of the panel, with the crystal price.</summary>
    public required Node _payarea { get; init; }

    /// <summary>The crystal price.</summary>
    public required Label _jetonOdeLang { get; init; }

    /// <summary>The zone's number, 1 to 6.</summary>
    public int StationNumber => _station._BolgeNumarasi;

    /// <inheritdoc/>
    public override int AcilmasiKacSaniye => SecondsByZone[StationNumber - 1];

    /// <inheritdoc/>
    public override double HesapJeton => eksilmeString.TotalSeconds * 1.2f;

    /// <inheritdoc/>
    protected override TimerKeys Keys => new("StationUnlockTimeSave" + StationNumber, "StationTimerSetted" + StationNumber);

    /// <inheritdoc/>
    protected override Slider _timerslider => Progress;

    /// <summary>Folds the pay area out or in.</summary>
    public void OpenPayments() => _payarea.Active = !_payarea.Active;

    /// <summary>Folds the pay area in.</summary>
    public void ClosePayments()
    {
        _payarea.Hide();
        SoundManager.instance.RandomizeSfx(SoundManager.close);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Panel.Hide();

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (!_station._bolgealinmis)
        {
            Run(Appear());
        }
    }

    /// <inheritdoc/>
    protected override void EffectBitir()
    {
        _station.OpenStation();
        Log.Info("EFFECT");
        Node.Add(Engine.Content.Create(FinishEffectPath));
        Panel.Hide();
    }

    // A save with an open zone counts as past the tutorial, so no zone may open before that is true.
    private IEnumerable<Wait> Appear()
    {
        yield return Wait.Until(static () => GameManager.TutorialDone);
        Refreshed += () => (_timer.Text, _jetonOdeLang.Text) = (Countdown, $"{(int)HesapJeton}");
        Resume();
        _payarea.Active = StationNumber != 1;
        Panel.Show();
    }
}
