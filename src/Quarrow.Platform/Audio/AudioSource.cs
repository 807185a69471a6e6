namespace Quarrow.Platform.Audio;

/// <summary>One voice: it plays one clip at a time, and a new one replaces the last.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The playback rate; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The loudness, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether the clip repeats until stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Plays the clip from its start, with the pitch and volume set now.</summary>
    public void Play() => Engine.Audio.Play(this);

    /// <summary>Falls silent.</summary>
    public void Stop() => Engine.Audio.Stop(this);

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();
}
