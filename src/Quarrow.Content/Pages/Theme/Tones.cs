using Quarrow.Content.Painting;

namespace Quarrow.Content.Pages.Theme;

/// <summary>What a button's colour tells the player.</summary>
public static class Tones
{
    public static Hue Buy { get; } = Hue.Of(0x93E24F, 0x4DBE3A, 0x2C8A3E);

    public static Hue Crystal { get; } = Hue.Of(0xC98CFF, 0xA057F2, 0x6F35C4);

    public static Hue Neutral { get; } = Hue.Of(0x62CBFF, 0x309EF2, 0x2069C2);

    /// <summary>Closes, refuses or destroys.</summary>
    public static Hue Refuse => Hue.Red;

    public static Hue Cannot { get; } = Hue.Of(0xCBC6CB, 0xB0A9B3, 0x878090);
}
