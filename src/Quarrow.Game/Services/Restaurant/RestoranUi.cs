using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Services.Restaurant;

/// <summary>The restaurant's page: chefs, tables, and variety that shortens a meal and raises its price.</summary>
public sealed class RestoranUi : PayingServicePage
{
    /// <summary>The base price of variety, which is the same in every camp.</summary>
    public const double CesitlilikBaslangicFiyat = 4;

    /// <summary>The base price of a table.</summary>
    public required double MasaBaslangicFiyat { get; init; }

    /// <summary>The offer of the next table.</summary>
    public required Offer TableOffer { get; init; }

    /// <summary>How many seats there are.</summary>
    public required Reading SeatsReading { get; init; }

    /// <inheritdoc/>
    protected override int Units => _restoran.CalisanSayisi;

    /// <inheritdoc/>
    protected override double satinalGuncelprice => Units switch
    {
        0 => 100,
        1 => 640_000,
        _ => satinalstartprice * AgeScale * ZelkPow.Pow(6.17f, Age * ((4 * Units) - 4)),
    };

    /// <inheritdoc/>
    protected override double KonforupgradeGuncelprice =>
        _Konforupgradepricestart * AgeScale * Age * ZelkPow.Pow(1.063f, _restoran.Cesitlilik);

    /// <inheritdoc/>
    protected override int FirstBurst => 5;

    /// <inheritdoc/>
    protected override bool MilestoneBuysExtraLevel => false;

    /// <inheritdoc/>
    protected override bool IsLocked => base.IsLocked && GameManager.CamasirSayisi == 0;

    /// <inheritdoc/>
    protected override bool StressesLevelPrice => false;

    /// <inheritdoc/>
    protected override string CountText => $"{PageText.Icon}{Units}";

    private static float AgeScale => 0.5f * GameManager.AgeKatlangac;

    /// <summary>The restaurant's model.</summary>
    private Restoran _restoran => (Restoran)_hizmet;

    private int Tables => _restoran.MasaSayisi;

    /// <summary>The price of the next table; infinite at the cap.</summary>
    private double MasaGuncelFiyat =>
        Tables < MostUnits ? MasaBaslangicFiyat * AgeScale * ZelkPow.Pow(2.1f, 3 * Age * Tables * Tables) : double.PositiveInfinity;

    /// <summary>Buys one table, if there is a chef, room and money.</summary>
    public void RestoranMasaUpgYap()
    {
        if (IsBuilt && Pay(MasaGuncelFiyat))
        {
            _restoran.AddTable();
            Milestone._effectslider.Show();
            GetText();
        }
    }

    /// <summary>The page's own close, which takes the whole menu with it.</summary>
    public void Closeit() => _restoran.hizmetlerui.FoldAway();

    /// <inheritdoc/>
    protected override string PayText(double pay) => PageText.Amount(pay);

    /// <inheritdoc/>
    protected override void AddUnit()
    {
        _restoran.AddChef();
        Milestone._effectslider.Show();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        TableOffer.Button.Clicked += RestoranMasaUpgYap;
    }

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        Header.Text = words.restoranheadertitle;
        UnitOffer.Describe(words.Yenibirseftitle, PageText.Gains("+1", words.Yenibirsefsubtitle, "+5", words.levelupgrade), words.build);
        TableOffer.Describe(words.MasaSatinaltitle, PageText.Gains("+1", words.MasaSatinalsubtitle, "+5", words.levelupgrade), words.buy);
        LevelOffer.Describe(words.YemekCesitliliktitle, PageText.Gains("+%1", words.Pspeed, "+%2", words.kazanc), words.upgisletmeupgtext);
        (CountReading.Caption.Text, SecondsReading.Caption.Text) = (words.kurulanyapi, words.Pspeed);
        (PayReading.Caption.Text, SeatsReading.Caption.Text) = (words.Earnings, words.Chair);
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        base.ShowFigures();
        SeatsReading.Value.Text = $"{PageText.Icon}{Tables * Restoran.SeatsPerTable}";
        TableOffer.ShowPrice(MasaGuncelFiyat);
    }

    /// <inheritdoc/>
    protected override void EnableOffers()
    {
        base.EnableOffers();
        TableOffer.EnableAt(MasaGuncelFiyat, IsBuilt);
    }
}
