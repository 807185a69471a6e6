/*
 * Builds the pieces of three spots: a jetty, an apiary and a hammock. The bees and the hammock are
 * shapes of their own, apart from the apiary and the stand, so that they can move. Hammock has its
 * origin at the hooks, so it must be raised by HookHeight to meet HammockStand; its lowest point
 * is then 1.3 above the ground. Where a method takes near, that trims small detail for distant
 * views.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>The free spots, each about the middle of its place.</summary>
public static class SpotShapes
{
    /// <summary>The height of the hooks that a hammock swings from.</summary>
    public const float HookHeight = 3.3f;

    /// <summary>From the hooks down to the bottom of a hammock.</summary>
    public const float Sag = 2;

    /// <summary>
    /// Half the stand's width, shared by the posts and the ropes. The posts lean from 3.9 at the
    /// ground to 4.4 at the top, so at HookHeight they pass about 4.3, where the ropes end.
    /// </summary>
    private const float Span = 4.1f;

    /// <summary>The hive that the keeper works at.</summary>
    public static Vector3 Hive => new(1.2f, 0, 0.3f);

    /// <summary>
    /// The deck is turned to run along Z, from -1 to 6. The small fish shares the pail's X and Z
    /// and is tipped head down, so its tail sticks out.
    /// </summary>
    public static Shape Jetty(Palette palette, bool near) => new ShapeGroup
    {
        Deck(7, 4.2f, near ? 8 : 3, palette.Wood, 0.4f).RotateY(90).Move(0, 0, 2.5f),
        Lathe(palette.WoodDark, 5, (0.32f, -2.6f), (0.3f, 0.7f), (0, 0.75f)).Move(2, 0, 5.9f).MirrorX(),
        Pail(Blue).Move(1.5f, FloorTop, 4.8f),
        Post(3.6f, palette.WoodDark).Move(-2.1f, 0, 1) + Fish(Coral).Glow(0.4f).RotateX(-20).Move(-2.1f, 3.9f, 1.2f),
        near ? Crate(0.9f, palette.Trim).At(new(-1.5f, FloorTop, 4.8f), 14) + Fish(Steel).RotateZ(-70).At(new(1.5f, 1.1f, 4.8f), 0, 0.45f)
            : Shape.Empty,
    };

    /// <summary>About 2.5 long, heading along +X.</summary>
    public static Shape Fish(Colour colour) =>
        Extrude(colour, 0.25f, (1.2f, 0), (0.6f, 0.55f), (-0.1f, 0.55f), (-0.7f, 0.12f), (-1.3f, 0.55f), (-1.3f, -0.55f), (-0.7f, -0.12f),
            (-0.1f, -0.5f), (0.6f, -0.5f))
        + Panel(0.2f, 0.2f, Palette.Ink).Move(0.62f, 0.03f, 0.14f);

    public static Shape Apiary(Palette palette, bool near)
    {
        // Doubling a face's height and dropping the fraction numbers the bands from 0, and even
        // ones turn darker. This relies on rings 0.5 apart and on painting before the skep is
        // raised onto its stand.
        Shape skep = Lathe(Sun, near ? 8 : 5, (0.95f, 0), (1.05f, 0.5f), (0.95f, 1), (0.65f, 1.5f), (0, 1.85f))
            .PaintFaces((centre, _) => (int)(centre.Y * 2) % 2 == 0 ? Colour.Hex(0xE09B2D) : null)
            + Panel(0.45f, 0.35f, Palette.Ink).Move(0, 0.1f, 1);
        // The flower clumps land at X = 3, 1.5 and -3, with the middle one further forward.
        return new ShapeGroup
        {
            Disc(2.9f, palette.Path, 9).Up(0.05f),
            Boxes(2, Sun).Move(Hive),
            (Boxes(3, palette.Trim.Pale(0.3f)) + Frustum(2.1f, 2, 0, 2, 0.75f, palette.Roof).WithoutUnderside().Up(2.3f))
                .Move(1.3f, 0, -2.2f),
            (Lathe(palette.WoodDark, 5, (0.7f, 0), (0.9f, 0.7f)) + skep.Up(0.7f)).Move(-1.4f, 0, -2.3f),
            Shape.Many(3, i => Flowers(i).Move(3 - (i * i * 1.5f), 0, 1.2f + (i % 2 * 1.3f))),
        };

        // The var pattern matches whatever it is given, so near alone decides; it just names the
        // clump for both branches.
        Shape Flowers(int i) =>
            Plants.Flowers(i == 1 ? Sun : palette.Bloom, palette.LeafDeep, i) is var clump && near ? clump.Near : clump.Far;

        // Boxes are 0.57 high but stacked 0.6 apart, which leaves a dark seam. The slats lie 0.02
        // above the top box: two boxes end at 1.67 and the slats are at 1.69.
        Shape Boxes(int count, Colour colour) => Block(1.3f, 0.5f, 1.2f, palette.WoodDark)
            + Shape.Many(count, i => Block(1.6f, 0.57f, 1.5f, i % 2 == 0 ? Palette.Cream : colour).Up(0.5f + (0.6f * i)))
            + Panel(0.8f, 0.16f, Palette.Ink).Move(0, 0.62f, 0.77f)
            + Tile(0.12f, 1.2f, palette.WoodDark).Move(-0.5f, 0.49f + (0.6f * count), 0).Repeat(near ? 4 : 0, new(0.33f, 0, 0));
    }

    /// <summary>A few bees that fly round the Y axis as it turns.</summary>
    public static Shape Bees(int seed) => Shape.Many(3, i =>
        (Lathe(Sun, 4, (0, -0.26f), (0.17f, -0.06f), (0.17f, 0.07f), (0, 0.26f))
            .PaintFaces((centre, _) => MathF.Abs(centre.Y) < 0.06f ? Palette.Ink : null).RotateZ(90)
        + Face(Colour.White, new(0, 0.15f, 0), new(-0.16f, 0.32f, 0.3f), new(0.1f, 0.32f, 0.3f)).MirrorZ())
        .Move(0, 0.5f * Noise.Hash(i, seed, 1), 1.1f + (0.4f * i)).RotateY(i * 130));

    public static Shape HammockStand(Palette palette) =>
        Disc(1, palette.Sand, 10).Scale(4.9f, 1, 2.4f).Up(0.05f)
        + Rod(new(Span - 0.2f, 0, 0), new(Span + 0.3f, HookHeight + 0.6f, 0), 0.3f, palette.WoodDark).MirrorX()
        + Lantern(palette.Accent).Move(Span + 0.3f, HookHeight + 0.6f, 0)
        + Pennant(1.6f, palette.Trim, 1.3f).Move(-Span - 0.3f, HookHeight + 0.4f, 0);

    /// <summary>Slung along X from hooks at the height of the origin.</summary>
    public static Shape Hammock(Colour colour)
    {
        // The cloth has no thickness, so it needs both sides to be seen from below. At each end
        // two ropes run from the corners to one hook.
        return Surface(6, 5, Cloth, (_, row) => row % 2 == 0 ? colour : Palette.Cream).Smooth().TwoSided()
            + (Stick(Cloth(1, 0), new(Span + 0.2f, 0, 0), Palette.Rope, 0.07f)
                + Stick(Cloth(1, 1), new(Span + 0.2f, 0, 0), Palette.Rope, 0.07f)).MirrorX();

        static Vector3 Cloth(float u, float v)
        {
            (float x, float z) = ((2 * u) - 1, 1 - (2 * v));
            // The middle hangs at -Sag and its long edges at -1.55, which makes a trough. The
            // factor 1 - x * x flattens that towards the ends, where the cloth is straight across
            // at -0.85 and narrows from 1.45 to 0.75 either side.
            return new(3.2f * x, (1.15f * x * x) + (0.45f * z * z * (1 - (x * x))) - Sag, z * (1.45f - (0.7f * x * x)));
        }
    }
}
