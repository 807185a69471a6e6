/*
 * Draws the rides' icons and the seat icons. Whole figures such as Bicycle, Diver and Cart are
 * painted upright in their own 100 by 100 box, then placed at a scale and angle that fit the
 * scene. Diver and Cart in turn place Helmeted, so a change to that head shows in the zipline,
 * bungee, roller and seat icons. Parts are painted from back to front, and many joins rely on a
 * later part hiding them.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The seven rides and their seats.
public static partial class Icons
{
    public static Icon MountainBike { get; } = Draw(p =>
    {
        p.Solid(Area("M8 90Q8 80 22 80Q56 80 80 70Q92 66 92 78V90Z").Grown(1), Hue.Green);
        // The tilt of -10 follows the hill, which rises from y 80 at x 22 to y 70 at x 80, a slope
        // of about 10 degrees.
        p.Place(Bicycle, 49, 46, 0.98f, -10);
    });

    public static Icon Zipline { get; } = Draw(p =>
    {
        p.Solid(Stroke("M9 11Q50 27 91 29", 4.5f), Hue.Steel);
        p.Solid(Stroke("M52 26V38M36 39H68", 4.5f), Hue.Slate);
        // The trolley turns about (52, 22), close to the cable's middle, by nearly the cable's own
        // slope of about 12 degrees there. Moving the cable means moving and turning this too.
        p.Solid(Box(39, 14, 27, 15, 7.5f).Turned(11, 52, 22), Hue.Red);
        p.Solid(Stroke("M47 76L62 86M53 73L73 78", 10), Hue.Navy);
        p.Solid(Stroke("M37 41Q35 62 46 67M67 41Q68 60 56 66", 7), Hue.Skin);
        p.Solid(Box(40, 62, 20, 17, 8), Hue.Orange);
        p.Place(q => Helmeted(q, Hue.Gold), 52, 53, 0.42f);
        p.Solid(Stroke("M10 52L23 55M13 66L27 69", 4.5f), Hue.Ice);
    });

    public static Icon MountainClimb { get; } = Draw(p =>
    {
        // The peak is kept so that the snow can be intersected with it, which makes the snow
        // follow the slopes while its lower edge stays jagged. The flagpole goes before the peak,
        // which hides its foot.
        Figure peak = Area("M45 30L82 86H10Z").Grown(3);
        p.Solid(Area("M72 50L90 86H52Z").Grown(3), Hue.Slate);
        p.Solid(Stroke("M45 30V9", 3.5f), Hue.Wood);
        p.Solid(Area("M48 9L68 15L48 22Z").Grown(1), Hue.Red);
        p.Solid(peak, Hue.Of(0xA9B4D6, 0x8490BA, 0x646C96));
        p.Solid(peak & Area("M20 20H70L64 54L54 48L46 57L38 48L26 55Z"), Hue.White);
        p.Line("M30 84L54 75L36 68L47 60", 3.6f, Hue.Gold.Mid);
    });

    public static Icon Bungee { get; } = Draw(p =>
    {
        p.Solid(Area("M9 22H27L22 40L28 56L20 72L26 90H9Z").Grown(2), Hue.Wood);
        p.Solid(Box(6, 14, 27, 11, 5.5f), Hue.Green);
        p.Solid(Stroke("M28 17Q44 3 47 13Q48 22 39 22Q33 30 47 33", 4.5f), Hue.Pink);
        // Scaled by 0.8 and turned by -32, the diver's feet at (50, 16) land near (49, 34), where
        // the cord ends at (47, 33). Change the cord and this placing together.
        p.Place(Diver, 63, 57, 0.8f, -32);
    });

    public static Icon ClimbingWall { get; } = Draw(p =>
    {
        p.Solid(Area("M22 12H84L78 46L82 84H18L25 46Z").Grown(3), Hue.Cream);
        // The seam lies at y 46, where both sides of the wall bend, so it reads as a fold.
        p.Line("M25 46H78M52 11V84", 1.6f, Hue.Cream.Dark);
        p.Solid(Oval(37, 24, 8, 6).Turned(-20, 37, 24), Hue.Blue);
        p.Solid(Area("M62 27L74 30L66 39Z").Grown(3), Hue.Red);
        p.Solid(Oval(42, 47, 7.5f, 6).Turned(25, 42, 47), Hue.Pink);
        p.Solid(Disc(66, 61, 7), Hue.Green);
        p.Solid(Area("M29 72L35 63L42 72Z").Grown(3), Hue.Orange);
        p.Solid(Box(10, 80, 80, 11, 5), Hue.Red);
    });

    public static Icon Roller { get; } = Draw(p =>
    {
        p.Solid(Stroke("M20 62V89M46 68V89M72 78V89M20 86L46 70L70 87", 5), Hue.Wood);
        p.Solid(Stroke("M10 62Q44 60 90 84", 7), Hue.Teal);
        // The cart's 15 degrees match the track, which drops 22 over a run of 80.
        p.Place(Cart, 51, 40, 0.84f, 15);
    });

    public static Icon Painting { get; } = Draw(p =>
    {
        Figure canvas = Box(17, 17, 66, 50, 4);
        p.Solid(Stroke("M47 10L24 88M53 10L76 88M50 60V80", 6.5f), Hue.Wood);
        p.Solid(canvas, Hue.Cream);
        // The picture is clipped 5 inside the canvas at the top and sides, leaving a cream border.
        // The hills run below the clip and are cut off level.
        p.Within(Box(22, 22, 56, 39, 2), () =>
        {
            p.Fade(canvas, 22, 60, Hue.Blue.Mid, Hue.Ice.Mid);
            p.Flat(Disc(65, 34, 7.5f), Hue.Gold.Mid);
            p.Flat(Oval(68, 64, 26, 16), Hue.Green.Dark);
            p.Flat(Oval(32, 64, 28, 21), Hue.Green.Mid);
        });
        p.Solid(Box(12, 64, 76, 9, 4), Hue.Wood);
    });

    /// <summary>A rider in a cart.</summary>
    public static Icon Seat { get; } = Draw(Cart);

    /// <summary>
    /// Draw is called straight from the initialiser, so the icon is named NewSeat although Badged
    /// builds the drawing.
    /// </summary>
    public static Icon NewSeat { get; } = Draw(Badged(Cart, Plus));

    private static void Bicycle(Paintbox p)
    {
        foreach (float x in (float[])[25, 75])
        {
            // The pale disc is 7.5 smaller in radius than the dark one, and the difference is the
            // tyre.
            p.Solid(Disc(x, 64, 18), Hue.Slate);
            p.Flat(Disc(x, 63.5f, 10.5f), Hue.Ice.Mid);
        }

        p.Solid(Stroke("M25 63L39 41H67L49 64ZM36 32L49 64M75 63L64 27", 6), Hue.Red);
        p.Solid(Stroke("M28 30H42M58 24H71", 7), Hue.Bark);
        p.Solid(Disc(49, 64, 5.5f), Hue.Gold);
    }

    /// <summary>
    /// Paints a head that fills about 60 of the 100 units, so callers scale it down: 0.42 gives a
    /// face about 24 wide. The helmet is 2 wider than the face on each side and covers its edge.
    /// </summary>
    private static void Helmeted(Paintbox p, Hue helmet)
    {
        p.Solid(Disc(50, 52, 29), Hue.Skin);
        p.Solid(Area("M19 46Q19 16 50 16Q81 16 81 46Q50 36 19 46Z"), helmet);
        p.Place(face => Motifs.Smile(face, 50, 50, Hue.Pink.Mid.WithAlpha(150)), 50, 57, 1.35f);
    }

    // Head down, with its arms spread wide.
    private static void Diver(Paintbox p)
    {
        p.Solid(Stroke("M48 16L45 38M52 16L55 38", 12), Hue.Navy);
        p.Solid(Stroke("M42 54L15 50M58 54L85 50", 10), Hue.Skin);
        p.Solid(Box(36, 34, 28, 27, 11), Hue.Red);
        // The head turns by 32, which cancels the -32 that Bungee gives the diver, so the face
        // ends up level.
        p.Place(q => Helmeted(q, Hue.Gold), 50, 73, 0.62f, 32);
    }

    private static void Cart(Paintbox p)
    {
        p.Solid(Stroke("M38 50L24 26M58 50L72 26", 8), Hue.Skin);
        p.Place(q => Helmeted(q, Hue.Blue), 48, 31, 0.62f);
        // The body is painted over the rider. Its top edge at y 48 just covers the chin, which
        // reaches about 50, so the head seems to sit inside.
        p.Solid(Area("M13 42H24L28 50H72Q90 52 88 76H18Z").Grown(2), Hue.Red);
        p.Line("M22 62H80", 5, Hue.Gold.Mid);
        p.Solid(Disc(32, 80, 9) + Disc(72, 80, 9), Hue.Slate);
    }
}
