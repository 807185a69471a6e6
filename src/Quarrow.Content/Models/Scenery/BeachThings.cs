/*
 * Makes the props of the beach from the kit's basic shapes. Most methods hand Prop.Of a function
 * that builds the shape for near or far, with fewer sides or parts when near is false; Starfish
 * passes two ready shapes instead, and Float returns a bare shape. Nothing is shared between them
 * but the colours passed in.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>What is found on the sand.</summary>
public static class BeachThings
{
    /// <summary>A parasol over two striped towels.</summary>
    public static Prop Parasol(Colour colour, Colour towels) => Prop.Of(3, 0.3f, near =>
    {
        // Both canopies have ten sides to match the ten wedges of colour, so the stripes stay the
        // same when the detail changes.
        Shape canopy = near
            ? Lathe(colour, 10, (2.7f, 4.1f), (2.7f, 4.4f), (1.5f, 5.15f), (0, 5.5f))
            : Lathe(colour, 10, (2.7f, 4.3f), (0, 5.5f));
        Shape towel = Surface(
            1, 5, (u, v) => new Vector3((u - 0.5f) * 1.7f, 0.06f, (0.5f - v) * 3.6f),
            (_, row) => row % 2 == 0 ? towels : Palette.Cream);
        // The tilt applies to the parasol alone; the towel is turned, moved and then mirrored into
        // a pair.
        return (canopy.Wedges(10, colour, Palette.Cream) + Lathe(Palette.Cream, 4, (0.13f, 0), (0.1f, 5.9f))).RotateX(-7)
            + towel.RotateY(9).Move(1.25f, 0, 1.7f).MirrorX();
    });

    public static Prop Driftwood(Palette palette) => Prop.Of(1.8f, 0, near =>
    {
        Colour bleached = palette.Wood.Mix(palette.Stone, 0.6f).Shade(0.85f);
        // The side branch starts at the trunk's middle point, which hides its root.
        return Tube([new(-2, 0.25f, 0), new(0, 0.3f, 0.3f), new(2, 0.5f, -0.2f)], 0.38f, bleached, near ? 5 : 3, 0.2f)
            + (near ? Rod(new(0, 0.3f, 0.3f), new(1.2f, 0.9f, 1.2f), 0.18f, bleached, 4, 0.08f) : Shape.Empty);
    });

    public static Prop Starfish(Colour colour)
    {
        // Every second point of the ten is drawn in from 0.65 to about 0.27, which leaves five
        // arms.
        Vector3[] arms = [.. Circle(0.65f, 10, 0.03f).Select((tip, i) => i % 2 == 0 ? tip : tip * 0.42f)];
        // The upper ring repeats one point, once for each point of the lower ring, so the band
        // closes into a peak.
        Shape star = new Faces(colour).Band(arms, [.. arms.Select(_ => new Vector3(0, 0.22f, 0))]).ToShape();
        return new Prop(star, Disc(0.45f, colour, 3).Up(0.05f), 0.7f);
    }

    public static Prop Sandcastle(Palette palette) => Prop.Of(1.8f, 1.2f, near => new ShapeGroup
    {
        Frustum(2, 2, 1.7f, 1.7f, 0.7f, palette.WetSand),
        Lathe(palette.WetSand, near ? 6 : 4, (0.48f, 0), (0.36f, 1.1f), (0, 1.5f)).Move(1, 0, 1).Around(4),
        Lathe(palette.WetSand, near ? 6 : 4, (0.6f, 0.7f), (0.45f, 1.7f), (0, 2.3f)),
        Cloth(palette.Accent, new(0, 2.2f, 0), new(0.8f, 2.5f, 0), new(0, 2.8f, 0)),
    });

    public static Prop Ball(Colour colour) => Prop.Of(0.8f, 0, near =>
        Sphere(0.65f, colour, 6, near ? 5 : 3).Wedges(6, colour, Palette.Cream).RotateX(40).Up(0.6f));

    /// <summary>
    /// The turns of 7, 0 and -7 degrees fan the boards, and their tails are sunk by 0.2.
    /// </summary>
    public static Prop Surfboards() => Prop.Of(1.8f, 1.2f, _ => Shape.Many(3, i =>
        (Extrude(Palette.Brights[i + 1], 0.16f, (-0.4f, 0), (0.4f, 0), (0.58f, 2), (0.35f, 3.4f), (0, 4), (-0.35f, 3.4f), (-0.58f, 2))
            + Panel(0.22f, 3.6f, Palette.Cream).Move(0, 0, 0.1f)).RotateX(-10).RotateZ((1 - i) * 7).Move((i - 1) * 1.2f, -0.2f, 0)));

    /// <summary>One float of the line round the swimming area.</summary>
    public static Shape Float(Colour colour) => Lathe(colour, 5, (0.3f, -0.1f), (0.45f, 0.2f), (0, 0.55f)).Sway(_ => 0.6f);
}
