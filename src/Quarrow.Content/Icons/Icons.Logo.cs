using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// The letters are drawn with a pen, so that the logo is the same whichever fonts a machine has.
public static partial class Icons
{
    /// <summary>The game's name, whose Q holds a tent by the sea.</summary>
    public static Icon Logo { get; } = Draw(Wordmark) with { Width = 358, Height = 110 };

    /// <summary>The logo's Q alone, for the window.</summary>
    public static Icon Initial { get; } = Draw(PortholeQ) with { Width = 110, Height = 110 };

    private static void Wordmark(Paintbox p)
    {
        (string Course, float X, float Y, float Tilt)[] letters =
        [
            ("M0 0V17C0 35 24 35 24 17V0V30", 112, 44, -3),
            ("M27 15C27-5 0-5 0 15C0 35 27 35 27 15V0V30", 156, 41, 2),
            ("M0 0V30V15Q2 0 16 1", 203, 43, -2),
            ("M0 0V30V15Q2 0 16 1", 234, 40, 2),
            ("M27 15C27-5 0-5 0 15C0 35 27 35 27 15Z", 263, 44, 0),
            ("M0 0L9 30L19 8L29 30L38 0", 307, 41, -3),
        ];
        p.Solid(Stroke("M112 93Q127 83 142 92T172 92T202 92T232 92T262 92T292 92T322 92Q332 98 342 90", 7), Hue.Teal);
        foreach ((string course, float x, float y, float tilt) in letters)
        {
            p.Solid(Stroke(course, 14).Turned(tilt, 13, 15).Moved(x, y), Hue.Cream);
        }

        PortholeQ(p);
    }

    private static void PortholeQ(Paintbox p)
    {
        Figure porthole = Disc(52, 52, 33);
        p.Within(porthole, () =>
        {
            p.Fade(porthole, 20, 60, Hue.Blue.Mid, Hue.Ice.Mid);
            p.Flat(Disc(68, 40, 8), Hue.Gold.Light);
            p.Flat(Box(0, 56, 100, 40), Hue.Teal.Mid);
            p.Flat(Oval(44, 82, 42, 17), Hue.Cream.Dark);
            p.Place(RidgeTent, 48, 52, 0.55f);
        });
        p.Solid(Disc(52, 52, 46) - Disc(52, 52, 31) + Stroke("M70 76Q80 94 96 94", 15), Hue.Gold);
        p.Line("M16 39Q22 22 38 16", 4.5f, SKColors.White.WithAlpha(200));
    }
}
