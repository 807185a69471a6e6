/*
 * Draws the icons for tents, guests and the entrance as layers of vector shapes on a square of
 * about 100 by 100, with y running down. Later layers cover earlier ones, so the order of the
 * calls decides what is in front. A picture that is reused, tilted or badged is a method taking a
 * Paintbox, which Place sets down by centre, scale and degrees, and which Badged combines with a
 * sign.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// Tents, guests and the entrance.
public static partial class Icons
{
    public static Icon Tent { get; } = Draw(RidgeTent);

    public static Icon NewTent { get; } = Draw(Badged(RidgeTent, Plus));

    /// <summary>An armchair.</summary>
    public static Icon Comfort { get; } = Draw(p =>
    {
        // The legs come first so that the seat, from y 64 to 81, hides their upper ends at 78.
        p.Solid(Stroke("M26 78L23 87M74 78L77 87", 8), Hue.Wood);
        p.Solid(Box(21, 13, 58, 56, 19), Hue.Red);
        p.Solid(Area("M50 52Q36 43 38 34Q42 26 50 33Q58 26 62 34Q64 43 50 52Z").Grown(1.5f), Hue.Cream);
        p.Solid(Box(16, 64, 68, 17, 6), Hue.Red);
        p.Solid(Box(25, 57, 50, 14, 6), Hue.Gold);
        // The arms come last, to cover both ends of the seat. Joined by +, they are painted as one
        // figure.
        p.Solid(Box(8, 45, 20, 35, 10) + Box(72, 45, 20, 35, 10), Hue.Red);
        p.Shine("M28 31Q29 22 37 20", 3.5f);
    });

    public static Icon Hammer { get; } = Draw(p => p.Place(Mallet, 46, 55, 0.98f, 38));

    public static Icon Visitors { get; } = Draw(p =>
    {
        // The guest behind is painted first and slightly smaller; the sticker then overlaps it.
        p.Place(q => Motifs.Person(q, Hue.Pink, Hue.Gold), 68, 41, 0.76f);
        p.Sticker(front => front.Place(q => Motifs.Person(q, Hue.Blue, Hue.Bark), 36, 56, 0.86f));
    });

    /// <summary>The bell on the entrance desk.</summary>
    public static Icon Desk { get; } = Draw(p =>
    {
        // The stem reaches down to y 36 while the dome's top is at 33, so the dome, painted later,
        // hides the joint.
        p.Solid(Box(45, 22, 10, 14), Hue.Steel);
        p.Solid(Box(37, 16, 26, 10, 5), Hue.Steel);
        p.Solid(Area("M15 72C15 20 85 20 85 72Z"), Hue.Gold);
        p.Solid(Box(8, 70, 84, 16, 7), Hue.Wood);
        p.Shine("M26 57Q29 45 40 41", 5);
    });

    public static Icon Hire { get; } = Draw(Badged(Receptionist, Plus));

    /// <summary>A graduate's cap.</summary>
    public static Icon Training { get; } = Draw(p =>
    {
        p.Solid(Area("M26 48H74V70Q50 88 26 70Z").Grown(2), Hue.Navy);
        p.Solid(Area("M50 19L90 39L50 59L10 39Z").Grown(3), Hue.Of(0x93AEFF, 0x6479D6, 0x4450A8));
        p.Solid(Stroke("M50 37L82 46V64", 4.5f), Hue.Gold);
        p.Solid(Area("M82 62L87 80H77Z").Grown(2.5f), Hue.Gold);
        p.Solid(Oval(50, 37, 6, 4.5f), Hue.Gold);
        p.Shine("M24 37L44 27", 3);
    });

    /// <summary>A megaphone.</summary>
    public static Icon Advertising { get; } = Draw(p => p.Place(Megaphone, 49, 51, 0.98f, -16));

    public static Icon Boat { get; } = Draw(p =>
    {
        // The hull is painted after the mast and flag, to cover the mast's foot, and before the
        // water, which hides its keel. The oar comes last and dips over the water.
        Figure hull = Area("M10 38Q50 50 90 32Q88 68 66 72H30Q13 66 10 38Z").Grown(1.5f);
        p.Solid(Stroke("M20 40V16", 4), Hue.Wood);
        p.Solid(Area("M23 15L42 22L23 29Z").Grown(1), Hue.Gold);
        p.Solid(hull, Hue.Red);
        p.Solid(Stroke("M11 39Q50 51 89 33", 8), Hue.Cream);
        p.Solid(Area("M10 72Q20 63 30 71Q40 63 50 71Q60 63 70 71Q80 63 90 72Q90 88 74 88H26Q10 88 10 72Z"), Hue.Blue);
        p.Solid(Stroke("M66 22L48 62", 5.5f) + Stroke("M47 64L42 76", 12), Hue.Wood);
    });

    /// <summary>
    /// Shared by Tent, NewTent and the small scene inside the logo's Q, so a change here shows in
    /// all three.
    /// </summary>
    private static void RidgeTent(Paintbox p)
    {
        p.Solid(Box(7, 77, 86, 13, 6.5f), Hue.Green);
        Motifs.Tent(p, Hue.Orange);
    }

    /// <summary>
    /// Drawn upright; Hammer supplies the tilt. The head is painted after the handle, to cover its
    /// top.
    /// </summary>
    private static void Mallet(Paintbox p)
    {
        p.Solid(Box(43, 24, 14, 60, 4), Hue.Wood);
        p.Solid(Box(41, 62, 18, 34, 8), Hue.Red);
        p.Solid(Area("M30 14H58Q78 14 84 36Q72 30 62 35H30Z").Grown(2), Hue.Steel);
        p.Solid(Box(16, 9, 16, 31, 5), Hue.Steel);
        p.Shine("M38 18H56", 3.5f);
    }

    private static void Megaphone(Paintbox p)
    {
        p.Solid(Stroke("M30 60L35 80", 13), Hue.Slate);
        p.Solid(Area("M26 37Q50 35 66 18V78Q50 61 26 59Z"), Hue.White);
        p.Solid(Box(9, 34, 22, 28, 9), Hue.Red);
        p.Solid(Box(61, 13, 13, 70, 6.5f), Hue.Red);
        p.Solid(Stroke("M84 31L89 27M85 48H92M84 65L89 69", 5), Hue.Gold);
        p.Line("M67 20V34", 3, SKColors.White.WithAlpha(170));
    }
}
