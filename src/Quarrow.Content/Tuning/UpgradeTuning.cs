namespace Quarrow.Content.Tuning;

/// <summary>The values of the building pages.</summary>
public static class UpgradeTuning
{
    /// <summary>Levels from one milestone to the next, on every page. Below about 45 the tents' bonus outruns their price.</summary>
    public const int MilestoneMax = 50;

    /// <summary>High enough for the third desk to cost more than the second, whose price is fixed.</summary>
    public const double DeskPriceBase = 70;

    /// <summary>Low enough for all of the tutorial's purchases to fit into the first 500.</summary>
    public const double TrainingPriceBase = 2;

    public const double AdvertisingPriceBase = 10;

    /// <summary>Each level takes one from a percentage that starts at 100, so this must stay below 99.</summary>
    public const int HighestAdvertisingLevel = 95;
}
