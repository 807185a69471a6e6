/*
 * Holds the three-tone colours that figures are painted with, along with the single ink colour
 * used for outlines. Paintbox.Solid fills a figure with Dark, then fades from Light to Mid over
 * it, shifted up so that Dark shows as a lip below. Being a record struct, a hue compares by its
 * three colours, which ThickButton and Motifs.Tent rely on.
 */
using SkiaSharp;

namespace Quarrow.Content.Painting;

/// <summary>A paint in three tones: where the light falls, its own colour, and its shaded underside.</summary>
public readonly record struct Hue(SKColor Light, SKColor Mid, SKColor Dark)
{
    /// <summary>
    /// A single colour, not a hue. Rgb sets the top byte, so 0x43283B becomes 0xFF43283B, fully
    /// opaque.
    /// </summary>
    public static SKColor Ink { get; } = Rgb(0x43283B);

    public static Hue Gold { get; } = Of(0xFFEE7A, 0xFFC62E, 0xEE9414);

    public static Hue Amber { get; } = Of(0xFFC43A, 0xF9A41B, 0xD9790F);

    /// <summary>
    /// Motifs.Tent compares its canvas with this hue and then flies a teal pennant instead of a
    /// gold one.
    /// </summary>
    public static Hue Orange { get; } = Of(0xFFAE5C, 0xFF8434, 0xDE5A24);

    public static Hue Red { get; } = Of(0xFF8A78, 0xF4514B, 0xC4303F);

    public static Hue Pink { get; } = Of(0xFFC0D4, 0xFF85AE, 0xDE5A8E);

    public static Hue Violet { get; } = Of(0xDDA8FF, 0xAB66F5, 0x7B3FD0);

    public static Hue Navy { get; } = Of(0x6479D6, 0x4450A8, 0x303478);

    public static Hue Blue { get; } = Of(0x8ADBFF, 0x3FA9F5, 0x2677D1);

    public static Hue Teal { get; } = Of(0x7DEFDD, 0x27C4BC, 0x17929F);

    public static Hue Ice { get; } = Of(0xF0FCFF, 0xC4ECFF, 0x8CC8F0);

    public static Hue Green { get; } = Of(0xB0EE6A, 0x62C746, 0x35984A);

    public static Hue Wood { get; } = Of(0xE8AE6E, 0xC9824A, 0x9A5835);

    public static Hue Bark { get; } = Of(0x9A6244, 0x764532, 0x573029);

    public static Hue Skin { get; } = Of(0xFFE2C2, 0xFFC89A, 0xEBA178);

    public static Hue Cream { get; } = Of(0xFFFFFF, 0xFFF3D8, 0xEBCB9C);

    public static Hue White { get; } = Of(0xFFFFFF, 0xF3F7FC, 0xC3CFE4);

    public static Hue Steel { get; } = Of(0xE6EEF7, 0xAEBDD2, 0x7A89A8);

    public static Hue Slate { get; } = Of(0x78809F, 0x555A7A, 0x3D3E5C);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>A hue of three tones, each written as 0xRRGGBB.</summary>
    public static Hue Of(uint light, uint mid, uint dark) => new(Rgb(light), Rgb(mid), Rgb(dark));
}
