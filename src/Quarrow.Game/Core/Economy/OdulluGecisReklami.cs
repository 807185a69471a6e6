using System.Globalization;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>The timed cash gift: every few minutes a pop-up shows an amount, counts down and pays it.</summary>
public sealed class OdulluGecisReklami : Component
{
    private const float IntervalSeconds = 160;
    private const int CountdownFrom = 4;

    /// <summary>The gift is due, and waits for the pages to close.</summary>
    private bool ready;

    private double amount;

    /// <summary>The gift's pop-up.</summary>
    public required PopUp _canvasOdullu { get; init; }

    /// <summary>The amount.</summary>
    public required Label _para { get; init; }

    /// <summary>The countdown.</summary>
    public required Label _timerreklam { get; init; }

    /// <summary>The explanation.</summary>
    public required Label _subtitle { get; init; }

    /// <summary>Seconds of play towards the next gift. Every reward takes some off.</summary>
    public float timershow { get; internal set; }

    /// <summary>Pays the amount that the pop-up shows.</summary>
    internal void Odulver()
    {
        Windfall.Pay(amount);
        _canvasOdullu.CloseQuietly(_canvasOdullu.CloseSeconds);
        timershow = 0;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GameManager.TutorialDone && !ready && ConnectivityCheck.internetconnected && (timershow += Engine.DeltaTime) > IntervalSeconds)
        {
            (ready, timershow) = (true, 0);
        }

        if (ready && !GameManager.PageAcildi && !CameraHandler.BolgeTiklandi)
        {
            ready = false;
            Run(Present());
        }
    }

    private IEnumerable<Wait> Present()
    {
        amount = (260 * GameManager.kazanchesaplaparasi) + 1200;
        (_para.Text, _subtitle.Text) = (Windfall.Text(amount), Lang.Get.gecisreklamsubtitle);
        _canvasOdullu.Open();
        for (int left = CountdownFrom; left > 0; left--)
        {
            _timerreklam.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        RewardAdsManager.Instance.ShowKisaRewardShort();
    }
}
