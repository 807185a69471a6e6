namespace Quarrow.Content.Tuning;

/// <summary>
/// The values of the WC, the laundry, the restaurant and the cleaners. The price base of a unit is high enough for the
/// third to cost more than the second, whose price is fixed; that of a level lets the tutorial's purchases fit into 500.
/// </summary>
public static class ServiceTuning
{
    public const double CubiclePriceBase = 20;
    public const double MachinePriceBase = 35;
    public const double ChefPriceBase = 2000;
    public const double CleanerPriceBase = 3;
    public const double TablePriceBase = 200;

    public const double WcLevelPriceBase = 2;
    public const double LaundryLevelPriceBase = 3;
    public const double CleaningLevelPriceBase = 2;

    /// <summary>Above 11.3, so that the last of the thousand levels still shortens a meal.</summary>
    public const float MealSeconds = 14;
}
