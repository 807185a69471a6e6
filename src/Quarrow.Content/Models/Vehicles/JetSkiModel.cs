/*
 * Builds one mesh per livery when the type is first used, in a space whose height 0 is the
 * waterline. Build assembles the near shape from Plan outlines and a Cowl lofted through Rib
 * sections, then gives ToMesh two plainer shapes for views from afar, the last without shoulders.
 * Seat is in that same space, so whatever places a rider by it follows the mesh.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Vehicles;

/// <summary>A jet ski, from the middle of its waterline.</summary>
internal static class JetSkiModel
{
    /// <summary>
    /// The hull's top, the cowl's foot, the saddle and the seat all follow this height, but the
    /// lower bands, the windscreen and most rib tops have heights of their own.
    /// </summary>
    private const float Deck = 0.5f;

    /// <summary>The rider's origin.</summary>
    public static Vector3 Seat => new(0, Deck - 0.15f, -0.75f);

    public static Vector3 Footrest => new(0.78f, 0.17f, 0.3f);

    /// <summary>
    /// Order matters: livery number n is entry n - 1, and a new jet ski wears entry 0 until it is
    /// painted.
    /// </summary>
    public static IReadOnlyList<Mesh> Liveries { get; } =
    [
        Build(Hex(0xF2453D), White), Build(Hex(0xFFC92E), Hex(0x2F3E72)), Build(Hex(0x9A66E8), Hex(0xB6F04A)),
        Build(White, Hex(0xFF6FAE)),
    ];

    private static Mesh Build(Colour paint, Colour flash)
    {
        // The same sum places the rider's hand nodes, so the hands stay on the bar if either part
        // of it changes.
        Vector3 grip = Seat + FigureSize.Handlebar;
        // Its own height of 0.35 is taken off, so that the top, not the foot, lies at the saddle
        // height.
        Shape saddle = Frustum(1.05f, 2.3f, 0.8f, 1.9f, 0.35f, Palette.Ink).Move(0, Seat.Y + FigureSize.SaddleHeight - 0.35f, -0.95f);
        Shape near = new ShapeGroup
        {
            Loft(flash, Plan(0.72f, -0.4f), Plan(0.98f, 0.3f)),
            Loft(Palette.Ink, Plan(1.04f, 0.26f), Plan(1.04f, 0.4f)),
            Loft(paint, Plan(1, 0.4f), Plan(0.9f, Deck + 0.02f)),
            Frustum(1.25f, 2.9f, 1.05f, 2.3f, 0.68f, paint).Move(0, Deck, -0.95f),
            saddle,
            Cowl(paint, flash),
            Rod(new(0, 1.6f, 0.8f), grip with { X = 0 }, 0.16f, Palette.Ink),
            Rod(grip with { X = -0.85f }, grip with { X = 0.85f }, 0.09f, Palette.Ink),
            Cloth(Palette.Glass, new(-0.5f, 1.68f, 1.2f), new(0.5f, 1.68f, 1.2f), new(0.4f, 2.2f, 0.85f), new(-0.4f, 2.2f, 0.85f)),
            Tile(0.36f, 2.3f, Hex(0x5A5668)).Move(0.82f, Deck + 0.04f, -0.9f).MirrorX(),
        };
        Shape hull = Loft(paint, Plan(0.85f, -0.1f), Plan(1, Deck));
        Shape seat = Box(1, 1, 2.4f, Palette.Ink).Move(0, Deck, -0.95f);
        return near.WithoutUnderside().ToMesh((hull + Cowl(paint, flash) + seat).WithoutUnderside(),
            (hull + Cowl(paint, flash, shoulders: false) + seat).WithoutUnderside());
    }

    /// <summary>
    /// Scale acts on length and width but not on height: 0.85 brings the bow from 3.2 to 2.72 and
    /// the sides from 1.2 to 1.02.
    /// </summary>
    private static Vector3[] Plan(float scale, float y) => Array.ConvertAll<(float X, float Z), Vector3>(
    [
        (0, 3.2f), (0.75f, 2.4f), (1.2f, 1), (1.2f, -2.2f), (0.85f, -2.7f),
        (-0.85f, -2.7f), (-1.2f, -2.2f), (-1.2f, 1), (-0.75f, 2.4f),
    ], point => new(point.X * scale, y, point.Z * scale));

    // Where a jet ski is a few pixels to a unit, its cowl runs straight from the deck to the flat top, with no shoulders.
    private static Shape Cowl(Colour paint, Colour flash, bool shoulders = true) => Loft(paint, Rib(0.85f, 1.75f, 0.15f, shoulders),
        Rib(1, 1.7f, 1.2f, shoulders), Rib(0.68f, 1.15f, 2.2f, shoulders), Rib(0.12f, Deck + 0.1f, 2.95f, shoulders))
        .PaintFaces((centre, normal) => MathF.Abs(normal.X) < 0.05f && centre.Z > 0.2f ? flash : null);

    /// <summary>
    /// A width of 1 and a top of 1.7 give feet at ±1 on the deck, shoulders at ±0.8 and height 1.4,
    /// and a flat top out to ±0.3. Cowl passes one flag to all its ribs, so they have equally many
    /// points to join.
    /// </summary>
    private static Vector3[] Rib(float width, float top, float z, bool shoulders) => shoulders
        ?
        [
            new(width, Deck, z), new(width * 0.8f, top - 0.3f, z), new(width * 0.3f, top, z),
            new(width * -0.3f, top, z), new(width * -0.8f, top - 0.3f, z), new(-width, Deck, z),
        ]
        : [new(width, Deck, z), new(width * 0.3f, top, z), new(width * -0.3f, top, z), new(-width, Deck, z)];
}
