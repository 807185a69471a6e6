/*
 * Draws the flags of the languages on a cloth of 90 by 60. A flag property passes its design to
 * Flag, which has Cloth paint the base, run the design clipped to the rounded cloth, and lay sheen
 * and shadow over it. Designs may therefore run past the edges, and need no lighting of their own.
 * Bands and Trigram are helpers for designs, which build up from the background to the front.
 */
using System.Runtime.CompilerServices;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// Each flag is laid out on a cloth of 90 by 60, measured from its top left corner.
public static partial class Icons
{
    public static Icon FlagUnitedKingdom { get; } = Flag(p =>
    {
        SKColor red = Hue.Rgb(0xD6213A);
        Bands(p, 0x1B3C94);
        p.Line("M0 0L90 60M90 0L0 60", 12, SKColors.White);

        // The red saltire keeps to one side of each diagonal, like the sails of a windmill.
        p.Within(Area("M45 30L0 0V30ZM45 30L90 0H45ZM45 30L90 60V30ZM45 30L0 60H45Z"), () => p.Line("M0 0L90 60M90 0L0 60", 8, red));
        // The upright cross goes over the diagonals and hides their crossing. White of 20 under
        // red of 12 leaves a border of 4 on either side.
        p.Line("M45 0V60M0 30H90", 20, SKColors.White);
        p.Line("M45 0V60M0 30H90", 12, red);
    });

    public static Icon FlagSpain { get; } = Flag(p =>
    {
        SKColor red = Hue.Rgb(0xC9202B);
        Figure arms = Area("M22 25H34V35Q34 40 28 40Q22 40 22 35Z");
        Bands(p, 0xC9202B);
        p.Flat(Box(0, 15, 90, 30), Hue.Rgb(0xFFC61E));
        p.Flat(arms.Grown(0.6f), Hue.Bark.Mid);
        p.Flat(arms, red);
        // The clip lets the quarters be plain boxes and lines, cut to the curved foot of the
        // shield.
        p.Within(arms, () =>
        {
            p.Flat(Box(28, 25, 6, 7), SKColors.White);
            p.Line("M23 32.6V40M25 32.6V40M27 32.6V40M30 34L32.5 37.5M32.5 34L30 37.5", 0.9f, Hue.Gold.Mid);
        });
        p.Flat(Box(23.6f, 27, 2.8f, 3.6f), Hue.Gold.Mid);
        p.Flat(Oval(31, 28.5f, 1.3f, 2), Hue.Violet.Dark);
        p.Flat(Oval(28, 32, 1.5f, 1.8f), Hue.Navy.Mid);
        p.Flat(Area("M24 23.6L22 20.6Q25 18.4 28 19Q31 18.4 34 20.6L32 23.6Z"), red);
        p.Line("M24 23.4H32M28 17.4V23", 1.1f, Hue.Amber.Dark);
        // The pillars stand 10.5 to either side of the shield's middle at x 28. Their parts are
        // measured from x, and the ribbon is drawn around 0 and then moved there.
        foreach (float x in (float[])[17.5f, 38.5f])
        {
            p.Flat(Box(x - 1.2f, 26, 2.4f, 13), Hue.White.Mid);
            p.Flat(Box(x - 2.2f, 38, 4.4f, 2), Hue.Navy.Mid);
            p.Flat(Box(x - 1.8f, 24, 3.6f, 2.4f, 1), Hue.Amber.Dark);
            p.Flat(Stroke("M-2 32.5L2 31", 1.4f).Moved(x, 0), red);
        }
    });

    public static Icon FlagSouthKorea { get; } = Flag(p =>
    {
        // The angle of the cloth's diagonal in degrees: atan(60 / 90) ≈ 33.69. It turns both the
        // disc's halves and the trigrams, so they stay in line.
        const float Diagonal = 33.69f;
        Bands(p, 0xFFFFFF);
        p.Flat(Disc(45, 30, 15), Hue.Rgb(0x1450A8));
        // An arc of radius 15 closed by two of 7.5, half as large, which bend opposite ways to
        // give the wavy border. The blue disc beneath shows as the other half.
        p.Flat(Area("M30 30A15 15 0 0 1 60 30A7.5 7.5 0 0 0 45 30A7.5 7.5 0 0 1 30 30Z").Turned(Diagonal, 45, 30), Hue.Rgb(0xD5303E));
        Trigram(p, 180 + Diagonal, "|||"); // Heaven, upper hoist.
        Trigram(p, -Diagonal, ":|:"); // Water, upper fly.
        Trigram(p, 180 - Diagonal, "|:|"); // Fire, lower hoist.
        Trigram(p, Diagonal, ":::"); // Earth, lower fly.
    });

    public static Icon FlagFrance { get; } = Flag(p => Bands(p, 0x1B46A5, 0xFFFFFF, 0xEB3340));

    public static Icon FlagTurkey { get; } = Flag(p =>
    {
        Bands(p, 0xE5202B);
        // The crescent is thickest at the left, 23.75 - 17 = 6.75. The cut-out reaches x 47.75,
        // beyond the disc's 47, which opens the horns on the right.
        p.Flat(Disc(32, 30, 15) - Disc(35.75f, 30, 12), SKColors.White);
        p.Flat(Figure.Star(51.25f, 30, 7.5f, 2.87f).Turned(-90, 51.25f, 30), SKColors.White);
    });

    public static Icon FlagGermany { get; } = Flag(p =>
    {
        // Bands makes only upright stripes, so these are boxes laid over a black cloth. Red runs
        // on beneath the gold, which leaves no seam between them.
        Bands(p, 0x1E1B22);
        p.Flat(Box(0, 20, 90, 40), Hue.Rgb(0xE01B22));
        p.Flat(Box(0, 40, 90, 20), Hue.Rgb(0xFFCE1A));
    });

    /// <summary>
    /// The caller's name becomes the icon's name and must be passed on, as Draw would otherwise see
    /// Flag as its caller. Placing the design's point (50, 50) at (55, 55) puts the cloth at x 5 to
    /// 95 and y 5 to 65, hence the reduced height.
    /// </summary>
    private static Icon Flag(Action<Paintbox> design, [CallerMemberName] string name = "") =>
        Draw(box => box.Place(p => Cloth(p, design), 55, 55), name) with { Height = 72 };

    private static void Cloth(Paintbox p, Action<Paintbox> design)
    {
        Figure cloth = Box(0, 0, 90, 60, 7);
        p.Solid(cloth, Hue.White);
        p.Within(cloth, () =>
        {
            design(p);
            p.Shine(Area("M0 0H90V12Q40 14 0 30Z"), 0.1f);
            // The cloth minus itself moved up by 3 leaves a thin strip along the lower edge,
            // painted as shade.
            p.Flat(cloth - cloth.Moved(0, -3), Hue.Ink.WithAlpha(45));
        });
    }

    /// <summary>Fills the cloth with upright bands of equal width.</summary>
    private static void Bands(Paintbox p, params uint[] colours)
    {
        for (int band = 0; band < colours.Length; band++)
        {
            // Boxes keep the full width of 90 and overlap, so no gap can show between bands; the
            // next band and the clip cut them. Three colours start at 0, 30 and 60, and a single
            // one fills the cloth.
            p.Flat(Box(90f * band / colours.Length, 0, 90, 60), Hue.Rgb(colours[band]));
        }
    }

    /// <summary>Three bars across a diagonal, from the middle outward: | is whole and : is broken.</summary>
    private static void Trigram(Paintbox p, float degrees, string bars)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            // Bars are laid out to the right of the centre at x 67.5, 71.25 and 75, then turned
            // about (45, 30) into their corner. The gap of a broken bar, 29.3 to 30.7, is cut
            // before the turn, while the bar is still upright.
            Figure bar = Box(67.5f + (i * 3.75f), 22.5f, 2.5f, 15);
            p.Flat((bars[i] == ':' ? bar - Box(0, 29.3f, 90, 1.4f) : bar).Turned(degrees, 45, 30), Hue.Rgb(0x1E1B22));
        }
    }
}
