using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Rides;

/// <summary>The parts that the big rides share. Each stands on y = 0 and faces +Z.</summary>
public static class RideFittings
{
    /// <summary>An uneven oval of bare ground or water.</summary>
    public static Shape Patch(float width, float depth, Colour colour, float height = 0.04f) =>
        Disc(0.5f, colour, 14).Warp(point => point * (1 + (0.07f * Noise.Offset(point).X))).Scale(width, 1, depth).Up(height);

    public static Shape Pond(float width, float depth, Palette palette) =>
        Patch(width + 2, depth + 2, palette.WetSand) + Patch(width, depth, Colour.Hex(0x62D6D6), 0.08f).Glow(0.25f)
        + Patch(width * 0.66f, depth * 0.6f, Colour.Hex(0x3DB4DC), 0.12f).Glow(0.25f)
        + Shape.Many(3, i => Rocks.Boulder(palette.Rock, i).Far
            .At(Circle(0.53f, 7)[(i * i) + 1] * new Vector3(width, 0, depth), i * 70, 0.7f + (i * 0.2f)));

    public static Shape Tree(Palette palette, int seed) => Trees.Broadleaf(palette.Leaf, palette.WoodDark, seed).Far;

    public static Shape Shrub(Palette palette, int seed) => Plants.Bush(palette.LeafDeep, seed).Far;

    /// <summary>A clump of flowers at each of some points.</summary>
    public static Shape Flowers(Palette palette, params (float X, float Z)[] spots) => Shape.Many(spots.Length, i =>
        Plants.Flowers(i % 2 == 0 ? palette.Bloom : Palette.Cream, palette.GrassDeep, i)
            .Near.At(new(spots[i].X, 0, spots[i].Z), i * 50, 1.2f));

    /// <summary>Two chords with a zigzag between them; the second lies an offset from the first.</summary>
    public static Shape Truss(Vector3 from, Vector3 to, Vector3 offset, int bays, Colour colour) =>
        Beam(from, to, 0.55f, colour) + Beam(from + offset, to + offset, 0.55f, colour)
        + Shape.Many(bays, i => Stick(
            Vector3.Lerp(from, to, (float)i / bays) + (offset * (i % 2)),
            Vector3.Lerp(from, to, (i + 1f) / bays) + (offset * (1 - (i % 2))), colour.Shade(0.88f), 0.22f));

    /// <summary>A row of bulbs that shine after dark.</summary>
    public static Shape Bulbs(IEnumerable<Vector3> points) =>
        Shape.Combine(points.Select(Sphere(0.4f, Palette.Lamplight, 5, 2).Glow().Move));

    /// <summary>A striped round roof with a valance.</summary>
    public static Shape Marquee(float radius, RideLook look) =>
        Lathe(look.Paint, 10, (radius, -0.5f), (radius, 0), (radius * 0.4f, radius * 0.34f), (0, radius * 0.75f))
            .Wedges(10, look.Paint, look.Stripe).Glow(0.2f);

    /// <summary>A gabled cabin, 7 by 5, that gains a porch roof and then an upper floor with a balcony.</summary>
    public static Shape Lodge(RideLook look, bool upperFloor)
    {
        Palette palette = look.Palette;
        float eaves = upperFloor ? 6.6f : 3.8f;
        Shape slope = Beam(new(4.3f, eaves - 0.5f, 0), new(0, eaves + 2.7f, 0), 6, look.Paint, 0.35f);
        Shape cabin = Extrude(palette.Wood, 5, (-3.5f, 0), (3.5f, 0), (3.5f, eaves), (0, eaves + 2.5f), (-3.5f, eaves))
            .WithoutUnderside()
            + slope.MirrorX() + Block(0.6f, 0.4f, 6.2f, look.Stripe).Up(eaves + 2.6f)
            + Doorway(1.7f, 3).Move(0, 0, 2.53f) + Window(1.2f, 1.2f, Palette.Cream).Move(2.2f, 1.5f, 2.53f).MirrorX();
        return !upperFloor ? cabin : cabin + Block(7.4f, 0.9f, 1, Palette.Cream).Move(0, 3.5f, 3)
            + Window(3.6f, 1.6f, Palette.Cream).Move(0, 4.9f, 2.53f) + Block(1, 3, 1, palette.Stone).Move(2.2f, eaves, -1);
    }

    /// <summary>The ride's emblem on a round board, centred on the origin; the grandest is set in rays of gold.</summary>
    public static Shape Badge(Shape emblem, RideLook look)
    {
        Shape board = Cylinder(1.75f, 0.25f, look.Paint, 12).RotateX(90).Move(0, 0, -0.27f)
            + Emblems.Round(1.45f, Palette.Cream, 12)
            + emblem.Move(0, 0, 0.04f);
        Shape rays = Shape.Many(look.Level == RideLook.Levels ? 12 : 0, i =>
            Face(Palette.Gold, new(-0.45f, 1.6f, -0.1f), new(0.45f, 1.6f, -0.1f), new(0, 2.5f, -0.1f)).RotateZ(i * 30));
        return (board + rays).Glow(0.55f).RotateX(-20).Scale(0.8f + (look.Level * 0.1f));
    }

    /// <summary>A trodden strip for a queue that stands along X from the origin, with a rope on posts behind it.</summary>
    public static Shape QueueLane(float length, RideLook look)
    {
        const int Bays = 5;
        Vector3 bay = new(length / Bays, 0, 0);
        Vector3 first = new(1.2f, 0, -1.5f);
        Vector3 top = first + new Vector3(0, 1.4f, 0);
        Shape floor = look.Level < 3
            ? Tile(length + 3, 2.8f, look.Palette.Path).Up(0.06f) : Deck(length + 3, 2.8f, 12, look.Palette.Wood);
        return floor.Move(length / 2, 0, 0) + Post(1.7f, look.Frame, 0.34f).Move(first).Repeat(Bays + 1, bay)
            + Tube(Curves.Sag(top, top + bay, 0.4f, 2), 0.1f, look.Level < 2 ? Palette.Rope : look.Paint, 3).Repeat(Bays, bay);
    }

    public static Shape Trophy() =>
        Block(1.5f, 0.6f, 1.5f, Palette.Ink)
        + (Lathe(Palette.Gold, 6, (0.65f, 0.6f), (0.2f, 1.2f), (0.95f, 1.9f), (1.15f, 3.1f), (0, 2.7f))
            + Tube([new(0.8f, 1.9f, 0), new(1.7f, 2.6f, 0), new(1, 2.9f, 0)], 0.14f, Palette.Gold, 3).MirrorX()).Glow(0.5f);
}
