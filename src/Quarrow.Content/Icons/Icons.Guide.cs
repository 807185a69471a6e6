using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using static Quarrow.Content.Painting.Figure;

namespace Quarrow.Content;

// What the tutorial points with.
public static partial class Icons
{
    /// <summary>A white glove that points down, with its fingertip in the middle of the lower edge.</summary>
    public static Icon Hand { get; } = Draw(p =>
    {
        Figure curled = Stroke("M63 40V56", 14) + Stroke("M74 38V53", 13) + Stroke("M84 34V48", 12);
        p.Solid(Box(42, 18, 48, 34, 15) + Stroke("M50 40V86", 16) + curled + Stroke("M52 31Q36 36 27 50", 15), Hue.White);
        p.Line("M57.5 48V59M69 46V57M79.5 43V53", 2.2f, Hue.Steel.Dark);
        p.Sticker(cuff => cuff.Solid(Box(44, 7, 42, 15, 7), Hue.Violet));
    });

    /// <summary>The camp's name.</summary>
    public static Icon Signboard { get; } = Draw(p =>
    {
        p.Solid(Stroke("M50 12V88", 11), Hue.Bark);
        p.Solid(Area("M12 24H76L90 44L76 64H12Z").Grown(3), Hue.Wood);
        p.Line("M23 37H66M23 50H54", 6, Hue.Cream.Mid);
    });
}
