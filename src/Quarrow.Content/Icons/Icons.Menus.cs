/*
 * Draws the icons for upgrades, quests and the age change from layered shapes, the later ones in
 * front. Within clips details to an outline, so they can be drawn roughly and run over its edge,
 * while Sticker sets a separate piece on top. Photo and its helper Outlook show the pattern: the
 * helper paints a scene into whatever frame it is given.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The permanent upgrades, the quests and the age change.
public static partial class Icons
{
    public static Icon Permanent { get; } = Draw(Badged(Gem, Rise));

    /// <summary>The age change: a folded map with a flag on it.</summary>
    public static Icon Map { get; } = Draw(p =>
    {
        Figure sheet = Area("M10 38L36 31L63 39L90 32V82L63 89L36 81L10 88Z").Grown(2);
        p.Solid(sheet, Hue.Blue);
        p.Within(sheet, () =>
        {
            p.Solid(Area("M20 74Q14 52 38 50Q52 40 72 48Q88 58 76 72Q60 82 44 74Q30 82 20 74Z").Grown(3), Hue.Cream);
            p.Flat(Oval(58, 59, 19, 10), Hue.Green.Mid);
            // Shades the panel between the folds at x 36 and 63. The box is taller than the sheet,
            // and the clip trims it.
            p.Flat(Box(36, 20, 27, 80), Hue.Ink.WithAlpha(28));
            p.Flat(Disc(25, 68, 2.6f) + Disc(33, 63, 2.6f) + Disc(42, 64, 2.6f), Hue.Red.Mid);
        });
        // The flag is painted outside the clip because it rises to y 11, well above the sheet's
        // upper edge.
        p.Sticker(q =>
        {
            q.Solid(Area("M58 11L86 22L58 34Z").Grown(2), Hue.Red);
            q.Solid(Stroke("M55 10V58", 6), Hue.Cream);
        });
    });

    /// <summary>A rosette to write on.</summary>
    public static Icon Seal { get; } = Draw(p =>
    {
        p.Solid(Figure.Star(50, 49, 42, 36, 14).Grown(2.5f), Hue.Gold);
        // The middle stays plain, to leave room for writing.
        p.Fade(Disc(50, 48, 32), 16, 80, Hue.Amber.Dark, Hue.Amber.Mid);
    });

    public static Icon WingedShoe { get; } = Draw(p =>
    {
        p.Solid(Area("M28 36Q42 46 54 34Q62 54 80 58Q91 62 90 76H24Z").Grown(2), Hue.Red);
        p.Solid(Box(20, 73, 73, 13, 6), Hue.White);
        p.Line("M54 50L61 46M61 58L67 53", 4, SKColors.White);
        p.Sticker(q => q.Solid(Area("M44 60Q48 34 10 16Q6 30 18 36L10 38Q12 48 24 49L19 53Q28 66 44 60Z"), Hue.Cream));
    });

    public static Icon SwimRing { get; } = Draw(p =>
    {
        Figure ring = Disc(50, 49, 41) - Disc(50, 49, 19);
        p.Solid(ring, Hue.Orange);
        // Four wedges from the centre reach beyond the ring, and & keeps only the parts on it.
        // Turning them by 45 degrees puts the white stripes on the diagonals.
        p.Solid(ring & Area("M50 49L34-10H66ZM50 49L110 33V65ZM50 49L-10 65V33ZM50 49L66 110H34Z").Turned(45, 50, 49), Hue.White);
        p.Shine("M40 17Q50 14 59 17", 3.5f);
    });

    /// <summary>The photo-sharing profile: a snapshot of the beach.</summary>
    public static Icon Photo { get; } = Draw(p => p.Place(
        q =>
        {
            q.Solid(Box(14, 12, 72, 76, 6), Hue.White);
            Outlook(q, Box(21, 19, 58, 49, 3));
        },
        50,
        50,
        degrees: -8));

    public static Icon Door { get; } = Draw(p =>
    {
        p.Solid(Box(14, 10, 56, 78, 7), Hue.Wood);
        p.Fade(Box(22, 18, 40, 70, 2), 18, 88, Hue.Gold.Light, Hue.Amber.Mid);
        // The open leaf covers the doorway only as far as x 44, so the light shows from there to
        // 62.
        p.Solid(Area("M18 15L44 24V92L18 85Z").Grown(1), Hue.Bark);
        p.Flat(Disc(37, 57, 3.2f), Hue.Gold.Mid);
        p.Sticker(q => q.Place(Rise, 73, 54, 0.46f, 90));
    });

    /// <summary>
    /// Only the clip and the fill follow the frame; sun, hills and the fade's range from y 16 to 66
    /// are fixed. A frame somewhere else would show a different cut of the scene, or none of it.
    /// </summary>
    private static void Outlook(Paintbox p, Figure frame) => p.Within(frame, () =>
    {
        p.Fade(frame, 16, 66, Hue.Blue.Mid, Hue.Ice.Mid);
        p.Flat(Disc(66, 34, 8), Hue.Gold.Light);
        p.Flat(Area("M4 76L36 32L54 58L64 48L92 76Z").Grown(1), Hue.Green.Dark);
        p.Flat(Oval(40, 78, 56, 17), Hue.Green.Mid);
    });
}
