using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Stations;

/// <summary>The page that all stations share: the purchase, the construction, or the speed and variety levels.</summary>
public sealed class UpgradeStationCanvas : UpgradePage
{
    /// <summary>The path of the burst template.</summary>
    public const string BurstPath = "Spawn/UpgEffect/Station";

    /// <summary>The sheet around the page, with its close button.</summary>
    public required BuildingSheet Sheet { get; init; }

    /// <summary>The page's title.</summary>
    public required Label _stationName { get; init; }

    /// <summary>The purchase sub-page.</summary>
    public required Node Satinalmasayfasi { get; init; }

    /// <summary>The construction sub-page.</summary>
    public required Node Locker { get; init; }

    /// <summary>The upgrade sub-page.</summary>
    public required Node UpgradeSayfasi { get; init; }

    /// <summary>The offer of the station itself.</summary>
    public required Offer StationOffer { get; init; }

    /// <summary>The way to the crystal exchange; it shows no price.</summary>
    public required Offer ExchangeOffer { get; init; }

    /// <summary>The heading of the construction sub-page.</summary>
    public required Label _lockersubtitle { get; init; }

    /// <summary>The countdown and the ways to cut it short.</summary>
    public required BuildPanel Construction { get; init; }

    /// <summary>The offer of the next speed level.</summary>
    public required Offer SpeedOffer { get; init; }

    /// <summary>The income of a ride.</summary>
    public required Reading Income { get; init; }

    /// <summary>The seconds of a ride.</summary>
    public required Reading RideTime { get; init; }

    /// <summary>The seats in use.</summary>
    public required Reading Seats { get; init; }

    /// <summary>The variety level, against the highest there is.</summary>
    public required Slider stars { get; init; }

    /// <summary>The station that is open, or was last.</summary>
    public OyuncakManager _oyuncak { get; private set; } = null!;

    /// <inheritdoc/>
    protected override Upgradable Subject => _oyuncak;

    /// <inheritdoc/>
    protected override double LevelPrice => _oyuncak.bolgeCesitlilikupgfiyatguncel;

    /// <inheritdoc/>
    protected override bool IsBuilt => _oyuncak.IsBuilt;

    /// <summary>Shows the page for a station.</summary>
    public void Open(OyuncakManager station)
    {
        (_oyuncak, Construction.Timer) = (station, station._mylocker);
        Sheet.Open();
        SayfayiAc();
    }

    /// <summary>Buys the station, unless money is short or it is bought.</summary>
    public void BolgeSatinAl()
    {
        if (!_oyuncak.alinmis && Pay(_oyuncak.Prices.SonFiyat))
        {
            _oyuncak.OpenStation();
            SayfayiAc();
        }
    }

    /// <summary>Buys one speed level, and tells whether it could.</summary>
    public bool bolgeBeklemeUpgYap()
    {
        if (!IsBuilt || !Pay(_oyuncak.bolgeBeklemeupgfiyatguncel))
        {
            return false;
        }

        _oyuncak.BolgeBeklemeAyarlandi();
        GetText();
        return true;
    }

    /// <summary>Closes the page and asks for the crystal exchange.</summary>
    public void OpenExCloseOyuncak()
    {
        if (Sheet.IsOpen)
        {
            Sheet.Close();
            MainPageButtonsVb.Current?.OpenEx2();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        Sheet.HoldsCameraWhileClosing = true;
        Construction.TenMinutesWords = words => words.eglenceLockerAdver10min;
        LevelHold.RepeatsInTutorial = false;
        Node.Attach(new HoldToRepeat(SpeedOffer.Button, bolgeBeklemeUpgYap) { RepeatsInTutorial = false }).Burst += SpawnEffect;
        StationOffer.Button.Clicked += BolgeSatinAl;
        ExchangeOffer.Button.Clicked += OpenExCloseOyuncak;
        Sheet.Closing += Wallet.SaveEarnings;
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Locker.Hide();

    /// <inheritdoc/>
    protected override void Update()
    {
        base.Update();
        if (Locker.Active && IsBuilt)
        {
            SayfayiAc();
        }
    }

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        _stationName.Text = _oyuncak.GetName();
        _lockersubtitle.Text = words.eglenceLockersubtitle;
        (Income.Caption.Text, RideTime.Caption.Text, Seats.Caption.Text) = (words.kazanc, words.Pspeed, words.hizmetkapasitesi + " :");
        StationOffer.Describe(_stationName.Text, words.eglencesatinalsubtitle, words.eglencesatinalbtn);
        ExchangeOffer.Describe(words.exchangereklamititle, words.exchangereklamsubtitle, words.exchange);
        SpeedOffer.Describe(
            words.upgegitimtitle, PageText.Gains("+0.01", words.Pspeed, "+10", words.reputationtitle), words.upgisletmeupgtext);
        LevelOffer.Describe(
            words.upgcesitliliktitle, PageText.Gains("+%2", words.kazanc, "+1", words.levelupgrade), words.upgisletmeupgtext);
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        Income.Value.Text = PageText.Bold(_oyuncak.KazandirilanPara() * GameManager.KazancBooster, PageText.White);
        RideTime.Value.Text = PageText.Bold($"{_oyuncak.SonProccessSaniye():0.00}/s", PageText.White);
        Seats.Value.Text = PageText.Bold($"{_oyuncak.hizmetkapasitesi}", PageText.Gold);
        Milestone._maxmilestonetext.Text = $"{AktifMilestoneMegaUpgrade} {Lang.Get.upgisletmelevel}";
        (stars.Maximum, stars.Value) = (OyuncakManager.HighestVarietyLevel, Level);
        StationOffer.ShowPrice(_oyuncak.Prices.SonFiyat, stressed: true);
        SpeedOffer.ShowPrice(_oyuncak.bolgeBeklemeupgfiyatguncel);
    }

    /// <inheritdoc/>
    protected override void EnableOffers()
    {
        StationOffer.EnableAt(_oyuncak.Prices.SonFiyat, !_oyuncak.alinmis);
        SpeedOffer.EnableAt(_oyuncak.bolgeBeklemeupgfiyatguncel, IsBuilt);
    }

    /// <inheritdoc/>
    protected override string NextBurst() => BurstPath;

    /// <summary>Shows the one sub-page that suits the station.</summary>
    private void SayfayiAc()
    {
        (Satinalmasayfasi.Active, Locker.Active, UpgradeSayfasi.Active) = (!_oyuncak.alinmis, _oyuncak.alinmis && !IsBuilt, IsBuilt);
        GetText();
    }
}
