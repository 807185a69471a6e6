/*
 * Draws the icons for what the service buildings sell. Each one is layered from back to front:
 * contents go in first, then the container and its rim cover their lower parts. Cleaner reuses the
 * shared Broom and Motifs.Person instead of painting its own.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// What the service buildings' cards sell.
public static partial class Icons
{
    /// <summary>A wooden privy with a moon in its door.</summary>
    public static Icon Cubicle { get; } = Draw(p =>
    {
        p.Solid(Area("M22 34L50 16L78 34V90H22Z").Grown(1.5f), Hue.Wood);
        p.Solid(Box(33, 39, 34, 52, 5), Hue.Blue);
        // The roof goes on last, so its thick stroke covers the gable and the top of the walls.
        p.Solid(Stroke("M14 36L50 13L86 36", 11), Hue.Red);
        // Taking a disc of 7, shifted up and right, from a disc of 8 leaves a crescent open to the
        // upper right.
        p.Flat(Disc(50, 54, 8) - Disc(55, 51, 7), Hue.Cream.Mid);
        p.Flat(Disc(60, 71, 3), Hue.Gold.Mid);
    });

    public static Icon PaperRoll { get; } = Draw(p =>
    {
        p.Solid(Area("M44 46H86V86L79 81L72 86L65 81L58 86L51 81L44 86Z").Grown(1), Hue.Ice);
        // The oval's radius of 27 is half the box's width, so the two join into one cylinder
        // without a seam. The roll hides the left side of the hanging sheet, painted first.
        p.Solid(Box(14, 28, 54, 42) + Oval(41, 70, 27, 12), Hue.White);
        p.Solid(Oval(41, 28, 27, 13), Hue.White);
        p.Flat(Oval(41, 28, 10, 5), Hue.Wood.Mid);
        p.Line("M50 50V54M50 61V65M50 72V75", 2.4f, Hue.Steel.Mid);
        Sparkle(p, 81, 24, 12);
    });

    /// <summary>A basket heaped with laundry.</summary>
    public static Icon Basket { get; } = Draw(p =>
    {
        p.Solid(Box(34, 18, 36, 36, 9).Turned(12), Hue.White);
        p.Solid(Disc(31, 43, 15), Hue.Pink);
        p.Solid(Disc(69, 44, 15), Hue.Blue);
        p.Solid(Area("M16 54H84L76 88H24Z").Grown(2), Hue.Wood);
        p.Line("M34 64L36 82M50 64V82M66 64L64 82M24 73H76", 2.6f, Hue.Bark.Light);
        // The rim, y 47 to 59, hides the basket's upper edge and crosses the laundry, which
        // therefore looks tucked in.
        p.Solid(Box(9, 47, 82, 12, 6), Hue.Amber);
        p.Solid(Disc(82, 18, 7), Hue.Ice);
    });

    /// <summary>A bucket of suds.</summary>
    public static Icon Bucket { get; } = Draw(p =>
    {
        p.Solid(Disc(33, 37, 13) + Disc(52, 30, 16) + Disc(69, 38, 12), Hue.White);
        p.Solid(Area("M21 48H79L72 89H28Z").Grown(2), Hue.Gold);
        p.Solid(Box(14, 41, 72, 11, 5.5f), Hue.Amber);
        // The handle follows the rim because it hangs in front of the bucket, dipping to about y
        // 70.
        p.Solid(Stroke("M20 52Q50 88 80 52", 4.5f), Hue.Steel);
        p.Solid(Disc(81, 17, 7), Hue.Ice);
        p.Solid(Disc(19, 19, 5), Hue.Ice);
    });

    public static Icon Cleaner { get; } = Draw(p =>
    {
        // The broom goes first so that the cleaner stands in front of it.
        p.Place(Broom, 76, 48, 0.8f, 10);
        p.Place(q => Motifs.Person(q, Hue.Blue, Hue.Bark), 40, 54, 0.88f);
    });
}
