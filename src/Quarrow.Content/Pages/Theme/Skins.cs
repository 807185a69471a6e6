using Quarrow.Content.Painting;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Theme;

/// <summary>The pages' backgrounds. Equal skins share one painting, so making one twice costs nothing.</summary>
public static class Skins
{
    /// <summary>A radius that rounds any box into a pill or a disc.</summary>
    public const float Round = 999;

    /// <summary>The width of the dark line that buttons and bars share with the icons.</summary>
    public const float Outline = 2.5f;

    /// <summary>The cream ground of a page.</summary>
    public static Skin Panel { get; } = new(Inks.Cream, 28)
    {
        Border = 3,
        BorderColour = Inks.Dark,
        Lip = 6,
        LipColour = Inks.Tan,
        Shadow = 14,
        ShadowColour = new Colour(0.1f, 0.06f, 0.16f, 0.45f),
    };

    /// <summary>A raised card or list row on a panel.</summary>
    public static Skin Card { get; } = new(Colour.White, 18)
    {
        FillBottom = Colour.Hex(0xFFFBF1),
        Border = 2,
        BorderColour = Inks.Tan,
        Lip = 3,
        LipColour = Inks.Sand,
    };

    /// <summary>A hollow in a panel or card.</summary>
    public static Skin Well { get; } = new(Inks.Sand, 16) { Sunken = 0.12f };

    /// <summary>A dark hollow for white and gold figures.</summary>
    public static Skin Plate { get; } = new(Inks.Plum.Shade(0.92f), 16) { FillBottom = Inks.Plum.Shade(1.1f), Sunken = 0.28f };

    /// <summary>A see-through dark pill for figures over the camp.</summary>
    public static Skin Glass { get; } = new(Inks.Dark with { A = 0.72f }, Round);

    /// <summary>The empty part of a bar.</summary>
    public static Skin Track { get; } = new(Inks.Dark.Shade(0.9f), Round) { Border = Outline, BorderColour = Inks.Dark.Shade(0.7f) };

    /// <summary>A thick, glossy slab with a lip, as of a button.</summary>
    public static Skin Slab(Hue hue, float radius = 15) => Glossy(hue, radius) with
    {
        Border = Outline,
        BorderColour = Inks.Dark,
        Lip = 6,
        LipColour = Inks.Of(hue.Dark),
    };

    /// <summary>A glossy face without an edge, as of a bar's fill.</summary>
    public static Skin Glossy(Hue hue, float radius = Round) =>
        new(Inks.Of(hue.Light).Mix(Inks.Of(hue.Mid), 0.25f), radius) { FillBottom = Inks.Of(hue.Mid), Gloss = 0.55f };

    /// <summary>The pale tile that an icon stands on.</summary>
    public static Skin Tile(Hue hue) =>
        new(Inks.Of(hue.Light).Mix(Colour.White, 0.62f), 14) { FillBottom = Inks.Of(hue.Light).Mix(Colour.White, 0.15f) };
}
