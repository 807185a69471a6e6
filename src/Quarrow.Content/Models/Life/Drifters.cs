/*
 * Makes light things that float or fly, each call returning a new mesh with no plainer version for
 * afar. Parts are gathered in a ShapeGroup or by Shape.Many, and steps that concern the whole
 * model come after the joining. Bird ends by pointing every normal straight up, so both sides of
 * its wings are lit alike, however they are folded.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Life;

/// <summary>What the wind carries.</summary>
internal static class Drifters
{
    /// <summary>Its wings are raised; flattening it beats them.</summary>
    public static Mesh Bird(Colour body, Colour tips, float size = 1) => new ShapeGroup
    {
        Lathe(body, 4, (0, -1), (0.3f, 0.1f), (0, 0.9f)).RotateX(90),
        Cone(0.12f, 0.4f, Palette.Gold, 3).RotateX(90).Move(0, 0, 0.75f),
        Cloth(body.Mix(tips, 0.3f), new(0, 0, 0.3f), new(0.85f, 0.55f, 0.6f), new(0.85f, 0.55f, 0.1f), new(0, 0, -0.3f)).MirrorX(),
        Cloth(tips, new(0.85f, 0.55f, 0.6f), new(2, 0.5f, -0.45f), new(0.85f, 0.55f, 0.1f)).MirrorX(),
    }.ToShape().Scale(size).Map(corner => corner with { Normal = Vector3.UnitY }).ToMesh();

    /// <summary>
    /// The hull spans y = -0.3 to 1.1. Only its deck has a normal with Y above 0.5, so the walls
    /// keep the hull's colour. The mast starts 0.1 below the deck to leave no gap.
    /// </summary>
    public static Mesh SailingBoat(Colour hull, Colour sail) => new ShapeGroup
    {
        Prism(hull, 1.4f, (0, 5), (1.6f, 1.8f), (1.5f, -3.8f), (-1.5f, -3.8f), (-1.6f, 1.8f)).Up(-0.3f)
            .PaintFaces((_, normal) => normal.Y > 0.5f ? Hex(0xE2B878) : null),
        Box(1.7f, 0.7f, 2.2f, Palette.Cream).Move(0, 1.1f, -1.2f),
        Blob(0.3f, Palette.Lamplight).Glow().Move(0, 11.2f, 0.9f),
        Cylinder(0.14f, 10, Hex(0x82563A), 4).Move(0, 1, 0.9f),
        Cloth(sail, new(0, 2.3f, 0.7f), new(0, 10.8f, 0.8f), new(0.9f, 2.4f, -4)),
        Cloth(Palette.Cream, new(0, 1.4f, 4.8f), new(0, 9.5f, 1), new(0.7f, 2, 1.3f)),
    }.ToShape().ToMesh();

    /// <summary>
    /// The index shrinks each lump and also seeds it, so no two are alike. Where drops whole
    /// triangles, which leaves the ice open below with an uneven rim.
    /// </summary>
    public static Mesh Iceberg() => Shape.Many(3, i => Blob(3.4f - (i * 0.9f), White, i, 0.3f).Move(i, 0.4f, (i * 4.2f) - 3))
        .Where((centre, _) => centre.Y > -1).Gradient(Hex(0x8FD8EA), White).Jitter(0.04f).ToMesh();

    /// <summary>
    /// Glow applies to the lantern alone, not to the raft beneath it. The colour mix cycles through
    /// 0, 0.3 and 0.6.
    /// </summary>
    public static Mesh LanternRafts() => Shape.Many(6, i => (Box(1.7f, 0.25f, 1.7f, Hex(0x5C3B38))
        + Box(1.2f, 1.3f, 1.2f, Palette.Lamplight.Mix(Palette.Brights[0], i % 3 * 0.3f)).Glow().Up(0.25f))
        .At(new(Noise.Hash(i) * 3, 0, (i - 3) * 3.4f), i * 31)).Sway(_ => 1).WithoutUnderside().ToMesh();

    /// <summary>White, to be tinted, with its knot on the origin.</summary>
    public static Mesh Balloon() => Lathe(White, 7, (0, 0), (0.6f, 0.6f), (0.75f, 1.2f), (0.45f, 1.75f), (0, 1.9f)).Smooth().ToMesh();

    /// <summary>
    /// Swapping the colours between the upper and lower triangles gives a chequered sail. The
    /// tail's squares drift sideways with the square of i: 0, 0.14, 0.56, 1.26. The tilt comes
    /// last, so all earlier steps work on an upright kite.
    /// </summary>
    public static Mesh Kite(Colour first, Colour second) => new ShapeGroup
    {
        Shape.Many(2, i => Cloth(i == 0 ? first : second, new(0, 1.7f, 0), new(1.5f - (i * 3), 0.4f, 0), new(0, 0.4f, 0.2f))
            + Cloth(i == 0 ? second : first, new(0, -2, 0), new(1.5f - (i * 3), 0.4f, 0), new(0, 0.4f, 0.2f))),
        Shape.Many(4, i => Disc(0.42f, i % 2 == 0 ? first : second, 4).RotateX(90).Move(i * i * 0.14f, -2.5f - (i * 0.8f), 0)),
    }.ToShape().Sway(-1.5f, -5).RotateX(-35).ToMesh();

    /// <summary>Hangs from the origin.</summary>
    public static Mesh Tyre() => Torus(0.85f, 0.32f, Palette.Ink).RotateX(90).Up(-0.9f).ToMesh();
}
