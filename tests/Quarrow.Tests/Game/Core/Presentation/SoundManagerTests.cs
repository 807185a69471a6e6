/*
 * Checks which clips the sound manager has playing. The driver runs with a silent audio backend
 * that remembers the clip on each source, and `Playing` asks it. The tests change the saved music
 * switch, the scene, an open page or the effects switch, then compare clips by reference.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Shell;
using Quarrow.Platform.Audio;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Game.Core.Presentation;

public sealed class SoundManagerTests
{
    private static SoundManager Sound => SoundManager.instance;

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void MusicAndSurfFollowTheSavedSwitchAndOutliveScenesAndASecondPlayer(int musicOff, bool plays)
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("Music", musicOff));
        // The saved value works as an off switch: 0 lets music play, 1 silences it.
        Assert.Same(plays ? SoundManager._beachmusic : null, Playing(Sound.musicSource));

        Engine.Stage.Load("Loading");
        game.PlayFrame();

        Assert.Same(Sound, game.One<SoundManager>());
        Assert.Same(plays ? SoundManager._ambiancemusic : null, Playing(Sound.AmbianceSource));
    }

    [Fact]
    public void APageMutesOnlyCashAndSwitchingEffectsOffCutsWhatPlays()
    {
        using GameDriver game = GameDriver.InCamp();
        Sound.CashSound(SoundManager._cashEarned);
        Engine.Stage.Scene.Add(new PopUp());
        // Ignored because a page is open, so the first cash clip must still be the one playing,
        // while the click on the other source gets through.
        Sound.CashSound(SoundManager._cashEarned2);
        Sound.RandomizeSfx(SoundManager._click);
        Assert.Equal((SoundManager._cashEarned, SoundManager._click), (Playing(Sound.CashSource), Playing(Sound.efxSource)));
        Assert.InRange(Sound.efxSource.Pitch, 0.95f, 1.05f);

        MenuGeneralSettings.EfektOnOf = 1;
        Sound.CashSound(SoundManager._cashEarned);
        Sound.RandomizeSfx(SoundManager._click);
        // Null only if both sources are silent: the cash source is looked at first, and the
        // effects source when that one has nothing.
        Assert.Null(Playing(Sound.CashSource) ?? Playing(Sound.efxSource));
    }

    private static AudioClip? Playing(AudioSource source) => ((SilentAudio)Engine.Audio).PlayingOn(source);
}
