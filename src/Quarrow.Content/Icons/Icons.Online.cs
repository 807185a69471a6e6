/*
 * Draws the icons for the leaderboard, the cloud save and the invitations. The two cloud states
 * share Cumulus and differ only in the badge that RoundSign paints, and the snapshots share Snap
 * and differ in sky, place and tilt. These helpers draw on the full square of 100, and Place or
 * Badged brings them to their size.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The leaderboard, the cloud save and the two invitations.
public static partial class Icons
{
    public static Icon Leaderboard { get; } = Draw(p =>
    {
        // Handles and stem come before the cup and the base, which hide their ends: the stem runs
        // from y 56 to 78, the cup ends near 63 and the base starts at 75.
        p.Solid(Stroke("M28 22H13Q11 48 36 52M72 22H87Q89 48 64 52", 8), Hue.Amber);
        p.Solid(Box(43, 56, 14, 22), Hue.Amber);
        p.Solid(Area("M27 13H73V36Q72 62 50 63Q28 62 27 36Z").Grown(3), Hue.Gold);
        p.Solid(Box(27, 75, 46, 17, 5), Hue.Wood);
        p.Flat(Figure.Star(50, 36, 13, 6).Grown(1.5f), SKColors.White);
        p.Shine("M32 19V35");
    });

    public static Icon Crown { get; } = Draw(p =>
    {
        p.Solid(Area("M19 84L12 28L34 42L50 16L66 42L88 28L81 84Z").Grown(3), Hue.Gold);
        p.Solid(Disc(12, 27, 6) + Disc(50, 14, 7) + Disc(88, 27, 6), Hue.Red);
        p.Shine("M21 44L24 64");
    });

    /// <summary>A name that is still to be written.</summary>
    public static Icon NameTag { get; } = Draw(p =>
    {
        p.Solid(Box(8, 20, 84, 62, 12), Hue.Teal);
        p.Flat(Box(15, 38, 70, 34, 6), SKColors.White);
        p.Flat(Box(39, 26, 22, 6, 3), Hue.Teal.Dark);
        p.Line("M23 62Q30 42 33 52T42 55T53 55T64 56H76", 4, Hue.Ink);
    });

    public static Icon CloudDone { get; } = Draw(Badged(Cumulus, p => RoundSign(p, Hue.Green, "M30 50L45 65L71 35")));

    public static Icon CloudFailed { get; } = Draw(Badged(Cumulus, p => RoundSign(p, Hue.Red, "M35 33L65 63M65 33L35 63")));

    /// <summary>Three quarters of a ring, to be turned while something is awaited.</summary>
    public static Icon Busy { get; } = Draw(p => p.Solid(Stroke("M50 18A32 32 0 1 1 18 50", 17), Hue.Blue));

    /// <summary>Two holiday snaps, one of them liked.</summary>
    public static Icon Snapshots { get; } = Draw(p =>
    {
        p.Place(q => Snap(q, Hue.Orange), 39, 42, 0.7f, -14);
        p.Sticker(q => q.Place(r => Snap(r, Hue.Blue), 58, 52, 0.72f, 9));
        p.Sticker(q => q.Place(HeartShape, 80, 79, 0.34f, 12));
    });

    private static void Cumulus(Paintbox p)
    {
        // The discs and the box are joined into one figure, so no outlines cross inside the cloud.
        // The box fills the flat underside, down to y 79, where the left disc ends too.
        p.Solid(Disc(27, 59, 20) + Disc(49, 42, 25) + Disc(74, 58, 20) + Box(27, 52, 47, 27), Hue.Ice);
        p.Shine("M33 38Q36 27 47 25");
    }

    /// <summary>
    /// The mark is path data on the same square and should stay inside the disc, which spans 8 to
    /// 92; the tick runs from 30 to 71.
    /// </summary>
    private static void RoundSign(Paintbox p, Hue hue, string mark)
    {
        p.Solid(Disc(50, 50, 42), hue);
        p.Line(mark, 14, SKColors.White);
    }

    private static void Snap(Paintbox p, Hue sky)
    {
        p.Solid(Box(10, 4, 80, 92, 6), Hue.White);
        // The picture leaves a margin of 8 at the sides and top but 24 below, which makes the card
        // look like an instant photo.
        Figure picture = Box(18, 12, 64, 60, 3);
        p.Fade(picture, 12, 60, sky.Mid, sky.Light);
        p.Flat(Disc(68, 26, 8), Hue.Gold.Light);
        // The ground is wider than the picture and has to be cut to it. The tent fits inside, so
        // it needs no clip.
        p.Flat(picture & Oval(44, 82, 60, 24), Hue.Green.Mid);
        p.Flat(Area("M26 66L44 36L62 66Z").Grown(1.5f), Hue.Red.Mid);
        p.Flat(Area("M38 67L44 51L50 67Z"), Hue.Ink);
    }
}
