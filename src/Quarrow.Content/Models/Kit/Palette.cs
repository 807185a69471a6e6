/*
 * Names colours by their use, so that one builder can serve every age. PineCove takes the property
 * initializers as they are; the other four palettes override them, and a colour they leave out
 * falls back to the initializer. Static colours and Brights belong to no instance and are read
 * from the type. OfAge leaves the choice to AgeContent, which pairs ages with palettes. Properties
 * can be set only during initialization, so one instance can serve many builders.
 */
using Quarrow.Content.Scenes;
using Quarrow.Platform.Rendering;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Kit;

/// <summary>The colours of one age. The defaults are the first age's; the static colours are the same in all.</summary>
public sealed record Palette
{
    /// <summary>
    /// Changing a property's initializer changes this palette, and also any other that doesn't
    /// override that property.
    /// </summary>
    public static Palette PineCove { get; } = new();

    /// <summary>
    /// Like the three palettes after it, this one sets everything but Canvas. Its Peak is green,
    /// not near white as in the defaults.
    /// </summary>
    public static Palette PalmLagoon { get; } = new()
    {
        Sand = Hex(0xF8E4B8),
        WetSand = Hex(0xE0C795),
        Path = Hex(0xEBCD96),
        Grass = Hex(0xA8D662),
        GrassDeep = Hex(0x66BE5E),
        Leaf = Hex(0x5CC04A),
        LeafDeep = Hex(0x23935A),
        Bloom = Hex(0xFF5F8F),
        Rock = Hex(0xB9B3A0),
        Peak = Hex(0x58B558),
        Wood = Hex(0xD9AE6C),
        WoodDark = Hex(0x93673C),
        Roof = Hex(0xE0B457),
        Stone = Hex(0xE2D8C2),
        Accent = Hex(0xFF6F7D),
        Trim = Hex(0x1FBDB4),
    };

    /// <summary>
    /// Leaf turns orange here while LeafDeep stays green, so the two are not simply a light and a
    /// dark shade of one hue.
    /// </summary>
    public static Palette AutumnFjord { get; } = new()
    {
        Sand = Hex(0xF0D8A8),
        WetSand = Hex(0xB3A488),
        Path = Hex(0xCDAE84),
        Grass = Hex(0xC2C454),
        GrassDeep = Hex(0x78A64E),
        Leaf = Hex(0xF29A2E),
        LeafDeep = Hex(0x2F6B55),
        Bloom = Hex(0xD9482F),
        Rock = Hex(0x8494B2),
        Peak = Hex(0xF7FAFF),
        Wood = Hex(0xB9814F),
        WoodDark = Hex(0x66432F),
        Roof = Hex(0x4B6584),
        Stone = Hex(0xC0BCB8),
        Accent = Hex(0xC93F35),
        Trim = Hex(0xF0B63C),
    };

    /// <summary>
    /// Grass is a sandy orange here and only GrassDeep is green, so a builder that needs a green
    /// can't count on Grass.
    /// </summary>
    public static Palette RedRockOasis { get; } = new()
    {
        Sand = Hex(0xFADFAE),
        WetSand = Hex(0xDDAE78),
        Path = Hex(0xFAE0B2),
        Grass = Hex(0xE8B274),
        GrassDeep = Hex(0x86B653),
        Leaf = Hex(0x7DB24E),
        LeafDeep = Hex(0x3F8F5F),
        Bloom = Hex(0xF2568C),
        Rock = Hex(0xC45E3E),
        Peak = Hex(0xEDA468),
        Wood = Hex(0xBE8A5C),
        WoodDark = Hex(0x74492F),
        Roof = Hex(0x2FA3A8),
        Stone = Hex(0xE9C79C),
        Accent = Hex(0x2F8FCB),
        Trim = Hex(0xE8583C),
    };

    /// <summary>
    /// Leaf is pale pink here, close to Bloom in hue; LeafDeep provides the green.
    /// </summary>
    public static Palette BlossomVolcano { get; } = new()
    {
        Sand = Hex(0xEBDCCB),
        WetSand = Hex(0xAFA0A2),
        Path = Hex(0xD8C3B0),
        Grass = Hex(0x93CC78),
        GrassDeep = Hex(0x56A673),
        Leaf = Hex(0xFFB3CE),
        LeafDeep = Hex(0x2F7F68),
        Bloom = Hex(0xF277A8),
        Rock = Hex(0x857C98),
        Peak = Hex(0xF6EEF8),
        Wood = Hex(0xC08A62),
        WoodDark = Hex(0x5C3B38),
        Roof = Hex(0x4F5D8F),
        Stone = Hex(0xBDB7C4),
        Accent = Hex(0xE8483F),
        Trim = Hex(0x8E6FD0),
    };

    /// <summary>
    /// This and the single colours below are worked out at each read, so they don't depend on the
    /// order in which static members are initialized.
    /// </summary>
    public static Colour Cream => Hex(0xFFF6E3);

    public static Colour Ink => Hex(0x38323F);

    public static Colour Metal => Hex(0x9AA5B1);

    public static Colour Gold => Hex(0xFFC93C);

    public static Colour Rope => Hex(0xE3CB98);

    public static Colour Glass => Hex(0xA8E0F0);

    /// <summary>Lit windows and lanterns; use it with <see cref="Shape.Glow"/>.</summary>
    public static Colour Lamplight => Hex(0xFFD983);

    /// <summary>
    /// Carries no light of its own: the grill and the burner call Glow on the shape, while the
    /// slide's rails use the plain colour.
    /// </summary>
    public static Colour Flame => Hex(0xFF8A2B);

    /// <summary>Holiday colours for tents, towels and bunting: coral, sun, teal, blue, violet, pink.</summary>
    public static IReadOnlyList<Colour> Brights { get; } =
        [Hex(0xF2644B), Hex(0xFFC53D), Hex(0x27B9A5), Hex(0x3F94E4), Hex(0x9B72DE), Hex(0xF67FB0)];

    /// <summary>
    /// Initializers run before the values in an object initializer, which is how an age's own
    /// colour replaces the one given here.
    /// </summary>
    public Colour Sand { get; init; } = Hex(0xF5DFAB);

    /// <summary>
    /// Darker than Sand in all five palettes; keep that order when adding one.
    /// </summary>
    public Colour WetSand { get; init; } = Hex(0xD6B885);

    /// <summary>
    /// In RedRockOasis this is almost the same as Sand, so a path there needs more than colour to
    /// stand out.
    /// </summary>
    public Colour Path { get; init; } = Hex(0xE3C28A);

    public Colour Grass { get; init; } = Hex(0x9BCB5A);

    public Colour GrassDeep { get; init; } = Hex(0x62AC52);

    public Colour Leaf { get; init; } = Hex(0x7DBE48);

    /// <summary>
    /// Green in all five palettes, unlike Leaf.
    /// </summary>
    public Colour LeafDeep { get; init; } = Hex(0x2E8558);

    /// <summary>
    /// The default equals the last of the Brights, but the two are separate values and changing one
    /// leaves the other.
    /// </summary>
    public Colour Bloom { get; init; } = Hex(0xF67FB0);

    /// <summary>Cliffs and boulders.</summary>
    public Colour Rock { get; init; } = Hex(0xB0A59C);

    /// <summary>The tops of the mountains.</summary>
    public Colour Peak { get; init; } = Hex(0xFAFBFF);

    /// <summary>Planks and decks.</summary>
    public Colour Wood { get; init; } = Hex(0xCF9A5F);

    /// <summary>Posts, frames and trunks.</summary>
    public Colour WoodDark { get; init; } = Hex(0x82563A);

    /// <summary>
    /// No palette overrides this, so a change here reaches every age, including the tarpaulins,
    /// which mix in a quarter of it.
    /// </summary>
    public Colour Canvas { get; init; } = Hex(0xFBF0D9);

    /// <summary>
    /// The hue differs widely between ages, from red through straw to blue and teal.
    /// </summary>
    public Colour Roof { get; init; } = Hex(0xD9604A);

    /// <summary>Masonry and paving.</summary>
    public Colour Stone { get; init; } = Hex(0xC9C1B4);

    /// <summary>The camp's own colour, for awnings, flags and signs.</summary>
    public Colour Accent { get; init; } = Hex(0xF2783C);

    /// <summary>A second colour that sets off the accent.</summary>
    public Colour Trim { get; init; } = Hex(0x2BA6A0);

    /// <summary>The palette of an age.</summary>
    public static Palette OfAge(int age) => AgeContent.Of(age).Palette;
}
