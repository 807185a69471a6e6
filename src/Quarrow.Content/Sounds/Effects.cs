using Quarrow.Content.Sounds.Synthesis;
using static Quarrow.Content.Sounds.Synthesis.Instruments;

namespace Quarrow.Content.Sounds;

/// <summary>
/// The short sounds, in the key of the music. Money is metal, crystals are glass and buttons are wood;
/// a gain rises and a spend falls. The more often one is heard, the shorter and quieter it is.
/// </summary>
internal static class Effects
{
    /// <summary>The knock of a till, which speaks at once even when a held button cuts it short, and two coins.</summary>
    public static float[] CashSpent() => new Track(0.36)
        .Play(Drum, "G3", 0, 0.7).Add(Tone.Puff(0.05, 1500, 4000, 0.002, seed: 1), 0, 0.8)
        .Play(Coin, "E6 C6", 0.012, 0.7, step: 0.065)
        .Reverberate(0.1f).Master(0.39f);

    public static float[] CashEarned() => new Track(0.5)
        .Play(Coin, "C6", 0, 0.7, -0.2).Play(Coin, "E6", 0.05, 0.6, 0.2).Play(Coin, "G6", 0.11, 0.8)
        .Reverberate(0.15f).Master(0.25f);

    public static float[] Bubbles() => new Track(0.5)
        .Play(Bubble, "C4 G4 E4 C5", 0, step: 0.075)
        .Reverberate(0.15f).Master(0.31f);

    public static float[] Click() => new Track(0.1).Play(Woodblock, "E5", 0).Master(0.36f);

    public static float[] CrystalsSpent() => new Track(0.7)
        .Play(Woodblock, "C5", 0, 0.6).Play(Chime, "A6 E6 A5", 0, 0.6, step: 0.055)
        .Reverberate(0.2f).Master(0.31f);

    public static float[] CrystalsEarned() => new Track(1.1)
        .Play(Chime, "A5 E6", 0, 0.9, -0.25, step: 0.12).Play(Chime, "D6 A6", 0.06, 0.7, 0.25, step: 0.12)
        .Reverberate(0.35f).Master(0.31f);

    /// <summary>A run up the marimba that opens into a shining chord.</summary>
    public static float[] LevelUp() => new Track(1.8)
        .Play(Marimba, "G4 C5 E5 G5", 0, 0.7, -0.2, step: 0.08)
        .Play(SteelPan, "C5 E5 G5 C6", 0.36, 0.5, step: 0.012)
        .Play(Chime, "E6 G6 C7", 0.5, 0.2, 0.4, step: 0.09)
        .Reverberate(0.35f).Master(0.48f);

    /// <summary>A plop out of the water, and a glint.</summary>
    public static float[] CrystalPickup() => new Track(0.8)
        .Play(Bubble, "E4", 0).Add(Tone.Puff(0.18, 900, 3000, 0.02, seed: 2), 0.01, 0.6).Play(Chime, "G6", 0.09, 0.5)
        .Reverberate(0.25f).Master(0.34f);

    public static float[] Close() => new Track(0.19).Play(Woodblock, "C5", 0, 0.8).Play(Drum, "E4", 0.045, 0.6).Master(0.28f);

    public static float[] Confirm() => new Track(0.9)
        .Play(Marimba, "G5", 0, 0.7).Play(Marimba, "E5 C6", 0.12, 0.6)
        .Reverberate(0.2f).Master(0.36f);
}
