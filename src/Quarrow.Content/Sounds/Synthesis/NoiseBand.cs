/*
 * Filters seeded white noise: two smoothing steps remove what lies above the band, and subtracting
 * a slower average removes what lies below. Call Tune before Next, because with both cuts at zero
 * the output stays silent.
 */
namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>Repeatable noise between two frequencies, which may move while it sounds.</summary>
internal sealed class NoiseBand(int seed)
{
    private readonly Random random = new(seed);
    private float lowCut, highCut, once, twice, rumble;

    /// <summary>
    /// Changes the coefficients but keeps the filter's state, so retuning mid-sound causes no jump.
    /// </summary>
    public void Tune(float lowest, float highest) => (lowCut, highCut) = (Smoothing(lowest), Smoothing(highest));

    public float Next()
    {
        once += highCut * ((random.NextSingle() * 2) - 1 - once);
        twice += highCut * (once - twice);
        rumble += lowCut * (twice - rumble);
        return twice - rumble;
    }

    private static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Tone.Rate);
}
