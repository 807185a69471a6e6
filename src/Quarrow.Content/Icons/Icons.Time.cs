/*
 * Draws the clocks, the sun and the moon. Clock and Speed paint their own case and then call Dial
 * for the white face, marks and hands. The sun icons lay a disc over a star so that just the rays
 * show, and Sunset cuts both at the horizon.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// Clocks and the times of day.
public static partial class Icons
{
    public static Icon Clock { get; } = Draw(p =>
    {
        p.Solid(Disc(50, 49, 42), Hue.Blue);
        Dial(p, 48, 30, "M50 29V48L63 56");
        p.Shine("M16 37Q21 22 35 15");
    });

    /// <summary>A stopwatch.</summary>
    public static Icon Speed { get; } = Draw(p =>
    {
        p.Solid(Box(45, 12, 10, 14), Hue.Steel);
        p.Solid(Box(38, 7, 24, 10, 4), Hue.Gold);
        // Turning about (50, 57), the case's centre, carries the button from the top to the upper
        // right. The case goes on afterwards and hides its foot.
        p.Solid(Box(44, 13, 12, 14, 3).Turned(45, 50, 57), Hue.Gold);
        p.Solid(Disc(50, 57, 35), Hue.Red);
        Dial(p, 56, 25, "M50 56L62 44");
    });

    public static Icon Sun { get; } = Draw(p =>
    {
        p.Solid(Figure.Star(50, 49, 40, 28, 10).Grown(3), Hue.Orange);
        // The disc's radius equals the star's inner radius of 28, so the rays start right at its
        // edge.
        p.Solid(Disc(50, 49, 28), Hue.Gold);
        Motifs.Smile(p, 50, 46, Hue.Orange.Mid.WithAlpha(170));
    });

    public static Icon Sunset { get; } = Draw(p =>
    {
        // Intersecting with this box cuts the sun off at y 66. The sea is painted later and starts
        // higher, so the straight cut stays hidden.
        Figure sky = Box(0, 0, 100, 66);
        p.Solid(Figure.Star(50, 56, 40, 29, 10).Grown(3) & sky, Hue.Red);
        p.Solid(Disc(50, 56, 27) & sky, Hue.Amber);
        p.Solid(Area("M11 64Q21 56 30 63Q40 56 50 63Q60 56 70 63Q79 56 89 64Q86 86 50 86Q14 86 11 64Z").Grown(2), Hue.Blue);
        p.Line("M36 69H64M44 77H56", 4, Hue.Gold.Light);
        p.Shine("M32 47Q35 39 43 36");
    });

    public static Icon Moon { get; } = Draw(p =>
    {
        // The crescent is grown after the subtraction, so its inner edge swells as well as its
        // outer one.
        p.Solid((Disc(48, 50, 38) - Disc(68, 36, 31)).Grown(2), Hue.Of(0xFFFCE0, 0xFFE992, 0xEDBB5A));
        p.Line("M23 54Q28 60 34 56", 3, Hue.Ink);
        p.Flat(Oval(32, 67, 5, 3.5f), Hue.Pink.Mid.WithAlpha(170));
        p.Solid(Figure.Star(73, 32, 13, 7).Grown(2).Turned(14, 73, 32), Hue.Ice);
    });

    /// <summary>
    /// The face is centred on (50, y), but the hands are a path in absolute coordinates, so they
    /// must meet at that same point: y 48 goes with "50 48" and y 56 with "50 56".
    /// </summary>
    private static void Dial(Paintbox p, float y, float radius, string hands)
    {
        p.Solid(Disc(50, y, radius), Hue.White);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // One mark is set 5.5 inside the top edge, at y 23.5 for the clock, and turned to each
            // quarter.
            p.Flat(Disc(50, y - radius + 5.5f, 2).Turned(quarter * 90, 50, y), Hue.Steel.Dark);
        }

        p.Line(hands, 6, Hue.Ink);
        p.Flat(Disc(50, y, 4.5f), Hue.Red.Mid);
    }
}
