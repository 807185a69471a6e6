/*
 * Holds the outfits as shared, immutable records, with colours written as 0xRRGGBB numbers that
 * tint pale meshes. VisitorTemplate publishes Women and Men by position, counted from 1, so
 * reordering a list changes what an existing number means. The single outfits below them dress the
 * staff, and the beekeeper's serves as a disguise.
 */
using static Quarrow.Content.Models.People.Garments;

namespace Quarrow.Content.Models.People;

/// <summary>The outfits, and the colours that people come in. Tops are strong, to stand out on sand and grass alike.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// These are tints of type uint, apart from the Colour values of the same names in Props. White
    /// leaves a mesh's own shades as they were modelled.
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Cream = 0xFFF3DC;
    private const uint Straw = 0xFFE08A;
    private const uint Slate = 0x66748C;
    private const uint Coral = 0xFF6650;
    private const uint Red = 0xE23B44;
    private const uint Orange = 0xFF9430;
    private const uint Sun = 0xFFD233;
    private const uint Green = 0x2E9E62;
    private const uint Teal = 0x1CC2B4;
    private const uint Sky = 0x58B8FF;
    private const uint Denim = 0x3D72C4;
    private const uint Navy = 0x2F3E72;
    private const uint Violet = 0x9A66E8;
    private const uint Pink = 0xFF78B4;

    /// <summary>Skin and hair, paired so that the one always shows against the other.</summary>
    public static IReadOnlyList<(uint Skin, uint Hair)> Complexions { get; } =
    [
        (0xFFD8B8, 0xE2692E), (0xE8AC7A, 0x6E4538), (0xFCCDA6, 0x7A4A2C), (0xA8704A, 0x4A3C50), (0xFFD8B8, 0xF2B93E),
        (0xF5C094, 0x464660), (0xC98C5E, 0x5E3C38), (0xFCCDA6, 0xA4642F), (0xF5C094, 0x8A5634), (0xB87C52, 0xE8E4E8),
        (0xFCCDA6, 0xF7CF5C), (0xE8AC7A, 0x7C3626), (0xC98C5E, 0x4A3C50),
    ];

    /// <summary>
    /// A null bottom makes a dress: numbers 1, 2, 5, 8 and 10. Hair stays unset, so the figure
    /// keeps the hairstyle given to it separately. Dungarees repeat the colour of the bottom, so
    /// that bib and legs read as one garment.
    /// </summary>
    public static IReadOnlyList<Outfit> Women { get; } =
    [
        new(Red, null) { Trim = (Flowers, White), Sleeveless = true },
        new(Sun, null) { Trim = (Sash, White), Hat = (Hats.Sun, Cream) },
        new(Pink, Denim) { Trim = (Dungarees, Denim) },
        new(White, Navy) { Trim = (Stripes, Red) },
        new(Teal, null) { Trim = (Garland, Pink), Sleeveless = true },
        new(Violet, Cream) { Trim = (Rucksack, Sun), LongTrousers = true },
        new(Coral, White) { Hat = (Hats.Cap, White), Sleeveless = true },
        new(Sky, null) { Trim = (Flowers, Cream), Hat = (Hats.Sun, Straw) },
        new(Orange, Green) { Trim = (Rucksack, Teal), Hat = (Hats.Bucket, Pink) },
        new(Pink, null) { Trim = (Sash, Violet) },
    ];

    /// <summary>
    /// Unlike the women's, each of these sets its own hair. Those with a hat have Crop or
    /// Moustached, not Quiff or Curls. Keep the list as long as the women's, because one count
    /// numbers both.
    /// </summary>
    public static IReadOnlyList<Outfit> Men { get; } =
    [
        new(Coral, Cream) { Trim = (Flowers, Straw), Hair = Hair.Quiff },
        new(White, Red) { Trim = (Stripes, Navy), Hair = Hair.Moustached },
        new(Denim, Slate) { Hat = (Hats.Cap, Red), Hair = Hair.Crop },
        new(Green, Slate) { Trim = (Rucksack, Orange), Hat = (Hats.Bucket, Cream), Hair = Hair.Moustached },
        new(Sun, Denim) { Trim = (Dungarees, Denim), Hair = Hair.Curls, LongTrousers = true },
        new(Teal, Navy) { Trim = (Garland, Sun), Hair = Hair.Curls, Sleeveless = true },
        new(Red, Navy) { Trim = (Stripes, Cream), Hat = (Hats.Beanie, Teal), Hair = Hair.Crop, LongTrousers = true },
        new(Violet, White) { Trim = (Flowers, Pink), Hair = Hair.Crop },
        new(Orange, Navy) { Hat = (Hats.Cap, Sky), Hair = Hair.Crop, Sleeveless = true },
        new(Sky, Coral) { Trim = (Rucksack, Red), Hair = Hair.Quiff },
    ];

    /// <summary>
    /// Leaves Hair null, as the other staff outfits do, so that StaffFigure's choice by number
    /// stands.
    /// </summary>
    public static Outfit Receptionist { get; } =
        new(0xD93A45, Navy) { Trim = (Livery, White), Hat = (Hats.Pillbox, White), LongTrousers = true };

    public static Outfit Chef { get; } = new(White, Navy) { Trim = (Apron, Red), Hat = (Hats.Toque, White), LongTrousers = true };

    /// <summary>
    /// The same teal above and below makes it read as overalls.
    /// </summary>
    public static Outfit Cleaner { get; } = new(Teal, Teal) { Trim = (Apron, Sun), Hat = (Hats.Cap, Sun), LongTrousers = true };

    /// <summary>
    /// Has no hat, because the hood prop that brings this outfit on covers the head.
    /// </summary>
    public static Outfit Beekeeper { get; } = new(Cream, Cream) { Trim = (Stripes, Sun), LongTrousers = true };
}
