/*
 * Builds a cubicle for each tier, with the matching door leaves kept apart so that they can swing.
 * Stall makes the back wall, sides and posts; the other parts are added round it and take their
 * places from Side, Back and Hinge. Tiers and Doors are parallel lists, so a new tier needs an
 * entry in both at the same index. Both are built anew on each read.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>A cubicle in its five tiers, about the seat. It has no roof, so that the camera sees who is in.</summary>
internal sealed class CubicleShapes(Palette palette)
{
    /// <summary>The right-hand hinge of the two swing doors.</summary>
    public static readonly Vector3 Hinge = new(1.55f, 0, 2.1f);

    /// <summary>
    /// The x of the side walls and posts. Parts are modelled at +Side and mirrored, so the cubicle
    /// stays even about x = 0.
    /// </summary>
    private const float Side = 1.72f;
    private const float Back = -1.4f;

    /// <summary>
    /// The height given to Gable or Arch must be the one given to Stall in the same tier, or the
    /// top floats above the wall or sinks into it.
    /// </summary>
    public IReadOnlyList<Shape> Tiers =>
    [
        Stall(palette.Wood, palette.Wood.Shade(0.85f), palette.WoodDark, 3.6f) + Privy(),
        Stall(Porcelain, Blue.Pale(0.2f), Porcelain, 4.2f) + Toilet(Porcelain, Blue) + Gable(4.2f, Coral),
        Stall(Teal.Pale(), Teal, Palette.Cream, 4.8f) + Toilet(Porcelain, Teal) + Gable(4.8f, Sun) + Mat(Sun)
            + Awning(3.6f, 1, 0.45f, 5, Teal, Porcelain).Move(0, 4.9f, Back + 0.15f) + Finials(Sphere(0.3f, Sun, 5, 3).Up(0.2f)),
        Stall(Palette.Cream, Coral.Pale(0.55f), Coral, 5) + Toilet(Porcelain, Palette.Gold) + Arch(5, Coral, Palette.Cream)
            + Mat(Teal)
            + Finials(PottedShrub(Palette.Cream, palette.Bloom).Scale(0.62f)) + Mirror(Coral),
        Stall(Porcelain, Blue.Pale(0.7f), Palette.Gold, 5.4f) + Toilet(Palette.Gold, Crimson)
            + Arch(5.4f, Palette.Gold, Blue.Shade(0.75f)) + Mat(Crimson)
            + Finials(Lantern(Palette.Gold)) + Mirror(Palette.Gold)
            + Emblems.Star(Palette.Gold).Scale(0.85f).Move(0, 5.95f, Back + 0.32f).Glow(),
    ];

    /// <summary>A door leaf for each tier. It runs from its hinge towards +X and looks the same from behind.</summary>
    public IReadOnlyList<Shape> Doors =>
    [
        Leaf(palette.Wood.Shade(1.1f), palette.WoodDark, 0),
        Leaf(Coral, Coral.Pale(0.35f), 0.25f),
        Leaf(Sun, Palette.Cream, 0.45f),
        Leaf(Teal, Palette.Glass, 0.6f),
        Leaf(Palette.Gold, Blue.Shade(0.75f), 0.75f),
    ];

    /// <summary>
    /// Stands on its own base, so callers give the height of the surface below it: FloorTop beside
    /// Toilet, and 0.65, the top of the bench, in Privy.
    /// </summary>
    public static Shape Roll() => Cylinder(0.3f, 0.5f, Porcelain, 6).WithoutUnderside() + Disc(0.1f, Palette.Ink, 4).Up(0.52f);

    /// <summary>
    /// The top climbs by rise from the hinge to the free edge: 0.6 gives 2.6, 3.05 and 3.2. A leaf
    /// is 1.52 wide and the hinges are 3.1 apart, so a closed pair leaves a gap of 0.06. MirrorZ
    /// puts the panels on the back too.
    /// </summary>
    private static Shape Leaf(Colour frame, Colour panel, float rise) =>
        Extrude(frame, 0.14f, (0, 0.4f), (1.52f, 0.4f), (1.52f, 2.6f + rise), (0.8f, 2.6f + (rise * 0.75f)), (0, 2.6f))
        + Panel(0.95f, 0.75f, panel).Move(0.76f, 0.68f, 0.09f).Repeat(2, new(0, 0.95f, 0)).MirrorZ();

    /// <summary>
    /// The side wall is drawn as a profile whose first number is z, and RotateY(-90) turns it to
    /// run that way. PaintFaces gives the frame colour to faces that look upwards and leaves the
    /// rest. Even at height 5.4, where the slope climbs 2.3 over 1.6, its normal has a Y of about
    /// 0.57, well over 0.3.
    /// </summary>
    private static Shape Stall(Colour wall, Colour stripe, Colour frame, float height) => new ShapeGroup
    {
        Block(Side * 2, height, 0.2f, wall).Move(0, 0, Back),
        Chequers(Side * 2, height, 7, 1, wall, stripe).Move(0, 0, Back + 0.12f).Glow(0.2f),
        Extrude(stripe, 0.18f, (Back, 0), (Hinge.Z, 0), (Hinge.Z, 2.8f), (0.2f, 2.8f), (Back, height - 0.3f)).RotateY(-90)
            .PaintFaces((_, normal) => normal.Y > 0.3f ? frame : null).Move(Side, 0, 0).MirrorX(),
        (Post(3.1f, frame, 0.36f).Move(Side, 0, Hinge.Z) + Post(height + 0.1f, frame, 0.36f).Move(Side, 0, Back)).MirrorX(),
    };

    /// <summary>
    /// The water's radius of 0.44 is a little more than the seat's opening of 0.42, and it lies
    /// 0.05 below the seat's top, so no gap shows round it.
    /// </summary>
    private static Shape Toilet(Colour china, Colour seat) => new ShapeGroup
    {
        Lathe(china, 8, (0.4f, 0), (0.4f, 0.3f), (0.7f, 0.6f)),
        Lathe(seat, 8, (0.74f, 0.55f), (0.72f, 0.67f), (0.42f, 0.67f)),
        Disc(0.44f, Palette.Glass, 8).Up(0.62f),
        Block(1.4f, 1.7f, 0.5f, china).Move(0, 0, -1) + Block(1.55f, 0.16f, 0.62f, seat).Move(0, 1.7f, -1),
        Roll().Move(1.2f, FloorTop, -0.7f),
    };

    private static Shape Gable(float height, Colour roof) =>
        Extrude(Palette.Cream, 0.3f, (-Side, 0), (Side, 0), (0, 1.1f)).Move(0, height, Back)
        + Beam(new(Side + 0.15f, height - 0.05f, Back), new(0, height + 1.2f, Back), 1, roof, 0.24f).MirrorX();

    /// <summary>
    /// Centred just below the wall's top, so half of the disc rises above it. The rim's face is at
    /// Back + 0.25 and the field at Back + 0.26.
    /// </summary>
    private static Shape Arch(float height, Colour rim, Colour field) =>
        (Cylinder(Side + 0.1f, 0.6f, rim, 12).Centred().RotateX(90)
            + Emblems.Round(Side - 0.25f, field, 12).Move(0, 0, 0.31f).Glow(0.3f))
            .Move(0, height - 0.1f, Back - 0.05f);

    /// <summary>
    /// Reaches up to 4.35, where it overlaps the lower part of Arch. It therefore has to stay in
    /// front of that field, at Back + 0.3 against Back + 0.26.
    /// </summary>
    private static Shape Mirror(Colour frame) =>
        (Emblems.Round(0.85f, frame, 8) + Emblems.Round(0.68f, Palette.Glass, 8).Move(0, 0, 0.02f).Glow(0.7f))
            .Move(0, 3.5f, Back + 0.3f);

    private static Shape Mat(Colour colour) =>
        (Tile(2.4f, 3.6f, Palette.Gold.Pale(0.3f)) + Tile(2, 3.3f, colour).Up(0.02f)).Move(0, FloorTop + 0.02f, 2.3f);

    /// <summary>
    /// Sets a finial on each front post. The 3.1 is the height of those posts in Stall, so the two
    /// must change together.
    /// </summary>
    private static Shape Finials(Shape finial) => finial.Move(Side, 3.1f, Hinge.Z).MirrorX();

    private Shape Privy() => Block(Side * 2, 0.65f, 1.8f, palette.Wood.Shade(1.12f)).Move(0, 0, -0.4f)
        + Disc(0.42f, Palette.Ink, 8).Up(0.67f) + Roll().Move(1.1f, 0.65f, -0.6f);
}
