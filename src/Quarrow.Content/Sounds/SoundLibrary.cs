/*
 * Ties each sound path to the method that renders its samples. Register passes the methods
 * themselves, so none of them runs during registration.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Audio;

namespace Quarrow.Content.Sounds;

/// <summary>The game's clips. None is synthesised until it is first played.</summary>
public static class SoundLibrary
{
    public static void Register(ContentLibrary library)
    {
        Add(SoundPaths.Buy, Effects.CashSpent);
        Add(SoundPaths.EarnCash, Effects.CashEarned);
        Add(SoundPaths.Bubble, Effects.Bubbles);
        Add(SoundPaths.Click, Effects.Click);
        Add(SoundPaths.CrystalSpend, Effects.CrystalsSpent);
        Add(SoundPaths.CrystalGet, Effects.CrystalsEarned);
        Add(SoundPaths.Shine, Effects.LevelUp);
        Add(SoundPaths.CrystalCollect, Effects.CrystalPickup);
        Add(SoundPaths.Close, Effects.Close);
        Add(SoundPaths.Confirm, Effects.Confirm);
        Add(SoundPaths.Music, BeachMusic.Render);
        Add(SoundPaths.Sea, SeaAmbience.Render);

        // Two delays are nested: the library gets a factory for the clip, and the clip gets the
        // renderer instead of finished samples.
        void Add(string path, Func<float[]> render) => library.AddAsset(path, () => new AudioClip(path, render));
    }
}
