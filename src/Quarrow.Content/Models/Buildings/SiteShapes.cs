/*
 * Provides the stages of a plot before its building: pegged ground, scaffolding and a sale sign.
 * Each method works out its corners from the plot's size, builds one corner or side and mirrors
 * it. Emblems passed in are drawn for +Z; PeggedPlot lays them on the ground, while ForSale hands
 * them to Signboard with a coin beside them.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>What stands on a plot before its building does.</summary>
public static class SiteShapes
{
    /// <summary>Cleared ground, edged in a colour and pegged out with string, with what is to come chalked on it.</summary>
    public static Shape PeggedPlot(float width, float depth, Shape emblem, Palette palette, Colour ribbon)
    {
        (float x, float z) = ((width / 2) - 0.3f, (depth / 2) - 0.3f);
        // One corner's peg, with its ribbon round the top from 0.85 to 1.15. It is moved out to
        // the corner first, since mirroring then gives the other three.
        Shape peg = (Post(1, palette.WoodDark, 0.24f) + Post(0.3f, ribbon, 0.4f).Up(0.85f)).Move(x, 0, z);
        // The flat layers lie at 0.03, 0.06 and 0.1, so that none shares a height with another and
        // flickers. Mixing a quarter of sand into each emblem corner gives the chalked look.
        return new ShapeGroup
        {
            Tile(width, depth, ribbon.Mix(palette.Sand, 0.25f)).Up(0.03f),
            Tile(width - 0.8f, depth - 0.8f, palette.Sand.Mix(palette.Canvas, 0.35f)).Up(0.06f),
            emblem.Map(corner => corner with { Colour = corner.Colour.Mix(palette.Sand, 0.25f) }).Scale(1.5f).OnFloor(0.1f),
            peg.MirrorX().MirrorZ(),
            Stick(new(x, 0.65f, -z), new(x, 0.65f, z), Palette.Cream, 0.07f).MirrorX(),
            Stick(new(-x, 0.65f, -z), new(x, 0.65f, -z), Palette.Cream, 0.07f),
        };
    }

    /// <summary>Scaffolding round a bare timber frame, with a ladder, stores and a striped barrier.</summary>
    public static Shape Scaffolding(float width, float depth, float height, Palette palette)
    {
        (float x, float z, float stage) = ((width / 2) - 0.3f, (depth / 2) - 0.5f, height * 0.62f);
        Colour pole = Palette.Brights[3];
        Shape side = Post(height, pole, 0.22f).Move(x, 0, z).MirrorZ()
            + Stick(new(x, 0.3f, z), new(x, stage, -z), pole)
            + Stick(new(x, height - 0.3f, z), new(x, height - 0.3f, -z), pole)
            + Block(1, 0.18f, depth - 0.4f, palette.Wood).Move(x - 0.3f, stage, 0);
        // Half of an A-frame, mirrored about x = 0. The three frames stand at 0.9 - z, 0.1 and z -
        // 0.7, and the ridge beam runs 0.4 past the first and last.
        Shape rafter = Beam(new(x - 0.9f, 0, 0), new(0, height * 0.85f, 0), 0.26f, palette.Wood.Shade(1.15f)).MirrorX();
        // Rungs step along the rail's own direction divided by 5.5, so they climb parallel to it
        // at any height. For a height of 5 the stage is at 3.1, and each rung is 0.69 higher and
        // 0.16 further back.
        Shape ladder = Stick(new(0.45f, 0, 0.9f), new(0.45f, stage + 0.7f, 0), Palette.Gold).MirrorX()
            + Stick(new(-0.45f, 0.6f, 0.76f), new(0.45f, 0.6f, 0.76f), Palette.Gold, 0.08f)
                .Repeat(4, new Vector3(0, stage + 0.7f, -0.9f) / 5.5f);
        return new ShapeGroup
        {
            Earth(width, depth, palette),
            side.MirrorX(),
            Block(width - 0.4f, 0.18f, 1, palette.Wood).Move(0, stage + 0.05f, 0.3f - z),
            Stick(new(-x, height - 0.3f, -z), new(x, height - 0.3f, -z), pole),
            rafter.Move(0, 0, 0.9f - z).Repeat(3, new Vector3(0, 0, z - 0.8f)),
            Beam(new(0, height * 0.85f, 0.5f - z), new(0, height * 0.85f, z - 0.3f), 0.3f, palette.WoodDark),
            ladder.Move(0.5f - x, 0, z),
            Crate(1.1f, palette.Wood).At(new(-0.3f, 0, 0.2f), 20),
            Barrier(2.8f).Move(x - 1.5f, 0, z + 0.45f),
            Pennant(1.4f, Palette.Flame).Move(x, height, -z),
        };
    }

    /// <summary>A striped board on two legs.</summary>
    public static Shape Barrier(float width) =>
        Post(1.5f, Palette.Cream, 0.22f).Move((width / 2) - 0.3f, 0, -0.13f).MirrorX()
        + Surface(6, 1, (u, v) => new Vector3(((u - 0.5f) * width) + (v * 0.2f), 0.8f + (v * 0.6f), 0.1f - (v * 0.1f)),
            (column, _) => column % 2 == 0 ? Palette.Flame : Palette.Cream).TwoSided();

    /// <summary>A sign that shows what could stand here and that money buys it, with balloons tied to it.</summary>
    public static Shape ForSale(Shape emblem, Palette palette) =>
        Signboard(
            emblem.Scale(0.85f).Move(-0.4f, 0.05f, 0) + Emblems.Coin().Scale(0.62f).Move(0.8f, -0.35f, 0.04f),
            Colour.Hex(0x4DB748),
            palette.WoodDark)
        + Shape.Many(3, i =>
        {
            // The middle balloon hangs 0.8 higher than its neighbours: the knots are at y = 4.6,
            // 5.4 and 4.6. Each balloon is stretched before it is moved, so that only its shape
            // grows.
            Vector3 knot = new(1.5f + (i * 0.55f), 4.6f + (i % 2 * 0.8f), -1.1f - (i * 0.2f));
            return (Stick(new(1.7f, 3.4f, -0.95f), knot, Palette.Cream, 0.03f)
                + Sphere(0.5f, Palette.Brights[i], 6, 4).Scale(1, 1.2f, 1).Move(knot).Glow(0.4f)).Sway(3.4f, 4.4f);
        });

    private static Shape Earth(float width, float depth, Palette palette)
    {
        // Two crossed tiles leave a notch of 0.4 by 0.4 at each corner. They overlap at one
        // height, which does not show because they share one colour.
        Colour earth = palette.Path.Mix(palette.WoodDark, 0.2f);
        return (Tile(width, depth - 0.8f, earth) + Tile(width - 0.8f, depth, earth)).Up(0.04f);
    }
}
