/*
 * Draws general signs such as tick, cross, lock and warning. The plain ones are a single thick
 * stroke. The pictorial ones derive several layers from one figure, by growing it for a border or
 * intersecting with it to trim what lies on top, so that changing the base figure carries the
 * layers along.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// Signs that any page may need.
public static partial class Icons
{
    public static Icon Tick { get; } = Draw(p => p.Solid(Stroke("M19 53L40 74L81 26", 21), Hue.Green));

    /// <summary>A white cross, to sit on a coloured button.</summary>
    public static Icon Close { get; } = Draw(p => p.Solid(Stroke("M26 25L74 73", 21) + Stroke("M74 25L26 73", 21), Hue.White));

    /// <summary>A white arrowhead that points down, to sit on a coloured button.</summary>
    public static Icon Fold { get; } = Draw(p => p.Solid(Stroke("M18 36L50 66L82 36", 21), Hue.White));

    public static Icon Lock { get; } = Draw(p =>
    {
        p.Solid(Stroke("M32 48V32C32 8 68 8 68 32V48", 12), Hue.Steel);
        // The body starts at y 42 and covers the shackle's ends at 48, so it must be painted after
        // the shackle.
        p.Solid(Box(16, 42, 68, 49, 12), Hue.Gold);
        p.Flat(Disc(50, 60, 7.5f) + Stroke("M50 62V74", 7), Hue.Ink);
        p.Shine("M24 62V54Q24 50 29 50");
    });

    public static Icon Warning { get; } = Draw(p =>
    {
        // The triangle is drawn small and grown by 8, which takes its base from y 79 to 87.
        p.Solid(Area("M50 19L85 79H15Z").Grown(8), Hue.Gold);
        p.Line("M50 35V56", 10, Hue.Ink);
        p.Flat(Disc(50, 71, 5.5f), Hue.Ink);
    });

    /// <summary>Privacy.</summary>
    public static Icon Shield { get; } = Draw(p =>
    {
        Figure field = Area("M50 19Q62 27 76 27Q78 66 50 80Q22 66 24 27Q38 27 50 19Z");
        // The same field is grown by 11 and then by 3, which leaves an even steel border of 8
        // round the blue.
        p.Solid(field.Grown(11), Hue.Steel);
        p.Solid(field.Grown(3), Hue.Blue);
        // The box ends at x 50, so only the left half is lit, and faintly: 0.18 where the gem's
        // glint has 1.
        p.Shine(field.Grown(3) & Box(0, 0, 50, 100), 0.18f);
        p.Line("M37 49L47 59L64 39", 9, SKColors.White);
    });

    /// <summary>A page that opens outside the game.</summary>
    public static Icon Link { get; } = Draw(p =>
    {
        p.Solid(Box(10, 22, 68, 68, 14), Hue.Gold);
        // The arrow reaches past the square's upper right corner, so it seems to leave the page.
        p.Sticker(q => q.Solid(Stroke("M40 60L74 26", 14) + Area("M56 12H88V44Z").Grown(3), Hue.White));
    });

    /// <summary>The choice of language.</summary>
    public static Icon Globe { get; } = Draw(p =>
    {
        Figure globe = Disc(50, 49, 42);
        p.Solid(globe, Hue.Blue);
        // The land is drawn loosely and intersected with the globe, so coasts at the rim follow
        // the circle exactly.
        p.Solid(globe & Area("M8 22L40 12Q50 24 38 32Q28 38 38 46Q54 48 48 64Q42 72 40 84Q28 74 28 60Q10 52 8 22Z"), Hue.Green);
        p.Solid(globe & Area("M66 8Q56 24 68 30Q54 40 62 50Q74 50 72 64Q76 78 96 56V14Z"), Hue.Green);
        p.Shine("M16 37Q21 22 35 15");
    });
}
