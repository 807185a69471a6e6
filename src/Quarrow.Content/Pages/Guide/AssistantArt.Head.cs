/*
 * Paints the head from back to front: ears, face, shading, freckles, eyes, nose, mouth, fringe and
 * hat, so the order of the calls decides what covers what. An expression is an Eyes value together
 * with a method that paints the mouth, such as Laugh, Talk or Pout. The face is centred on x =
 * 150, so a feature at x has its twin at 300 - x.
 */
using Quarrow.Content.Painting;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content.Pages.Guide;

// Her face and hat.
internal static partial class AssistantArt
{
    private enum Eyes
    {
        Open,
        Beaming,
        Winking,
        Aside,
    }

    private static void Head(Paintbox p, Eyes eyes, Action<Paintbox> mouth)
    {
        Figure face = Area("M97 108Q97 70 150 70Q203 70 203 108V124Q200 170 150 173Q100 170 97 124Z");
        Figure fringe = Area(
            "M90 122Q82 62 150 60Q218 62 210 122Q198 108 193 88Q172 102 142 98Q148 91 149 84Q130 100 108 96Q102 112 90 122Z");
        p.Solid(Disc(96, 130, 10) + Disc(204, 130, 10), Skin);
        p.Solid(face, Skin);
        p.Within(face, () =>
        {
            // The fringe's own outline, moved down by 5, is its shadow on the face. The fringe
            // painted later covers all but the lower edge.
            p.Flat(fringe.Moved(0, 5), Skin.Dark.WithAlpha(150));
            p.Glow(115, 144, 19, Hue.Pink.Mid.WithAlpha(200));
            p.Glow(185, 144, 19, Hue.Pink.Mid.WithAlpha(200));
        });
        foreach ((float x, float y) in new[] { (112f, 143f), (119, 146), (120, 140) })
        {
            // Each freckle is paired across the middle: the one at 112 has its twin at 188.
            p.Flat(Disc(x, y, 1.3f) + Disc(300 - x, y, 1.3f), Auburn.Mid.WithAlpha(170));
        }

        // Beaming shuts both eyes, Winking only the one at x = 172, and Aside turns both the same
        // way.
        Eye(p, 128, -1, shut: eyes == Eyes.Beaming, glance: eyes == Eyes.Aside);
        Eye(p, 172, 1, shut: eyes is Eyes.Beaming or Eyes.Winking, glance: eyes == Eyes.Aside);
        p.Line("M147 139Q150 142 153 139", 2.4f, Hue.Skin.Dark);
        mouth(p);
        // Hair goes on after the features so that it falls over them, and the hat then covers the
        // top of the hair.
        p.Solid(fringe, Auburn);
        p.Sticker(Hat);
    }

    private static void Hat(Paintbox p)
    {
        Figure crown = Area("M106 58Q104 14 130 12Q142 18 150 14Q158 18 170 12Q196 14 194 58Q150 72 106 58Z");
        p.Solid(Area("M62 70Q70 46 150 44Q230 46 238 70Q236 86 212 82Q150 68 88 82Q64 86 62 70Z"), Felt);
        p.Solid(crown, Felt);
        // The band is drawn larger than the crown and cut to it, so its ends follow the crown's
        // sides.
        p.Solid(crown & Area("M100 42Q150 56 200 42V80H100Z"), Hue.Teal);
        p.Line("M134 22Q131 30 133 37M166 22Q169 30 167 37", 2.4f, Felt.Dark);
        // One petal, 9 above the flower's middle, is turned about that middle in steps of 60
        // degrees, from 0 to 300. The six are then joined and painted as a single figure.
        IEnumerable<Figure> petals = Enumerable.Range(0, 6).Select(petal => Oval(186, 41, 5, 7).Turned(petal * 60, 186, 50));
        p.Solid(petals.Aggregate((daisy, petal) => daisy + petal), Hue.White);
        p.Solid(Disc(186, 50, 5.5f), Hue.Gold);
    }

    /// <param name="p">What to paint with.</param>
    /// <param name="x">The eye's middle.</param>
    /// <param name="outward">The direction of its outer corner, -1 or 1.</param>
    /// <param name="shut">Whether it is shut with joy.</param>
    /// <param name="glance">Whether it looks up and aside.</param>
    private static void Eye(Paintbox p, float x, float outward, bool shut, bool glance)
    {
        const float Y = 125;
        // The brow comes before the early return, so a shut eye has one too. A glance tilts both
        // brows by -14; otherwise they tilt by 6 in opposite directions.
        p.Flat(Stroke("M-8 1Q0-4 8 1", 3).Turned(glance ? -14 : outward * 6, 0, 0).Moved(x + outward, Y - 19), Auburn.Dark);
        if (shut)
        {
            p.Flat(Stroke("M-10 4Q0-10 10 4", 4.2f).Moved(x, Y), Hue.Ink);
            return;
        }

        // Looking ahead, the pupils centre on x = 130 and 172; in a glance they move to 131.5 and
        // 175.5, and 3 units higher.
        Figure white = Oval(x, Y, 11, 12.5f);
        (float lookX, float lookY) = glance ? (x + 3.5f, Y - 2.5f) : (x - outward + 1, Y + 0.5f);
        // Dark copies shifted up and outward lie under the white, so only a rim shows above it, as
        // a lash line.
        p.Flat(white.Moved(0, -2.6f) + white.Moved(outward * 1.6f, -1.6f), Hue.Ink);
        p.Flat(Stroke("M0 0L0-6", 3).Turned(outward * 62, 0, 0).Moved(x + (outward * 10), Y - 7), Hue.Ink);
        p.Flat(white, SKColors.White);
        p.Within(white, () =>
        {
            p.Fade(Oval(lookX, lookY, 8.6f, 11), lookY - 8, lookY + 11, Hue.Ink, Hue.Green.Dark, Hue.Green.Mid);
            p.Flat(Oval(lookX, lookY - 0.5f, 4.8f, 6.4f), Hue.Ink);
            p.Shine(Disc(lookX - 3, lookY - 4.5f, 3.3f) + Disc(lookX + 3.5f, lookY + 4, 1.6f), 1);
        });
    }

    private static void Laugh(Paintbox p) => OpenMouth(p, Area("M136 148Q150 151 164 148Q162 165 150 165Q138 165 136 148Z"));

    private static void Talk(Paintbox p) => OpenMouth(p, Area("M141 149Q150 150 159 149Q160 163 150 163Q140 163 141 149Z"));

    private static void Pout(Paintbox p) => p.Line("M141 156Q148 152 157 153", 3.2f, Hue.Ink);

    private static void OpenMouth(Paintbox p, Figure mouth)
    {
        // The grown copy beneath leaves an ink outline 1.6 wide around the mouth.
        p.Flat(mouth.Grown(1.6f), Hue.Ink);
        // Tongue and teeth are plain shapes that reach past the lips, and Within trims them: the
        // teeth span 130 to 170, but Talk's mouth only 141 to 159.
        p.Within(mouth, () =>
        {
            p.Flat(mouth, Hue.Rgb(0x8A2B3F));
            p.Flat(Oval(151, 166, 9, 7), Hue.Pink.Mid);
            p.Flat(Box(130, 144, 40, 9), SKColors.White);
        });
    }
}
