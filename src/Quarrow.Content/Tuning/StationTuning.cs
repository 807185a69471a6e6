using Quarrow.Game.Stations;

namespace Quarrow.Content.Tuning;

/// <summary>The values of the seven stations.</summary>
public static class StationTuning
{
    /// <summary>The seconds of a use of a free spot: long enough for a bite, or a look into the hive.</summary>
    public const float SpotSeconds = 6;

    // Positions 7 and 8 have fixed prices, which suit the first and the fourth for sale. Low positions make speed levels dear,
    // so they begin at 2.
    private static readonly StationValues[] ByNumber =
    [
        new(Position: 7, baslatildigi_ilkSaniye: 12, AcilmasiKacSaniye: 30),
        new(Position: 2, baslatildigi_ilkSaniye: 8, AcilmasiKacSaniye: 120, Fiyat: 250e3, kesinkazancdatasi: 500),
        new(Position: 3, baslatildigi_ilkSaniye: 18, AcilmasiKacSaniye: 300, Fiyat: 12e6, kesinkazancdatasi: 3e3),
        new(Position: 8, baslatildigi_ilkSaniye: 10, AcilmasiKacSaniye: 600),
        new(Position: 4, baslatildigi_ilkSaniye: 14, AcilmasiKacSaniye: 900, Fiyat: 59e9, kesinkazancdatasi: 120e3),
        new(Position: 5, baslatildigi_ilkSaniye: 16, AcilmasiKacSaniye: 1200, Fiyat: 3.5e12, kesinkazancdatasi: 700e3),
        new(Position: 6, baslatildigi_ilkSaniye: 20, AcilmasiKacSaniye: 1800, Fiyat: 210e12, kesinkazancdatasi: 4e6),
    ];

    public static StationValues Of(RideKind ride) => ByNumber[ride.NumKac - 1];
}
