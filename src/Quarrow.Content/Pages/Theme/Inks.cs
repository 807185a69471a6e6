using Quarrow.Content.Painting;
using Quarrow.Platform.Rendering;
using SkiaSharp;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The pages' plain colours. Whatever is colourful takes a <see cref="Hue"/>, as the icons do.</summary>
public static class Inks
{
    /// <summary>Text on light ground, and every outline.</summary>
    public static Colour Dark { get; } = Of(Hue.Ink);

    /// <summary>Lesser text on light ground.</summary>
    public static Colour Soft { get; } = Colour.Hex(0x82605F);

    public static Colour Cream { get; } = Colour.Hex(0xFFF3DA);

    /// <summary>Hollows in a cream panel.</summary>
    public static Colour Sand { get; } = Colour.Hex(0xF0DBB4);

    /// <summary>Edges on cream.</summary>
    public static Colour Tan { get; } = Colour.Hex(0xDDBC8C);

    /// <summary>The ground of white and gold figures.</summary>
    public static Colour Plum { get; } = Colour.Hex(0x63455C);

    public static Colour Gold { get; } = Colour.Hex(0xFFE036);

    public static Colour Of(SKColor colour) => new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);
}
