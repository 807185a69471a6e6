/*
 * Models swimmers along Z with their heads towards +Z, and returns shapes rather than meshes, so a
 * caller can still change or join them. Bodies come mostly from Spindle, with Flipper and Eyes
 * adding mirrored pairs; Beast uses Spindle and Eyes too. Patterns are painted on a body before
 * fins are joined to it, so that the tests on face centres cannot recolour the fins.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Life;

/// <summary>What swims round the islands, each with the waterline at y = 0.</summary>
internal static class SeaAnimals
{
    /// <summary>A dolphin, or with a tall fin an orca.</summary>
    public static Shape Dolphin(Colour back, float fin = 1) => new ShapeGroup
    {
        Spindle(back, (0.15f, -2.5f), (0.55f, -1.2f), (0.88f, 0.3f), (0.75f, 1.4f), (0.28f, 2.1f), (0, 2.9f))
            .PaintFaces((centre, _) => centre.Y < -0.25f ? Palette.Cream : null),
        Cloth(back, new(0, 0.7f, 0.6f), new(0, 0.9f + fin, -0.7f), new(0, 0.6f, -0.6f)),
        Flipper(back, new(0.6f, -0.3f, 1.1f), 1.2f, 0.7f), Flipper(back, new(0, 0, -2.1f), 1.3f, 0.8f),
        Eyes(new(0.62f, 0.15f, 1.55f)),
        fin > 1 ? Blob(0.3f, White).Scale(0.5f, 0.8f, 1.6f).Move(0.66f, 0.35f, 0.95f).MirrorX() : Shape.Empty,
    };

    /// <summary>
    /// The shell is an open dome with its rim at the waterline, so nothing closes it below. The
    /// head overlaps the shell's front edge, which saves a neck.
    /// </summary>
    public static Shape Turtle() => new ShapeGroup
    {
        Dome(1.4f, Hex(0x8A6A3A), 7, 2).Scale(1, 0.55f, 1.2f).Jitter(0.2f),
        Sphere(0.5f, Hex(0x7CC46A), 6, 4).Scale(1, 0.9f, 1.3f).Move(0, 0.3f, 2), Eyes(new(0.36f, 0.52f, 2.2f)),
        Flipper(Hex(0x7CC46A), new(0.9f, 0.15f, 1.3f), 1.9f, 1), Flipper(Hex(0x7CC46A), new(0.6f, 0.15f, -1), 1, 0.9f),
    };

    /// <summary>
    /// The wing's sway grows from 0 at the spine to 1.45 at the tip. It is set before mirroring,
    /// because X is negative on the other side and would give negative amounts. The wing shows only
    /// from above, and the spots sink by 0.05 a step to stay just over its slope.
    /// </summary>
    public static Shape Ray() => new ShapeGroup
    {
        Face(Hex(0x3F5068), new(0, 0.45f, 1.5f), new(2.9f, 0.12f, -0.5f), new(0, 0.35f, -1.4f)).Sway(point => point.X / 2).MirrorX(),
        Rod(new(0, 0.25f, -1.2f), new(0, 0.12f, -3.8f), 0.14f, Hex(0x3F5068), 3, 0.03f).Sway(point => -point.Z / 3),
        Shape.Many(3, i => Disc(0.17f, White, 5).Move(0.5f + (i * 0.5f), 0.42f - (i * 0.05f), 0.3f - (i % 2 * 0.7f))).MirrorX(),
    };

    /// <summary>A duck, or with a long neck a swan.</summary>
    public static Shape Waterfowl(Colour body, Colour head, float neck) => new ShapeGroup
    {
        Spindle(body, (0, -1.7f), (0.75f, -0.6f), (0.85f, 0.4f), (0, 1.3f)).Warp(p => p with { Y = p.Y + Math.Max(0, -p.Z * 0.4f) })
            .Smooth().Up(0.25f),
        Tube([new(0, 0.5f, 0.8f), new(0, 0.7f + (neck * 0.6f), 0.7f), new(0, 0.9f + neck, 1)], 0.28f, head, 5, 0.22f),
        (Sphere(0.42f, head, 6, 4) + Cone(0.22f, 0.6f, Palette.Flame, 4).RotateX(100).Move(0, 0, 0.3f) + Eyes(new(0.33f, 0.1f, 0.18f)))
            .Move(0, 1 + neck, 1.05f),
    };

    /// <summary>
    /// Each triangle is wholly orange or wholly white, as the noise is read once, at its centre.
    /// The sizes here are before the final enlargement by 1.2.
    /// </summary>
    public static Shape Koi() => (Spindle(White, (0.12f, -1.6f), (0.65f, 0), (0.55f, 1), (0, 1.7f)).Scale(1, 0.6f, 1)
        .PaintFaces((centre, _) => Noise.Smooth(centre.X * 2, centre.Z * 1.6f) > -0.2f ? Hex(0xFF6A2B) : null)
        + Flipper(White, new(0, 0.12f, -1.4f), 0.8f, 1) + Flipper(White, new(0.4f, 0.12f, 0.9f), 0.8f, 0.6f)).Scale(1.2f);

    /// <summary>A round body along Z, from its radii.</summary>
    public static Shape Spindle(Colour colour, params (float Radius, float Z)[] profile) =>
        Lathe(colour, 7, profile).RotateX(90).Smooth();

    /// <summary>
    /// Takes the centre of the eye on the +X side, which is the left of an animal facing +Z.
    /// </summary>
    public static Shape Eyes(Vector3 left) => Sphere(0.11f, Palette.Ink, 4, 2).Move(left).MirrorX();

    /// <summary>
    /// A two-sided triangle whose root edge runs back from root by chord. The tip lies 1.3 chords
    /// back, so it sweeps behind that edge: a span of 1.9 and chord of 1 put it at (1.9, 0, -1.3)
    /// from the root. Moving precedes mirroring, so the other flipper gets its own root.
    /// </summary>
    private static Shape Flipper(Colour colour, Vector3 root, float span, float chord) =>
        Cloth(colour, default, new(span, 0, -chord * 1.3f), new(0, 0, -chord)).Move(root).MirrorX();
}
