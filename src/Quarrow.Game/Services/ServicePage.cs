using Quarrow.Game.Core.Upgrades;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Services;

/// <summary>The shell of a tab of the services menu: up to five units to build or hire, and a level up to 1000.</summary>
public abstract class ServicePage : UpgradePage
{
    /// <summary>The most units or workers that a service has.</summary>
    public const int MostUnits = 5;

    /// <summary>The highest level of a service.</summary>
    public const int HighestLevel = 1000;

    /// <summary>The path of the burst templates, to which a number from 1 to 10 is joined.</summary>
    public const string BurstPath = "Spawn/UpgEffectHizmet/Eff";

    /// <summary>Raised when a unit has been built or a worker hired.</summary>
    public event Action? UnitBought;

    /// <summary>The page's title.</summary>
    public required Label Header { get; init; }

    /// <summary>The offer of the next unit or worker.</summary>
    public required Offer UnitOffer { get; init; }

    /// <summary>How many units or workers there are.</summary>
    public required Reading CountReading { get; init; }

    /// <summary>The seconds of one use.</summary>
    public required Reading SecondsReading { get; init; }

    /// <summary>The cover that is shown while nothing is built.</summary>
    public Node? _locker { get; init; }

    /// <summary>The units built or workers hired.</summary>
    protected abstract int Units { get; }

    /// <summary>The price of one more unit, whatever the cap.</summary>
    protected abstract double satinalGuncelprice { get; }

    /// <summary>The price of one more level, whatever the cap.</summary>
    protected abstract double KonforupgradeGuncelprice { get; }

    /// <summary>The seconds of one use.</summary>
    protected abstract float UseSeconds { get; }

    /// <summary>The lower number of the page's pair of bursts.</summary>
    protected abstract int FirstBurst { get; }

    /// <inheritdoc/>
    protected override double LevelPrice => Level < HighestLevel ? KonforupgradeGuncelprice : double.PositiveInfinity;

    /// <inheritdoc/>
    protected override bool IsBuilt => Units > 0;

    /// <inheritdoc/>
    protected override bool MilestoneBuysExtraLevel => true;

    /// <summary>The count of units as the page writes it.</summary>
    protected virtual string CountText => PageText.Bold($"{Units}", PageText.Gold);

    /// <summary>Whether the cover is shown.</summary>
    protected virtual bool IsLocked => !IsBuilt;

    private double UnitPrice => Units < MostUnits ? satinalGuncelprice : double.PositiveInfinity;

    /// <summary>Builds one unit or hires one worker, if there is room and money.</summary>
    public void BuildOrHire()
    {
        if (Pay(UnitPrice))
        {
            AddUnit();
            GetText();
            UnitBought?.Invoke();
        }
    }

    /// <summary>Counts, stores and shows one more unit, which has been paid for.</summary>
    protected abstract void AddUnit();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        UnitOffer.Button.Clicked += BuildOrHire;
    }

    /// <inheritdoc/>
    protected override void ShowFigures()
    {
        CountReading.Value.Text = CountText;
        SecondsReading.Value.Text = PageText.Seconds(UseSeconds);
        UnitOffer.ShowPrice(UnitPrice);
        _locker?.Active = IsLocked;
    }

    /// <inheritdoc/>
    protected override void EnableOffers() => UnitOffer.EnableAt(UnitPrice);

    /// <inheritdoc/>
    protected override string NextBurst() => BurstPath + Engine.CosmeticRandom.Int(FirstBurst, FirstBurst + 2);
}
