using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Rides.RideFittings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The zipline, from the foot of its crag: a tow up to a wheel on the top, and the run from there over a pond.</summary>
public static class ZiplineShapes
{
    /// <summary>From the cable down to the bar.</summary>
    public const float Strap = 1.4f;

    private const float WheelRadius = 3.2f;
    private const float RunYaw = 58;

    /// <summary>The crag at the back left, from whose top the run goes down to the front right.</summary>
    public static Crag Crag { get; } = new(Place.OnGround(10, -84), 10, 6.5f, 12);

    private static readonly float Top = Crag.Height;
    private static readonly Vector3 Hub = new(0, Top + 10, 1);

    /// <summary>The tow cable, in about even steps, from the ground station up and round the wheel.</summary>
    public static Vector3[] Tow { get; } =
    [
        .. Curves.Sample(12, t => Vector3.Lerp(new(-WheelRadius, FigureSize.ZiplineBar.Y + Strap + FloorTop, 19), Hub
        + new Vector3(-WheelRadius, 0, 4.8f), t)),
        .. Curves.Sample(3, t => Hub + new Vector3(-WheelRadius, 0, 4.8f * (1 - t))).Skip(1),
        .. Curves.Sample(4, t => new Place(Hub, float.Lerp(270, RunYaw + 90, t)).ToWorld(new Vector3(0, 0, WheelRadius))).Skip(1),
    ];

    /// <summary>The lower end of the run, which begins where the tow ends.</summary>
    public static Vector3 RunEnd { get; } = new Place(Tow[^1] with { Y = 5.7f }, RunYaw).ToWorld(new Vector3(0, 0, 37));

    /// <summary>A pulley on the cable at the origin, with the bar hanging from it.</summary>
    public static Shape Trolley(Colour paint)
    {
        Vector3 grip = new(FigureSize.ZiplineBar.X + 0.2f, -Strap, 0);
        return Box(0.45f, 0.7f, 1.3f, paint).Up(-0.35f) + Stick(default, grip, paint, 0.1f).MirrorX()
            + Stick(grip, grip.Mirrored(), Palette.Ink, 0.12f);
    }

    /// <summary>A seat's helmet on its peg beside the ground station.</summary>
    public static Shape Helmet(int seat, Colour paint) =>
        (Post(2, Palette.Cream, 0.2f) + Dome(0.62f, paint, 6, 2).Up(1.9f)).Move(1.2f + (seat * 1.5f), 0, 19.4f);

    public static void Course(RideLook look)
    {
        Palette palette = look.Palette;
        (Vector3 start, Vector3 end) = (Tow[0] with { Y = 0 }, RunEnd with { Y = 0 });
        look.From(1, Tower(look), Tube([Tow[0], .. Tow[12..]], 0.13f, Palette.Ink, 3), QueueLane(19, look).Move(0.5f, 0, 23.4f));
        look.From(1, Patch(11, 8, palette.Path).Move(start + new Vector3(2, 0, 1)), Deck(5, 4, 5, palette.Wood).Move(start));
        look.From(1, Portal(look, Tow[0].Y).Move(start));
        look.From(1, Patch(13, 10, palette.Path).Move(end - new Vector3(2, 0, 1)));
        look.From(1, (Mat(look) + Portal(look, RunEnd.Y)).At(end, RunYaw), Pond(17, 9.5f, palette).At(new(17, 0, 9.5f), -14));
        look.From(1, Tree(palette, 2).Move(20, 0, -2), Shrub(palette, 1).Move(7, 0, 13.5f), Shrub(palette, 5).Move(24, 0, 18.5f));
        look.From(1, Flowers(palette, (9.5f, 16), (17.5f, 17), (20, 18.5f), (25.5f, 22.5f), (24, 1.5f), (13.5f, 2), (2, 13)));
        look.From(1, Post(3.6f, look.Frame, 0.45f).Move(13, 0, 19.5f), Badge(RideEmblems.Zipline(), look).Move(13, 3.8f, 20));
        look.From(1, look.Level < 3 ? Tree(palette, 6).Move(30, 0, 1) : Lodge(look, upperFloor: look.Level >= 4).Move(30, 0, 0.5f));
        look.From(2, Pennant(3, look.Paint, 2.4f).Move(Hub + new Vector3(0, 3.6f, 0)));
        look.From(2, Shape.Many(3, i => Pennant(6, Palette.Brights[i], 2).Move(26 + (i * 2.8f), 0, 6.5f + (i * 1.7f))));
        look.From(3, Furniture.Bunting(Tow[0] + new Vector3(-2.8f, 0.8f, 0), new(-9.5f, 9.5f, 3)));
        look.From(3, Post(4, look.Frame).Move(-9.5f, 5.6f, 3));
        look.From(4, Ring(look, 0.42f), Bulbs(Circle(4.3f, 10, Top + 2.4f).Select(point => point + Vector3.UnitZ)));
        look.From(5, Ring(look, 0.6f), Ring(look, 0.24f), Fountain().Move(15, 0, 10.5f));
        look.From(5, Bulbs(Circle(4.2f, 10, 0.3f).Select(point => point + Hub)));
        look.LampFrom(1, start + new Vector3(-3.4f, 0, 2.6f));
        look.LampFrom(1, end + new Vector3(-8.5f, 0, 1));
        look.LampFrom(1, new(-1, Top, 5.9f), 3.6f);
        look.LampFrom(3, new(9, 0, 15));
    }

    private static Shape Tower(RideLook look)
    {
        Shape deck = Cylinder(2.6f, 1.6f, look.Palette.Stone)
            + Cylinder(4.3f, 0.5f, look.Palette.Wood, 10).Up(1.5f).Wedges(10, look.Palette.Wood, look.Palette.Wood.Shade(1.12f));
        Shape wheel = Torus(WheelRadius - 0.2f, 0.3f, look.Paint, 10, 3)
            + Stick(new(-3, 0, 0), new(3, 0, 0), look.Frame, 0.18f).Around(3);
        Shape jib = Beam(Hub + new Vector3(0, 0.5f, 0), Tow[12] + new Vector3(0, 0.4f, 0), 0.45f, look.Frame);
        return (deck.WithoutUnderside() + Cylinder(0.95f, 11.5f, look.Frame, 6, 0.5f)).Move(0, Top, 1) + wheel.Move(Hub) + jib
            + (look.Level < 2 ? Shape.Empty : Marquee(2.4f + (look.Level * 0.4f), look).Move(Hub + new Vector3(0, 1.2f, 0)));
    }

    /// <summary>Two posts and the housing in which the trolleys are kept.</summary>
    private static Shape Portal(RideLook look, float cable) =>
        Beam(new(2.9f, 0, 0), new(2.3f, cable, 0), 0.55f, look.Frame).MirrorX()
            + Box(5.6f, 1.1f, 1.6f, look.Frame.Shade(0.9f)).Up(cable - 0.3f)
        + (look.Level < 2 ? Shape.Empty : Awning(6.4f, 1.5f, 0.9f, 7, look.Paint, look.Stripe).MirrorZ().Up(cable + 1.8f));

    private static Shape Mat(RideLook look) =>
        Shape.Many(4, i => Frustum(4.2f, 1.6f, 3.8f, 1.3f, 0.5f, i % 2 == 0 ? look.Paint : look.Stripe).WithoutUnderside()
            .Move(0, 0, -1.2f - (i * 1.6f)));

    /// <summary>A hoop on stilts round the run, wide enough for the cable at any sag.</summary>
    private static Shape Ring(RideLook look, float share)
    {
        Vector3 middle = Vector3.Lerp(Tow[^1], RunEnd, share) - new Vector3(0, 4.4f, 0);
        Shape hoop = Torus(4.7f, 0.3f, look.Paint, 12, 3).Wedges(12, look.Paint, look.Stripe).Glow(0.7f).Scale(0.8f, 1, 1)
            .RotateX(90).Up(middle.Y);
        return (hoop + Stick(new(0, 0, 0), new(0, middle.Y - 4.5f, 0), look.Frame, 0.35f)).At(middle with { Y = 0 }, RunYaw - 12);
    }

    private static Shape Fountain() => Lathe(Colour.White, 6, (1.6f, 0.1f), (0.3f, 0.7f), (0.4f, 3), (1.1f, 3.4f), (0, 4))
        .Gradient(Palette.Glass, Colour.White).Sway(0.5f, 4).Glow(0.5f);
}
