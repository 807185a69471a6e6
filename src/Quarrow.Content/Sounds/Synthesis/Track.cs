namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>A stereo recording in the making. In a loop, whatever runs past the end comes round to the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const double ClosingFadeSeconds = 0.04;

    private readonly float[] samples = new float[2 * Tone.Frames(seconds)];
    private readonly Dictionary<(Instrument, string), float[]> notes = [];

    /// <summary>Mixes in a mono sound. The pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float[] sound, double at, double gain = 1, double pan = 0)
    {
        (double toRight, double toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        (float left, float right) = ((float)(gain * toLeft), (float)(gain * toRight));
        int index = 2 * Tone.Frames(at);
        foreach (float sample in sound)
        {
            if (index >= samples.Length)
            {
                if (!loops)
                {
                    break;
                }

                index %= samples.Length;
            }

            samples[index++] += sample * left;
            samples[index++] += sample * right;
        }

        return this;
    }

    /// <summary>Plays notes, named with blanks between them, one step apart.</summary>
    public Track Play(Instrument instrument, string names, double at, double gain = 1, double pan = 0, double step = 0)
    {
        foreach (string name in names.Split(' '))
        {
            if (!notes.TryGetValue((instrument, name), out float[]? note))
            {
                notes[(instrument, name)] = note = instrument(Tone.Hertz(name));
            }

            Add(note, at, gain, pan);
            at += step;
        }

        return this;
    }

    /// <summary>Puts everything so far in a room.</summary>
    public Track Reverberate(float amount)
    {
        Reverb.Apply(samples, amount, loops);
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is at the given level.</summary>
    public float[] Master(float peak)
    {
        float loudest = 0;
        foreach (float sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        int fade = loops ? 0 : 2 * Tone.Frames(ClosingFadeSeconds);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[^(i + 1)] *= peak / loudest * Ramp.Smooth(0, fade, i);
        }

        return samples;
    }
}
