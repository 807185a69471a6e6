using System.Runtime.CompilerServices;
using Quarrow.Content.Painting;
using Quarrow.Platform.Ui;
using SkiaSharp;
using static Quarrow.Content.Painting.Figure;

// The class takes the folder's name, so that every page can say Icons.Tent.
namespace Quarrow.Content;

/// <summary>
/// The game's icons, each drawn in a box of 100 by 100 with about 7 left free for the outline. This file holds the
/// motifs that several of them share.
/// </summary>
public static partial class Icons
{
    private static Icon Draw(Action<Paintbox> drawing, [CallerMemberName] string name = "") =>
        new(name, canvas => new Paintbox(canvas).Sticker(drawing));

    /// <summary>A drawing with a small second one on its lower right corner.</summary>
    private static Action<Paintbox> Badged(Action<Paintbox> drawing, Action<Paintbox> badge) => p =>
    {
        p.Place(drawing, 46, 46, 0.92f);
        p.Sticker(corner => corner.Place(badge, 73, 72, 0.5f));
    };

    private static void Plus(Paintbox p)
    {
        p.Solid(Disc(50, 50, 42), Hue.Green);
        p.Line("M50 27V69M29 48H71", 16, SKColors.White);
    }

    private static void Rise(Paintbox p) => p.Solid(Area("M50 8L86 48H65V88H35V48H14Z").Grown(4), Hue.Green);

    private static void Sparkle(Paintbox p, float x, float y, float radius) => p.Solid(Glint(x, y, radius), Hue.Gold);

    private static void Receptionist(Paintbox p)
    {
        Motifs.Person(p, Hue.Teal, Hue.Bark);
        p.Solid(Area("M50 75L39 69V81ZM50 75L61 81V69Z").Grown(1.5f), Hue.Red);
    }
}
