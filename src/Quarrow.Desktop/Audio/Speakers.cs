using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quarrow.Platform.Audio;
using Raylib_cs;

namespace Quarrow.Desktop.Audio;

/// <summary>
/// The machine's sound device; a process has one. It pulls samples on its own thread, so a slow frame cannot starve it.
/// Without a device the game is silent and no clip is ever synthesised.
/// </summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    // What the device library's pan law leaves of a centred stream. The clips are already panned, so it is undone.
    private const float CentreGain = 0.6875f;

    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    // Static because the device's callback carries no context.
    private static readonly Mixer Mixer = new();

    private readonly TaskCompletionSource opened = new();
    private readonly TaskCompletionSource closing = new();
    private readonly HashSet<AudioClip> requested = [];
    private readonly Thread owner;

    /// <summary>Returns at once: opening a device can take a second, so another thread does it and later closes it.</summary>
    public Speakers()
    {
        owner = new Thread(OwnDevice) { IsBackground = true, Name = "Sound device" };
        owner.Start();
    }

    public void Play(AudioSource source)
    {
        if (source.Clip is { } clip && requested.Add(clip))
        {
            SynthesiseOnceOpen(clip);
        }

        Mixer.Play(source);
    }

    public void Stop(AudioSource source) => Mixer.Stop(source);

    public void Dispose()
    {
        closing.TrySetResult();
        owner.Join(LongestClose);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => Mixer.Read(new Span<float>(buffer, 2 * (int)frames));

    // A thread of its own, since the pool is busy with the first scenes just when the music is wanted.
    private void SynthesiseOnceOpen(AudioClip clip) => opened.Task
        .ContinueWith(_ => clip.Samples, TaskContinuationOptions.LongRunning)
        .ContinueWith(failed => Log.Fault(failed.Exception!), TaskContinuationOptions.OnlyOnFaulted);

    private unsafe void OwnDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing silently.");
            return;
        }

        AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        opened.SetResult();

        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
