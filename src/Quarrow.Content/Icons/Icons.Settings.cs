/*
 * Draws the settings menu's icons. Pairs and series share one drawing with a parameter: the cloud
 * icons differ only in the arrow's angle, and the three quality icons in the number given to
 * Monitor. Others are built by adding and subtracting figures before painting, so that the result
 * is coloured as one shape.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The settings menu.
public static partial class Icons
{
    public static Icon Gear { get; } = Draw(p =>
    {
        // Four bars across the disc, at 0, 45, 90 and 135 degrees, give eight teeth. Each bar is
        // 84 long and so reaches 42 from the centre, 10 beyond the disc.
        Figure wheel = Enumerable.Range(0, 4).Aggregate(Disc(50, 50, 32), (sum, i) => sum + Box(40, 8, 20, 84, 5).Turned(i * 45));
        p.Solid((wheel - Disc(50, 50, 12)).Moved(0, -1), Hue.Steel);
        p.Solid(Disc(50, 48, 20) - Disc(50, 48, 11), Hue.Blue);
    });

    /// <summary>
    /// Heads, stems and beam are joined before growing, so no inner edges show.
    /// </summary>
    public static Icon Music { get; } = Draw(p => p.Solid(
        Oval(27, 75, 16, 13) + Oval(71, 66, 16, 13) + Area("M34 74V22L87 10V66H78V31L43 39V74Z").Grown(1), Hue.Pink));

    public static Icon Speaker { get; } = Draw(p =>
    {
        p.Solid(Area("M12 38H28L50 18V80L28 60H12Z").Grown(3), Hue.Orange);
        p.Solid(Stroke("M65 37Q72 49 65 61M78 24Q95 49 78 74", 7), Hue.Cream);
    });

    public static Icon Bell { get; } = Draw(p =>
    {
        // The clapper and the knob go first; the bell covers their inner parts and leaves only the
        // ends showing.
        p.Solid(Disc(50, 79, 11) + Disc(50, 15, 7), Hue.Amber);
        p.Solid(Area("M50 19Q73 19 74 48Q74 62 85 73H15Q26 62 26 48Q27 19 50 19Z").Grown(3), Hue.Gold);
        p.Shine("M33 46Q34 32 42 27");
    });

    public static Icon Letter { get; } = Draw(p =>
    {
        p.Solid(Box(9, 21, 82, 60, 9), Hue.Blue);
        p.Solid(Area("M14 25H86L50 56Z").Grown(3), Hue.Ice);
        // The seal sits on the flap's tip and must follow it.
        p.Solid(Disc(50, 55, 9), Hue.Red);
    });

    public static Icon Heart { get; } = Draw(HeartShape);

    /// <summary>A white letter i, to sit on a coloured button.</summary>
    public static Icon Info { get; } = Draw(p => p.Solid(Disc(50, 19, 12) + Stroke("M50 50V80", 21), Hue.White));

    public static Icon Battery { get; } = Draw(p =>
    {
        p.Solid(Box(39, 8, 22, 14, 4), Hue.Steel);
        p.Solid(Box(24, 17, 52, 74, 10), Hue.Slate);
        // The red charge fills only the bottom of the case, which shows the battery as low.
        p.Solid(Box(31, 64, 38, 19, 4), Hue.Red);
        p.Sticker(q => q.Solid(Area("M56 27L38 53H49L45 73L63 46H52Z").Grown(1), Hue.Gold));
    });

    public static Icon CloudSave { get; } = Draw(p => CloudWithArrow(p, 0));

    /// <summary>
    /// Half a turn makes the same arrow point down.
    /// </summary>
    public static Icon CloudLoad { get; } = Draw(p => CloudWithArrow(p, 180));

    public static Icon QualityLow { get; } = Draw(p => Monitor(p, sparkles: 0));

    public static Icon QualityMedium { get; } = Draw(p => Monitor(p, sparkles: 1));

    public static Icon QualityHigh { get; } = Draw(p => Monitor(p, sparkles: 2));

    /// <summary>
    /// It cannot be called Heart, because a C# class cannot have a method and a property of one
    /// name.
    /// </summary>
    private static void HeartShape(Paintbox p)
    {
        p.Solid(Area("M50 84Q8 56 12 33Q18 12 38 17Q46 20 50 29Q54 20 62 17Q82 12 88 33Q92 56 50 84Z").Grown(3), Hue.Red);
        p.Shine("M20 36Q22 25 32 24");
    }

    private static void CloudWithArrow(Paintbox p, float degrees)
    {
        p.Solid(Box(8, 38, 84, 32, 16) + Disc(36, 36, 18) + Disc(59, 33, 22), Hue.Ice);
        p.Sticker(q => q.Place(Rise, 50, 67, 0.52f, degrees));
    }

    /// <summary>
    /// The number picks a level and is not a count: 0 paints a blocky scene and returns, 1 paints
    /// only Outlook's view, and anything above 1 adds a glow and two sparkles.
    /// </summary>
    private static void Monitor(Paintbox p, int sparkles)
    {
        Figure glass = Box(16, 22, 68, 48, 4);
        p.Solid(Box(42, 72, 16, 14) + Box(30, 83, 40, 8, 4), Hue.Steel);
        // Growing the glass by 6 makes the frame, which also hides the top of the stand.
        p.Solid(glass.Grown(6), Hue.White);
        if (sparkles == 0)
        {
            p.Flat(glass, Hue.Blue.Light);
            p.Flat(Box(62, 28, 12, 12), Hue.Gold.Light);
            p.Flat(glass & Area("M16 70V54H24V44H32V36H42V44H50V54H72V62H84V70Z"), Hue.Green.Dark);
            return;
        }

        Outlook(p, glass);
        if (sparkles > 1)
        {
            // The glow is clipped to the glass, while the sparkles stay outside the clip because
            // they overlap the frame.
            p.Within(glass, () => p.Glow(66, 34, 26, SKColors.White));
            p.Sticker(q => Sparkle(q, 84, 20, 13));
            p.Sticker(q => Sparkle(q, 15, 66, 10));
        }
    }
}
