using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Quests;

namespace Quarrow.Game.Stations;

/// <summary>A station: for sale, under construction or built, with its income, ride time, levels and seats.</summary>
/// <param name="kind">Which ride it is.</param>
/// <param name="values">Its prices and times.</param>
public sealed partial class OyuncakManager(RideKind kind, StationValues values) : Upgradable
{
    /// <summary>The seats of a station at its largest.</summary>
    public const int MostSeats = 5;

    /// <summary>The variety level beyond which there is none to buy.</summary>
    public const int HighestVarietyLevel = 1000;

    private const float MostSecondsSaved = 99;
    private const int VarietyRowBonus = 5;

    /// <summary>The row of variety levels that it is in, from 1.</summary>
    private int AktifSatirMilestonebolgeCesitlilik;

    /// <summary>Which ride it is.</summary>
    public RideKind Kind => kind;

    /// <summary>Its prices and times, as the scene gave them.</summary>
    public StationValues Values => values;

    /// <summary>Its save keys.</summary>
    public StationKeys StoredAs { get; } = new(kind.NumKac);

    /// <summary>What it costs and earns in this age, before any level.</summary>
    public StationPrices Prices { get; private set; }

    /// <summary>The speed level.</summary>
    public int bolgeBeklemeupgkac { get; private set; }

    /// <summary>The seconds that the speed levels take off a ride.</summary>
    public float ProccesSec { get; private set; }

    /// <summary>The exponent of the income's growth: the variety level and the bonus of each row.</summary>
    public float Paraartirici { get; private set; }

    /// <summary>The seats in use: one more at every second milestone.</summary>
    public int hizmetkapasitesi => SeatsAt(Milestoneatlandi);

    /// <inheritdoc/>
    public override int acilacakObjeSirasi => Math.Clamp((Milestoneatlandi - 1) / 2, 0, TierCount - 1);

    /// <inheritdoc/>
    public override (bool Extra, bool Look) NextRewards =>
        Milestoneatlandi < 9 ? (int.IsOddInteger(Milestoneatlandi), int.IsEvenInteger(Milestoneatlandi)) : (false, false);

    /// <summary>The price of the next speed level; not finite when there is none, or when a ride is already as short as it gets.</summary>
    public double bolgeBeklemeupgfiyatguncel => ProccesSec < MostSecondsSaved && UnboostedSeconds() > values.mininmumKacSaniyeOlabilir
        ? InThisAge(Prices.BolgeProccessupgfiyat) * ZelkPow.Pow(values.SpeedPriceGrowth, bolgeBeklemeupgkac + kind.NumKac)
        : double.PositiveInfinity;

    /// <summary>The price of the next variety level; not finite when there is none.</summary>
    public double bolgeCesitlilikupgfiyatguncel => Level < HighestVarietyLevel
        ? InThisAge(Prices.BolgeParaartiriciupgfiyat) * ZelkPow.Pow(values.VarietyPriceGrowth, Level)
        : double.PositiveInfinity;

    /// <inheritdoc/>
    protected override UpgradeKeys Keys => StoredAs.Upgrades;

    /// <inheritdoc/>
    protected override double NextBonus => KazandirilanPara();

    /// <summary>The seats of a station with a milestone count.</summary>
    public static int SeatsAt(int milestones) => Math.Min(1 + (milestones / 2), MostSeats);

    /// <summary>Its name in the player's language.</summary>
    public string GetName() => kind.Name(Lang.Get);

    /// <summary>The income of one ride, before the earn booster.</summary>
    public double KazandirilanPara()
    {
        double grown = Prices.kazandirdigi_ilkPara * GameManager.AgeKatlangac * ZelkPow.Pow(values.IncomeGrowth, (int)Paraartirici);
        return Payout.WithPermanentBonus(grown + MegaUpgradeEklenenPara + (Paraartirici * 3));
    }

    /// <summary>The seconds of one ride.</summary>
    public float SonProccessSaniye()
    {
        float seconds = values.baslatildigi_ilkSaniye - ProccesSec;
        float hastened = (seconds + (seconds / -200 * GameManager.PermanentProccess)) / GameManager.BoosterProccess;
        return Math.Max(hastened, values.mininmumKacSaniyeOlabilir);
    }

    /// <summary>Pays one ride, in money and reputation.</summary>
    public void Cashver()
    {
        Payout.Give(KazandirilanPara() * GameManager.KazancBooster);
        Wallet.EarnReputation();
    }

    /// <summary>Adds one speed level that has been paid for.</summary>
    public void BolgeBeklemeAyarlandi()
    {
        Engine.Save.SetInt(StoredAs.SpeedLevel, ++bolgeBeklemeupgkac);
        Engine.Save.SetFloat(StoredAs.SecondsSaved, ProccesSec += 0.01f);
    }

    /// <inheritdoc/>
    public override void RaiseLevel()
    {
        base.RaiseLevel();
        BolgeCesitlilikAyarlandi(1);
        if (Level > values.VarietyRowLength * AktifSatirMilestonebolgeCesitlilik)
        {
            Engine.Save.SetInt(StoredAs.VarietyRow, ++AktifSatirMilestonebolgeCesitlilik);
            BolgeCesitlilikAyarlandi(VarietyRowBonus);
        }

        GorevUi.EnCokUpgradeYapilanYer(Level);
    }

    /// <inheritdoc/>
    public override void MegaUpgradeAyarlandi()
    {
        base.MegaUpgradeAyarlandi();
        Engine.Save.SetInt(StoredAs.Seats, hizmetkapasitesi);
        ChangeMat();
        OpenObjects();
    }

    /// <inheritdoc/>
    protected override bool GrantsCrystals(int count) => false;

    // A level that would not shorten a ride is not sold. The booster is left out: it ends, and the level then counts.
    private float UnboostedSeconds()
    {
        float seconds = values.baslatildigi_ilkSaniye - ProccesSec;
        return seconds + (seconds / -200 * GameManager.PermanentProccess);
    }

    private double InThisAge(double basePrice) => basePrice * values.KacinciBolgeAgeSectionSet * GameManager.AgeNumarasi;

    /// <summary>Raises the exponent of the income's growth.</summary>
    private void BolgeCesitlilikAyarlandi(int ekle) => Engine.Save.SetFloat(StoredAs.Growth, Paraartirici += ekle);

    private void LoadLevels()
    {
        LoadUpgrades();
        bolgeBeklemeupgkac = Engine.Save.GetInt(StoredAs.SpeedLevel, 1);
        ProccesSec = Engine.Save.GetFloat(StoredAs.SecondsSaved);
        Paraartirici = Engine.Save.GetFloat(StoredAs.Growth, 1);
        AktifSatirMilestonebolgeCesitlilik = Engine.Save.GetInt(StoredAs.VarietyRow, 1);
    }
}
