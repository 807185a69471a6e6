using Quarrow.Content.Sounds.Synthesis;

namespace Quarrow.Content.Sounds;

/// <summary>Waves on the beach and a few distant gulls. It is mastered loud, because the game plays it very low.</summary>
internal static class SeaAmbience
{
    // No simple fraction of the music's length, so that the gulls never keep to the same bar.
    private const double Seconds = 47;
    private const double WaveSeconds = 11;
    private const float BreaksAt = 0.27f;

    private static readonly (double At, double Size)[] Waves =
        [(0, 0.9), (6.1, 0.65), (12.9, 1), (20.3, 0.7), (26.2, 0.85), (33.6, 1), (40.8, 0.6)];

    private static readonly (double At, int Cries, double Hertz, double Pan)[] Gulls =
        [(5.2, 3, 1150, -0.6), (18.4, 1, 1020, 0.5), (19.6, 4, 1240, 0.7), (32.3, 2, 1090, -0.2), (39.5, 1, 1300, -0.8)];

    public static float[] Render()
    {
        Track track = new(Seconds, loops: true);
        foreach ((double at, int cries, double hertz, double pan) in Gulls)
        {
            // One long call, then shorter ones that sink and fade.
            track.Add(Cry(0.55, hertz), at, 0.22, pan);
            for (int i = 1; i < cries; i++)
            {
                track.Add(Cry(0.24, hertz * (1 - (0.025 * i))), at + 0.35 + (0.3 * i), 0.2 - (0.03 * i), pan);
            }
        }

        track.Reverberate(0.6f);
        for (int i = 0; i < Waves.Length; i++)
        {
            // Each wave runs along the shore, reaching one ear before the other.
            double side = i % 2 == 0 ? 0.75 : -0.75;
            track.Add(Wave(seed: 2 * i), Waves[i].At, Waves[i].Size, side);
            track.Add(Wave(seed: (2 * i) + 1), Waves[i].At + 0.45, Waves[i].Size, -side);
        }

        return track.Master(0.9f);
    }

    /// <summary>A dull swell that brightens as it breaks, then thins into the hiss of foam draining away.</summary>
    private static float[] Wave(int seed)
    {
        const int block = 64;
        NoiseBand noise = new(seed);
        float[] samples = new float[Tone.Frames(WaveSeconds)];
        for (int start = 0; start < samples.Length; start += block)
        {
            float progress = (float)start / samples.Length;
            float rise = Ramp.Smooth(0, BreaksAt, progress);
            float ebb = Math.Max(0, (progress - BreaksAt) / (1 - BreaksAt));
            noise.Tune(70 + (700 * ebb), 320 + (1500 * rise * rise * rise) + (900 * ebb));
            float level = MathF.Sqrt(rise) * (1 - ebb) * MathF.Exp(-1.1f * ebb);
            for (int i = start; i < Math.Min(start + block, samples.Length); i++)
            {
                samples[i] = noise.Next() * level;
            }
        }

        return samples;
    }

    /// <summary>A quick yelp upward and a long, slightly hoarse slide down.</summary>
    private static float[] Cry(double seconds, double hertz) => Tone.Glide(
        seconds,
        progress => hertz * (1.12 - (0.4 * Math.Exp(-progress * 16)) - (0.36 * progress * progress)
            + (0.012 * Math.Sin(progress * seconds * 420))),
        seconds * 0.22,
        0.7, 0.6, 0.25, 0.07);
}
