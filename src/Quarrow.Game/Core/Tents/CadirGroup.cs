using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Quests;

namespace Quarrow.Game.Core.Tents;

/// <summary>A tent area: eight tents bought one at a time, with their prices, their income and their variety level.</summary>
public sealed partial class CadirGroup : Upgradable
{
    /// <summary>The tents of a full group.</summary>
    public const int SlotCount = 8;

    /// <summary>The tents that open the next group.</summary>
    public const int TentsToOpenNext = 4;

    /// <summary>The group's number, from 1.</summary>
    public required int CadirNumarasi { get; init; }

    /// <summary>The fixed part of the income per tent.</summary>
    public double kesinkazancdatasi { get; init; } = 15;

    /// <summary>The price of the first tent of group 1.</summary>
    public double Fiyat { get; init; } = 20;

    /// <summary>The pier; its child k is the mooring of tent k.</summary>
    public required Node _iskele { get; init; }

    /// <summary>The harbour dressing, shown once the group has a tent.</summary>
    public required Node _LimanAcilacak { get; init; }

    /// <summary>The campfire, shown from the evening until the next day.</summary>
    public required Node _atescukur { get; init; }

    /// <summary>The marker of a group that is open but has no tent yet.</summary>
    public required Node ForSale { get; init; }

    /// <summary>What is shown only once the group is open. It must not hold the group itself.</summary>
    public Node? Area { get; init; }

    /// <summary>What is shown only until the group is open.</summary>
    public Node? LockedLook { get; init; }

    /// <summary>The eight slots, in the order they are bought. Fill it before the group comes to life.</summary>
    public List<CadirSlot> Cadirs { get; } = [];

    /// <summary>The next group, which this one's fourth tent opens.</summary>
    public CadirGroup? sonrakiBolumCadirArea { get; set; }

    /// <summary>Whether the group is open and takes taps. The scene sets it for group 1.</summary>
    public bool tiklanabilir { get; set; }

    /// <summary>The build timer, which the group attaches beside itself.</summary>
    public CadirLocker _locker => field ??= new CadirLocker(this);

    /// <summary>The group's save keys.</summary>
    public CadirKeys StoredAs => field ??= new CadirKeys(CadirNumarasi);

    /// <summary>The tents bought.</summary>
    public int AcilanCadirlar { get; private set; }

    /// <summary>The tents whose build has ended.</summary>
    public int KurulanCadirlar { get; private set; }

    /// <summary>The variety level.</summary>
    public int CadirCesitlilikUpg => Level;

    /// <summary>The group's title.</summary>
    public string _BolgeName => $"{CadirNumarasi}. {Lang.Get.cadirbolgesi}";

    /// <summary>The price of the next tent; infinite once the group is full.</summary>
    public double SonFiyat =>
        AcilanCadirlar < SlotCount ? CadirTables.TentPrice(CadirNumarasi, AcilanCadirlar, Fiyat) : double.PositiveInfinity;

    /// <summary>The price of the next variety level. Levels have no cap, so in the end it overflows to infinity.</summary>
    public double cadirCesitlilikupgfiyatguncel => (CadirParaartiriciupgfiyat * GameManager.AgeNumarasi
        * ZelkPow.Pow(CadirTables.LevelPriceGrowth(CadirNumarasi), CadirNumarasi + CadirCesitlilikUpg + NewCarpan())) + 3;

    /// <inheritdoc/>
    protected override UpgradeKeys Keys => StoredAs.Upgrades;

    /// <inheritdoc/>
    protected override double NextBonus => Kazanc();

    /// <summary>The base of the income that grows with the level.</summary>
    private double kazandirdigi_ilkPara => 5 * CadirNumarasi;

    /// <summary>The base of the level price.</summary>
    private double CadirParaartiriciupgfiyat => 4 * CadirNumarasi;

    /// <summary>The group's head start in levels.</summary>
    public int NewCarpan() => CadirTables.NewCarpan(CadirNumarasi);

    /// <summary>The income of one pay-out, before the earn booster. A tent counts from the moment it is bought.</summary>
    public double Kazanc()
    {
        if (AcilanCadirlar <= 0)
        {
            return 0;
        }

        double growth = ZelkPow.Pow(CadirTables.IncomeGrowth(CadirNumarasi), CadirCesitlilikUpg + NewCarpan());
        double perTent = kesinkazancdatasi + (kazandirdigi_ilkPara * GameManager.AgeKatlangac * growth) + MegaUpgradeEklenenPara;
        return Payout.WithPermanentBonus(perTent * AcilanCadirlar);
    }

    /// <summary>Pays the whole group's income once, for a check-in or for one tent's night.</summary>
    /// <param name="save">Whether to store the money now rather than leave it to the next autosave.</param>
    public void Cashver(bool save)
    {
        Wallet.Earn(Kazanc() * GameManager.KazancBooster);
        Wallet.EarnReputation();
        if (save)
        {
            Wallet.SaveMoney();
        }
    }

    /// <summary>A tent has been paid for: its build begins.</summary>
    public void CadirAlindi()
    {
        Engine.Save.SetInt(StoredAs.Bought, ++AcilanCadirlar);
        Engine.Save.SetInt(StoredAs.Building, 1);
        CheckCadirOpener();
        _locker.TimerSet();
        ShowProgress();
    }

    /// <summary>Stores the level, and reports it to the quests.</summary>
    public override void SaveLevel()
    {
        base.SaveLevel();
        GorevUi.EnCokUpgradeYapilanYer(Level);
    }

    /// <summary>The newest tent's build has ended: it is ready for guests.</summary>
    internal void CalismaTamamlandi()
    {
        Engine.Save.SetInt(StoredAs.Built, KurulanCadirlar = AcilanCadirlar);
        Engine.Save.SetInt(StoredAs.Building, 0);
        CheckCadirOpener();
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Node.Tag = Tags.TentGroup;
        Node.Attach(_locker);
        if (Engine.Save.Has(StoredAs.Seen))
        {
            AcilanCadirlar = Math.Clamp(Engine.Save.GetInt(StoredAs.Bought), 0, SlotCount);
            KurulanCadirlar = Math.Clamp(Engine.Save.GetInt(StoredAs.Built), 0, AcilanCadirlar);
            LoadUpgrades();
        }
        else
        {
            WriteFirstUse();
        }

        MilestoneReached += ShowTiers;
        ShowTiers();
        ShowProgress();
        _atescukur.Hide();
        PrepareHints();
    }

    /// <inheritdoc/>
    protected override void OnStart() => CheckCadirOpener();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (GameManager.GeceGunduz is DayPhase.Evening or DayPhase.NextDayPending)
        {
            _atescukur.Active = GameManager.GeceGunduz == DayPhase.Evening;
        }

        OfferGuide();
        UpdateAffordableMarker();
    }

    // The stored level and bonus count from the next scene start; until then both are 0.
    private void WriteFirstUse()
    {
        Engine.Save.SetInt(StoredAs.Seen, 1);
        Engine.Save.SetInt(StoredAs.Bought, 0);
        Engine.Save.SetInt(StoredAs.Built, 0);
        Engine.Save.SetInt(Keys.Level, 1);
        Engine.Save.SetInt(Keys.Row, 1);
        Engine.Save.SetInt(Keys.Count, 1);
        Engine.Save.SetDouble(Keys.Bonus!, 10);
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
        Log.Info("satın alındı");
    }

    /// <summary>Shows each slot as what it is, and readies the built tents.</summary>
    private void CheckCadirOpener()
    {
        for (int slot = 0; slot < Cadirs.Count; slot++)
        {
            Cadirs[slot].Show(bought: slot < AcilanCadirlar, built: slot < KurulanCadirlar);
        }
    }

    private void ShowTiers() => Cadirs.ForEach(slot => ShowTier(slot.Tiers));

    private void ShowProgress()
    {
        ForSale.Active = tiklanabilir && AcilanCadirlar == 0;
        _LimanAcilacak.Active = AcilanCadirlar > 0;
        Area?.Active = tiklanabilir;
        LockedLook?.Active = !tiklanabilir;
        if (AcilanCadirlar >= TentsToOpenNext && sonrakiBolumCadirArea is { tiklanabilir: false } next)
        {
            next.tiklanabilir = true;
            next.ShowProgress();
        }
    }
}
