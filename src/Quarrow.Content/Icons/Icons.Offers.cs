/*
 * Draws the icons for offers, gifts and prizes. Most go through Draw with layered shapes, back to
 * front, and reuse pictures such as Coin and Gem at different scales and tilts. Wheel, Waiting and
 * Rays are made directly from a name and a canvas painter instead, and build a round pattern by
 * repeating one shape with a growing turn about the centre (50, 50).
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The offers, the gifts and what their pages are decorated with.
public static partial class Icons
{
    public static Icon JetSki { get; } = Draw(p =>
    {
        p.Solid(Stroke("M38 56L41 40L60 42", 11), Hue.Teal);
        p.Solid(Disc(44, 23, 14), Hue.Skin);
        p.Solid(Area("M29 26Q26 7 44 7Q56 7 59 18Q46 20 39 16Q38 24 29 26Z"), Hue.Bark);
        p.Flat(Oval(50, 23, 2, 2.8f), Hue.Ink);
        p.Line("M45 30Q49 32 52 29", 1.8f, Hue.Ink);
        p.Solid(Stroke("M69 50L62 39", 5), Hue.Slate);
        // The hull goes over the rider's legs and the foot of the handlebar, and the water then
        // goes over the hull.
        p.Solid(Area("M14 58L52 56L63 45Q80 46 91 56Q86 72 68 77H16Z").Grown(2), Hue.Red);
        p.Line("M19 65L66 63L83 57", 4, SKColors.White);
        p.Solid(Area("M8 70Q18 80 28 75Q38 82 49 75Q60 82 70 75Q80 81 91 73Q88 90 70 90H28Q9 90 8 70Z").Grown(1.5f), Hue.Blue);
    });

    /// <summary>The speed booster.</summary>
    public static Icon Bolt { get; } = Draw(Lightning);

    /// <summary>The earn booster.</summary>
    public static Icon Coins { get; } = Draw(p =>
    {
        p.Place(Coin, 36, 37, 0.7f, -14);
        p.Sticker(q => q.Place(Coin, 62, 60, 0.76f, 10));
        Sparkle(p, 80, 19, 12);
    });

    public static Icon Sunrise { get; } = Draw(p =>
    {
        // The rays are cut off at y 76, where the sun's disc also ends (48 + 28), so that none
        // stick out below the clouds painted last.
        p.Solid(Figure.Star(50, 48, 39, 28, 10).Grown(3) & Box(0, 0, 100, 76), Hue.Orange);
        p.Solid(Disc(50, 48, 28), Hue.Gold);
        Motifs.Smile(p, 50, 43, Hue.Orange.Mid.WithAlpha(170));
        p.Solid(Disc(20, 77, 12) + Disc(38, 77, 13) + Disc(60, 79, 11) + Disc(78, 75, 14) + Box(18, 76, 62, 14, 5), Hue.White);
    });

    public static Icon Whale { get; } = Draw(p =>
    {
        Figure body = Area("M8 62Q8 34 38 34Q60 34 66 54Q70 62 75 50L82 51Q84 88 44 88Q8 88 8 62Z");
        p.Solid(Area("M78 54Q64 48 65 34Q76 34 79 43Q83 34 93 36Q93 50 78 54Z"), Hue.Amber);
        p.Solid(body, Hue.Gold);
        // The belly is drawn larger than the whale, down to y 95, and the clip gives it the body's
        // outline.
        p.Within(body, () => p.Fade(Area("M0 68Q30 78 84 72V95H0Z"), 70, 90, Hue.Cream.Light, Hue.Cream.Dark));
        p.Solid(Area("M48 70Q62 68 64 84Q50 86 48 70Z"), Hue.Amber);
        p.Solid(Area("M25 35L21 16L31 23L37 10L44 23L53 16L50 35Z").Grown(1.5f), Hue.Red);
        Motifs.Smile(p, 32, 55, Hue.Pink.Mid.WithAlpha(190));
    });

    public static Icon Gift { get; } = Draw(p =>
    {
        Figure loop = Area("M50 33Q40 6 27 13Q17 26 50 33Z").Grown(3);
        // Only the left loop is drawn; its mirror image makes the right one, so the bow stays
        // symmetrical.
        p.Solid(loop + loop.Mirrored(), Hue.Gold);
        p.Solid(Box(18, 46, 64, 44, 7), Hue.Red);
        p.Solid(Box(12, 32, 76, 20, 6), Hue.Red);
        p.Solid(Box(42, 31, 16, 59, 2), Hue.Gold);
        p.Shine("M19 39H32", 3.5f);
    });

    public static Icon MoneyBag { get; } = Draw(p =>
    {
        p.Solid(Area("M39 30L30 12Q40 16 48 10Q56 16 66 12L58 30Z").Grown(2), Hue.Wood);
        p.Solid(Area("M38 31Q12 48 12 70Q12 90 48 90Q84 90 84 70Q84 48 58 31Z"), Hue.Wood);
        // The red tie covers the seam where the neck and the sack meet, around y 30.
        p.Solid(Box(34, 26, 28, 9, 4), Hue.Red);
        p.Place(Coin, 48, 62, 0.46f);
        p.Shine("M20 62Q22 52 29 45", 3.5f);
        Sparkle(p, 82, 32, 12);
    });

    public static Icon Treasure { get; } = Draw(p =>
    {
        p.Solid(Area("M17 50L13 24Q13 12 26 12H74Q87 12 87 24L83 50Z"), Hue.Bark);
        // Later coins cover earlier ones, so the middle one at the front comes last. The chest's
        // front is painted after them and hides their lower parts.
        foreach ((float x, float y) in (ReadOnlySpan<(float, float)>)[(50, 32), (33, 41), (67, 41), (22, 52), (78, 52), (50, 50)])
        {
            // The tilt grows with the distance from the middle: a coin at x 22 leans by -28
            // degrees, one at 50 stands straight and one at 78 leans by 28.
            p.Place(Coin, x, y, 0.32f, x - 50);
        }

        p.Solid(Box(11, 54, 78, 36, 6), Hue.Wood);
        p.Solid(Box(9, 52, 82, 10, 4) + Box(18, 54, 10, 36) + Box(72, 54, 10, 36), Hue.Gold);
        p.Solid(Box(41, 56, 18, 21, 6), Hue.Gold);
        p.Flat(Disc(50, 64, 3.4f) + Box(48.5f, 64, 3, 8), Hue.Ink);
    });

    public static Icon Exchange { get; } = Draw(p =>
    {
        Figure arrow = Stroke("M60 19Q78 19 79 32", 7) + Area("M70 31H88L79 42Z").Grown(2);
        p.Solid(arrow, Hue.Green);
        // A half turn about the centre makes the second arrow from the first: the tip near (79,
        // 42) lands near (21, 58).
        p.Solid(arrow.Turned(180), Hue.Green);
        p.Place(Gem, 32, 31, 0.58f, -12);
        p.Place(Coin, 68, 69, 0.56f);
    });

    /// <summary>The spin page's wheel, which looks right at any angle.</summary>
    public static Icon Wheel { get; } = new(nameof(Wheel), canvas => PaintWheel(new Paintbox(canvas)));

    /// <summary>What points at the wheel from above.</summary>
    public static Icon WheelPointer { get; } = Draw(p =>
    {
        p.Solid(Area("M24 42L50 88L76 42Z").Grown(2) + Disc(50, 35, 28), Hue.Red);
        p.Solid(Disc(50, 34, 11), Hue.Gold);
    });

    /// <summary>A ring of dots that is turned while something is awaited.</summary>
    public static Icon Waiting { get; } = new(nameof(Waiting), canvas =>
    {
        Paintbox p = new(canvas);
        // Dots follow at steps of 48 degrees up to 288, which leaves a wider gap of 72 before the
        // first and so shows a head and a tail. Radius grows from 7 to 13 and strength from 0.46
        // to 1, so another dot would push the strength past 1.
        for (int dot = 0; dot < 7; dot++)
        {
            p.Shine(Disc(50, 15, 7 + dot).Turned(dot * 48), 0.46f + (dot * 0.09f));
        }
    });

    /// <summary>The beams of light behind a prize.</summary>
    public static Icon Rays { get; } = new(nameof(Rays), canvas =>
    {
        Paintbox p = new(canvas);
        p.Glow(50, 50, 30, SKColors.White);
        for (int ray = 0; ray < 12; ray++)
        {
            // A beam is 14 wide at a distance of 52, about 15 degrees, so twelve at steps of 30
            // leave gaps about as wide as themselves. The clip reaches beyond the glow's radius of
            // 50, so a beam fades out rather than ending in an edge.
            p.Within(Area("M50 50L43-2H57Z").Turned(ray * 30), () => p.Glow(50, 50, 50, SKColors.White));
        }
    });

    private static void Lightning(Paintbox p)
    {
        p.Solid(Area("M44 10H72L57 39H79L35 90L45 55H23Z").Grown(3), Hue.Gold);
        p.Shine("M46 17L34 45", 3.5f);
    }

    /// <summary>
    /// Paints with Flat alone, from the rim inward, because a highlight would turn along with the
    /// wheel.
    /// </summary>
    private static void PaintWheel(Paintbox p)
    {
        // Eight is also built into the shapes below: the slice's corners at 29.3 and 70.7 span 45
        // degrees, and 22.5 is half of that. Changing the count means changing those too. It is a
        // multiple of the four hues, so the last wedge and the first still differ in colour.
        const int Wedges = 8;
        Hue[] hues = [Hue.Red, Hue.Blue, Hue.Violet, Hue.Teal];
        p.Flat(Disc(50, 50, 49), Hue.Ink);
        p.Flat(Disc(50, 50, 47.6f), Hue.Gold.Mid);
        p.Flat(Disc(50, 50, 42.4f), Hue.Amber.Dark);
        for (int wedge = 0; wedge < Wedges; wedge++)
        {
            float turn = wedge * 360f / Wedges;
            Figure slice = Area("M50 50L29.3 0H70.7Z").Turned(turn) & Disc(50, 50, 41);
            p.Flat(slice, hues[wedge % hues.Length].Mid);
            p.Flat(slice & Disc(50, 50, 18), hues[wedge % hues.Length].Dark);
            // The divider lies half a wedge back from the middle, on the border with the previous
            // wedge, so one per wedge completes the set.
            p.Flat(Stroke("M50 50V9.5", 1).Turned(turn - 22.5f), Hue.Cream.Mid);
            p.Flat(Disc(50, 5, 1.7f).Turned(turn - 22.5f) + Disc(50, 5, 1.2f).Turned(turn), SKColors.White);
            // Even wedges get a bolt and odd ones a star; the colours below use the same test.
            // Marks are drawn upright at the top and turned with their wedge.
            Figure mark = wedge % 2 == 0 ? Area("M49 13H55L52 19H56.5L47 30L49 22.5H44.5Z") : Figure.Star(50, 21, 6, 3);
            p.Flat(mark.Grown(1.5f).Turned(turn), Hue.Ink);
            p.Flat(mark.Grown(0.5f).Turned(turn), wedge % 2 == 0 ? Hue.Gold.Light : SKColors.White);
        }

        // The hub goes on last, to hide the point where the slices and dividers meet.
        p.Flat(Disc(50, 50, 9.5f), Hue.Ink);
        p.Flat(Disc(50, 50, 8.2f), Hue.Gold.Mid);
        p.Flat(Figure.Star(50, 50, 5, 2.5f).Grown(0.6f), Hue.Cream.Light);
    }
}
