/*
 * Defines each instrument as a function from a pitch to finished samples, matching the Instrument
 * delegate. Most call Tone.Ring with a length, an attack and partials given as ratio, level and
 * decay; Drum and Bubble call Tone.Glide with a moving pitch. Nothing is cached or shared, so each
 * call synthesises its note afresh.
 */
namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>The band. Upper partials are weak and die first, which keeps every one of them easy on the ear.</summary>
internal static class Instruments
{
    public static float[] Marimba(double hertz) =>
        Tone.Ring(hertz, 1.3, 0.003, (1, 1, 0.34), (2, 0.05, 0.15), (4, 0.24, 0.06), (9.2, 0.03, 0.015));

    /// <summary>
    /// The partials at 2.003 and 1.994 lie close enough to beat: for a 440 Hz note they differ by
    /// about 4 Hz, which gives a slow shimmer.
    /// </summary>
    public static float[] SteelPan(double hertz) =>
        Tone.Ring(hertz, 1.6, 0.009, (1, 0.8, 0.5), (2.003, 0.36, 0.34), (1.994, 0.12, 0.4), (3.01, 0.15, 0.18), (4.02, 0.05, 0.1));

    public static float[] Kalimba(double hertz) =>
        Tone.Ring(hertz, 2, 0.003, (1, 0.9, 0.55), (2, 0.1, 0.25), (5.9, 0.08, 0.03));

    public static float[] Chime(double hertz) =>
        Tone.Ring(hertz, 0.8, 0.002, (1, 0.7, 0.2), (1.004, 0.3, 0.24), (2, 0.1, 0.1), (2.76, 0.06, 0.05));

    public static float[] Coin(double hertz) =>
        Tone.Ring(hertz, 0.3, 0.001, (1, 1, 0.07), (1.51, 0.22, 0.04), (2.32, 0.14, 0.025));

    public static float[] Ukulele(double hertz) => Tone.Ring(
        hertz, 0.75, 0.003, (1, 1, 0.3), (2, 0.55, 0.2), (3, 0.3, 0.13), (4, 0.13, 0.09), (6, 0.09, 0.05), (7, 0.06, 0.035));

    /// <summary>Rich enough in overtones to be heard on a laptop's speakers.</summary>
    public static float[] Bass(double hertz) =>
        Tone.Ring(hertz, 0.85, 0.008, (1, 1, 0.5), (2, 0.55, 0.3), (3, 0.22, 0.16), (4, 0.08, 0.08));

    /// <summary>
    /// The decays outlast the 2 s note, so it is Ring's closing fade, the last 0.6 s, that brings
    /// it to silence.
    /// </summary>
    public static float[] Pad(double hertz) =>
        Tone.Ring(hertz, 2, 0.55, (1, 0.7, 4), (1.004, 0.3, 4), (1.997, 0.2, 3), (3.003, 0.06, 2));

    public static float[] Woodblock(double hertz) =>
        Tone.Ring(hertz, 0.1, 0.001, (1, 1, 0.015), (1.58, 0.35, 0.009), (2.6, 0.12, 0.005));

    /// <summary>
    /// The pitch starts at 1.5 times the note and drops quickly onto it: A1, at 55 Hz, starts at
    /// 82.5 Hz.
    /// </summary>
    public static float[] Drum(double hertz) =>
        Tone.Glide(0.17, progress => hertz * (1 + (0.5 * Math.Exp(-progress * 14))), 0.003, 1, 0.12);

    public static float[] Bubble(double hertz) => Tone.Glide(0.09, progress => hertz * Math.Pow(2.2, progress), 0.006, 1, 0.06);
}
