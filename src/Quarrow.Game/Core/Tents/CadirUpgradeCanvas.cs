using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Tents;

/// <summary>The page that all tent groups share: the next tent, its build, and the variety level.</summary>
public sealed class CadirUpgradeCanvas : UpgradePage
{
    /// <summary>The path of the burst templates, to which a number from 1 to <see cref="BurstCount"/> is joined.</summary>
    public const string BurstPath = "Spawn/UpgEffect/Eff";

    /// <summary>How many bursts take turns.</summary>
    public const int BurstCount = 6;

    /// <summary>The number of the burst shown last.</summary>
    private int effekttype = 1;

    /// <summary>Raised when a tent has been bought.</summary>
    public event Action? TentBought;

    /// <summary>The sheet around the page, with its close button.</summary>
    public required BuildingSheet Sheet { get; init; }

    /// <summary>The group's title.</summary>
    public required Label _cadirBolgeName { get; init; }

    /// <summary>The pay-out of a night.</summary>
    public required Reading Earnings { get; init; }

    /// <summary>The offer of the next tent.</summary>
    public required Offer TentOffer { get; init; }

    /// <summary>The announced build time of the next tent.</summary>
    public required Label _saniyeKac { get; init; }

    /// <summary>What stands in the offer's place while a tent is being built.</summary>
    public required BuildPanel _cadirCristalacArea { get; init; }

    /// <summary>The eight marks of the tents bought.</summary>
    public required IReadOnlyList<Node> _cadiricons { get; init; }

    /// <summary>The cover over the variety offer of a group without a tent.</summary>
    public required Node _lockerObjforStart { get; init; }

    /// <summary>The open group, or null while the page is closed.</summary>
    public CadirGroup? _cadirGroup { get; private set; }

    /// <inheritdoc/>
    protected override Upgradable Subject => Group;

    /// <inheritdoc/>
    protected override double LevelPrice => Group.cadirCesitlilikupgfiyatguncel;

    /// <inheritdoc/>
    protected override bool IsBuilt => Group.AcilanCadirlar > 0;

    private CadirGroup Group => _cadirGroup ?? throw new InvalidOperationException("The tent page is not open.");

    /// <summary>Shows the page for a group.</summary>
    public void Open(CadirGroup group)
    {
        _cadirGroup = group;
        _cadirCristalacArea.Timer = group._locker;
        Sheet.Open();
    }

    /// <summary>Buys the next tent, unless money is short, the group is full or a build runs.</summary>
    public void BuyCadir()
    {
        if (!Group._locker.locked && Pay(Group.SonFiyat))
        {
            Group.CadirAlindi();
            GetText();
            TentBought?.Invoke();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        TentOffer.Button.Clicked += BuyCadir;
        Sheet.Closing += () =>
        {
            Group.OnuKapatanVarsaAcalim();
            Group.SaveLevel();
            Wallet.SaveMoney();
            Wallet.SaveReputation();
        };
    }

    /// <inheritdoc/>
    protected override void OnDisable() => _cadirGroup = null;

    /// <inheritdoc/>
    protected override void SetLabels(Lang words)
    {
        _cadirBolgeName.Text = Group._BolgeName;
        Earnings.Caption.Text = words.onenightearning;
        TentOffer.Describe(words.cadirbuildtitle, words.cadirbuildsubtitle, words.build);
        LevelOffer.Describe(words.upgcesitliliktitle, PageText.Gains("+%1", words.kazanc, "+10", words.reputationtitle), words.upgrade);
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        var announced = TimeSpan.FromSeconds(Group._locker.GosterSaniye);
        _saniyeKac.Text = PageText.Bold($"{announced.Minutes:00}:{announced.Seconds:00}", PageText.White);
        Earnings.Value.Text = PageText.Bold(Group.Kazanc() * GameManager.KazancBooster, PageText.Gold);
        TentOffer.ShowPrice(Group.SonFiyat);
        _lockerObjforStart.Active = !IsBuilt;
        for (int tent = 0; tent < _cadiricons.Count; tent++)
        {
            _cadiricons[tent].Active = tent < Group.AcilanCadirlar;
        }
    }

    /// <inheritdoc/>
    protected override void EnableOffers()
    {
        bool building = Group._locker.locked;
        TentOffer.EnableAt(Group.SonFiyat);
        (TentOffer.Card.Active, _cadirCristalacArea.Node.Active) = (!building, building);
        _saniyeKac.Active = Group.AcilanCadirlar < CadirGroup.SlotCount;
    }

    /// <inheritdoc/>
    protected override string NextBurst() => BurstPath + (effekttype = (effekttype % BurstCount) + 1);
}
