using Quarrow.Game.Core.State;

namespace Quarrow.Game.Stations;

/// <summary>What a station costs and earns in the current age, before any level.</summary>
/// <param name="SonFiyat">The purchase price.</param>
/// <param name="kazandirdigi_ilkPara">The base income of a ride.</param>
/// <param name="BolgeParaartiriciupgfiyat">The base price of a variety level.</param>
/// <param name="BolgeProccessupgfiyat">The base price of a speed level.</param>
public readonly record struct StationPrices(
    double SonFiyat, double kazandirdigi_ilkPara, double BolgeParaartiriciupgfiyat, double BolgeProccessupgfiyat)
{
    /// <summary>Works them out from a station's values.</summary>
    public static StationPrices GetPriceData(StationValues values)
    {
        int age = GameManager.AgeNumarasi;
        (double basePrice, double fixedIncome) = values.InAge?.Invoke(age) ?? (values.Fiyat, values.kesinkazancdatasi);
        double price = basePrice * (GameManager.AgeKatlangac * 0.5f);
        float third = values.baslatildigi_ilkSaniye / 3;
        return new StationPrices(
            price,
            fixedIncome + (price / (third + 100)),
            (0.5 * fixedIncome) + (price / (third + 102)) + 4,
            (price / ((2f * values.Position) + 140) / (values.Position + 0.1f)) + 4);
    }
}
