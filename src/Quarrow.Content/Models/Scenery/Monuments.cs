/*
 * Builds the fountain's basin and the centrepieces that can stand in it. A caller makes a
 * centrepiece first and hands it to Fountain, which lifts it onto the pedestal, so each is built
 * with its foot at 0. Totem and Idol stack the carved faces that Head makes. Nothing is kept
 * between calls.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>The fountain in the middle of the plaza, and what stands in it in each age.</summary>
public static class Monuments
{
    /// <summary>
    /// The outer radius of the basin. The rim and the water are measured inwards from it, so the
    /// water keeps meeting the wall when it changes.
    /// </summary>
    public const float Radius = 3.8f;

    /// <summary>
    /// The water is a flat disc at 0.7, just above the lower edge of the inner wall at 0.6. Its
    /// colour goes by the distance from the origin, height included: the mix is about 0.18 in the
    /// middle and 0.84 at the rim.
    /// </summary>
    public static Shape Fountain(Palette palette, Shape centrepiece) => new ShapeGroup
    {
        Lathe(palette.Stone, 12, (Radius, 0), (Radius, 0.9f), (Radius - 0.2f, 1.1f), (Radius - 0.7f, 1.1f), (Radius - 0.7f, 0.6f))
            .Jitter(0.05f).Grounded(),
        Lathe(Colour.White, 12, (Radius - 0.7f, 0.7f), (0, 0.7f))
            .Paint(point => Colour.Hex(0xB4F3EE).Mix(Colour.Hex(0x35BBD6), point.Length() / Radius)).Glow(0.45f),
        Cylinder(1.5f, 1.4f, palette.Stone.Shade(0.92f), 8, 1.3f),
        centrepiece.Up(1.4f),
    };

    /// <summary>Three carved heads, the topmost with wings.</summary>
    public static Shape Totem(Palette palette)
    {
        // Runs from the lowest head to the topmost and needs one colour for each of the three
        // heads.
        Colour[] colours = [palette.Trim, palette.Wood, palette.Accent];
        // The two pieces share the edge from (2.2, 0.3) to (3.1, 1.5), so change those points in
        // both or the wing splits.
        Shape wing = Extrude(palette.WoodDark, 0.25f, (0.8f, 0), (2.2f, 0.3f), (3.1f, 1.5f), (0.8f, 1.1f))
            + Extrude(palette.Trim, 0.3f, (2.2f, 0.3f), (2.7f, 0.5f), (3.6f, 1.7f), (3.1f, 1.5f));
        // The wing starts at x 0.8, inside the head's half width of 1, so its root is hidden. The
        // turn of 100 degrees points the beak forward and slightly down.
        return Shape.Many(3, i => Head(colours[i], 2, 2).Up(i * 2)) + wing.Up(4.4f).MirrorX()
            + Cone(0.42f, 1.2f, Palette.Gold, 4).RotateX(100).Move(0, 4.95f, 0.9f);
    }

    /// <summary>A grinning idol with a crown of leaves.</summary>
    public static Shape Idol(Palette palette) => Head(palette.WoodDark, 2.5f, 1.6f) + Head(palette.Wood, 2.8f, 3).Up(1.6f)
        + Shape.Many(5, i => Cone(0.5f, 2.4f, Palette.Brights[i % 3], 4).Up(0.4f).RotateZ((i - 2) * 24).Up(4));

    /// <summary>
    /// Six ribbons, 60 degrees apart, run from the pole to the hoop at radius 1.9 and hang on below
    /// it. Brights must hold at least six colours.
    /// </summary>
    public static Shape Maypole(Palette palette) => new ShapeGroup
    {
        Cylinder(0.25f, 7.5f, Palette.Cream, 6),
        Blob(0.5f, Palette.Gold).Up(7.8f),
        Torus(1.9f, 0.32f, palette.LeafDeep).Up(5),
        Shape.Many(6, i => (Rod(new(0, 7.3f, 0), new(0, 5, 1.9f), 0.07f, Palette.Brights[i], 3)
            + Panel(0.4f, 2.6f, Palette.Brights[i]).TwoSided().Move(0, 2.3f, 1.9f).Sway(5, 2)).RotateY(i * 60)),
    };

    /// <summary>
    /// The shaft narrows by about 0.18 over the 1.6 between bands, and so do the bands, which keeps
    /// them standing out equally.
    /// </summary>
    public static Shape Obelisk(Palette palette) => new ShapeGroup
    {
        Frustum(1.9f, 1.9f, 1.2f, 1.2f, 6.2f, palette.Stone),
        Frustum(1.2f, 1.2f, 0, 0, 1.2f, Palette.Gold).Glow(0.6f).Up(6.2f),
        Shape.Many(3, i => Box(1.9f - (i * 0.18f), 0.3f, 1.9f - (i * 0.18f), i == 1 ? palette.Trim : palette.Roof)
            .Up(1 + (i * 1.6f))),
    };

    /// <summary>
    /// Lamp and bars both start at 3.1, where the stone table ends, and are 1.5 high.
    /// </summary>
    public static Shape StoneLantern(Palette palette) => new ShapeGroup
    {
        Lathe(palette.Stone, 6, (1.1f, 0), (0.55f, 0.6f), (0.55f, 2.2f), (1.5f, 2.8f), (1.5f, 3.1f), (0, 3.1f)),
        Cylinder(0.95f, 1.5f, Palette.Lamplight, 6).Glow().Up(3.1f),
        Box(0.25f, 1.5f, 0.25f, palette.Accent).Move(0.95f, 3.1f, 0).Around(6),
        Lathe(palette.Roof, 6, (2.3f, 4.7f), (1, 5.2f), (0.25f, 6.1f), (0.45f, 6.5f), (0, 7.1f)),
    };

    /// <summary>
    /// The front lies at 0.9, so the features start at 0.92, with pupils and teeth 0.02 further out
    /// to stay visible. Their places are shares of width and height, but the eyes keep their size.
    /// </summary>
    private static Shape Head(Colour colour, float width, float height) => new ShapeGroup
    {
        BevelBox(width, height, 1.8f, 0.3f, colour),
        (Disc(0.36f, Palette.Cream, 6) + Disc(0.18f, Palette.Ink, 6).Up(0.02f)).RotateX(90)
            .Move(width * 0.2f, height * 0.66f, 0.92f).MirrorX(),
        (Panel(width * 0.55f, 0.42f, Palette.Ink) + Panel(width * 0.45f, 0.18f, Palette.Cream).Move(0, 0.2f, 0.02f))
            .Move(0, height * 0.17f, 0.92f),
    };
}
