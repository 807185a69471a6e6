namespace Quarrow.Platform.Audio;

/// <summary>The loudspeakers.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a source's clip in place of whatever that source was playing. Never waits for the samples.</summary>
    void Play(AudioSource source);

    /// <summary>Ends whatever a source is playing.</summary>
    void Stop(AudioSource source);
}
