namespace Quarrow.Game.Stations;

/// <summary>The values that a scene gives one station.</summary>
/// <param name="Position">Its place in the price order. Speed levels are cheaper further on, and 7 and 8 have fixed prices.</param>
/// <param name="baslatildigi_ilkSaniye">The seconds of a ride before any upgrade.</param>
/// <param name="AcilmasiKacSaniye">The seconds of its construction.</param>
/// <param name="Fiyat">The base price, where the position fixes none.</param>
/// <param name="kesinkazancdatasi">The fixed part of the base income, where the position fixes none.</param>
public sealed record StationValues(
    int Position, float baslatildigi_ilkSaniye, int AcilmasiKacSaniye, double Fiyat = 0, double kesinkazancdatasi = 0)
{
    /// <summary>No ride is ever quicker than this many seconds.</summary>
    public float mininmumKacSaniyeOlabilir { get; init; } = 1;

    /// <summary>A factor on the prices of both upgrades.</summary>
    public float KacinciBolgeAgeSectionSet { get; init; } = 1;

    /// <summary>The levels of a variety row; the first level of each new row counts six times.</summary>
    public int VarietyRowLength { get; init; } = 50;
}
