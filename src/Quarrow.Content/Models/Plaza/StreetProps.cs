/*
 * Builds the loose pieces of the plaza, each standing on y = 0 about its own origin. FlowerTub
 * gives a plain Shape, which Banner uses as its foot and DiningShapes as a marker. The other
 * methods first make the parts that need their own turning or mirroring, gather them into one look
 * and wrap that in a Prop with its numbers.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>What stands about on the plaza between the houses.</summary>
internal static class StreetProps
{
    /// <summary>A half barrel of flowers, about 3 across.</summary>
    public static Shape FlowerTub(Palette palette, Colour flowers) =>
        Lathe(palette.WoodDark, 8, (1.1f, 0), (1.4f, 1), (1.2f, 1)).Wedges(8, palette.WoodDark, palette.WoodDark.Shade(1.2f))
        + (Dome(1.28f, palette.GrassDeep, 8, 2).Scale(1, 0.7f, 1).Jitter(0.08f)
            + Shape.Many(7, i => Lathe(i % 3 == 0 ? Palette.Cream : flowers, 5, (0.34f, 1.3f), (0, 1.45f))
                .RotateX(i == 0 ? 0 : 50).RotateY(i * 60).Scale(1, 0.74f, 1))).Up(0.9f);

    /// <summary>A pole with a swallow-tailed banner, rising from a tub.</summary>
    public static Prop Banner(Palette palette, Colour colour)
    {
        // Half of the cloth, mirrored: it is 2.3 long in the middle and 2.9 at the edge, which
        // cuts the notch of the tail.
        Shape cloth = Face(colour, new(0, 0, 0), new(0, -2.3f, 0), new(0.8f, -2.9f, 0), new(0.8f, 0, 0)).MirrorX()
            + Emblems.Tent(Palette.Cream).Scale(0.52f).Move(0, -1.1f, 0.03f);
        // The cloth is swayed and tilted while its top edge is at the origin, and only then raised
        // to the crossbar at y = 6, so it swings from the bar.
        Shape look = new ShapeGroup
        {
            FlowerTub(palette, palette.Bloom).Scale(0.75f),
            Post(6.6f, palette.WoodDark, 0.22f) + Sphere(0.28f, Palette.Gold, 4, 2).Up(6.8f),
            Block(2, 0.16f, 0.3f, palette.WoodDark).Move(0, 6, 0.1f),
            cloth.Sway(0, -3, 0.6f).Glow(0.3f).RotateX(-8).Move(0, 6, 0.2f),
        };
        return new Prop(look, 1.1f, 1);
    }

    public static Prop IceCreamCart(Palette palette)
    {
        // Turned so that its hub faces +Z, and raised by its own radius of 0.8 to touch the
        // ground. MirrorZ below makes the far wheel, with its hub outwards too.
        Shape wheel = (Cylinder(0.8f, 0.2f, palette.WoodDark) + Disc(0.58f, Sun, 8).Up(0.22f)).RotateX(90).Move(0.8f, 0.8f, 0.9f);
        Shape cone = Lathe(Palette.Rope.Shade(0.9f), 6, (0, 0), (0.6f, 1.6f))
            + Sphere(0.68f, Pink, 6, 4).Up(1.85f) + Sphere(0.52f, Palette.Cream, 6, 4).Up(2.6f);
        // The body runs from 0.6 to 2, where the three tubs of ice cream sit, in colours 5, 1 and
        // 3. The big cone starts at 4.2, below the awning's 4.6, so its tip is sunk into the
        // awning.
        Shape look = new ShapeGroup
        {
            Block(3.2f, 1.4f, 1.7f, Palette.Cream).Up(0.6f) + Chequers(3.2f, 1.4f, 7, 1, Teal, Palette.Cream).Move(0, 0.6f, 0.87f),
            wheel.MirrorZ() + Post(0.7f, palette.WoodDark).Move(-1.3f, 0, 0.6f),
            Shape.Many(3, i => Dome(0.38f, Palette.Brights[((i * 2) + 5) % 6].Pale(0.3f), 6, 2).Move((i - 1) * 0.9f, 2, 0.3f)),
            Post(4.4f, Palette.Cream, 0.14f).Move(1.5f, 0, -0.7f).MirrorX(),
            Awning(3.8f, 1.5f, 0.5f, 7, Pink, Palette.Cream).Move(0, 4.6f, -1).Glow(0.35f),
            cone.Glow(0.4f).Move(0, 4.2f, -0.7f),
        };
        return new Prop(look, 2, 1.9f) { Light = 8 };
    }

    /// <summary>A map of the island under a little roof.</summary>
    public static Prop MapBoard(Palette palette)
    {
        // Centred on the origin, so that it tilts together with the board. Each layer lies a
        // little in front of the last: sand at 0.02, grass at 0.04 and tents at 0.06. The tents
        // take colours 0, 2 and 4, with the middle one higher.
        Shape map = Panel(3.2f, 2.2f, Blue.Pale(0.3f)).Up(-1.1f)
            + (Emblems.Round(1, palette.Sand, 9) + Emblems.Round(0.8f, palette.Grass, 7).Move(0, 0.05f, 0.02f))
                .Scale(1.35f, 0.9f, 1).Move(0, 0, 0.02f)
            + Shape.Many(3, i => Emblems.Tent(Palette.Brights[i * 2]).Scale(0.22f)
                .Move((i - 1) * 0.6f, (i % 2 * 0.45f) - 0.2f, 0.06f));
        // Board and map are tilted as one about their centre before being raised to 2.4. The
        // board's face is at 0.1 and the map at 0.12, which keeps the map visible.
        Shape look = new ShapeGroup
        {
            Post(4.2f, palette.WoodDark).Move(1.75f, 0, 0).MirrorX(),
            (Box(3.5f, 2.5f, 0.2f, palette.Wood).Up(-1.25f) + map.Move(0, 0, 0.12f).Glow(0.4f)).RotateX(-14).Move(0, 2.4f, 0.3f),
            Shingles(4.4f, 1.3f, 0.7f, palette.Roof, courses: 2).Move(0, 4.2f, -0.1f),
        };
        return new Prop(look, 2, 1.8f) { Light = 8 };
    }
}
