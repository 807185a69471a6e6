/*
 * Holds the picture's layers as vector drawings in static icons. Layer wraps a drawing so that it
 * runs on a new Paintbox when the icon is given a canvas, in coordinates local to that icon's own
 * width and height. Backdrop spans the whole picture, and Seaside places the smaller ones over it.
 * Later shapes cover earlier ones, so the order within a drawing matters.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;
using static Quarrow.Content.Painting.Hue;

namespace Quarrow.Content.Pages.Start;

/// <summary>The layers of the seaside picture behind the first pages: the sky, the sea and all that moves on them.</summary>
public static class SeasideArt
{
    /// <summary>
    /// Seaside's positions are written in these units, with 960, 360 as the middle, so a new size
    /// means moving its layers too.
    /// </summary>
    public const float Width = 1920;
    public const float Height = 720;

    private const float Horizon = 410;

    public static Icon Backdrop { get; } = Layer(nameof(Backdrop), Width, Height, p =>
    {
        // One unit taller than the sky needs, so that it runs under the sea's top edge and leaves
        // no seam at the horizon.
        p.Fade(Box(0, 0, Width, Horizon + 1), 0, Horizon, Rgb(0x3B9FEA), Rgb(0x78CBF5), Rgb(0xC4EEF2), Rgb(0xFFE9C4));
        p.Glow(1370, 318, 250, Rgb(0xFFF6C8));
        p.Flat(Disc(1370, 318, 62), Rgb(0xFFFBE0).WithAlpha(110));
        p.Flat(Disc(1370, 318, 48), Rgb(0xFFFDEE));
        Hills(p, "M0 411V330Q70 270 150 322Q230 240 330 318Q400 290 470 352Q560 350 660 411Z", 0x8CC4E0);
        Hills(p, "M1420 411Q1500 352 1560 366Q1650 270 1750 330Q1840 280 1920 322V411Z", 0x8CC4E0);
        Hills(p, "M120 411Q240 330 340 372Q420 340 520 411ZM1560 411Q1680 345 1780 378Q1860 350 1920 366V411Z", 0x63B2C8);
        p.Fade(Box(0, Horizon, Width, Height - Horizon), Horizon, Height, Rgb(0x86DFE6), Rgb(0x33BAD8), Rgb(0x1F9BD0), Rgb(0x1A78BE));
        for (int row = 0; row < 7; row++)
        {
            // The glitter narrows downwards, but odd rows get 16 more on each side: half is 52,
            // 63, 42, 53 and at last 22.
            float half = 52 - (row * 5) + (row % 2 * 16);
            p.Shine(Box(1370 - half + (row % 3 * 8) - 8, 418 + (row * 13), half * 2, 5, 3), 0.7f - (row * 0.08f));
        }
    });

    /// <summary>
    /// The shapes are joined before painting, so one gradient runs down the whole cloud and their
    /// overlaps don't show.
    /// </summary>
    public static Icon Cloud { get; } = Layer(nameof(Cloud), 240, 96, p => p.Fade(
        Box(4, 56, 232, 38, 19) + Disc(68, 56, 32) + Disc(120, 46, 44) + Disc(172, 60, 28),
        10,
        94,
        SKColors.White,
        SKColors.White,
        Rgb(0xD6EDFB)));

    public static Icon Gull { get; } = Layer(nameof(Gull), 60, 24, p =>
        p.Flat(Area("M2 12Q18-4 30 15Q42-4 58 12Q42 6 30 22Q18 6 2 12Z").Grown(1), SKColors.White));

    public static Icon Ripple { get; } = Layer(nameof(Ripple), 90, 16, p =>
        p.Shine(Stroke("M4 10Q16 12 24 4Q34 13 45 11Q57 12 65 4Q74 12 86 10", 4), 0.6f));

    /// <summary>The shallows and the line of foam round the island.</summary>
    public static Icon Surf { get; } = Layer(nameof(Surf), 900, 170, p =>
    {
        p.Flat(Oval(450, 85, 448, 83), Rgb(0x6FE6DD).WithAlpha(110));
        p.Flat(Oval(450, 80, 404, 66), Rgb(0x9CF5E4).WithAlpha(170));
        p.Shine(
            Area("M80 76Q70 30 450 24Q830 30 820 76Q812 104 730 110Q660 136 560 128Q450 146 340 128Q240 134 170 110Q86 104 80 76Z"),
            0.9f);
    });

    public static Icon Flame { get; } = Layer(nameof(Flame), 40, 48, p =>
    {
        p.Fade(Area("M20 2Q24 14 31 20Q42 44 20 46Q0 44 7 22L12 27Q11 12 20 2Z"), 2, 46, Red.Mid, Orange.Mid);
        p.Fade(Area("M20 20Q35 42 20 45Q7 42 20 20Z"), 20, 46, Gold.Mid, Gold.Light);
    });

    public static Icon RowingBoat { get; } = Layer(nameof(RowingBoat), 170, 110, p =>
    {
        p.Shine(Oval(85, 94, 82, 11), 0.55f);
        (Hue Shirt, Hue Hair)[] guests = [(Gold, Bark), (Pink, Amber), (Green, Slate)];
        for (int seat = 0; seat < guests.Length; seat++)
        {
            (Hue shirt, Hue hair) = guests[seat];
            // Seats are 35 apart, the middle one 3 higher and upright: seat 0 is at 49, 42 and
            // turned by -5, seat 2 at 119, 42 and by 5.
            p.Place(q => Motifs.Person(q, shirt, hair), 49 + (seat * 35), 42 - (seat % 2 * 3), 0.56f, (seat - 1) * 5);
        }

        // Painted after the guests, so that the hull hides whatever of them reaches below its
        // edge.
        p.Solid(Area("M14 56Q85 70 158 50Q150 94 118 96H48Q20 92 14 56Z"), Red);
        p.Solid(Stroke("M15 57Q85 71 157 51", 8), Cream);
        p.Solid(Stroke("M92 56L72 88", 4) + Stroke("M71 90L65 99", 10), Wood);
    });

    internal static Icon Layer(string name, float width, float height, Action<Paintbox> drawing) =>
        new(name, canvas => drawing(new Paintbox(canvas)), width, height);

    /// <summary>
    /// The ranges fade to one pale tone over the same heights, so their feet melt together at the
    /// horizon.
    /// </summary>
    private static void Hills(Paintbox p, string outline, uint colour) => p.Fade(Area(outline), 300, 440, Rgb(colour), Rgb(0xB4E2E2));
}
