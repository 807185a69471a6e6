/*
 * Builds three garden zones, each as one group on its own patch of ground. Small parts such as a
 * duck, a crop or a tulip bed are made once about the origin, then copied into place with Move, At
 * and Repeat. The windmill comes in two pieces: Windmill gives the tower and axle, and MillSails
 * the sails about their own hub, so that they can be turned there and then moved to MillHub.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

// The duck pond, the kitchen garden and the windmill.
public sealed partial class ZoneShapes
{
    /// <summary>The hub of the windmill's sails.</summary>
    public static readonly Vector3 MillHub = new(2.6f, 6.6f, 1.1f);

    private Colour Soil => palette.WoodDark.Mix(palette.Path, 0.15f);

    /// <summary>The windmill's sails, about their hub and facing +Z.</summary>
    public Shape MillSails()
    {
        // The cloth's far corner sweeps about 4.5 from the hub, which at a height of 6.6 leaves
        // some 2.1 clear of the ground. It is two-sided because the sails are seen from behind
        // too.
        Shape sail = Stick(default, new(0, 4.3f, 0), palette.WoodDark, 0.14f)
            + Panel(1.25f, 3.2f, palette.Canvas).TwoSided().Move(0.65f, 1.1f, 0);
        return Shape.Many(4, i => sail.RotateZ(90 * i)) + Sphere(0.42f, Coral, 5, 3);
    }

    private Shape DuckPond()
    {
        // A negative sag bends the curve upwards into a bridge. The 7 counts spans, not points:
        // the planks below read arch[i] and arch[i + 1] for i up to 6, so the two sevens must
        // change together.
        Vector3[] arch = Curves.Sag(new(1.4f, 0.1f, -4), new(1.4f, 0.1f, 4), -1.3f, 7);
        // Made about x = 0, so that mirroring gives the second rail; only then is the pair moved
        // to the bridge's middle at x = 1.4.
        Shape rail = Tube([.. Curves.Sag(new(1, 1.3f, -3.6f), new(1, 1.3f, 3.6f), -1.1f, 4)], 0.14f, Coral, 3)
            + Post(1.6f, Coral).Move(1, 0, 3.6f).MirrorZ() + Post(1.3f, Coral).Move(1, 1.3f, 0);
        Shape duck = Sphere(0.5f, Colour.White, 5, 3).Scale(0.9f, 0.8f, 1.3f).Up(0.25f)
            + Sphere(0.3f, Colour.White, 4, 3).Move(0, 0.85f, 0.4f)
            + Cone(0.15f, 0.4f, Palette.Flame, 3).RotateX(90).Move(0, 0.8f, 0.6f);
        Shape lily = (Disc(0.6f, palette.GrassDeep, 6) + Cone(0.25f, 0.3f, palette.Bloom, 4)).Up(0.13f);
        // Turning by 95 instead of 90 degrees, with lengths from 2 to 2.75, keeps the four stems
        // from looking regular.
        Shape reeds = Shape.Many(4, i => Stick(default, new(0, 2 + (i * 0.25f), 0.6f), palette.LeafDeep).RotateY(95 * i)).Sway(0, 2.5f);
        return new ShapeGroup
        {
            Patch(palette.WetSand, 2),
            Lathe(Colour.White, 14, (1, 0.09f), (0, 0.1f)).Gradient(Colour.Hex(0x74DDDA), Colour.Hex(0x2F9FD8)).Scale(5.6f, 1, 3.8f),
            Shape.Many(7, i => Beam(arch[i], arch[i + 1], 2, palette.Wood.Shade(1 - (i % 2 * 0.1f)), 0.2f)).WithoutUnderside(),
            rail.MirrorX().Move(1.4f, 0, 0),
            (duck.At(new(-2.9f, 0, 0.4f), -70) + duck.Tint(Yellow).At(new(-1.6f, 0.05f, 1), -80, 0.55f)
                .Repeat(2, new(0.8f, 0, 0.7f))).Sway(_ => 0.8f),
            lily.Move(4, 0, 0.6f) + lily.Move(-1.2f, 0, -1.6f) + lily.Move(-2.4f, 0, -2),
            reeds.Move(-4.9f, 0, -1.6f) + reeds.Move(4.6f, 0, -2),
            Shrub(3, -4.8f, 3) + Flowers(2, 4.6f, 3.4f),
        };
    }

    private Shape KitchenGarden()
    {
        Shape bed = Frustum(6.4f, 1.8f, 6, 1.4f, 0.35f, Soil).WithoutUnderside();
        // Four plants 1.47 apart from -2.2 to 2.21, centred on the bed. Crops are set at y = 0.6
        // while the bed is 0.35 high, which is why the sunflower's stem starts at -0.3: it then
        // reaches into the soil.
        Shape Row(Shape crop, float z) => (bed + crop.Move(-2.2f, 0.6f, 0).Repeat(4, new(1.47f, 0, 0))).Move(-1.9f, 0, z);
        Shape sunflower = Stick(new(0, -0.3f, 0), new(0, 2.1f, 0), palette.LeafDeep)
            + (Emblems.Round(0.62f, Yellow, 7) + Emblems.Round(0.3f, Soil, 5).Move(0, 0, 0.03f)).RotateX(-30).Move(0, 2.2f, 0.15f);
        Shape scarecrow = Post(3, palette.WoodDark, 0.2f) + Box(3, 0.4f, 0.4f, Coral).Up(2.5f)
            + Frustum(1.3f, 0.6f, 1, 0.5f, 1.6f, Blue).Up(1.3f)
            + Sphere(0.55f, palette.Canvas, 6, 3).Up(3.45f) + Lathe(Yellow, 6, (1, 3.7f), (0.45f, 3.9f), (0, 4.6f));
        // The frame's peak is 0.05 above the glass, so the ribs stand proud of it. They are at
        // both ends and the middle of the 3.6 length.
        Shape glasshouse = Extrude(Palette.Glass, 3.6f, (-1.7f, 0), (1.7f, 0), (1.7f, 2.5f), (0, 4), (-1.7f, 2.5f))
            .WithoutUnderside().Glow(0.5f)
            + Tube([new(-1.7f, 0, 0), new(-1.7f, 2.5f, 0), new(0, 4.05f, 0), new(1.7f, 2.5f, 0), new(1.7f, 0, 0)], 0.16f,
                Palette.Cream, 3)
                .Move(0, 0, -1.8f).Repeat(3, new(0, 0, 1.8f))
            + Stick(new(0, 4, -1.8f), new(0, 4, 1.8f), Palette.Cream, 0.16f) + Window(1.1f, 2.2f, Palette.Cream).Move(0, 0.15f, 1.83f);
        return new ShapeGroup
        {
            Patch(palette.Path, 4),
            Row(Sphere(0.62f, Palette.Flame, 6, 3).Scale(1, 0.8f, 1) + Cone(0.14f, 0.45f, palette.LeafDeep, 3).Up(0.4f), 2.5f),
            Row(Blob(0.58f, Colour.Hex(0x8FD15A)), 0.2f),
            Row(sunflower, -2.1f).Sway(1, 3, 0.7f),
            glasshouse.Move(3.8f, 0, -1.7f),
            scarecrow.At(new(3, 0, 2.9f), -15, 0.85f),
        };
    }

    private Shape Windmill()
    {
        Shape tulips = Frustum(5, 1.3f, 4.7f, 0.8f, 0.5f, palette.LeafDeep).WithoutUnderside();
        // Built about its own axis; the door and window lean back by 5 and 8 degrees to follow the
        // tapering wall.
        Shape mill = Lathe(palette.Stone, 8, (2.5f, 0), (2.35f, 1.2f)) + Lathe(palette.Canvas, 8, (2.25f, 1.2f), (1.55f, 6))
            + Lathe(palette.Roof, 8, (2, 5.8f), (1.5f, 7.4f), (0, 8.5f))
            + Panel(1.2f, 2.3f, palette.WoodDark).RotateX(-5).Move(0, 0, 2.38f)
            + Window(0.6f, 0.8f, palette.WoodDark).RotateX(-8).Move(0, 3.5f, 1.82f);
        // The axle starts at z = 0, inside the cap, and ends at the hub, far enough out for the
        // sails to pass the tower. Tulip rows take colours 0, 5, 4 and 3, so no two match.
        return new ShapeGroup
        {
            Patch(palette.Path, 5),
            mill.Grounded().Move(MillHub.X, 0, -1.3f),
            Stick(MillHub with { Z = 0 }, MillHub, palette.WoodDark, 0.25f),
            Shape.Many(4, row => (tulips + Cylinder(0.12f, 0.55f, Palette.Brights[(row * 5) % 6], 4, 0.42f).WithoutUnderside()
                .Move(-2, 0.5f, 0).Repeat(6, new(0.8f, 0, 0)).Sway(0.4f, 1.5f)).Move(-2.7f, 0, (row * 1.75f) - 2.4f)),
            Barrel(palette.Canvas).Scale(0.8f).Move(4.3f, 0, 2),
        };
    }
}
