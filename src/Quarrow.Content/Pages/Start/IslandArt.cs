/*
 * Paints the island as one 800 by 330 layer, from back to front, so later shapes cover earlier
 * ones and the order of calls is part of the picture. Ground, Lighthouse, Bunting, Beach and Pier
 * use the layer's own coordinates. Pine and Tent are drawn near the origin in a space about 100
 * units wide, and Place moves and scales them. Shadow and the internal painters can also be used
 * from elsewhere in the assembly, so a change to them may show in other pictures.
 */
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;
using static Quarrow.Content.Painting.Hue;

namespace Quarrow.Content.Pages.Start;

/// <summary>The camp in the middle of the seaside picture.</summary>
public static class IslandArt
{
    private const string Shore =
        "M46 252Q60 200 400 196Q740 200 754 252Q746 280 676 286Q606 308 510 302Q400 318 292 302Q196 308 126 286Q52 280 46 252Z";

    private static readonly Hue Sand = Of(0xFFF0C2, 0xFFDF9E, 0xE9B878);
    private static readonly Hue Needles = Of(0x5FCB7A, 0x2FA368, 0x1F7A5E);
    internal static readonly SKColor Shadow = Rgb(0x2A4A50).WithAlpha(48);

    public static Icon Island { get; } = SeasideArt.Layer(nameof(Island), 800, 330, p =>
    {
        Ground(p);
        Lighthouse(p);
        // Each entry is a position and a scale. A pine is about 100 units tall, so 1.3 makes it
        // about 130. Pines listed later are painted over earlier ones.
        foreach ((float x, float y, float size) in (ReadOnlySpan<(float, float, float)>)
            [(262, 116, 1.05f), (196, 128, 1.3f), (330, 122, 0.85f), (138, 170, 1), (478, 132, 0.8f), (654, 190, 0.8f)])
        {
            p.Place(Pine, x, y, size);
        }

        // The string goes up before the tents, so they cover its ends and its middle knot. Its
        // three fixed points share the tents' x values, 262, 394 and 526, so a tent that moves
        // needs its point moved too.
        Bunting(p);
        p.Place(q => Tent(q, Teal), 262, 192, 1.08f);
        p.Place(q => Tent(q, Pink), 526, 196, 1.02f);
        // The largest tent comes last and overlaps its two neighbours.
        p.Place(q => Tent(q, Orange), 394, 180, 1.4f);
        Beach(p);
        Pier(p);
    });

    private static void Ground(Paintbox p)
    {
        p.Solid(Area(Shore), Sand);
        // The grey rock comes before its green cap and before the meadow, which then hides the
        // rock's foot.
        p.Solid(Area("M520 210L540 146L580 128L640 140L676 184L700 232Z").Grown(6), Steel);
        p.Solid(Area("M534 146Q586 112 646 140Q630 156 606 149Q566 162 534 146Z").Grown(4), Green);
        p.Solid(Area("M96 232Q130 170 270 160Q380 128 490 168Q640 186 702 238Q640 262 560 250Q400 274 260 252Q150 260 96 232Z"), Green);
        (float, float)[] daisies = [(150, 232), (184, 240), (168, 224), (322, 246), (484, 238)];
        foreach ((float x, float y) in daisies)
        {
            p.Flat(Figure.Star(x, y, 3.4f, 1.6f).Grown(1.4f), SKColors.White);
            p.Flat(Disc(x, y, 1.8f), Amber.Mid);
        }
    }

    internal static void Lighthouse(Paintbox p)
    {
        Figure tower = Area("M576 56H608L616 138Q592 146 568 138Z");
        p.Glow(592, 40, 38, Rgb(0xFFF6B0));
        p.Solid(tower, White);
        // The stripes and the shade are drawn wider than the tower and cut to its outline, so
        // their ends need not follow its slanting sides.
        p.Within(tower, () =>
        {
            p.Line("M560 80Q592 84 624 72M560 114Q592 118 624 106", 15, Red.Mid);
            p.Flat(Box(601, 50, 20, 100), Shadow);
        });
        p.Solid(Box(586, 125, 12, 17, 5), Navy);
        p.Solid(Box(580, 30, 24, 24, 3), Gold);
        p.Solid(Box(570, 51, 44, 8, 4), Slate);
        p.Solid(Area("M592 13L608 29H576Z").Grown(2.5f), Red);
    }

    internal static void Pine(Paintbox p)
    {
        p.Flat(Oval(48, 99, 26, 6), Shadow);
        p.Solid(Box(44, 76, 12, 24, 4), Bark);
        // The tiers go from the bottom up, so each one overlaps the tier beneath it.
        p.Solid(Area("M50 30L80 76Q50 88 20 76Z").Grown(3), Needles);
        p.Solid(Area("M50 14L73 52Q50 62 27 52Z").Grown(3), Needles);
        p.Solid(Area("M50 0L65 29Q50 36 35 29Z").Grown(3), Needles);
    }

    internal static void Tent(Paintbox p, Hue canvas)
    {
        p.Flat(Oval(48, 83, 50, 7), Shadow);
        Motifs.Tent(p, canvas);
    }

    private static void Bunting(Paintbox p)
    {
        Hue[] colours = [Red, Gold, White, Blue];
        // Two curves that meet at x 394. The loop below repeats their heights to hang the flags,
        // so change both together.
        p.Line("M262 160Q328 176 394 138Q460 178 526 165", 1.6f, Cream.Mid);
        for (int i = 0; i < 8; i++)
        {
            // Four flags hang on each curve, at 0.2, 0.4, 0.6 and 0.8 of its length, which keeps
            // them off the ends. The divisor must be a float, or each result would be 0.
            float along = ((i % 4) + 1) / 5f;
            (float start, float sag, float end) = i < 4 ? (160, 176, 138) : (138, 178, 165);
            // Nested Lerps give the height of a quadratic curve. For i = 5, along is 0.4 on the
            // second curve: 154 and 172.8 blend to about 161.5.
            float y = float.Lerp(float.Lerp(start, sag, along), float.Lerp(sag, end, along), along);
            // Each curve's control point lies midway in x, so x grows evenly over its 132 units.
            // The division i / 4 is meant to drop the remainder: it gives 0 or 1 for the curve, so
            // flag 5 hangs at 262 + 132 * 1.4 = 446.8.
            p.Solid(Area("M-7 0H7L0 14Z").Moved(262 + (132 * ((i / 4) + along)), y), colours[i % colours.Length]);
        }
    }

    private static void Beach(Paintbox p)
    {
        p.Glow(452, 268, 44, Amber.Light.WithAlpha(150));
        p.Solid(Stroke("M434 284L470 275", 8), Bark);
        p.Solid(Stroke("M434 275L470 284", 8), Wood);

        // The canopy tilts by 10 degrees about (617, 238), the point where its pole starts.
        Figure parasol = Area("M578 238C580 198 654 198 656 238Q643 244 630 238Q617 244 604 238Q591 244 578 238Z").Turned(10, 617, 238);
        p.Flat(Oval(606, 281, 38, 7), Shadow);
        p.Solid(Area("M566 272H604L594 286H552Z").Grown(1.5f), Blue);
        p.Solid(Stroke("M617 238L610 279", 4), White);
        p.Solid(parasol, Red);
        // The parasol is already turned, so the panel needs the same angle and pivot to line up.
        // The intersection trims the panel to the canopy's scalloped edge.
        p.Solid(parasol & Area("M617 206Q604 216 603 250H631Q630 216 617 206Z").Turned(10, 617, 238), Cream);
        p.Solid(Figure.Star(346, 288, 8, 3.5f).Grown(1.5f).Turned(20, 346, 288), Pink);
        p.Solid(Area("M704 262L712 244L730 242L740 262Z").Grown(4), Steel);
        p.Solid(Area("M76 256L82 244L96 243L102 256Z").Grown(4), Steel);
    }

    private static void Pier(Paintbox p)
    {
        // The posts come first, so the deck covers their tops.
        p.Solid(Stroke("M152 306V324M212 306V324M229 288V300", 8), Bark);
        p.Solid(Area("M200 272H242L214 310H148Z").Grown(3), Wood);
        // The plank lines are placed by hand to follow the deck's slant, so they must be redrawn
        // if its outline changes.
        p.Line("M188 279H238M178 287H232M167 295H226M156 303H220", 1.3f, Wood.Dark);
    }
}
