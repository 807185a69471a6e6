namespace Quarrow.Content.Animations.People;

/// <summary>The curves that motions are made of. Periods are in seconds.</summary>
internal static class Rhythm
{
    /// <summary>Swings from -1 to 1.</summary>
    public static float Wave(float time, float period, float shift = 0) => MathF.Sin(((time / period) + shift) * MathF.Tau);

    /// <summary>Bounces from 0 to 1 and back.</summary>
    public static float Hop(float time, float period) => MathF.Abs(MathF.Sin(time / period * MathF.PI));

    /// <summary>Eases to 1 at one moment and is back at 0 by another.</summary>
    public static float During(float time, float from, float to, float ease = 0.3f) =>
        Ramp.Smooth(from, from + ease, time) - Ramp.Smooth(to - ease, to, time);

    /// <summary>An angle as the shortest turn, so that blending out of a full turn does not unwind it.</summary>
    public static float Wrapped(float degrees) => Angles.Between(0, degrees);
}
