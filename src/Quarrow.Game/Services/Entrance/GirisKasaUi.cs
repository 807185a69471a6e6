using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services.Entrance;

/// <summary>The entrance's page: desks to hire, training that shortens a check-in, and advertising that brings boats sooner.</summary>
public sealed class GirisKasaUi : PayingServicePage
{
    /// <summary>The base price of advertising.</summary>
    public required double adsbaslangicfiyat { get; init; }

    /// <summary>The highest level of advertising.</summary>
    public required int advertisingMAX { get; init; }

    /// <summary>The offer of more advertising.</summary>
    public required Offer AdsOffer { get; init; }

    /// <summary>The guests who arrive in a minute.</summary>
    public required Reading ArrivalsReading { get; init; }

    /// <inheritdoc/>
    protected override int Units => GameManager.KasaSayisi;

    /// <inheritdoc/>
    protected override double satinalGuncelprice => Units switch
    {
        0 => 100,
        1 => 140_000,
        _ => LaterUnitPrice,
    };

    /// <inheritdoc/>
    protected override int FirstBurst => 7;

    /// <summary>The level of advertising.</summary>
    private static int adsupgkac => Engine.Save.GetInt(SaveKeys.AdvertisingLevel, 1);

    /// <summary>The boats that arrive in a minute.</summary>
    private static float girisyapanarabasayisi =>
        60 / Math.Clamp(Math.Clamp(0.3f * GameManager.ReklamYuzdesi, 2, 60) - (0.15f * GameManager.PermanentAdvertising), 1, 60);

    /// <summary>The price of the next level of advertising; infinite at the cap.</summary>
    private double adsguncelfiyat =>
        adsupgkac < advertisingMAX ? adsbaslangicfiyat * ZelkPow.Pow(1.28f, adsupgkac * Age) : double.PositiveInfinity;

    /// <summary>Buys one level of advertising, and tells whether it could.</summary>
    public bool UpgradeAds()
    {
        if (!Pay(adsguncelfiyat))
        {
            return false;
        }

        Engine.Save.SetFloat(SaveKeys.AdvertisingPercent, --GameManager.ReklamYuzdesi);
        Engine.Save.SetInt(SaveKeys.AdvertisingLevel, adsupgkac + 1);
        GetText();
        return true;
    }

    /// <inheritdoc/>
    protected override void AddUnit() => Engine.Save.SetInt(SaveKeys.DeskCount, ++GameManager.KasaSayisi);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Attach(new ReklamSeriTik(this));
    }

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        Header.Text = words.merkezgiristitle;
        UnitOffer.Describe(
            words.merkezgirisbuilding, PageText.Gains("+1", words.merkezgirisbuildingsubtitle, "+10", words.levelupgrade), words.hire);
        LevelOffer.Describe(words.merkezgirisegitim, PageText.Gains("+%1", words.Pspeed, "+%2", words.kazanc), words.upgisletmeupgtext);
        AdsOffer.Describe(words.merkezgirisreklam, PageText.Gains("+%1", words.reklam, "+%2", words.customer), words.upgrade);
        SetCaptions(words);
        ArrivalsReading.Caption.Text = words.customer;
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        base.ShowFigures();
        ArrivalsReading.Value.Text = $"{PageText.Icon}{girisyapanarabasayisi * Arabam.PartySize:0.00}/{Lang.Get.dakikaKisa}";
        AdsOffer.ShowPrice(adsguncelfiyat);
    }

    /// <inheritdoc/>
    protected override void EnableOffers()
    {
        base.EnableOffers();
        AdsOffer.EnableAt(adsguncelfiyat);
    }
}
