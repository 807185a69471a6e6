using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content.Painting;

/// <summary>Drawings that icons and illustrations share, each in a box of 100 by 100.</summary>
public static class Motifs
{
    public static void Smile(Paintbox p, float x, float y, SKColor cheeks)
    {
        p.Flat(Oval(x - 14, y + 6, 4.5f, 3), cheeks);
        p.Flat(Oval(x + 14, y + 6, 4.5f, 3), cheeks);
        p.Flat(Oval(x - 8, y, 2.7f, 3.6f), Hue.Ink);
        p.Flat(Oval(x + 8, y, 2.7f, 3.6f), Hue.Ink);
        p.Flat(Stroke("M-5 7Q0 12.5 5 7", 2.6f).Moved(x, y), Hue.Ink);
    }

    /// <summary>Head and shoulders; a hat sits at a height of about 25.</summary>
    public static void Person(Paintbox p, Hue shirt, Hue hair)
    {
        p.Solid(Area("M20 88Q20 63 50 63Q80 63 80 88Z").Grown(3), shirt);
        p.Solid(Disc(50, 41, 25), Hue.Skin);
        p.Solid(Area("M23 42Q20 12 50 12Q80 12 77 42Q70 38 65 28Q48 37 32 32Q29 39 23 42Z"), hair);
        Smile(p, 50, 45, Hue.Pink.Mid.WithAlpha(150));
    }

    /// <summary>A tent with its flaps open, standing at a height of 81.</summary>
    public static void Tent(Paintbox p, Hue canvas)
    {
        p.Solid(Stroke("M50 28V9", 3.5f), Hue.Wood);
        p.Solid(Area("M53 9L69 14L53 19Z").Grown(1), canvas == Hue.Orange ? Hue.Teal : Hue.Gold);
        p.Solid(Area("M50 24Q74 46 87 78H13Q26 46 50 24Z").Grown(3), canvas);
        p.Fade(Area("M50 42L66 81H34Z"), 42, 80, Hue.Ink, Hue.Bark.Mid);
        p.Solid(Area("M50 40Q47 64 36 80L28 70Q43 57 50 40Z"), Hue.Cream);
        p.Solid(Area("M50 40Q53 64 64 80L72 70Q57 57 50 40Z"), Hue.Cream);
    }
}
