namespace Quarrow.Game.Stations;

/// <summary>The values that a scene gives one station.</summary>
/// <param name="Position">Its place in the price order. Speed levels are cheaper further on.</param>
/// <param name="baslatildigi_ilkSaniye">The seconds of a ride before any upgrade.</param>
/// <param name="AcilmasiKacSaniye">The seconds of its construction.</param>
/// <param name="Fiyat">The base price, where it is the same in every age.</param>
/// <param name="kesinkazancdatasi">The fixed part of the base income, where it is the same in every age.</param>
public sealed record StationValues(
    int Position, float baslatildigi_ilkSaniye, int AcilmasiKacSaniye, double Fiyat = 0, double kesinkazancdatasi = 0)
{
    /// <summary>
    /// The base price and the fixed part of the base income in an age, for a station whose prices follow the age rather
    /// than its tier; null where <see cref="Fiyat"/> and <see cref="kesinkazancdatasi"/> hold in every age.
    /// </summary>
    public Func<int, (double Fiyat, double kesinkazancdatasi)>? InAge { get; init; }

    /// <summary>What each variety level multiplies the base income of a ride by.</summary>
    public required float IncomeGrowth { get; init; }

    /// <summary>What each speed level multiplies the price of the next by.</summary>
    public required float SpeedPriceGrowth { get; init; }

    /// <summary>What each variety level multiplies the price of the next by.</summary>
    public required float VarietyPriceGrowth { get; init; }

    /// <summary>No ride is ever quicker than this many seconds.</summary>
    public float mininmumKacSaniyeOlabilir { get; init; } = 1;

    /// <summary>A factor on the prices of both upgrades.</summary>
    public float KacinciBolgeAgeSectionSet { get; init; } = 1;

    /// <summary>The levels of a variety row; the first level of each new row counts six times.</summary>
    public int VarietyRowLength { get; init; } = 50;
}
