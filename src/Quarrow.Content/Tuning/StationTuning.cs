using Quarrow.Game.Stations;

namespace Quarrow.Content.Tuning;

/// <summary>What the stations share; each ride's own values are in its row of <see cref="Scenes.Camp.Stations.RideContent"/>.</summary>
public static class StationTuning
{
    /// <summary>The seconds of a use of a free spot: long enough for a bite, or a look into the hive.</summary>
    public const float SpotSeconds = 6;

    /// <summary>A station's values, with the growth of income and prices that all of them share.</summary>
    /// <param name="position">Its place in the price order. Low positions make speed levels dear, so they begin at 2.</param>
    /// <param name="seconds">The seconds of a ride.</param>
    /// <param name="building">The seconds of its construction.</param>
    /// <param name="price">The base price, where the age does not set it.</param>
    /// <param name="income">The fixed part of the base income, where the age does not set it.</param>
    public static StationValues Station(int position, float seconds, int building, double price = 0, double income = 0) =>
        new(position, seconds, building, price, income)
        {
            IncomeGrowth = 1.056f,
            SpeedPriceGrowth = 1.044f,
            VarietyPriceGrowth = 1.0678f,
        };
}
