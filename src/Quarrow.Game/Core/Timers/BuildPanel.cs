using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Timers;

/// <summary>The part of a page that shows a running build: its countdown, the crystal finish and ten minutes off.</summary>
public sealed class BuildPanel : Component
{
    /// <summary>The build that it shows. Set it while the panel is hidden.</summary>
    public WallClockLocker Timer { get; set; } = null!;

    /// <summary>The invitation not to wait.</summary>
    public required Label locksub { get; init; }

    /// <summary>The countdown.</summary>
    public required Label _timer { get; init; }

    /// <summary>The progress bar.</summary>
    public required Slider Progress { get; init; }

    /// <summary>Asks to finish with crystals.</summary>
    public required Button FinishButton { get; init; }

    /// <summary>The crystal price on that button.</summary>
    public required Label _jetonOdeLang { get; init; }

    /// <summary>Takes ten minutes off.</summary>
    public required Button TenMinutesButton { get; init; }

    /// <summary>What that button gives.</summary>
    public required Label minutetext { get; init; }

    /// <summary>The words of that button's gain: a tent's build says "-10 Minutes" from its own two texts, a station's has one text.</summary>
    public Func<Lang, string> TenMinutesWords { get; set; } = words => "-10 " + words.dakikaUzun;

    /// <summary>What that button asks for.</summary>
    public required Label videoadtext { get; init; }

    /// <summary>The confirmation for spending crystals.</summary>
    public required Confirmation aresureobj { get; init; }

    /// <summary>Shows the confirmation.</summary>
    public void Openyesorno() => aresureobj.Box.Show();

    /// <summary>Hides the confirmation.</summary>
    public void SayNo() => aresureobj.Box.Hide();

    /// <summary>Finishes the build with crystals, if it is still running and they suffice.</summary>
    public void FinnishButtonCrsystalKur()
    {
        if (Timer.FinishWithCrystals())
        {
            SayNo();
        }
    }

    /// <summary>Asks for the reward that takes ten minutes off.</summary>
    public void Reklam10dkazalt() => RewardAdsManager.OfferTenMinutesOff(Timer);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        FinishButton.Clicked += Openyesorno;
        TenMinutesButton.Clicked += Reklam10dkazalt;
        aresureobj.Yes.Clicked += FinnishButtonCrsystalKur;
        aresureobj.No.Clicked += SayNo;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Lang words = Lang.Get;
        locksub.Text = words.sureyibekleme;
        minutetext.Text = TenMinutesWords(words);
        videoadtext.Text = "<sprite index=0 tint=0> " + words.eglenceLockerWatchAd;
        (aresureobj.areusure.Text, aresureobj.yestext.Text, aresureobj.notext.Text) = (words.kristalharcamakeminmi, words.yes, words.no);
        Timer.Refreshed += ShowTime;
        ShowTime();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Timer.Refreshed -= ShowTime;
        SayNo();
    }

    /// <inheritdoc/>
    protected override void Update() => FinishButton.Interactable = aresureobj.Yes.Interactable = Timer.CanFinishWithCrystals;

    private void ShowTime()
    {
        _timer.Text = PageText.Icon + Timer.Countdown;
        _jetonOdeLang.Text = aresureobj.crystalshowforyesno.Text = PageText.CrystalIcon + (int)Timer.HesapJeton;
        (Progress.Maximum, Progress.Value) = (Timer.AcilmasiKacSaniye, (float)Timer._kalan);
    }
}
