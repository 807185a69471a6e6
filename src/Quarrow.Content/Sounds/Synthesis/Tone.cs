using Quarrow.Platform.Audio;

namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>The raw mono sounds that instruments and effects are made of. Each starts and ends in silence.</summary>
internal static class Tone
{
    public const int Rate = AudioClip.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The frequency of a note such as "C4", "F#5" or "Bb3".</summary>
    public static double Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0);
        int octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + ((semitone - 9) / 12.0));
    }

    /// <summary>Something struck or plucked: sines at ratios of a pitch, each falling to a third in its decay time.</summary>
    public static float[] Ring(
        double hertz, double seconds, double attack, params ReadOnlySpan<(double Ratio, double Level, double Decay)> partials)
    {
        float[] samples = new float[Frames(seconds)];
        foreach ((double ratio, double level, double decay) in partials)
        {
            // A shrinking turn in the complex plane gives a dying sine for one multiplication a sample.
            Complex turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            Complex point = level;
            int audible = Math.Min(samples.Length, Frames(decay * 10));
            for (int i = 0; i < audible; i++, point *= turn)
            {
                samples[i] += (float)point.Imaginary;
            }
        }

        return Faded(samples, attack, seconds * 0.3);
    }

    /// <summary>A tone whose frequency follows a curve over its progress from 0 to 1.</summary>
    public static float[] Glide(double seconds, Func<double, double> hertz, double attack, params ReadOnlySpan<double> harmonics)
    {
        float[] samples = new float[Frames(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            phase += Math.Tau * hertz((double)i / samples.Length) / Rate;
            for (int h = 0; h < harmonics.Length; h++)
            {
                samples[i] += (float)(harmonics[h] * Math.Sin(phase * (h + 1)));
            }
        }

        return Faded(samples, attack, seconds - attack);
    }

    /// <summary>A puff of noise between two frequencies.</summary>
    public static float[] Puff(double seconds, float lowest, float highest, double attack, int seed)
    {
        NoiseBand noise = new(seed);
        noise.Tune(lowest, highest);
        float[] samples = new float[Frames(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = noise.Next() * MathF.Exp(-3f * i / samples.Length);
        }

        return Faded(samples, attack, seconds - attack);
    }

    private static float[] Faded(float[] samples, double attack, double release)
    {
        for (int i = 0, count = Frames(attack); i < count; i++)
        {
            samples[i] *= Ramp.Smooth(0, count, i);
        }

        for (int i = 0, count = Frames(release); i < count; i++)
        {
            samples[^(i + 1)] *= Ramp.Smooth(0, count, i);
        }

        return samples;
    }
}
