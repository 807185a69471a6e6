namespace Quarrow.Content;

/// <summary>How far a value has come from one bound to another, held between 0 and 1. The bounds may be in either order.</summary>
public static class Ramp
{
    public static float Linear(float from, float to, float value) =>
        from == to ? 1 : Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>Eased at both ends.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float share = Linear(from, to, value);
        return share * share * (3 - (2 * share));
    }
}
