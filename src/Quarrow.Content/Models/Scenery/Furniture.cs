/*
 * Makes the props that stand along paths, and bunting to hang between any two points. Most methods
 * give Prop.Of a function that builds the near or the far shape, where the far one drops small
 * parts or sides. Bunting returns a bare shape in the coordinates of its two ends, so it can be
 * joined to other models.
 */
using Quarrow.Content.Models.Kit;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>What people have put up along the paths.</summary>
public static class Furniture
{
    public static Prop Lantern(Palette palette)
    {
        Shape plain = Lathe(palette.WoodDark, 4, (0.3f, 0), (0.2f, 4))
            + Frustum(0.85f, 0.85f, 0.95f, 0.95f, 1.2f, Palette.Lamplight).Glow().Up(3.9f)
            + Frustum(1.15f, 1.15f, 0, 0, 0.55f, palette.Trim).Up(5.1f);
        Shape fittings = Frustum(0.9f, 0.9f, 0.6f, 0.6f, 0.5f, palette.Stone) + Box(1, 0.14f, 1, palette.WoodDark).Up(3.8f);
        // The glowing head is in both shapes; the foot and the plate under the head are left out
        // from afar. Light is set on the prop, so it doesn't depend on the shape.
        return Prop.Of(0.9f, 0.3f, near => near ? plain + fittings : plain) with { Light = 13 };
    }

    public static Prop Bench(Palette palette) => Prop.Of(2.2f, 1.2f, near => new ShapeGroup
    {
        Box(4, 0.22f, 1.3f, palette.Wood).Up(1),
        Box(4, 0.8f, 0.2f, palette.Wood).RotateX(-10).Move(0, 1.55f, -0.65f),
        near
            ? (Box(0.25f, 1, 1.1f, palette.WoodDark) + Box(0.25f, 2.1f, 0.2f, palette.WoodDark).Move(0, 0, -0.85f))
                .Move(1.5f, 0, 0).MirrorX()
            : Shape.Empty,
    });

    /// <summary>
    /// The middle board is flipped along X to point the other way, before the tilts of -5, 1 and 7
    /// degrees are applied.
    /// </summary>
    public static Prop Signpost(Palette palette) =>
        Prop.Of(1.2f, 0.3f, _ => Box(0.3f, 4.2f, 0.3f, palette.WoodDark) + Shape.Many(3, i =>
        Extrude(Palette.Brights[i], 0.14f, (-0.8f, 0), (1, 0), (1.4f, 0.3f), (1, 0.6f), (-0.8f, 0.6f))
            .Scale(i == 1 ? -1 : 1, 1, 1).RotateZ((i * 6) - 5).Move(0, 3.4f - (i * 0.8f), 0.22f)));

    /// <summary>A post and rail fence along X, centred on the origin.</summary>
    public static Prop Fence(Palette palette, int bays) => Prop.Of(0, 0, near =>
    {
        const float Bay = 3;
        Shape posts = Lathe(palette.WoodDark, 4, (0.26f, 0), (0.24f, 1.7f), (0, 1.85f)).Repeat(bays + 1, new Vector3(Bay, 0, 0));
        // Near, i / 2 is the bay and i % 2 the lower or upper rail, so 4 bays have 8 rails and 5
        // posts. From afar one thicker rail at 1.15 runs the whole length.
        Shape rails = near
            ? Shape.Many(bays * 2, i => Beam(default, new(Bay, Noise.Hash(i) * 0.1f, 0), 0.16f, palette.Wood, 0.28f)
                .Move(i / 2 * Bay, 0.6f + (i % 2 * 0.65f), 0))
            : Beam(new(0, 1.15f, 0), new(bays * Bay, 1.15f, 0), 0.25f, palette.Wood, 0.36f);
        // Built from x = 0 and shifted back by half: 4 bays run from -6 to 6.
        return (posts + rails).Move(-bays * Bay / 2, 0, 0);
    });

    /// <summary>Pennants on a string between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to)
    {
        // The count follows the distance, to keep flags about the same width: ends 12 apart give
        // 10.
        Vector3[] line = Curves.Sag(from, to, 1.1f, (int)(Vector3.Distance(from, to) / 1.15f));
        // Each flag spans two neighbouring points and so joins the next. Its sway is set from its
        // own height, which differs along the sagging string.
        return Shape.Many(line.Length - 1, i => Cloth(
                Palette.Brights[i % Palette.Brights.Count],
                line[i], ((line[i] + line[i + 1]) / 2) + new Vector3(0, -1.05f, 0.45f), line[i + 1])
            .Glow(0.35f).Sway(line[i].Y, line[i].Y - 1, 0.8f));
    }

    /// <summary>
    /// The ends are found by their upright normals, so the painting must come before the bale is
    /// laid on its side.
    /// </summary>
    public static Prop HayBale(Palette palette) => Prop.Of(1.6f, 0, near =>
        Cylinder(1.1f, 1.8f, palette.Path.Mix(Palette.Gold, 0.55f), near ? 10 : 6)
            .PaintFaces((_, normal) => MathF.Abs(normal.Y) > 0.9f ? palette.Path.Mix(Palette.Gold, 0.3f).Shade(0.9f) : null)
            .Centred().RotateZ(90).Up(1));

    /// <summary>
    /// The lower logs are 1.16 apart, just over their width of 1.1, and the middle one rests on
    /// them at 1.4. As with the bale, the ends are painted before turning.
    /// </summary>
    public static Prop LogPile(Palette palette) => Prop.Of(1.9f, 1.4f, near => Shape.Many(3, i =>
        Cylinder(0.55f, 3.2f, palette.WoodDark, near ? 7 : 5)
            .PaintFaces((_, normal) => MathF.Abs(normal.Y) > 0.9f ? palette.Path : null)
            .Centred().RotateX(90).Move((i - 1) * 0.58f, i == 1 ? 1.4f : 0.5f, i * 0.15f)));
}
