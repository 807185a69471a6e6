namespace Quarrow.Content.Tuning;

/// <summary>The values of the visitors' arrivals.</summary>
public static class ArrivalTuning
{
    /// <summary>The jet skis of the wave that ends the tutorial: as many as the smallest wave on offer.</summary>
    public const int FirstWave = 12;
}
