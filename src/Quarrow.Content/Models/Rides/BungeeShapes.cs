using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Rides.RideFittings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The bungee, from the foot of its cliff: a gantry with a hoist and a boom for each seat, over an air cushion.</summary>
public static class BungeeShapes
{
    public const float CushionHeight = 1.1f;

    private const float HalfSpan = 9.2f;

    /// <summary>The sheer cliff at the back of the plot, with the drop in front of it.</summary>
    public static Crag Cliff { get; } = new(Place.OnGround(113.5f, -84), 10, 8, 17);

    /// <summary>Where the middle hoist stands at the top.</summary>
    public static Vector3 Perch { get; } = new(0, Cliff.Height + 0.5f, 12);

    /// <summary>Where the middle cord hangs from.</summary>
    public static Vector3 BoomTip { get; } = Perch + new Vector3(0, 9.6f, 4.8f);

    private static Vector3 Girder => Perch + new Vector3(0, 6.2f, -1.2f);

    /// <summary>The platform that lifts a jumper, with its floor at the origin.</summary>
    public static Shape Hoist(Colour paint) =>
        Block(2.4f, 0.3f, 2.4f, paint).Up(-0.3f) + Block(2.4f, 1.6f, 0.2f, paint.Shade(0.85f)).Move(0, 0, -1.2f);

    /// <summary>A seat's boom, and the rail of its hoist.</summary>
    public static Shape Boom(Colour paint) =>
        Beam(Girder + new Vector3(0, 1.6f, 0), BoomTip, 0.5f, paint) + Stick(Girder, BoomTip, paint, 0.16f)
            + Block(0.9f, 0.9f, 0.9f, paint).Move(BoomTip).Up(-0.5f)
        + Stick(Girder with { Y = 0 } - new Vector3(0, 0, 0.2f), Girder - new Vector3(0, 0, 0.2f), Palette.Metal, 0.14f);

    /// <summary>A cord with nobody on it, drawn up into coils above its ankle strap. It hangs from the origin.</summary>
    public static Shape SlackCord(Colour paint)
    {
        const int Bends = 7;
        const float Pitch = 1.4f;
        (float, float)[] coils =
            [.. Enumerable.Range(0, Bends + 1).Select(i => (i % Bends == 0 ? 0 : (i % 2 * 1.5f) - 0.75f, -i * Pitch))];
        return (Emblems.Stroke(paint, 0.55f, coils) + Panel(1.2f, 1.1f, Palette.Cream).Move(0, (-Bends * Pitch) - 1, 0.03f)).Glow(0.5f);
    }

    public static void Gantry(RideLook look)
    {
        Palette palette = look.Palette;
        Vector3 corner = Girder with { X = HalfSpan };
        Vector3 crown = corner + new Vector3(0.9f, 1.6f, 0);
        Vector3 top = new(0, Cliff.Height, 0);
        Shape leg = Truss(corner with { Y = 0 }, corner + new Vector3(0, 1.6f, 0), new(1.8f, 0, 0), 10, look.Frame)
            + Block(3.2f, 1, 2, palette.Stone).Move(crown with { Y = 0 })
            + Beam(crown, top + new Vector3(4.5f, 0, 2), 0.4f, look.Frame);
        look.From(1, leg.MirrorX(), Truss(corner with { X = -HalfSpan }, corner, new(0, 1.6f, 0), 10, look.Frame));
        look.From(1, Patch(27, 15, palette.Path).Move(0, 0, 16), Cushion(look).Move(0, 0, BoomTip.Z));
        look.From(1, QueueLane(10.5f, look).Scale(-1, 1, 1).Move(-1.5f, 0, 22.3f));
        look.From(1, Badge(RideEmblems.Bungee(), look).Scale(1.55f).Move(Girder + new Vector3(0, 5.3f, 2)));
        look.From(2, Pennant(3.4f, look.Paint, 2.2f).Move(-crown.X, crown.Y + 1.5f, crown.Z).Repeat(2, new(2 * crown.X, 0, 0)));
        look.From(2, Marquee(2.1f, look).Move(crown + new Vector3(0, 0.6f, 0)).MirrorX());
        look.From(1, Shrub(palette, 3).Move(top + new Vector3(-3, 0, -2)), Shrub(palette, 4).Move(top + new Vector3(4, 0, -3)));
        look.From(3, Furniture.Bunting(crown with { Y = 12 }, new(11.5f, 4.8f, 20)), Post(4.8f, look.Frame).Move(11.5f, 0, 20));
        look.From(3, Surface(1, 6, (u, v) => new Vector3(HalfSpan + (u * 1.8f), 9 + (v * 12), corner.Z + 0.3f), (_, row) =>
            row % 2 == 0 ? look.Paint : look.Stripe).Glow(0.3f).MirrorX());
        look.From(4, Arch(look));
        look.From(4, Bulbs(Curves.Sample(7, t => new Vector3(HalfSpan - 0.3f, 3 + (t * 20), corner.Z + 0.4f))).MirrorX());
        look.LampFrom(1, new(-10.3f, 0, 19.6f));
        look.LampFrom(1, new(10.3f, 0, 18.5f));
        look.Lights.Add(Perch + new Vector3(0, -4, 3));
    }

    /// <summary>Ribs of air, with a target for each jumper.</summary>
    private static Shape Cushion(RideLook look) => Shape.Many(5, i =>
    {
        Colour skin = look.Level < 2 ? Palette.Brights[1] : i % 2 == 0 ? look.Paint : look.Stripe;
        return (BevelBox(3.5f, CushionHeight, 5.6f, 0.4f, skin).WithoutUnderside()
            + Disc(1.15f, Colour.White, 8).Up(CushionHeight + 0.02f)
            + Disc(0.6f, Palette.Brights[0], 8).Up(CushionHeight + 0.04f)).Move((i - 2) * 3.4f, 0, 0);
    });

    private static Shape Arch(RideLook look)
    {
        Vector3 foot = Girder + new Vector3(HalfSpan - 1, 1.6f, 0);
        Vector3[] bow = Curves.Sag(foot with { X = -foot.X }, foot, -3.8f, 8);
        return Tube(bow, 0.4f, look.Level < RideLook.Levels ? look.Paint : Palette.Gold, 4)
            + Bulbs(bow.Select(point => point + new Vector3(0, 0.6f, 0.3f)))
            + Shape.Combine(bow[1..^1].Select(point => Stick(point, point with { Y = foot.Y }, look.Frame, 0.13f)));
    }
}
