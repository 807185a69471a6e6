using Quarrow.Platform.Audio;

namespace Quarrow.Desktop.Audio;

/// <summary>Sums what the sources play. The game starts and stops voices while the sound device's thread reads them.</summary>
public sealed class Mixer : IAudioOutput
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Play(AudioSource source)
    {
        lock (gate)
        {
            Stop(source);
            if (source.Clip is { } clip)
            {
                voices.Add(new Voice(source, clip));
            }
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }

            voices.RemoveAll(voice => voice.HasEnded);
        }
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.MixInto(output);
            }
        }

        foreach (ref float sample in output)
        {
            sample = Math.Clamp(sample, -1, 1);
        }
    }
}
