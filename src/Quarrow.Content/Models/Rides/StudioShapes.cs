/*
 * Builds the painters' lawn for one look level, with coarser props when near is false. Look lays
 * the floor, gathers the props of each level, adds more as the level rises and returns them as one
 * shape. The private methods make single props about the origin, which Look then turns, scales and
 * places. Easel is drawn at its own scale, and Canvas and Lean give the plane of its picture, so
 * the three must change together.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The painters' lawn, about the middle of its plot: a floor like a palette, under a giant's easel and tools.</summary>
public static class StudioShapes
{
    /// <summary>The degrees by which a canvas leans back.</summary>
    public const float Lean = 16;

    /// <summary>The middle of the canvas on an easel.</summary>
    public static Vector3 Canvas => new(0, 2.8f, 0);

    public static Shape Easel(Colour wood, Colour frame, Shape picture)
    {
        Shape board = Box(Pictures.Width + 0.3f, Pictures.Height + 0.3f, 0.14f, frame).Centred().Move(0, 0, -0.09f)
            + Panel(Pictures.Width, Pictures.Height, Porcelain).Centred().Glow(0.4f) + picture
            + Block(Pictures.Width + 0.5f, 0.14f, 0.45f, wood).Move(0, -1.5f, 0.05f);
        // The board is tilted while its middle is still at the origin, so it leans about that
        // middle and Canvas stays true for any lean. MirrorX belongs to the front leg alone and
        // makes it a pair.
        return board.RotateX(-Lean).Move(Canvas) + Stick(new(1.2f, 0, 0.5f), new(0.1f, 4.7f, -0.85f), wood, 0.14f).MirrorX()
            + Stick(new(0, 0, -1.5f), new(0, 4.3f, -0.8f), wood, 0.12f);
    }

    public static Shape Look(int level, Palette palette, bool near)
    {
        // Levels 1 to 5 take pictures 0 to 4; the added 4 keeps the index from going negative at
        // level 0.
        Shape masterpiece = Shape.Combine(Pictures.All[(level + 4) % 5]);
        Colour floor = level == 1 ? palette.Sand : palette.Wood.Mix(palette.Sand, 0.35f + (0.08f * level));
        // The larger oval lies 0.04 lower and shows as a rim. The remainders scatter splats over x
        // -10 to 10 and z 3.2 to 6.8, and each lies 0.002 above the last so that overlapping ones
        // don't share a plane.
        ShapeGroup parts =
        [
            Oval(13.4f, 9.4f, level == 5 ? Palette.Gold : level == 1 ? palette.Path : palette.WoodDark).Up(0.05f),
            Oval(12.9f, 8.9f, floor).Up(0.09f),
            Shape.Many(near ? 4 + (2 * level) : 6, i => Splat(i)
                .Move(-10 + (i * 7.3f % 20), 0.12f + (i * 0.002f), 3.2f + (i * 1.7f % 3.6f))),
            Easel(palette.WoodDark, level >= 4 ? Palette.Gold : palette.Wood, masterpiece).At(new(0, 0, -6), 0, 1.35f + (0.36f * level)),
            LampPost(4.4f, palette.WoodDark).Move(12, 0, -3).MirrorX(),
            Pot(Coral, near).At(new(5.4f, 0, -4.6f), 0, 0.8f),
        ];
        if (level >= 2)
        {
            parts.Add((Pot(Blue, near) + Brush(Blue, near).RotateZ(-14)).At(new(8.6f, 0, -5.6f), 0, 0.75f + (0.1f * level)));
            parts.Add(Furniture.Bunting(new(12, 4.4f, -3), new(3 + (0.4f * level), 4.5f + level, -6.4f)).MirrorX());
        }

        // Tilted by 62 degrees, the board reaches about 2.9 * sin 62 = 2.56 below its middle, so
        // the lift of 2.6 just clears the ground. The lift comes before the scaling and grows with
        // it.
        parts.Add(Board(palette.Wood, near).RotateX(62).RotateY(14).Up(2.6f).At(new(-8.4f, 0, -5.4f), 0, 0.4f + (0.16f * level)));
        if (level >= 4)
        {
            parts.Add(Shape.Many(6, i => Pencil(Palette.Brights[i], 4 + (i % 3) + (level * 0.6f))
                .Move(6 + (i * 1.15f), 0, -8.4f + (i * 0.25f))).MirrorX());
        }

        if (level == 5)
        {
            // Each band is 0.8 wide and starts where the last one ends: band 0 spans radii 12.6 to
            // 11.8, band 1 spans 11.8 to 11.
            parts.Add(Shape.Many(5, band => Surface(near ? 16 : 10, 1, (u, v) => Arch(u, 12.6f - (0.8f * (band + 1 - v))),
                (_, _) => Palette.Brights[band])).Glow(0.7f).TwoSided().Move(0, 0, -8.8f));
        }

        return parts;

        static Vector3 Arch(float along, float radius) => new(-radius * float.CosPi(along), radius * 1.25f * float.SinPi(along), 0);
    }

    /// <summary>
    /// A power below 1 pushes the rim out towards the corners: 0.71 becomes about 0.83, which gives
    /// a rounded rectangle. The power is taken of the absolute value and the sign put back, as a
    /// negative base would give NaN. Y is flattened to 0, so lift the result afterwards.
    /// </summary>
    private static Shape Oval(float x, float z, Colour colour) => Disc(1, colour, 20)
        .Warp(point => new(x * MathF.CopySign(MathF.Pow(MathF.Abs(point.X), 0.55f), point.X), 0,
            z * MathF.CopySign(MathF.Pow(MathF.Abs(point.Z), 0.55f), point.Z)));

    /// <summary>
    /// Scaling each point by noise makes the rim ragged, while the centre, at zero, stays put.
    /// </summary>
    private static Shape Splat(int seed) => Lathe(Palette.Brights[seed % 6], 9, (0.85f, 0), (0, 0))
        .Warp(point => point * (1 + (0.4f * Noise.Offset(point, seed).X)));

    private static Shape Pot(Colour paint, bool near)
    {
        int sides = near ? 10 : 6;
        // Faces are picked by the height of their centres: the middle band, from 0.5 to 1.7, takes
        // the paint and null leaves the others steel.
        return Lathe(Steel, sides, (1.3f, 0), (1.3f, 0.5f), (1.3f, 1.7f), (1.3f, 2.2f))
            .PaintFaces((centre, _) => centre.Y is > 0.5f and < 1.7f ? paint : null) + Disc(1.3f, Steel, sides).Up(2.2f)
            + Disc(1.1f, paint, sides).Up(2.24f);
    }

    /// <summary>
    /// Starts at height 1, inside the pot, and each section begins at the height where the one
    /// below ends.
    /// </summary>
    private static Shape Brush(Colour paint, bool near)
    {
        int sides = near ? 7 : 4;
        return Lathe(Crimson, sides, (0.2f, 1), (0.4f, 5.4f)) + Lathe(Steel, sides, (0.42f, 5.4f), (0.45f, 6.4f))
            + Lathe(Palette.Rope, sides, (0.45f, 6.4f), (0.8f, 7.3f)) + Lathe(paint, sides, (0.8f, 7.3f), (0.55f, 8.2f), (0, 9.2f));
    }

    private static Shape Pencil(Colour colour, float length) => Lathe(colour, 5, (0.58f, 0), (0.58f, length))
        + Lathe(Palette.Rope, 5, (0.58f, length), (0.24f, length + 1)) + Lathe(colour, 5, (0.24f, length + 1), (0, length + 1.7f));

    /// <summary>
    /// Six dabs at steps of 43 degrees span 215, leaving a gap of 145 in the ring.
    /// </summary>
    private static Shape Board(Colour wood, bool near) =>
        Prism(wood.Pale(0.4f), 0.3f, (-3.2f, 0), (-2.6f, -1.9f), (-0.8f, -2.8f), (1.4f, -2.7f), (3, -1.6f), (3.3f, 0.2f), (2.5f, 1.1f),
            (1.3f, 1), (0.9f, 1.6f), (1.1f, 2.4f), (-0.4f, 2.9f), (-2.4f, 2.1f))
        + Disc(0.45f, Palette.Ink, 7).Move(1.7f, 0.32f, 0)
        + Shape.Many(6, i => Dome(0.6f, Palette.Brights[i], near ? 7 : 5, near ? 2 : 1).Scale(1, 0.5f, 1).Move(0, 0.3f, 1.95f)
            .RotateY(-15 - (i * 43))).Glow(0.4f);
}
