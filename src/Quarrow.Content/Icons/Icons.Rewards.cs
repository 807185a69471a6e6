/*
 * Draws the icons for money, gems, stars, levels and rewards. Each property is set once, when the
 * class is initialised, and keeps a drawing that runs only when its Icon is painted. Paint goes
 * down in call order, so later shapes cover earlier ones. Coin, Gem and Paintbrush are drawings in
 * the same 100 by 100 box, so Place can shrink, shift and tilt them inside other icons.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// Currencies, progress and what is won.
public static partial class Icons
{
    public static Icon Money { get; } = Draw(Coin);

    public static Icon Crystal { get; } = Draw(Gem);

    /// <summary>The reputation star.</summary>
    public static Icon Star { get; } = Draw(p =>
    {
        // The tip reaches y 53 - 39 - 6 = 8, which keeps the margin left for the outline. The
        // Figure prefix tells the shape maker from the Star icon declared here.
        p.Solid(Figure.Star(50, 53, 39, 20).Grown(6), Hue.Gold);
        p.Flat(Figure.Star(50, 52, 21, 11).Grown(3), Hue.Gold.Light);
        p.Shine("M49 17L43 31M19 40L30 38");
    });

    public static Icon Level { get; } = Draw(p =>
    {
        p.Solid(Area("M50 12L83 30V69L50 87L17 69V30Z").Grown(5), Hue.Blue);
        p.Sticker(q => q.Solid(Stroke("M35 45L50 32L65 45M35 66L50 53L65 66", 10), Hue.Gold));
        p.Shine("M20 42V32L32 25", 3.5f);
    });

    /// <summary>
    /// Rise grown by 4 reaches up to y 4, too near the edge. At 0.94 about the centre its tip comes
    /// down to about 6.8.
    /// </summary>
    public static Icon Upgrade { get; } = Draw(p => p.Place(Rise, 50, 50, 0.94f));

    /// <summary>The flag of the served count.</summary>
    public static Icon Served { get; } = Draw(p =>
    {
        p.Solid(Area("M10 89Q26 72 46 89Z").Grown(2), Hue.Green);
        p.Solid(Area("M30 21Q45 12 60 20Q75 28 90 19V57Q75 66 60 58Q45 50 30 59Z").Grown(1), Hue.Teal);
        p.Flat(Area("M60 50Q44 41 47 32Q52 24 60 32Q68 25 73 34Q75 43 60 50Z").Grown(1), SKColors.White);
        // The pole is painted after the flag and the mound, so it hides the flag's near edge at x
        // 29. The knob's x of 27.5 is the pole's middle, 23 + 4.5.
        p.Solid(Box(23, 16, 9, 68, 4), Hue.Cream);
        p.Solid(Disc(27.5f, 14, 7.5f), Hue.Gold);
    });

    /// <summary>A milestone's reward: more income.</summary>
    public static Icon IncomeBonus { get; } = Draw(Badged(Coin, Rise));

    /// <summary>A milestone's reward: a grander building.</summary>
    public static Icon NewLook { get; } = Draw(p =>
    {
        // The tilt of 38 sends the handle to the upper right and the bristles to the lower left,
        // which leaves the other two corners free for the sparkles.
        p.Place(Paintbrush, 48, 50, 1, 38);
        Sparkle(p, 24, 24, 15);
        Sparkle(p, 78, 73, 13);
    });

    /// <summary>A milestone's reward: a handful of crystals.</summary>
    public static Icon Crystals { get; } = Draw(p =>
    {
        // The two small gems lean outwards and go first, so the larger upright one overlaps both.
        p.Place(Gem, 30, 36, 0.54f, -20);
        p.Sticker(q => q.Place(Gem, 72, 34, 0.5f, 20));
        p.Sticker(q => q.Place(Gem, 51, 62, 0.74f));
    });

    public static Icon Vip { get; } = Draw(p =>
    {
        p.Solid(Area("M22 76L14 34L35 50L50 23L65 50L86 34L78 76Z").Grown(2), Hue.Gold);
        p.Solid(Disc(14, 32, 7) + Disc(86, 32, 7), Hue.Gold);
        p.Solid(Disc(50, 19, 8), Hue.Gold);
        // The band spans y 72 to 87 and covers the crown's lower edge at 78, so it has to follow
        // the crown.
        p.Solid(Box(17, 72, 66, 15, 6), Hue.Amber);
        p.Solid(Area("M50 49L57 58L50 67L43 58Z").Grown(1.5f), Hue.Red);
        p.Solid(Disc(31, 62, 4) + Disc(69, 62, 4), Hue.Teal);
        p.Shine("M24 77H38", 3);
    });

    public static Icon Quest { get; } = Draw(p =>
    {
        p.Solid(Box(17, 15, 66, 76, 10), Hue.Wood);
        p.Solid(Box(24, 23, 52, 59, 5), Hue.Cream);
        p.Solid(Box(34, 13, 32, 15, 6) + Disc(50, 14, 7), Hue.Steel);
        p.Line("M31 43L36 48L44 37M31 64L36 69L44 58", 5.5f, Hue.Green.Dark);
        p.Line("M53 44H68M53 65H68", 5.5f, Hue.Wood.Light);
    });

    /// <summary>The offer that shortens a wait.</summary>
    public static Icon Video { get; } = Draw(p =>
    {
        // The bar turns about a point near its lower left corner, so the left end stays on the
        // board while the right end lifts by about 14.
        Figure clapper = Box(12, 24, 76, 14, 4).Turned(-11, 14, 38);
        p.Solid(clapper, Hue.Slate);
        // The stripes run from y 0 to 40, taller than the bar, and are cut to its tilted outline.
        p.Within(clapper, () => p.Flat(Area("M22 40L30 8H40L32 40ZM44 40L52 8H62L54 40ZM66 40L74 0H84L76 40Z"), SKColors.White));
        p.Solid(Box(12, 40, 76, 50, 9), Hue.Blue);
        p.Solid(Area("M42 53L62 63.5L42 74Z").Grown(3.5f), Hue.White);
    });

    private static void Coin(Paintbox p)
    {
        // The sign is built once and painted twice, first 2.5 lower in a dark shade and then pale
        // in place, which makes it look raised.
        Figure sign = Stroke("M60 38Q57 33 50 33Q40 33 40 40.5Q40 46 50 48Q61 50 61 56.5Q61 64 50 64Q42 64 39 58M50 26V33M50 64V70", 7);
        p.Solid(Disc(50, 49, 42), Hue.Gold);
        // This disc's top is at y 16.5 and the next one's at 19, so a dark sliver shows along the
        // upper rim and the face looks sunken.
        p.Flat(Disc(50, 47.5f, 31), Hue.Amber.Dark);
        p.Fade(Disc(50, 49, 30), 20, 80, Hue.Amber.Mid, Hue.Amber.Light);
        p.Flat(sign.Moved(0, 2.5f), Hue.Amber.Dark);
        p.Flat(sign, Hue.Rgb(0xFFFBD6));
        p.Shine("M16 37Q21 22 35 15");
    }

    private static void Gem(Paintbox p)
    {
        Figure gem = Area("M29 17H71L90 40L50 88L10 40Z").Grown(2.5f);
        p.Solid(gem, Hue.Violet);
        // The facets overshoot the gem and are clipped to it, so no gap shows at its grown edge.
        // The triangles left between them, and the lower left side, show the base violet.
        p.Within(gem, () =>
        {
            p.Flat(Area("M50 14L67 40H33Z"), Hue.Rgb(0xF3DCFF));
            p.Flat(Area("M27 14L33 40H4Z"), Hue.Rgb(0xEBC8FF));
            p.Flat(Area("M73 14L67 40H96Z"), Hue.Violet.Mid);
            p.Fade(Area("M33 40H67L50 92Z"), 40, 90, Hue.Rgb(0xD391FF), Hue.Rgb(0xF08CF0));
            p.Flat(Area("M67 40H96L50 94Z"), Hue.Violet.Dark);
        });
        p.Shine(Glint(32, 38, 13), 1);
    }

    private static void Paintbrush(Paintbox p)
    {
        p.Solid(Area("M46 6Q50 2 54 6L57 36L70 44V52H30V44L43 36Z").Grown(2), Hue.Wood);
        p.Solid(Box(29, 60, 42, 22), Hue.Cream);
        p.Solid(Area("M28 72Q36 67 43 73Q50 78 57 72Q64 67 72 73V84Q72 90 66 90H34Q28 90 28 84Z"), Hue.Pink);
        // The steel collar spans y 49 to 62 and goes last to hide where the handle ends, at 54,
        // and the bristles begin, at 60.
        p.Solid(Box(26, 49, 48, 13, 3), Hue.Steel);
    }
}
