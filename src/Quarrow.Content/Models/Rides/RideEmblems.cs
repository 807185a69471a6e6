/*
 * Draws each ride from discs, strokes and faces in the XY plane. Where parts overlap, Over lifts
 * the front one a little towards the viewer, since faces that share a plane would flicker. The
 * private Stroke gives most lines one width. The methods share no state beyond two colours.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Emblems;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Rides;

/// <summary>The seven rides as flat pictures for signs, about 2 across, centred on the origin and facing +Z.</summary>
public static class RideEmblems
{
    private static readonly Colour Coral = Palette.Brights[0], Blue = Palette.Brights[3];

    /// <summary>
    /// The frame's strokes end at (±0.66, -0.35), the centres of the mirrored wheels, so the two
    /// must move together. Layer 2 puts the frame before the cream discs, which lie on layer 1.
    /// </summary>
    public static Shape Bike() =>
        (Round(0.5f, Palette.Ink, 8) + Over(Round(0.32f, Palette.Cream, 8))).Move(0.66f, -0.35f, 0).MirrorX()
        + Over(Stroke(Coral, (-0.66f, -0.35f), (-0.25f, 0.3f), (0.45f, 0.3f), (0, -0.35f), (-0.66f, -0.35f))
            + Stroke(Coral, (0.66f, -0.35f), (0.36f, 0.66f), (0.08f, 0.7f))
            + Stroke(Palette.Ink, (-0.52f, 0.46f), (-0.1f, 0.46f)), 2);

    public static Shape Mountain() =>
        Face(Blue, new(-1.05f, -0.75f, 0), new(1.05f, -0.75f, 0), new(0, 0.7f, 0))
        + Over(Face(Colour.White, new(-0.3f, 0.2f, 0), new(0.3f, 0.2f, 0), new(0, 0.6f, 0)))
        + Face(Coral, new(0, 0.65f, 0), new(0.65f, 0.9f, 0), new(0, 1.15f, 0));

    public static Shape Zipline() =>
        Stroke(Palette.Ink, (-1, 0.85f), (1.1f, 0.35f))
        + Over(Stroke(Coral, (0, 0.6f), (0, -0.55f), (0.6f, -0.6f), (0.75f, -0.9f)) + Round(0.3f, Coral, 8).Move(-0.3f, 0.05f, 0));

    /// <summary>
    /// The figure hangs head down: the dark disc sits lower than the face before it, so its rim
    /// shows beneath as hair.
    /// </summary>
    public static Shape Bungee() =>
        Emblems.Stroke(Palette.Ink, 0.11f, (0, 1.42f), (0.26f, 1.24f), (-0.26f, 1.06f), (0.26f, 0.88f), (0, 0.7f))
        + Over(Face(Blue, new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0.14f, 0.76f, 0), new(-0.14f, 0.76f, 0))
            + Panel(0.6f, 0.56f, Coral).Up(-0.56f) + Stroke(Coral, (0.24f, -0.38f), (0.88f, -0.72f)).MirrorX())
        + Over(Round(0.38f, Palette.Ink, 8).Up(-0.94f), 2) + Over(Round(0.3f, Colour.Hex(0xF2B184), 8).Up(-0.83f), 3);

    /// <summary>
    /// Holds alternate sides as they climb: i = 0 lies at (-0.35, -0.66) in gold, i = 1 at (0.35,
    /// -0.33) in cream.
    /// </summary>
    public static Shape Wall() => Panel(1.5f, 1.9f, Blue).Up(-0.95f)
        + Over(Shape.Many(5, i => Round(0.2f, i % 2 == 0 ? Palette.Gold : Palette.Cream, 5)
        .Move((i % 2 * 0.7f) - 0.35f, (i - 2) * 0.33f, 0)));

    public static Shape Cart() =>
        Stroke(Palette.Ink, (-1.1f, -0.75f), (1.1f, -0.75f)) + Round(0.22f, Palette.Ink, 6).Move(0.45f, -0.45f, 0).MirrorX()
        + Round(0.3f, Palette.Gold, 8).Up(0.65f)
        + Over(Face(Coral, new(-0.7f, -0.35f, 0), new(0.7f, -0.35f, 0), new(0.95f, 0.4f, 0), new(-0.95f, 0.4f, 0)));

    /// <summary>
    /// The dabs sit at -60, 5, 70, 135 and 200 degrees, which leaves a wider gap of 100 before the
    /// first.
    /// </summary>
    public static Shape Paints() => Round(1, Colour.Hex(0xCF9A5F))
        + Over(Shape.Many(5, i => Round(0.22f, i == 4 ? Palette.Cream : Palette.Brights[i], 6).Up(0.58f).RotateZ((i * 65) - 60)));

    private static Shape Over(Shape shape, int layer = 1) => shape.Move(0, 0, layer * 0.02f);

    /// <summary>
    /// This hides the Emblems.Stroke that the static using brings in, so another width needs the
    /// full name, as in Bungee.
    /// </summary>
    private static Shape Stroke(Colour colour, params (float X, float Y)[] points) => Emblems.Stroke(colour, 0.18f, points);
}
