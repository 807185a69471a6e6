namespace Quarrow.Platform.Audio;

/// <summary>No loudspeakers: it only remembers the clip that each source was last told to play.</summary>
public sealed class SilentAudio : IAudioOutput
{
    private readonly Dictionary<AudioSource, AudioClip?> playing = [];

    /// <summary>The clip a source has played and not stopped, or null.</summary>
    public AudioClip? PlayingOn(AudioSource source) => playing.GetValueOrDefault(source);

    /// <inheritdoc/>
    public void Play(AudioSource source) => playing[source] = source.Clip;

    /// <inheritdoc/>
    public void Stop(AudioSource source) => playing.Remove(source);
}
