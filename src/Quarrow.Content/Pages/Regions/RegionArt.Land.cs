/*
 * Supplies the scenery from which the region pictures are composed: sky, sun, clouds, water,
 * coasts, mountains and rocks. Picture wraps a drawing as a named Icon and clips it to the frame,
 * which is why the other methods may paint past the edges. They work straight in the frame's 480
 * by 300 units, with y growing downwards. Each paints over what is already there, so the caller's
 * order decides what lies in front.
 */
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;
using static Quarrow.Content.Painting.Hue;

namespace Quarrow.Content.Pages.Regions;

// Sky, water and rock, in the picture's own coordinates.
public static partial class RegionArt
{
    /// <summary>
    /// Made anew on each read, as are the two hues below, so the picture properties can use them
    /// whatever the order in which the class's static initialisers run.
    /// </summary>
    private static Hue Sand => Of(0xFFF0C2, 0xFFDF9E, 0xE9B878);

    private static Hue Meadow => Of(0xE2D866, 0xBDB84C, 0x8C9440);

    private static Hue RedRock => Of(0xF58E5C, 0xD9603F, 0xA8423A);

    /// <summary>
    /// The rounded frame clips the whole drawing. Outlines can therefore start at -10 or end at 490
    /// without leaving gaps at the edge.
    /// </summary>
    private static Icon Picture(string name, Action<Paintbox> drawing) =>
        SeasideArt.Layer(name, 480, 300, p => p.Within(Box(0, 0, 480, 300, 12), () => drawing(p)));

    /// <summary>
    /// The horizon colour is reached at 170, close to where the pictures' water or sand begins,
    /// between 150 and 180.
    /// </summary>
    private static void Sky(Paintbox p, uint top, uint middle, uint horizon) =>
        p.Fade(Box(0, 0, 480, 300), 0, 170, Rgb(top), Rgb(middle), Rgb(horizon));

    private static void Sun(Paintbox p, float x, float y, float radius, uint colour)
    {
        p.Glow(x, y, radius * 4, Rgb(colour));
        p.Flat(Disc(x, y, radius * 1.3f), Rgb(colour).WithAlpha(110));
        p.Flat(Disc(x, y, radius), Rgb(colour));
    }

    /// <summary>
    /// Built around the origin, so the size is applied before x and y put the cloud in place. At
    /// size 1 it is 104 wide.
    /// </summary>
    private static void Cloud(Paintbox p, float x, float y, float size) =>
        p.Shine((Box(-52, 0, 104, 18, 9) + Disc(-22, 2, 15) + Disc(2, -4, 21) + Disc(27, 4, 13)).Scaled(size).Moved(x, y), 0.92f);

    private static void Gulls(Paintbox p, float x, float y)
    {
        Figure gull = Stroke("M-9 0Q-4-5 0 1Q4-5 9 0", 2.2f);
        p.Shine(gull.Moved(x, y) + gull.Scaled(0.7f).Moved(x + 22, y - 10), 1);
    }

    /// <summary>
    /// Water from the horizon down, with 26 glints. The box is 300 high whatever the horizon, and
    /// the frame cuts off the rest.
    /// </summary>
    private static void Sea(Paintbox p, float horizon, uint far, uint middle, uint near)
    {
        p.Fade(Box(0, horizon, 480, 300), horizon, 300, Rgb(far), Rgb(middle), Rgb(near));
        for (int i = 0; i < 26; i++)
        {
            // Remainders scatter the glints without a random source, so the picture is the same
            // each time. For i = 3 and a horizon of 170, the depth is 111 % 100 / 100 = 0.11,
            // which puts the glint at x 389 and y about 188 with a width of 14.4. Greater depth
            // means nearer, hence larger.
            float depth = i * 37 % 100 / 100f;
            p.Shine(Box(140 + (i * 83 % 330), float.Lerp(horizon + 5, 294, depth), 12 + (22 * depth), 1.4f + (1.4f * depth), 2), 0.45f);
        }
    }

    /// <summary>
    /// Two enlarged copies, lowered by 10 and 4, go under the land, so that only their rims show as
    /// surf along its lower edge.
    /// </summary>
    private static void Shore(Paintbox p, string outline, Hue hue)
    {
        Figure land = Area(outline);
        p.Shine(land.Moved(0, 10).Grown(9), 0.2f);
        p.Shine(land.Moved(0, 4).Grown(3), 0.85f);
        p.Solid(land, hue);
    }

    /// <summary>A peak above x, twice its spread wide, with snow on a share of its height.</summary>
    private static void Mountain(Paintbox p, float x, float foot, float spread, float height, Hue rock, float snow)
    {
        // Turns pairs of shares into a path: across, 0 is the middle and 1 the right foot; down, 0
        // is the top and 1 the foot, and less than 0 lies above the peak. With x 96, foot 172,
        // spread 110 and height 92, the pair 0.26, 0.3 becomes 124 107. The cast to int also keeps
        // a culture's decimal comma out of the path.
        Figure Facet(params float[] corners) => Area("M" + string.Join(' ', corners.Select((share, i) =>
            (int)(i % 2 == 0 ? x + (share * spread) : foot - ((1 - share) * height)))) + "Z");

        Figure body = Facet(0, 0, 0.26f, 0.3f, 0.38f, 0.34f, 0.66f, 0.72f, 1, 1, -1, 1, -0.6f, 0.62f, -0.46f, 0.56f, -0.2f, 0.18f).Grown(2);
        p.Fade(body, foot - height, foot, rock.Mid, rock.Light);
        p.Within(body, () =>
        {
            // Starts above the peak and ends in a jagged edge around the snow share; the clip to
            // the body trims the rest. The shadow comes afterwards so that it darkens snow and
            // rock alike.
            p.Flat(Facet(-1, -1, 1, -1, 0.5f, snow, 0.26f, snow + 0.04f, 0.14f, snow - 0.09f, 0, snow + 0.07f, -0.12f, snow - 0.1f,
                -0.24f, snow + 0.02f, -0.5f, snow - 0.1f), SKColors.White);
            p.Flat(Facet(0, -0.1f, -0.04f, 0.26f, 0.12f, 0.5f, 0.04f, 0.7f, 0.26f, 1.1f, 1.2f, 1.1f, 1, 0), rock.Dark.WithAlpha(130));
        });
    }

    private static void SeaStack(Paintbox p, float x, float foot, float radius, float height)
    {
        p.Shine(Oval(x, foot - 1, radius + 8, 4), 0.8f);
        // The outline is 100 high and 10 to each side, with its foot at 0, hence the divisions.
        // Radius 26 and height 92 stretch it by 2.6 and 0.92, so a foot at 166 puts the top at 74.
        // The jungle below needs the same stretch to stay on the rock.
        Figure rock = Area("M-7 0L-10-12L-9-50L-7-78L-3-97L3-100L7-84L8-56L10-44V-10L8 0Z")
            .Stretched(radius / 10, height / 100).Moved(x, foot).Grown(2);
        p.Solid(rock, Of(0xE4DCC6, 0xB9B7A8, 0x8A949A));
        p.Within(rock, () =>
        {
            Figure jungle = Area("M-20-110H20V-58Q9-48 6-62Q4-40 1-56Q-2-74-4-60Q-7-36-10-56L-20-60ZM2-30Q6-44 12-36V-20Q6-14 2-30Z");
            p.Solid(jungle.Stretched(radius / 10, height / 100).Moved(x, foot), Of(0x8FE06A, 0x45B862, 0x2C8C5E));
            p.Flat(Box(x + (radius * 0.35f), 0, radius, foot + 4), Navy.Dark.WithAlpha(36));
        });
    }

    /// <summary>
    /// The strata run across the whole picture at fixed heights and are clipped to the rock, so
    /// separate mesas show the same layers.
    /// </summary>
    private static void Mesa(Paintbox p, Figure rock)
    {
        p.Solid(rock.Grown(3), RedRock);
        p.Within(rock.Grown(3), () =>
        {
            p.Line("M0 104Q240 96 480 116M0 160Q240 152 480 170", 7, Rgb(0xFFC08A).WithAlpha(130));
            p.Line("M0 122Q240 116 480 138M0 142Q240 138 480 152", 4, RedRock.Dark.WithAlpha(110));
        });
    }

    private static void Flowers(Paintbox p, SKColor petals, params (float X, float Y)[] places)
    {
        foreach ((float x, float y) in places)
        {
            p.Flat(Figure.Star(x, y, 3, 1.4f).Grown(1.3f), petals);
            p.Flat(Disc(x, y, 1.5f), Gold.Mid);
        }
    }

    /// <summary>Leaves or petals on the wind.</summary>
    private static void Drift(Paintbox p, SKColor one, SKColor other)
    {
        for (int i = 0; i < 16; i++)
        {
            // Turned about its own middle before it is moved. Leaf 3 is turned by 159 degrees,
            // scaled by 0.7 and put at x 145 and y 70 + 201 % 190 = 81; x runs from 70 to 445, and
            // the two colours alternate.
            Figure leaf = Area("M-5 0Q0-5 5 0Q0 5-5 0Z").Turned(i * 53, 0, 0).Scaled(0.7f + (i % 3 * 0.2f));
            p.Flat(leaf.Moved(70 + (i * 25), 70 + (i * 67 % 190)), i % 2 == 0 ? one : other);
        }
    }
}
