/*
 * Builds large pieces of scenery as single shapes by joining simple solids from the kit. The
 * methods keep nothing between calls, so they can be called in any order. House supplies the
 * cottages of Lighthouse, Hamlet and StaveHall, and Window the lit panes, so a change to either
 * shows in several landmarks. Within a chain the order counts: a part is painted by the position
 * its faces have at that step, and only then turned or moved into place. Outcrops.Arch builds on
 * Arch, so a new size there carries over.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>The buildings beyond the road by which each age is known.</summary>
public static class Landmarks
{
    /// <summary>
    /// The tower has six rings 2.7 apart, so a face centre divided by 2.7 gives its band: of the
    /// bands 0 to 4, the odd ones, 1 and 3, take the roof colour. The radius shrinks by 0.24 per
    /// ring, about 0.47 over the 5.3 between the two windows, which is why the upper window sits
    /// 0.45 further in. The parts above stack by fixed heights: gallery to 14.2, lamp to 16.6, then
    /// the roof.
    /// </summary>
    public static Shape Lighthouse(Palette palette) => new ShapeGroup
    {
        Lathe(Palette.Cream, 10, [.. Enumerable.Range(0, 6).Select(i => (3.3f - (i * 0.24f), i * 2.7f))])
            .PaintFaces((centre, _) => (int)(centre.Y / 2.7f) % 2 == 1 ? palette.Roof : null),
        Lathe(Palette.Ink, 10, (2.1f, 13.2f), (3.1f, 13.8f), (3.1f, 14.2f), (0, 14.2f)),
        Cylinder(1.6f, 2.4f, Palette.Lamplight, 8).Glow().Up(14.2f),
        Box(0.2f, 2.4f, 0.2f, Palette.Ink).Move(1.6f, 14.2f, 0).Around(6),
        Cone(2.4f, 2, palette.Roof, 10).Up(16.6f),
        Shape.Many(2, i => Window(0.8f, 1.2f).Move(0, 6 + (i * 5.3f), 2.7f - (i * 0.45f))),
        Panel(1.3f, 2.3f, palette.Trim).Move(0, 0, 3.2f),
        House(Palette.Cream, palette.Roof).Move(-6.5f, 0, 0.5f),
    };

    /// <summary>Three cottages round a yard.</summary>
    public static Shape Hamlet(Colour walls, Colour roof) => House(walls, roof).At(new(-6, 0, 1), 18)
        + House(Palette.Cream, roof).At(new(1, 0, -3), 0, 1.15f) + House(walls.Shade(1.15f), roof).At(new(7.5f, 0, 2), -24, 0.85f);

    /// <summary>
    /// Heights chain upwards: stilts to 3, deck to 3.4, hut to 6, with the eaves starting at 5.7 so
    /// that they overlap the wall. The middle hut stands further back and is larger.
    /// </summary>
    public static Shape StiltVillage(Palette palette) => Shape.Many(3, i => new ShapeGroup
    {
        Box(0.4f, 3, 0.4f, palette.WoodDark).Move(1.9f, 0, 1.9f).Around(4),
        Cylinder(3.4f, 0.4f, palette.Wood).Up(3),
        Cylinder(2.4f, 2.6f, palette.Canvas).Up(3.4f),
        Window(1.1f, 1.9f).Move(0, 3.4f, 2.25f),
        Lathe(palette.Roof, 10, (3.8f, 5.7f), (2, 7.3f), (2.2f, 7.3f), (0, 9.8f)).Jitter(0.07f),
    }.ToShape().At(new((i - 1) * 7, 0, i == 1 ? -2.5f : 1.5f), 0, i == 1 ? 1.25f : 0.95f));

    /// <summary>A sailing ship left high and dry.</summary>
    public static Shape Wreck(Palette palette)
    {
        // Lists five points from one rail down round the keel and up to the other. Loft joins
        // neighbouring ribs, so they share this count and order. The keel lies at -1, below the
        // ground.
        Vector3[] Rib(float x, float beam, float deck) =>
            [new(x, deck, beam), new(x, 0.8f, beam * 0.8f), new(x, -1, 0), new(x, 0.8f, -beam * 0.8f), new(x, deck, -beam)];
        // The sail covers 0.45 to 0.93 of the mast's height, narrows from 7 to 5 and bulges by up
        // to 1 in the middle. On the mast of 16 it runs from 7.2 to 14.88.
        Shape Mast(float x, float height) => (Cylinder(0.3f, height, palette.WoodDark, 5) + Surface(
            4, 3, (u, v) => new Vector3((u - 0.5f) * (7 - (v * 2)), height * (0.45f + (v * 0.48f)), 0.4f + MathF.Sin(v * MathF.PI)),
            (column, _) => column % 2 == 0 ? palette.Canvas : palette.Accent).TwoSided().Sway(_ => 0.5f)).Move(x, 0, 0);
        // Hull, cabin and masts are joined first and tilted as one, so the masts lean with the
        // deck. The last rib, only 0.1 in beam, closes the bow almost to an edge.
        return new ShapeGroup
        {
            Loft(palette.WoodDark, Rib(-9, 2.4f, 4.2f), Rib(-3, 3.3f, 3.4f), Rib(4, 3, 3.6f), Rib(10, 0.1f, 5))
                .PaintFaces((_, normal) => normal.Y > 0.8f ? palette.Wood : null).Jitter(),
            Box(4, 2.2f, 4.4f, palette.Trim).Move(-6.8f, 3.8f, 0),
            Window(0.8f, 0.8f).Move(-7.6f, 4.6f, 2.25f).Repeat(2, new Vector3(1.6f, 0, 0)),
            Mast(-1.5f, 16) + Mast(5, 12),
        }.ToShape().RotateZ(7).RotateY(-14);
    }

    /// <summary>A wooden tower of stacked gables.</summary>
    public static Shape StaveHall(Palette palette) =>
        Shape.Many(3, i => House(Palette.Cream, palette.Accent).At(new(0, i * 4.6f, 0), 0, 1.7f - (i * 0.42f)))
        + Cone(1.1f, 5.5f, Palette.Gold, 4).Up(13.5f);

    /// <summary>Flat-roofed houses round a domed tower.</summary>
    public static Shape DomedTown(Palette palette) => Shape.Many(5, i =>
    {
        // Gives heights of 4, 6.5, 11, 6.5 and 4 from left to right, with the tower in the middle.
        float height = i == 2 ? 11 : 4 + (i % 2 * 2.5f);
        // The foot of the dome is at 0, so it can be lifted by the height of whichever house
        // carries it.
        Shape dome = Lathe(i == 2 ? Palette.Gold : palette.Roof, 8, (1.7f, 0), (2.2f, 1.2f), (1.5f, 2.5f), (0.25f, 3.3f), (0, 4.4f));
        // Houses 4.6 wide stand 4.2 apart and would overlap in a row, so the odd ones are set back
        // by 3. The dome rests on the roof slab, which is 0.4 thick, hence its extra lift.
        return new ShapeGroup
        {
            Box(4.6f, height, 4.6f, palette.Canvas.Mix(palette.Stone, i % 3 * 0.4f)).Grounded(3),
            Box(5, 0.4f, 5, palette.Stone).Up(height),
            Window(1, 1.6f).Move(0, height - 2.8f, 2.33f),
            i % 2 == 0 ? dome.Up(height + 0.4f) : Shape.Empty,
        }.ToShape().Move((i - 2) * 4.2f, 0, i % 2 == 0 ? 1 : -2);
    });

    /// <summary>
    /// The path runs from x -8 to 8 with its feet at -1, under the ground, and its crown at 13.
    /// Roughening comes before painting, so the bands follow the final faces: a centre at 4 falls
    /// in band 1 and is mixed half with the peak colour, one at 7 in band 2 and stays plain.
    /// </summary>
    public static Shape Arch(Palette palette) =>
        Tube(Curves.Sample(9, t => new Vector3(-8 * float.CosPi(t), (14 * float.SinPi(t)) - 1, 0)), 3.3f, palette.Rock, 6, 2.2f)
            .Roughen(0.6f).PaintFaces((centre, _) => palette.Rock.Mix(palette.Peak, (int)(centre.Y / 3) % 2 * 0.5f)).Jitter();

    /// <summary>
    /// The storeys stand at 0, 6.1 and 11.2 with scales of 1.15, 0.96 and 0.77. Each upper one
    /// starts below the tip of the roof under it (8.05 for the lowest), which hides the joint. The
    /// last tip reaches about 16.6, so the spire at 16 is sunk into it.
    /// </summary>
    public static Shape Pagoda(Palette palette) => Shape.Many(3, i => new ShapeGroup
    {
        Box(6, 4.8f, 6, palette.Canvas),
        Box(1, 4.8f, 1, palette.Accent).Move(2.7f, 0, 2.7f).Around(4),
        Window(1.8f, 2.2f).Move(0, 0.6f, 3.03f),
        Lathe(palette.Accent, 4, (6.1f, 4.4f), (6.1f, 4.8f)),
        Lathe(palette.Roof, 4, (6.1f, 4.8f), (4.8f, 4.9f), (2.8f, 5.9f), (0, 7)),
    }.ToShape().At(new(0, i * (6.6f - (i * 0.5f)), 0), 0, 1.15f - (i * 0.19f))).RotateY(18) + Cone(0.45f, 4, Palette.Gold, 5).Up(16);

    /// <summary>A red gateway of two posts and two lintels.</summary>
    public static Shape Gateway(Palette palette) => new ShapeGroup
    {
        Rod(new(4.2f, 0, 0), new(3.7f, 10, 0), 0.65f, palette.Accent, 8).MirrorX(),
        Box(10.5f, 0.8f, 0.6f, palette.Accent).Up(7.4f),
        Tube(Curves.Sag(new(-6.5f, 10.8f, 0), new(6.5f, 10.8f, 0), 0.8f), 0.7f, palette.Accent, 4),
        Tube(Curves.Sag(new(-7, 11.6f, 0), new(7, 11.6f, 0), 0.9f), 0.7f, Palette.Ink, 4),
    };

    /// <summary>
    /// The front wall lies at 2.75, half the depth of 5.5, and panes and door sit at 2.78 so that
    /// they don't flicker against it. Callers rely on the foot being at 0 when they stack or scale
    /// houses.
    /// </summary>
    private static Shape House(Colour walls, Colour roof) => new ShapeGroup
    {
        Extrude(walls, 5.5f, (-2.5f, 0), (2.5f, 0), (2.5f, 3), (0, 5.2f), (-2.5f, 3)).Grounded(2),
        Beam(new(0, 5.35f, 0), new(3.1f, 2.65f, 0), 6.3f, roof, 0.35f).MirrorX(),
        Box(0.8f, 2, 0.8f, Palette.Metal).Move(1.3f, 3.8f, -1),
        Window(1, 1.1f).Move(1.1f, 1.2f, 2.78f) + Window(0.7f, 0.7f).Move(0, 3.3f, 2.78f),
        Panel(1.1f, 2.2f, Palette.Ink).Move(-1, 0, 2.78f),
    };

    /// <summary>
    /// A flat pane without a frame, its foot at 0. Callers place it slightly in front of the wall.
    /// </summary>
    private static Shape Window(float width, float height) => Panel(width, height, Palette.Lamplight).Glow();
}
