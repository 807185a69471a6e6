using Quarrow.Content.Sounds.Synthesis;

namespace Quarrow.Content.Sounds;

/// <summary>The notes of the beach music: four sections of eight bars in C major.</summary>
internal static class BeachScore
{
    public static readonly Section[] Sections =
    [
        // The theme.
        new(Instruments.Marimba, Strums: true, Drums: false, Swells: false,
        [
            new("C", "E5 . . G5 . E5 D5 C5"),
            new("Am7", "E5 . . A4 . . . G4"),
            new("F", "A4 C5 . F5 . E5 C5 A4"),
            new("G", "D5 . . . . G4 C5 D5"),
            new("C", "E5 . . G5 . E5 D5 C5"),
            new("Am7", "A5 . . G5 . E5 . ."),
            new("Dm7", "F5 . E5 D5 . A4 C5 ."),
            new("G", "D5 . . B4 . G4 C5 D5"),
        ]),

        // The theme again with the drums, taking a wistful turn on its way home.
        new(Instruments.Marimba, Strums: true, Drums: true, Swells: false,
        [
            new("C", "E5 . . G5 . E5 D5 C5"),
            new("C7", "E5 . G5 Bb5 . G5 . E5"),
            new("F", "A5 . . F5 . C5 F5 G5"),
            new("Fm6", "Ab5 . . F5 . D5 . ."),
            new("Em7", "G5 . E5 . D5 E5 . B4"),
            new("A7", "C#5 . E5 G5 . . F5 E5"),
            new("Dm7 G", "F5 . A4 C5 B4 . D5 ."),
            new("C C7", "C5 . . . . . . ."),
        ]),

        // The bridge: long notes on the steel pan.
        new(Instruments.SteelPan, Strums: true, Drums: true, Swells: true,
        [
            new("Fmaj7", "A4 . C5 . E5 . . F5"),
            new("G", "D5 . . . . B4 C5 D5"),
            new("Em7", "G4 . B4 . D5 . . E5"),
            new("Am7", "C5 . . . . A4 C5 E5"),
            new("Dm7", "F5 . . A5 . . F5 E5"),
            new("G", "D5 . . G5 . . F5 D5"),
            new("Cmaj7", "E5 . . D5 E5 G5 . ."),
            new("C7", "E5 . D5 C5 . Bb4 . ."),
        ]),

        // A lull, stepping down and then leading back into the theme.
        new(Instruments.Kalimba, Strums: false, Drums: false, Swells: true,
        [
            new("Fmaj7", "A4 . . . . E5 A5 ."),
            new("Em7", "G5 . . D5 . . . ."),
            new("Dm7", ". . A4 C5 . F5 . D5"),
            new("Cmaj7", "E5 . . . . . . ."),
            new("Fmaj7", ". . C5 E5 . A5 C6 ."),
            new("Em7 Am7", "B5 . G5 . E5 . . ."),
            new("Dm7", "F5 . . E5 . D5 . A4"),
            new("Gsus G", "C5 . . . B4 G4 C5 D5"),
        ]),
    ];

    public static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C2", "G2", "G3 C4 E4 G4"),
        ["C7"] = new("C2", "G2", "Bb3 C4 E4 G4"),
        ["Cmaj7"] = new("C2", "G2", "G3 B3 E4 G4"),
        ["Dm7"] = new("D2", "A2", "A3 C4 D4 F4"),
        ["Em7"] = new("E2", "B2", "G3 B3 D4 E4"),
        ["F"] = new("F2", "C3", "A3 C4 F4 A4"),
        ["Fmaj7"] = new("F2", "C3", "A3 C4 E4 A4"),
        ["Fm6"] = new("F2", "C3", "Ab3 C4 D4 F4"),
        ["G"] = new("G2", "D2", "G3 B3 D4 G4"),
        ["Gsus"] = new("G2", "D2", "G3 C4 D4 G4"),
        ["Am7"] = new("A2", "E2", "A3 C4 E4 G4"),
        ["A7"] = new("A2", "E2", "A3 C#4 E4 G4"),
    };

    /// <summary>Who leads, whether the ukulele strums or picks, and whether the drums and the pad join in.</summary>
    public sealed record Section(Instrument Lead, bool Strums, bool Drums, bool Swells, Bar[] Bars);

    /// <summary>One or two chords, and the melody as eight quavers in which a dot lets the last note ring.</summary>
    public sealed record Bar(string Harmony, string Melody);

    /// <summary>The bass's two notes, and the ukulele's four from low to high.</summary>
    public sealed record Chord(string Root, string Fifth, string Strings);
}
