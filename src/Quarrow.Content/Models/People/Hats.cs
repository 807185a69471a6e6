/*
 * Builds hat meshes once, from profiles modelled upright round the head's vertical axis. Worn then
 * smooths each shape, tips it back and fits it to the skull, and distant shapes go through it too,
 * so that a hat does not shift when its detail changes. Hats with a similar outline share a
 * distant mesh; those with colours or a silhouette of their own bring theirs.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.People.Tintable;

namespace Quarrow.Content.Models.People;

/// <summary>Headwear, pushed back so that the face shows from above.</summary>
internal static class Hats
{
    // Where a head is a few pixels wide, a brimmed hat rises straight from its rim to its top. A crown keeps its shoulder,
    // or the back of the head would show through it.
    private static readonly Mesh BrimFromAfar = RisingFromTheRim(rim: (1.5f, 0.55f), shoulder: (0.95f, 0.95f), top: (0, 1.45f));

    /// <summary>
    /// Has to be initialised before the cap and the beanie, which take it as their distant mesh, so
    /// it stays above them.
    /// </summary>
    private static readonly Mesh CrownFromAfar = Worn(Lathe(Plain, 6, (1.3f, 0.45f), (0.95f, 1.05f), (0, 1.35f))).ToMesh();

    /// <summary>
    /// The brim is an open sheet without thickness and needs both sides drawn to be seen from
    /// below.
    /// </summary>
    public static Mesh Sun { get; } = Worn(
        Lathe(Plain, 12, (1.6f, 0.42f), (1.3f, 0.58f), (0.98f, 0.62f)).TwoSided()
        + Lathe(Colour.Hex(0xE8607A), 12, (1, 0.6f), (0.95f, 0.82f))
        + Lathe(Plain, 12, (0.95f, 0.82f), (0.7f, 1.2f), (0, 1.32f))).WithDistant(BrimFromAfar);

    public static Mesh Bucket { get; } = Worn(
        Lathe(Shaded, 10, (1.38f, 0.38f), (1.05f, 0.62f)).TwoSided()
        + Lathe(Plain, 10, (1.05f, 0.62f), (0.85f, 1.2f), (0, 1.27f))).WithDistant(BrimFromAfar);

    /// <summary>
    /// The peak is a whole disc, tilted down in front, whose rear part is buried in the crown.
    /// </summary>
    public static Mesh Cap { get; } = Worn(
        Lathe(Plain, 10, (1.16f, 0.36f), (1.02f, 0.8f), (0.6f, 1.16f), (0, 1.27f))
        + Cylinder(0.75f, 0.07f, Shaded, 8).RotateX(16).Move(0, 0.45f, 0.98f)
        + Cone(0.14f, 0.1f, Shaded, 4).Up(1.25f)).WithDistant(CrownFromAfar);

    /// <summary>
    /// The cuff's upper edge turns in to 1.02 at height 0.66, just inside the crown, which leaves
    /// no gap between them.
    /// </summary>
    public static Mesh Beanie { get; } = Worn(
        Lathe(Shaded, 10, (1.2f, 0.3f), (1.17f, 0.62f), (1.02f, 0.66f)) + Lathe(Plain, 10, (1.05f, 0.62f), (0.72f, 1.15f), (0, 1.35f))
        + Sphere(0.26f, Plain, 5, 3).Up(1.48f)).WithDistant(CrownFromAfar);

    public static Mesh Pillbox { get; } = Worn(
        Lathe(Palette.Gold, 10, (0.9f, 0.72f), (0.92f, 0.98f))
        + Lathe(Colour.Hex(0xD93A45), 10, (0.92f, 0.98f), (0.96f, 1.45f), (0, 1.5f))
        + Sphere(0.14f, Palette.Gold, 4, 3).Up(1.53f)).ToMesh(Worn(Lathe(Palette.Gold, 6, (0.9f, 0.72f), (0.92f, 0.98f))
        + Lathe(Colour.Hex(0xD93A45), 6, (0.92f, 0.98f), (0.96f, 1.45f), (0, 1.5f))));

    /// <summary>
    /// In the last mesh one flattened ball replaces the puffs and keeps their outline: it reaches
    /// 0.55 + 0.55 = 1.1 outwards, and from 1.62 - 0.55 = 1.07 up to 1.85 + 0.6 = 2.45.
    /// </summary>
    public static Mesh Toque { get; } = Worn(
        Lathe(Shaded.Shade(1.15f), 10, (0.98f, 0.6f), (0.85f, 1.35f)) + Sphere(0.55f, Plain, 6, 4).Move(0, 1.62f, 0.55f).Around(5)
        + Sphere(0.6f, Plain, 6, 3).Up(1.85f)).ToMesh(Worn(Lathe(Shaded.Shade(1.15f), 6, (0.98f, 0.6f), (0.85f, 1.35f))
        + Sphere(0.55f, Plain, 5, 3).Move(0, 1.62f, 0.55f).Around(5) + Sphere(0.6f, Plain, 5, 3).Up(1.85f)),
        Worn(Lathe(Shaded.Shade(1.15f), 6, (0.98f, 0.6f), (0.85f, 1.35f)) + Sphere(1, Plain, 6, 3).Scale(1.1f, 0.69f, 1.1f).Up(1.76f)));

    /// <summary>
    /// Each spike is built with its ball at the origin, then moved out to the rim and repeated six
    /// times; the distant mesh drops the balls and the spikes' undersides.
    /// </summary>
    public static Mesh Crown { get; } = Worn(
        Lathe(Palette.Gold, 10, (0.85f, 0.7f), (0.95f, 1.25f)).TwoSided() + Dome(0.8f, Colour.Hex(0xD93A45)).Up(0.85f)
        + (Cone(0.3f, 0.6f, Palette.Gold, 4) + Sphere(0.14f, Colour.White, 4, 3).Up(0.62f)).Move(0, 1.2f, 0.85f).Around(6)).ToMesh(
        Worn(Lathe(Palette.Gold, 6, (0.85f, 0.7f), (0.95f, 1.25f)).TwoSided() + Dome(0.8f, Colour.Hex(0xD93A45), 6, 2).Up(0.85f)
        + Cone(0.3f, 0.6f, Palette.Gold, 3).WithoutUnderside().Move(0, 1.2f, 0.85f).Around(6)));

    /// <summary>
    /// The tilt comes before the fit to the skull, so the profiles above can ignore both.
    /// </summary>
    private static Shape Worn(Shape hat) => hat.Smooth(50).RotateX(-24).OnSkull();

    private static Mesh RisingFromTheRim((float Radius, float Y) rim, (float Radius, float Y) shoulder, (float Radius, float Y) top) =>
        Worn(Lathe(Plain, 6, rim, shoulder, top)).ToMesh(Worn(Lathe(Plain, 6, rim, top)));
}
