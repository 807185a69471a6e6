using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Audio;

namespace Quarrow.Game.Core.Presentation;

/// <summary>The one sound player. It is made in the loading scene and outlives every scene after it.</summary>
public sealed class SoundManager : Component
{
    private const int SwitchedOn = 0;
    private const int SwitchedOff = 1;
    private const float AmbienceVolume = 0.15f;

    private static SoundManager? live;

    /// <summary>The live sound player.</summary>
    public static SoundManager instance => live ?? throw new InvalidOperationException("The loading scene has not run.");

    /// <summary>Money spent on a purchase or an upgrade.</summary>
    public static AudioClip _cashSpend => Clip(SoundPaths.Buy);

    /// <summary>Money gained.</summary>
    public static AudioClip _cashEarned => Clip(SoundPaths.EarnCash);

    /// <summary>The offline-earnings page appearing.</summary>
    public static AudioClip _cashEarned2 => Clip(SoundPaths.Bubble);

    /// <summary>A button pressed or a page opened.</summary>
    public static AudioClip _click => Clip(SoundPaths.Click);

    /// <summary>Crystals spent on a permanent upgrade.</summary>
    public static AudioClip _jetonspend => Clip(SoundPaths.CrystalSpend);

    /// <summary>Crystals gained.</summary>
    public static AudioClip _jetonEarned => Clip(SoundPaths.CrystalGet);

    /// <summary>A tent group or station opened, or a new age.</summary>
    public static AudioClip _levelup => Clip(SoundPaths.Shine);

    /// <summary>The crystal picked from the sea.</summary>
    public static AudioClip _bubble => Clip(SoundPaths.CrystalCollect);

    /// <summary>A page closed.</summary>
    public static AudioClip close => Clip(SoundPaths.Close);

    /// <summary>A name confirmed.</summary>
    public static AudioClip _clickring => Clip(SoundPaths.Confirm);

    /// <summary>The background music.</summary>
    public static AudioClip _beachmusic => Clip(SoundPaths.Music);

    /// <summary>The sea ambience.</summary>
    public static AudioClip _ambiancemusic => Clip(SoundPaths.Sea);

    /// <summary>The voice of the effects.</summary>
    public required AudioSource efxSource { get; init; }

    /// <summary>The voice of the music.</summary>
    public required AudioSource musicSource { get; init; }

    /// <summary>The voice of the ambience.</summary>
    public required AudioSource AmbianceSource { get; init; }

    /// <summary>The voice of the cash sounds.</summary>
    public required AudioSource CashSource { get; init; }

    /// <summary>The lowest pitch of an effect.</summary>
    public float lowPitchRange { get; init; } = 0.95f;

    /// <summary>The highest pitch of an effect.</summary>
    public float highPitchRange { get; init; } = 1.05f;

    private float RandomPitch => Engine.CosmeticRandom.Float(lowPitchRange, highPitchRange);

    /// <summary>Plays the sound of a button or of a page that opens.</summary>
    public static void Click() => instance.RandomizeSfx(_click);

    /// <summary>Plays one of the clips as an effect, at a slightly random pitch.</summary>
    public void RandomizeSfx(params ReadOnlySpan<AudioClip> clips) => Sound(efxSource, MenuGeneralSettings.EfektOnOf, clips, RandomPitch);

    /// <summary>Plays one of the clips as a cash sound, unless a page is open.</summary>
    public void CashSound(params ReadOnlySpan<AudioClip> clips)
    {
        if (!GameManager.PageAcildi || MenuGeneralSettings.EfektOnOf == SwitchedOff)
        {
            Sound(CashSource, MenuGeneralSettings.EfektOnOf, clips, RandomPitch);
        }
    }

    /// <summary>Starts or stops the music, as the saved switch says.</summary>
    public void BackgroundMusic(params ReadOnlySpan<AudioClip> clips) =>
        Sound(musicSource, Engine.Save.GetInt(SaveKeys.MusicOff), clips, 1);

    /// <summary>Starts or stops the sea ambience, as the saved music switch says.</summary>
    public void AmbianceMusic(params ReadOnlySpan<AudioClip> clips)
    {
        AmbianceSource.Volume = AmbienceVolume;
        Sound(AmbianceSource, Engine.Save.GetInt(SaveKeys.MusicOff), clips, 1);
    }

    internal static void Reset() => live = null;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        if (live is null)
        {
            live = this;
            Node.SetParent(Engine.Stage.Root);
        }
        else
        {
            Node.Destroy();
        }
    }

    private static AudioClip Clip(string path) => Engine.Content.Load<AudioClip>(path);

    private static void Sound(AudioSource source, int setting, ReadOnlySpan<AudioClip> clips, float pitch)
    {
        if (setting is not (SwitchedOn or SwitchedOff))
        {
            return;
        }

        source.Clip = clips[Engine.CosmeticRandom.Int(0, clips.Length)];
        if (setting == SwitchedOn)
        {
            source.Pitch = pitch;
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }
}
