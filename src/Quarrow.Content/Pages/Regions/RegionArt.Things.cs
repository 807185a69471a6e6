/*
 * Draws the trees, plants, buildings and boat of the region pictures, and puts them in place. Each
 * drawing works in its own box of 100 by 100 and knows nothing of the picture; Stand turns a
 * position on the ground and a size into a placement, and Grove and Camp go through Stand. Within
 * a drawing the parts go from back to front, so later shapes often hide the ends of earlier ones,
 * and reordering them would show the joints.
 */
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Painting;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;
using static Quarrow.Content.Painting.Hue;

namespace Quarrow.Content.Pages.Regions;

// What stands in the pictures, each drawn in a box of 100 by 100 with its feet in the middle of the bottom edge.
public static partial class RegionArt
{
    /// <summary>
    /// Place takes the middle of the box, which lies 50 units above the feet. A boat with its foot
    /// at 262 and size 0.62 is therefore placed at 262 - 31 = 231.
    /// </summary>
    private static void Stand(Paintbox p, Action<Paintbox> thing, float x, float foot, float size) =>
        p.Place(thing, x, foot - (50 * size), size);

    /// <summary>
    /// Draws in the order given, so where things overlap the nearer one has to come later.
    /// </summary>
    private static void Grove(Paintbox p, Action<Paintbox> thing, params (float X, float Foot, float Size)[] places)
    {
        foreach ((float x, float foot, float size) in places)
        {
            Stand(p, thing, x, foot, size);
        }
    }

    /// <summary>
    /// Lowers the tent by 17 units of its box, so that foot means the ground at the tent and not
    /// the bottom edge of its box. At foot 220 and size 0.52, Stand is given 228.84.
    /// </summary>
    private static void Camp(Paintbox p, float x, float foot, float size, Hue canvas) =>
        Stand(p, q => IslandArt.Tent(q, canvas), x, foot + (17 * size), size);

    private static void Broadleaf(Paintbox p, Hue leaves)
    {
        p.Flat(Oval(50, 99, 26, 5), IslandArt.Shadow);
        p.Solid(Stroke("M50 96Q53 76 48 52", 9) + Stroke("M51 76L66 56", 5), Bark);
        // The crown has two layers in the same hue, the wide one behind and the higher one in
        // front, so the shading of the second separates them.
        p.Solid(Disc(26, 50, 18) + Disc(74, 48, 19) + Disc(50, 46, 22), leaves);
        p.Solid(Disc(36, 30, 17) + Disc(60, 24, 20) + Disc(50, 38, 14), leaves);
        p.Flat(Disc(54, 15, 3) + Disc(33, 26, 2.5f) + Disc(66, 27, 2) + Disc(20, 48, 2.5f) + Disc(80, 46, 2.5f), leaves.Light);
    }

    private static void Palm(Paintbox p)
    {
        Figure trunk = Area("M45 99Q44 60 56 28L62 30Q53 62 56 99Z").Grown(0.5f);
        p.Flat(Oval(54, 99, 20, 3.5f), IslandArt.Shadow);
        p.Solid(trunk, Wood);
        p.Within(trunk, () => p.Line("M40 88H60M40 76L60 78M42 64L62 67M44 52L64 56M48 41L66 45", 1.2f, Wood.Dark));
        // The frond grows from 50, 28 and is turned about that point. Moving it 9 to the right
        // then puts its base at 59, 28, on the top of the trunk.
        Figure frond = Area("M50 28Q72 4 94 34L84 29L82 33L74 26L71 31Q62 25 50 28Z");
        // Three turns, each also mirrored, make six fronds. The pair at -8 comes last, in front,
        // and has its own green to stand out.
        foreach (float turn in (float[])[-48, 28, -8])
        {
            Hue green = turn == -8 ? Green : Of(0x5FD27A, 0x2FAE68, 0x1F845E);
            p.Solid(frond.Turned(turn, 50, 28).Moved(9, 0), green);
            p.Solid(frond.Turned(turn, 50, 28).Mirrored().Moved(9, 0), green);
        }

        // The nuts come after the fronds, whose bases they cover.
        p.Solid(Disc(55, 32, 3.8f) + Disc(62, 33, 3.8f), Bark);
    }

    private static void Cactus(Paintbox p)
    {
        p.Flat(Oval(50, 99, 24, 5), IslandArt.Shadow);
        p.Solid(Stroke("M50 90V20", 20) + Stroke("M50 68H34Q24 68 24 58V42M50 56H66Q76 56 76 46V32", 13), Of(0x86D67A, 0x48AC66, 0x2C8058));
        p.Line("M47 24V88M54 26V86", 1.3f, Green.Light.WithAlpha(150));
        p.Solid(Figure.Star(54, 11, 6, 3).Grown(2), Pink);
    }

    private static void Reeds(Paintbox p) =>
        p.Solid(Area("M30 100Q24 60 2 40Q30 50 40 74Q38 30 50 0Q62 36 60 74Q72 46 98 34Q76 62 70 100Z").Grown(2), Green);

    private static void Sailboat(Paintbox p)
    {
        p.Shine(Oval(50, 97, 48, 6), 0.6f);
        // The mast ends at 80, just below the hull's upper edge at 78, so the hull, drawn last,
        // covers its foot.
        p.Solid(Stroke("M50 6V80", 3.5f), Bark);
        p.Solid(Area("M54 8Q84 40 86 72H54Z"), White);
        p.Solid(Area("M46 20Q24 46 16 72H46Z"), Gold);
        p.Solid(Area("M10 78H92Q84 98 68 98H30Q16 96 10 78Z"), Red);
    }

    private static void StiltHut(Paintbox p)
    {
        p.Shine(Oval(50, 98, 44, 5), 0.6f);
        // The posts start at 74, behind the floor, which spans 69 to 77 and also covers the lower
        // ends of wall and door. The roof comes last and hides the wall's top edge.
        p.Solid(Stroke("M24 74V96M50 74V98M76 74V96", 5), Bark);
        p.Solid(Box(24, 40, 52, 32, 2), Cream);
        p.Solid(Box(42, 52, 16, 22, 5), Teal);
        p.Solid(Box(12, 69, 76, 8, 3), Wood);
        p.Solid(Area("M50 8Q66 34 92 48L78 51L70 47L60 52L50 47L40 52L30 47L22 51L8 48Q34 34 50 8Z").Grown(1.5f), Amber);
    }

    private static void Cabin(Paintbox p)
    {
        p.Flat(Oval(50, 99, 46, 6), IslandArt.Shadow);
        // The chimney reaches down to 50 and is drawn first, so the roof covers its lower end.
        p.Solid(Box(66, 24, 11, 26, 2), Steel);
        p.Solid(Area("M16 99V60L50 28L84 60V99Z"), Red);
        p.Solid(Stroke("M8 64L50 24L92 64", 11), Slate);
        p.Solid(Box(28, 70, 17, 29, 2), White);
        p.Solid(Box(55, 68, 18, 16, 2), Gold);
    }

    private static void Pagoda(Paintbox p)
    {
        p.Solid(Stroke("M50 2V24", 3), Gold);
        // Builds upwards, so each wall covers the middle of the roof below and leaves its eaves
        // showing. The tops lie at 74, 50 and 26 and the half widths are 21, 17 and 13. Walls are
        // 25 high on a step of 24, an overlap of 1 that closes the seam.
        for (int floor = 0; floor < 3; floor++)
        {
            (float top, float half) = (74 - (floor * 24), 21 - (floor * 4));
            p.Solid(Box(50 - half, top, half * 2, 25, 1), Red);
            p.Flat(Box(45, top + 8, 10, 12, 3), Gold.Light);
            p.Solid(Area("M-14-12H14Q22-2 38-3Q34 5 24 5H-24Q-34 5-38-3Q-22-2-14-12Z").Scaled(1 - (floor * 0.15f)).Moved(50, top), Navy);
        }
    }

    private static void Gateway(Paintbox p)
    {
        // The legs' reflections reach down to 118, below the box, so this gateway belongs in water
        // with some room under its foot.
        p.Flat(Box(23, 98, 9, 20, 4) + Box(68, 98, 9, 20, 4), Red.Mid.WithAlpha(70));
        p.Flat(Oval(28, 98, 13, 3.5f) + Oval(72, 98, 13, 3.5f), SKColors.White.WithAlpha(200));
        p.Solid(Stroke("M31 26L28 94M69 26L72 94", 10) + Box(14, 42, 72, 9, 2), Red);
        p.Solid(Area("M4 14Q50 26 96 14L90 28Q50 35 10 28Z").Grown(1), Red);
        p.Solid(Stroke("M4 13Q50 25 96 13", 6), Slate);
    }
}
