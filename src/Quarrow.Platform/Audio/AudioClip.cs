namespace Quarrow.Platform.Audio;

/// <summary>A sound. Its samples are made when first needed, so loading a clip costs nothing.</summary>
/// <param name="name">A name for logs and tests.</param>
/// <param name="render">Makes the samples: stereo, interleaved, from -1 to 1. It may be called on any thread.</param>
public sealed class AudioClip(string name, Func<float[]> render)
{
    /// <summary>Frames a second, for every clip.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    /// <summary>A name for logs and tests.</summary>
    public string Name => name;

    /// <summary>Stereo samples, interleaved. The first use makes them, which takes a while for a long clip.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> would return at once.</summary>
    public bool IsReady => samples.IsValueCreated;
}
