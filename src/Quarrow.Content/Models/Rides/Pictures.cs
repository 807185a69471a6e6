/*
 * Holds five small pictures as lists of flat coloured patches, built once. Layered stacks the
 * patches it is given from back to front, and Band, Dot and Patch make them in the picture's own
 * coordinates, -1.5 to 1.5 across and -1.2 to 1.2 up. Nothing trims a patch at the border, so its
 * numbers must keep it inside.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Rides;

/// <summary>What the painters paint. Each picture is its patches of colour in order, centred on the origin and facing +Z.</summary>
public static class Pictures
{
    public const float Width = 3;
    public const float Height = 2.4f;

    private const float Top = Height / 2;

    /// <summary>
    /// The order within a picture matters, as later patches cover earlier ones. In the last, the
    /// Mint band hides the lower part of the four nested discs and leaves a rainbow. The pictures
    /// have six or seven patches, so go by the array's length.
    /// </summary>
    public static IReadOnlyList<Shape[]> All { get; } =
    [
        Layered(Band(-0.3f, Top, Blue.Pale(0.55f)), Band(-Top, -0.3f, Blue), Dot(1, 0.7f, 0.34f, Sun),
            Patch(Crimson, (-0.7f, -0.75f), (0.4f, -0.75f), (0.7f, -0.4f), (-1, -0.4f)),
            Patch(Porcelain, (-0.15f, -0.3f), (0.6f, -0.3f), (-0.15f, 1)), Patch(Coral, (-0.9f, -0.3f), (-0.25f, -0.3f), (-0.25f, 0.7f))),
        Layered(Band(-0.6f, Top, Pink.Pale(0.4f)), Dot(0.75f, 0.45f, 0.5f, Sun), Patch(Violet, (0, -0.6f), (1.5f, -0.6f), (0.85f, 0.3f)),
            Patch(Navy, (-1.5f, -0.6f), (0.7f, -0.6f), (-0.4f, 1)),
            Patch(Porcelain, (-0.74f, 0.5f), (-0.4f, 0.3f), (-0.06f, 0.5f), (-0.4f, 1)), Band(-Top, -0.6f, Mint)),
        Layered(Band(-Top, Top, Teal), Emblems.Stroke(Mint.Pale(0.3f), 0.16f, (0, -Top), (0, 0)),
            Patch(Mint.Pale(0.3f), (0, -1), (0.6f, -0.95f), (0.9f, -0.5f), (0.3f, -0.6f)),
            Emblems.Star(Coral).Scale(0.95f).RotateZ(36).Up(0.2f), Emblems.Star(Sun).Scale(0.95f).Up(0.2f),
            Dot(0, 0.2f, 0.32f, Palette.Ink)),
        Layered(Band(-Top, Top, Navy), Patch(Sun, (-0.6f, 0.6f), (1.5f, 0.1f), (1.5f, 1.1f)), Band(-Top, -0.75f, Teal),
            Patch(Porcelain, (-1, -0.8f), (-0.2f, -0.8f), (-0.4f, 0.75f), (-0.8f, 0.75f)),
            Patch(Crimson, (-0.95f, -0.35f), (-0.25f, -0.35f), (-0.31f, 0.1f), (-0.89f, 0.1f)),
            Patch(Crimson, (-0.95f, 0.72f), (-0.25f, 0.72f), (-0.6f, 1.1f))),
        Layered(Band(-Top, Top, Palette.Glass), Dot(0, -0.1f, 1.1f, Coral), Dot(0, -0.1f, 0.85f, Sun), Dot(0, -0.1f, 0.6f, Blue),
            Dot(0, -0.1f, 0.35f, Palette.Glass), Band(-Top, -0.3f, Mint), Dot(-0.95f, -0.25f, 0.36f, Porcelain)),
    ];

    /// <summary>
    /// Steps of 0.015 towards the viewer keep patches from coinciding. The first is already at
    /// 0.015, clear of a surface at z 0, and a seventh is at 0.105.
    /// </summary>
    private static Shape[] Layered(params Shape[] patches) =>
        [.. patches.Select((patch, i) => patch.Move(0, 0, 0.015f * (i + 1)).Glow(0.4f))];

    /// <summary>
    /// A panel's origin is on its bottom edge, so raising it by low makes it end at high.
    /// </summary>
    private static Shape Band(float low, float high, Colour colour) => Panel(Width, high - low, colour).Up(low);

    private static Shape Dot(float x, float y, float radius, Colour colour) => Emblems.Round(radius, colour, 12).Move(x, y, 0);

    /// <summary>
    /// The corners are given anticlockwise as seen from the front; keep to that, as their order
    /// decides which way a face looks.
    /// </summary>
    private static Shape Patch(Colour colour, params (float X, float Y)[] corners) =>
        Face(colour, [.. corners.Select(corner => new Vector3(corner.X, corner.Y, 0))]);
}
