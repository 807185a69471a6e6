/*
 * Renders the score into one looping track of stereo samples. Perform walks the sections bar by
 * bar, and PlayBar splits each bar into eight quavers, handing each to the melody, chord, bass and
 * percussion in turn. All of them write to the shared track and most draw on the shared random
 * generator, so the order of calls is part of the result. An instance performs once, since its
 * track keeps what was added.
 */
using Quarrow.Content.Sounds.Synthesis;

namespace Quarrow.Content.Sounds;

/// <summary>Performs <see cref="BeachScore"/> as an endless loop, with a light swing and a human's unevenness.</summary>
internal sealed class BeachMusic
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 s, a bar 2.5 s and a quaver 0.3125 s.
    /// </summary>
    private const double BeatSeconds = 60.0 / 96;
    private const double BarSeconds = 4 * BeatSeconds;
    private const double Swing = 0.06 * BeatSeconds;
    private const int QuaversPerBar = 8;

    // Down, down-up, up-down-up: how hard each quaver of a bar is strummed, and which string is picked in the lull.
    private static readonly double[] StrumAccents = [1, 0, 0.85, 0.65, 0, 0.7, 0.85, 0.55];
    private static readonly int[] PickedStrings = [0, 2, 1, 3, 0, 2, 3, 1];

    /// <summary>
    /// The length comes from the score: 32 bars of 2.5 s make 80 s. Adding a bar there lengthens
    /// the loop by itself.
    /// </summary>
    private readonly Track track = new(BeachScore.Sections.Sum(section => section.Bars.Length) * BarSeconds, loops: true);
    /// <summary>
    /// The fixed seed makes every rendering alike. One more or one fewer draw anywhere shifts the
    /// unevenness of all the notes after it.
    /// </summary>
    private readonly Random random = new(7);
    private readonly float[][] shakes = [.. Enumerable.Range(0, 5).Select(seed => Tone.Puff(0.11, 4500, 6000, 0.014, seed))];

    public static float[] Render() => new BeachMusic().Perform();

    private float[] Perform()
    {
        double barStart = 0;
        foreach (BeachScore.Section section in BeachScore.Sections)
        {
            foreach (BeachScore.Bar bar in section.Bars)
            {
                PlayBar(section, bar, barStart);
                barStart += BarSeconds;
            }
        }

        return track.Reverberate(0.3f).Master(0.8f);
    }

    private void PlayBar(BeachScore.Section section, BeachScore.Bar bar, double start)
    {
        string[] chords = bar.Harmony.Split(' ');
        string[] melody = bar.Melody.Split(' ');
        for (int quaver = 0; quaver < QuaversPerBar; quaver++)
        {
            // Odd quavers come late by the swing: quaver 3 falls at 0.9375 + 0.0375 = 0.975 s into
            // the bar.
            double at = start + (quaver * BeatSeconds / 2) + (quaver % 2 * Swing);
            // Integer division shares the bar evenly: with two chords, quavers 0 to 3 take the
            // first and 4 to 7 the second. Each name must be a key of Chords, or the lookup
            // throws.
            BeachScore.Chord chord = BeachScore.Chords[chords[quaver * chords.Length / QuaversPerBar]];
            if (melody[quaver] != ".")
            {
                // Quavers 0, 3 and 6 are louder, which groups the bar as three, three and two.
                Play(section.Lead, melody[quaver], at, quaver % 3 == 0 ? 0.5 : 0.41, pan: 0.15);
            }

            PlayChord(section, chord, quaver, at);
            PlayBass(section, chord, quaver, at, chordChanges: chords.Length > 1);
            // Bars are records and compare by value, so an earlier bar with the same harmony and
            // melody as the last would get the fill too.
            PlayPercussion(section, quaver, at, fills: bar == section.Bars[^1]);
        }
    }

    private void PlayChord(BeachScore.Section section, BeachScore.Chord chord, int quaver, double at)
    {
        string[] strings = chord.Strings.Split(' ');
        if (!section.Strums)
        {
            Play(Instruments.Ukulele, strings[PickedStrings[quaver]], at, 0.16, pan: -0.4);
        }
        else if (StrumAccents[quaver] > 0)
        {
            // An upstroke starts at the top string and misses the lowest.
            string stroke = quaver % 2 == 0 ? chord.Strings : $"{strings[3]} {strings[2]} {strings[1]}";
            Play(Instruments.Ukulele, stroke, at, 0.1 * StrumAccents[quaver], pan: -0.4, step: 0.011);
        }

        if (section.Swells && quaver % 4 == 0)
        {
            track.Play(Instruments.Pad, chord.Strings, at, 0.035, pan: 0.45);
        }
    }

    private void PlayBass(BeachScore.Section section, BeachScore.Chord chord, int quaver, double at, bool chordChanges)
    {
        // A bar with two chords sounds the root under each. Otherwise the fifth on 3 and the root
        // on 6 depend on strums and drums, so a lull bar with one chord has just its first note.
        string? note = quaver switch
        {
            0 => chord.Root,
            4 when chordChanges => chord.Root,
            3 when section.Strums && !chordChanges => chord.Fifth,
            6 when section.Drums && !chordChanges => chord.Root,
            _ => null,
        };
        if (note is not null)
        {
            Play(Instruments.Bass, note, at, quaver == 0 ? 0.36 : 0.27, pan: 0);
        }
    }

    private void PlayPercussion(BeachScore.Section section, int quaver, double at, bool fills)
    {
        if (section.Strums || fills)
        {
            track.Add(shakes[random.Next(shakes.Length)], at, quaver % 2 == 0 ? 0.22 : 0.36, pan: 0.55);
        }

        if (section.Drums && quaver % 4 == 0)
        {
            Play(Instruments.Drum, "A1", at, 0.2, pan: 0);
        }

        if (section.Drums && quaver % 4 == 2)
        {
            Play(Instruments.Woodblock, "G5", at, 0.13, pan: -0.6);
        }

        // A fill plays C4, C4, G3 on quavers 5 to 7, even in a section without drums. Other bars
        // get the G3 alone, and only with drums.
        if (fills ? quaver >= 5 : section.Drums && quaver == 7)
        {
            Play(Instruments.Drum, quaver == 7 ? "G3" : "C4", at, 0.13, pan: 0.4);
        }
    }

    /// <summary>
    /// Starts up to 8 ms late and varies the gain by a tenth either way. Both are drawn once per
    /// call, so the strings of a strum shift together.
    /// </summary>
    private void Play(Instrument instrument, string notes, double at, double gain, double pan, double step = 0) =>
        track.Play(instrument, notes, at + (random.NextDouble() * 0.008), gain * (0.9 + (random.NextDouble() * 0.2)), pan, step);
}
