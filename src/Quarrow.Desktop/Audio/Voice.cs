using Quarrow.Platform.Audio;

namespace Quarrow.Desktop.Audio;

/// <summary>One playing of a clip, with the settings that its source had when it began.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // Cutting a wave off in mid-swing clicks, and a held button does that twenty times a second.
    private const float FadePerFrame = 1 / (0.008f * AudioClip.SampleRate);

    private readonly float pitch = Math.Max(source.Pitch, 0.01f);
    private readonly float volume = Math.Clamp(source.Volume, 0, 1);
    private readonly bool loops = source.Loops;
    private double position;
    private float fade = 1;
    private bool stopping;

    public AudioSource Source => source;

    public bool HasEnded => fade <= 0;

    public void Stop()
    {
        stopping = true;
        if (position == 0)
        {
            fade = 0;
        }
    }

    /// <summary>Adds the next stretch to interleaved stereo output. A clip still being made waits at its start.</summary>
    public void MixInto(Span<float> output)
    {
        if (!clip.IsReady)
        {
            return;
        }

        float[] samples = clip.Samples;
        int frames = samples.Length / 2;
        for (int i = 0; i < output.Length && !HasEnded; i += 2, position += pitch)
        {
            if (position >= frames)
            {
                if (!loops || frames == 0)
                {
                    fade = 0;
                    return;
                }

                position %= frames;
            }

            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            float between = (float)(position - frame);
            output[i] += float.Lerp(samples[2 * frame], samples[2 * next], between) * volume * fade;
            output[i + 1] += float.Lerp(samples[(2 * frame) + 1], samples[(2 * next) + 1], between) * volume * fade;
            fade -= stopping ? FadePerFrame : 0;
        }
    }
}
