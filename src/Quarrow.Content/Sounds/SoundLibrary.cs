using Quarrow.Platform.Audio;

namespace Quarrow.Content.Sounds;

/// <summary>The game's clips. None is synthesised until it is first played.</summary>
public static class SoundLibrary
{
    public static void Register(ContentLibrary library)
    {
        Add("Music/buy", Effects.CashSpent);
        Add("Music/earncash", Effects.CashEarned);
        Add("Music/buble", Effects.Bubbles);
        Add("Music/clickn", Effects.Click);
        Add("Music/jetonspend", Effects.CrystalsSpent);
        Add("Music/crystalget", Effects.CrystalsEarned);
        Add("Music/shine", Effects.LevelUp);
        Add("Music/crystalcollect", Effects.CrystalPickup);
        Add("Music/clickring", Effects.Close);
        Add("Music/clickring2", Effects.Confirm);
        Add("Music/music", BeachMusic.Render);
        Add("Music/seaKus", SeaAmbience.Render);

        void Add(string path, Func<float[]> render) => library.AddAsset(path, () => new AudioClip(path, render));
    }
}
