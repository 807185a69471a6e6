using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Economy;

/// <summary>The page that offers, once in a process, what the camp earned while the game was closed.</summary>
public sealed class OfflineEarnings : Component
{
    private const int LimitHours = 2;
    private const float ShortestSeconds = 10;
    private const double SecondsPerSample = 180;
    private const float DoublingWaitSeconds = 10;
    private const int TriplePrice = 20;

    /// <summary>The amount has been worked out in this process.</summary>
    private static bool acildi;

    /// <summary>The amount on offer.</summary>
    private double ToplamKazanc;

    /// <summary>The page has finished or was skipped.</summary>
    public static bool Acilmatamamlandi { get; private set; }

    /// <summary>The visible page.</summary>
    public required PopUp _collectarea { get; init; }

    /// <summary>The amount.</summary>
    public required Label _parasi { get; init; }

    /// <summary>The title.</summary>
    public required Label _title { get; init; }

    /// <summary>The explanation.</summary>
    public required Label _subtitle { get; init; }

    /// <summary>The doubling button's words.</summary>
    public required Label _2xget { get; init; }

    /// <summary>The tripling button's words.</summary>
    public required Label _3xget { get; init; }

    /// <summary>The tripling button's price.</summary>
    public required Label _20crstal { get; init; }

    /// <summary>The longest time that is paid for.</summary>
    public required Label maxtime { get; init; }

    /// <summary>The time that is paid for.</summary>
    public required Label afktime { get; init; }

    /// <summary>Collects the plain amount.</summary>
    public required Button CollectButton { get; init; }

    /// <summary>The doubling button.</summary>
    public required Button _Collectbtn2 { get; init; }

    /// <summary>The mark on the doubling button until it can be used.</summary>
    public required Node _2xloading { get; init; }

    /// <summary>The tripling button.</summary>
    public required Button _3xbutton { get; init; }

    /// <summary>A reward has settled the time away, so there is nothing to offer for the rest of the process.</summary>
    internal static bool reklamizlendi { get; set; }

    /// <summary>Collects the amount.</summary>
    public void Collectit()
    {
        if (_collectarea.IsOpen)
        {
            Pay(ToplamKazanc);
            SoundManager.Click();
        }
    }

    /// <summary>Asks for the reward that doubles the amount.</summary>
    public void Collectit2x()
    {
        if (_collectarea.IsOpen)
        {
            RewardAdsManager.Instance.ShowRewardedVideoButtonClicked(RewardOffer.DoubleOffline);
        }
    }

    /// <summary>Collects three times the amount, for crystals.</summary>
    public void Collectit3x()
    {
        if (_collectarea.IsOpen && Wallet.TrySpendCrystals(TriplePrice))
        {
            ToplamKazanc *= 3;
            Collectit();
        }
    }

    /// <summary>Stores the present as the time from which the next offline earnings count.</summary>
    internal static void CountFromNow() => Engine.Save.SetTime(SaveKeys.TimeSaved, Engine.Clock.GetUtcNow());

    internal static void Reset() => acildi = reklamizlendi = Acilmatamamlandi = false;

    /// <summary>The grant of the doubling.</summary>
    internal void PayDouble()
    {
        reklamizlendi = true;
        Pay((ToplamKazanc + 100) * 2);
        CanvasEffects.CashEffectVer();
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (!GameManager.TutorialDone || acildi || reklamizlendi)
        {
            Finish();
            return;
        }

        (acildi, Acilmatamamlandi) = (true, false);
        Lang words = Lang.Get;
        (_title.Text, _subtitle.Text, maxtime.Text) = (words.offlinetitle, words.offlinesubtitle, words.offlinelimit);
        (_2xget.Text, _3xget.Text, _20crstal.Text) = (words.al2x, words.al3x, words.crystal20);
        CollectButton.Clicked += Collectit;
        _Collectbtn2.Clicked += Collectit2x;
        _3xbutton.Clicked += Collectit3x;
        _collectarea.Closed += Finish;
        _Collectbtn2.Interactable = false;
        After(DoublingWaitSeconds, () => (_2xloading.Active, _Collectbtn2.Interactable) = (false, true));
        Run(Present());
    }

    /// <inheritdoc/>
    protected override void Update() => _3xbutton.Interactable = GameManager.Crystal >= TriplePrice;

    private IEnumerable<Wait> Present()
    {
        DateTimeOffset now = Engine.Clock.GetUtcNow();
        TimeSpan away = now - Engine.Save.GetTime(SaveKeys.TimeSaved, now);
        double rate = Engine.Save.GetDouble(SaveKeys.IncomeSample) / SecondsPerSample;
        yield return Wait.Seconds(0.3f);

        // What a game that ended with the page open still owed, which counts toward the limit. From here on the time away
        // counts afresh, so that no minute is paid twice, whether the money is collected now or after another launch.
        var limit = TimeSpan.FromHours(LimitHours);
        (double owed, float owedSeconds) = (Engine.Save.GetDouble(SaveKeys.OfflineOwed), Engine.Save.GetFloat(SaveKeys.OfflineOwedSeconds));
        float seconds = (float)Math.Min(away.TotalSeconds, limit.TotalSeconds - owedSeconds);
        ToplamKazanc = owed;
        if (seconds > ShortestSeconds)
        {
            (ToplamKazanc, owedSeconds) = (owed + (rate * seconds), owedSeconds + seconds);
            CountFromNow();
        }

        if (ToplamKazanc < 1)
        {
            Finish();
            yield break;
        }

        Engine.Save.SetDouble(SaveKeys.OfflineOwed, ToplamKazanc);
        Engine.Save.SetFloat(SaveKeys.OfflineOwedSeconds, owedSeconds);

        // One page at a time: one that came first, such as a new age's welcome, is answered before this one opens.
        yield return Wait.Until(() => !GameManager.PageAcildi);

        var shown = TimeSpan.FromSeconds(owedSeconds);
        afktime.Text = shown >= limit ? $"{LimitHours}:00:00" : $"{shown.Hours:00}:{shown.Minutes:00}:{shown.Seconds:00}";
        _parasi.Text = ShortScaleString.parseDouble(ToplamKazanc);
        SoundManager.instance.CashSound(SoundManager._cashEarned2);
        _collectarea.Open();
    }

    private void Pay(double amount)
    {
        Wallet.AddMoney(amount);
        Wallet.SaveMoney();
        Engine.Save.SetDouble(SaveKeys.OfflineOwed, 0);
        Engine.Save.SetFloat(SaveKeys.OfflineOwedSeconds, 0);
        CountFromNow();
        TopCanvas.CashEffectGoster();
        _collectarea.CloseQuietly(_collectarea.CloseSeconds);
    }

    private void Finish() => (Acilmatamamlandi, Enabled) = (true, false);
}
