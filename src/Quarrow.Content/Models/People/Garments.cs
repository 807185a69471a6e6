/*
 * Builds the meshes that a figure's body parts swap between, once, when the class is first used.
 * Trunks and trims share one oval section: profiles are turned about the Y axis and flattened by
 * Depth, and Girth tells the trims how far out to lie. Limbs hang down from a joint at the origin.
 * Detailed shapes are paired with coarser ones for the distance, some of them shared.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.People.Tintable;

namespace Quarrow.Content.Models.People;

/// <summary>Trunks, from the middle of the hips; the trims worn over them in a second colour; and limbs, from their joints.</summary>
internal static class Garments
{
    private const float Depth = 0.8f;
    private const int Sides = 10;

    private static readonly Colour Shoe = Colour.Hex(0x5E5560);
    /// <summary>
    /// Static members are initialised from top to bottom, so this must stay above the trims that
    /// use it. Its radius of 0.79 at height 0.25 clears the distant shirt, which is about 0.73 wide
    /// there.
    /// </summary>
    private static readonly Mesh BandFromAfar = Trunk(Plain, 5, (0.79f, 0.25f), (0.74f, 0.52f)).ToMesh();
    private static readonly Mesh BoneFromAfar = Lathe(Plain, 3, (0.36f, -0.62f), (0.38f, 0.12f)).Smooth(130).ToMesh();

    // Where a figure is a few pixels tall, its trunk is closed by a flat top.
    public static Mesh Shirt { get; } =
        Trunk(Plain, Sides, (0, -0.2f), (0.66f, -0.08f), (0.68f, 0.35f), (0.58f, 0.98f), (0.25f, 1.25f))
        .ToMesh(Trunk(Plain, 5, (0.78f, -0.15f), (0.62f, 1.05f), (0, 1.25f)), FlatTopped(0.62f, (0.78f, -0.15f), (0.62f, 1.05f)));

    public static Mesh Dress { get; } =
        Trunk(Plain, Sides, (0, -0.2f), (0.98f, -0.36f), (0.68f, 0.35f), (0.58f, 0.98f), (0.25f, 1.25f))
        .ToMesh(Trunk(Plain, 5, (1.05f, -0.38f), (0.55f, 1.05f), (0, 1.25f)), FlatTopped(0.55f, (1.05f, -0.38f), (0.55f, 1.05f)));

    public static Mesh Stripes { get; } = (Band(0.3f, 0.46f) + Band(0.64f, 0.8f) + Band(-0.02f, 0.13f)).WithDistant(BandFromAfar);

    /// <summary>
    /// Even patches sit low and odd ones high, tipped back by 9 degrees to follow the narrowing
    /// chest; number 3, for example, is at height 0.72 and 108 degrees round. Flattening comes
    /// last, so that the whole ring takes the trunk's oval.
    /// </summary>
    public static Mesh Flowers { get; } = Shape.Many(10, i => Heads.Patch(0.15f, 0.15f, Plain, 5).RotateX(i % 2 * -9)
        .Move(0, i % 2 == 0 ? 0.3f : 0.72f, i % 2 == 0 ? 0.675f : 0.61f).RotateY(i * 36)).Scale(1, 1, Depth).WithDistant(Nothing);

    public static Mesh Sash { get; } = (Band(0.28f, 0.5f) + Bow().Move(0, 0.4f, -0.58f)).WithDistant(BandFromAfar);

    public static Mesh Dungarees { get; } =
        (Band(-0.1f, 0.38f) + Bib(0.62f, 0.35f, 0.8f).MirrorZ() + Straps()).WithDistant(BandFromAfar);

    public static Mesh Rucksack { get; } = (BevelBox(0.95f, 0.95f, 0.55f, 0.16f, Plain).Move(0, 0.1f, -0.72f).Smooth()
        + Box(0.6f, 0.35f, 0.16f, Shaded).Move(0, 0.22f, -1.04f) + Straps()).ToMesh(
        Box(0.95f, 0.95f, 0.6f, Plain).WithoutUnderside().Move(0, 0.1f, -0.75f));

    /// <summary>
    /// The tilt lowers the front of the ring by about 0.2 and raises the back by as much, so it
    /// hangs from the neck.
    /// </summary>
    public static Mesh Garland { get; } =
        Sphere(0.17f, Plain, 4, 2).Move(0, 0, 0.58f).Around(10).RotateX(20).Move(0, 0.98f, 0.04f).WithDistant(Nothing);

    public static Mesh Apron { get; } = (Band(0.28f, 0.4f) + Bib(0.85f, -0.4f, 0.35f) + Bib(0.6f, 0.35f, 0.85f) + Straps()
        + Bow().Move(0, 0.35f, -0.58f)).WithDistant(BandFromAfar);

    public static Mesh Livery { get; } = (Bib(0.36f, 0.3f, 1) + Bow().Paint(Palette.Ink).Scale(0.8f).Move(0, 0.92f, 0.54f)
        + Band(0.12f, 0.3f).Paint(Palette.Gold)).WithDistant(BandFromAfar);

    public static Mesh Sleeve { get; } = Bone((0, -0.5f), (0.24f, -0.46f), (0.25f, 0.02f), (0, 0.2f)).WithDistant(BoneFromAfar);

    /// <summary>
    /// The first distant mesh runs to a point below the hand; the second stops at a flat end, whose
    /// circle is reversed so that it faces down.
    /// </summary>
    public static Mesh Forearm { get; } = (Bone((0.15f, -0.45f), (0.18f, 0), (0, 0.14f)) + Sphere(0.22f, Plain, 6, 4).Up(-0.53f))
        .ToMesh(Lathe(Plain, 3, (0, -0.85f), (0.33f, -0.5f), (0.27f, 0.05f)).Smooth(130), (Lathe(Plain, 3, (0.32f, -0.72f), (0.27f, 0.05f))
        + Face(Plain, [.. Circle(0.32f, 3, -0.72f).Reverse()])).Smooth(130));

    public static Mesh Thigh { get; } = Bone((0, -0.66f), (0.29f, -0.56f), (0.33f, 0), (0, 0.2f)).WithDistant(BoneFromAfar);

    /// <summary>
    /// From afar the shoe is no shape of its own, only the darker end of a gradient.
    /// </summary>
    public static Mesh Shin { get; } = (Bone((0.18f, -0.55f), (0.22f, 0), (0, 0.18f))
        + Sphere(0.27f, Shoe, 6, 4).Scale(1, 0.72f, 1.45f).Move(0, -0.56f, 0.11f))
        .ToMesh(Lathe(Plain, 3, (0.42f, -0.72f), (0.3f, 0.05f)).Smooth(130).Gradient(Shoe, Plain));

    /// <summary>A solid of the trunk's oval section.</summary>
    public static Shape Trunk(Colour colour, int sides, params (float Radius, float Y)[] profile) =>
        Lathe(colour, sides, profile).Smooth(80).Scale(1, 1, Depth);

    /// <summary>
    /// The radius must equal that of the last profile point, or the lid will not meet the sides.
    /// </summary>
    private static Shape FlatTopped(float radius, params (float Radius, float Y)[] profile) =>
        (Lathe(Plain, 5, profile).Smooth(80) + Face(Plain, Circle(radius, 5, profile[^1].Y))).Scale(1, 1, Depth);

    private static Shape Bone(params (float Radius, float Y)[] profile) => Lathe(Plain, 6, profile).Smooth(75);

    /// <summary>
    /// Keeps trims about 0.025 outside the shirt: 0.705 against 0.68 at height 0.35, and 0.604
    /// against 0.58 at 0.98. A change to the shirt's profile needs the same change here.
    /// </summary>
    private static float Girth(float y) => 0.705f - (0.16f * Math.Max(0, y - 0.35f));

    private static Shape Band(float from, float to) => Trunk(Plain, Sides, (Girth(from), from), (Girth(to), to));

    /// <summary>
    /// A flat panel, so one that crosses height 0.35, where Girth bends, would cut the corner; the
    /// apron uses two that meet there.
    /// </summary>
    private static Shape Bib(float width, float from, float to) => Face(Plain,
        new(-width / 2, from, Girth(from) * Depth), new(width / 2, from, Girth(from) * Depth),
        new(width / 2, to, Girth(to) * Depth), new(-width / 2, to, Girth(to) * Depth));

    private static Shape Straps() =>
        Beam(new(0.28f, 0.45f, 0.52f), new(0.32f, 1.12f, 0.38f), 0.15f, Plain, 0.06f).MirrorX().MirrorZ();

    /// <summary>
    /// The cone's tip ends 0.02 past the middle, so the mirrored halves overlap in a knot.
    /// </summary>
    private static Shape Bow() => Cone(0.17f, 0.32f, Plain, 4).Up(-0.3f).RotateZ(90).Scale(1, 1, 0.6f).MirrorX();
}
