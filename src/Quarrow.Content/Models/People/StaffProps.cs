/*
 * Builds the staff's tools once, as static meshes in the space of the hand, except for the bucket,
 * which has its base at Y 0. StaffFigure classes hang them from a hand with AddProp.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.People;

/// <summary>The staff's tools, each modelled from the hand that holds it.</summary>
internal static class StaffProps
{
    /// <summary>
    /// Must stay inside the Form mesh, which covers it in the same hand: the screen lies at 0.12 +
    /// 0.08 = 0.2, under the clipboard's top at 0.1 + 0.12 = 0.22.
    /// </summary>
    public static Mesh Tablet { get; } =
        (Box(0.7f, 0.07f, 0.95f, Palette.Ink) + Tile(0.58f, 0.8f, Palette.Glass).Glow().Up(0.08f))
        .Move(-0.12f, 0.12f, 0.25f).ToMesh();

    /// <summary>A clipboard, large enough to cover the tablet in the same hand.</summary>
    public static Mesh Form { get; } = new ShapeGroup
    {
        Box(0.95f, 0.12f, 1.2f, Hex(0xB9814F)),
        Tile(0.8f, 1.02f, White).Up(0.13f),
        Tile(0.55f, 0.06f, Palette.Metal).Move(0, 0.14f, -0.32f).Repeat(4, new(0, 0, 0.18f)),
        Box(0.4f, 0.1f, 0.18f, Palette.Gold).Move(0, 0.12f, 0.52f),
    }.ToShape().Move(-0.12f, 0.1f, 0.25f).ToMesh();

    /// <summary>
    /// The hand grips at the origin, with 0.75 of handle above it. The handle ends at -1.35, where
    /// the profile of the mop head closes on the axis.
    /// </summary>
    public static Mesh Mop { get; } = new ShapeGroup
    {
        Rod(new(0, 0.75f, 0), new(0, -1.35f, 0), 0.07f, Hex(0xD9944A)),
        Cylinder(0.17f, 0.2f, Palette.Brights[3], 6).Up(-1.4f),
        Lathe(White, 10, (0, -1.75f), (0.52f, -1.75f), (0.38f, -1.5f), (0, -1.35f)).Wedges(10, White, Hex(0xD5DCE4)),
    }.ToShape().ToMesh();

    /// <summary>Stands on the ground.</summary>
    public static Mesh Bucket { get; } = new ShapeGroup
    {
        Lathe(Palette.Brights[3], 8, (0.4f, 0), (0.55f, 0.85f), (0.47f, 0.85f), (0.45f, 0.7f)),
        Disc(0.46f, Palette.Glass, 8).Up(0.72f),
        Blob(0.2f, White, 1).Move(0.15f, 0.82f, 0.1f), Blob(0.15f, White, 2).Move(-0.15f, 0.8f, -0.1f),
        Tube(Curves.Sag(new(-0.52f, 0.8f, 0), new(0.52f, 0.8f, 0), -0.55f, 4), 0.04f, Palette.Metal, 3),
    }.ToShape().ToMesh();
}
