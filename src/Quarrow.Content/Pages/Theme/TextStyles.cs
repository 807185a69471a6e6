using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The pages' type. The dark styles go on cream, the outlined ones on colour or over the camp.</summary>
public static class TextStyles
{
    public static TextStyle Heading { get; } = new(22, Inks.Dark) { Bold = true, LineHeight = 1.12f };

    public static TextStyle Body { get; } = new(21, Inks.Dark);

    public static TextStyle Note { get; } = new(17, Inks.Soft) { LineHeight = 1.16f };

    /// <summary>Lesser text on a dark plate.</summary>
    public static TextStyle Caption { get; } = new(16, Inks.Cream) { LineHeight = 1.1f };

    public static TextStyle Title { get; } = Outlined(31);

    public static TextStyle Figure { get; } = Outlined(24);

    public static TextStyle Button { get; } = Outlined(22);

    public static TextStyle Small { get; } = Outlined(16);

    /// <summary>Thick white letters with a dark edge, readable on anything.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White)
    {
        Bold = true,
        Outline = 0.095f,
        Drop = 0.07f,
        EdgeColour = Inks.Dark,
        LineHeight = 1.12f,
    };
}
