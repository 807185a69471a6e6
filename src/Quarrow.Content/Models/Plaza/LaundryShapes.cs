/*
 * Builds the laundry and the markers for what is still to be bought in it. House places the walls,
 * roof, windows, sign and washing line about Middle, the z of the building's centre, which leaves
 * the floor in front of it open. Roof and WashingLine are modelled about their own origin and
 * moved there, and Shirt serves both the sign and the line.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The laundry: a barrel roof with the washing hung out over it.</summary>
internal sealed class LaundryShapes(Palette palette)
{
    public const float Width = 20.4f;

    private const float Eaves = 5.6f;
    private const float Middle = -3.3f;

    public Shape House() => new ShapeGroup
    {
        TiledFloor(Width + 1, 9.4f, 2.3f, Violet.Pale(0.8f), Violet.Pale(0.7f)).Move(0, 0, -0.2f),
        Walls(Width, Eaves, 3.4f, Pink.Pale(0.7f), Violet.Pale(0.2f), palette.WoodDark).Move(0, 0, Middle),
        Roof().Move(0, Eaves, Middle),
        Window(1.5f, 1.6f, Violet).Move(-5.9f, 2.4f, Middle + 1.74f).Repeat(4, new(3.9f, 0, 0)),
        WashingLine().Move(0, 0, Middle - 0.4f),
        Roundel(Shirt(Porcelain).Scale(0.85f).Up(0.85f), Violet.Shade(0.85f), Palette.Cream).Scale(1.2f).Move(0, 7.6f, Middle + 2),
        Suds().Move(-2.5f, 7.2f, Middle + 1.6f) + Suds().RotateY(160).Move(2.5f, 7.1f, Middle + 1.6f),
        LampPost(3.6f, palette.WoodDark).Move(10.4f, 0, 0.4f).MirrorX(),
    };

    /// <summary>
    /// Even numbers get a pile of towels, whose first colour follows the number, and odd ones a
    /// pail.
    /// </summary>
    public Shape Placeholder(int number) => Vacancy(2.9f, 2.6f, Violet).Move(0, 0, 0.2f)
        + (number % 2 == 0 ? Towels(3, number) : Pail(palette.Wood)).Move(1.9f, FloorTop, -0.6f);

    /// <summary>Hangs from the origin, about 2.4 across.</summary>
    private static Shape Shirt(Colour colour) =>
        Face(colour, new(-0.62f, -1.9f, 0), new(0.62f, -1.9f, 0), new(0.62f, -0.25f, 0), new(-0.62f, -0.25f, 0))
        + Face(colour, new(0, -0.3f, 0), new(0.95f, -0.95f, 0), new(1.28f, -0.45f, 0), new(0.4f, 0, 0)).MirrorX();

    /// <summary>
    /// Draws one leg from the middle outwards and mirrors it. The waist is at y = 0, so that it
    /// hangs from the origin as Shirt does.
    /// </summary>
    private static Shape Shorts(Colour colour) =>
        Face(colour, new(0, 0, 0), new(0, -0.7f, 0), new(0.2f, -1.6f, 0), new(0.95f, -1.5f, 0), new(0.7f, 0, 0)).MirrorX();

    private static Shape Suds() =>
        (Sphere(0.95f, Porcelain, 7, 4) + Sphere(0.62f, Palette.Glass, 6, 4).Move(-1.1f, -0.1f, 0.4f)).Glow(0.4f);

    /// <summary>
    /// The surface bends over from front to back: v = 0 gives z = 2.3 at the eaves, 0.5 the top at
    /// 1.9, and 1 the back. Of the cream cylinder only the end caps are kept, which close the vault
    /// 0.5 inside its edges. Thirteen columns, an odd number, give both ends the same colour.
    /// </summary>
    private static Shape Roof() => Surface(
        13,
        5,
        (u, v) => new((u - 0.5f) * (Width + 1), float.SinPi(v) * 1.9f, float.CosPi(v) * 2.3f),
        (column, _) => column % 2 == 0 ? Violet : Violet.Pale(0.1f)).Smooth()
        + Cylinder(2.2f, Width, Palette.Cream, 10).Centred().RotateZ(90).Scale(1, 0.8f, 0.9f)
            .Where((_, normal) => MathF.Abs(normal.X) > 0.9f)
        + Awning(Width + 1, 0.2f, 0.1f, 13, Violet, Palette.Cream).Move(0, 0.05f, 2.25f);

    private Shape WashingLine()
    {
        const float Top = 13;
        // Eight spans have nine points. The seven garments take points 1 to 7 and leave the ends
        // to the poles, so the two counts must change together.
        Vector3[] line = Curves.Sag(new(-9.8f, Top, 0), new(9.8f, Top, 0), 0.8f, 8);
        // The pole starts at 6.3, which is inside the roof, as its top is at 7.5.
        Shape pole = Post(Top - 6, palette.WoodDark, 0.34f).Up(6.3f) + Sphere(0.36f, Sun, 5, 3).Up(Top + 0.5f);
        return pole.Move(9.8f, 0, 0).MirrorX() + Tube(line, 0.06f, Palette.Rope, 3) + Shape.Many(7, i =>
        {
            // Steps through the six colours backwards, 3, 2, 1, 0, 5, 4 and 3, so neighbours
            // differ.
            Colour colour = Palette.Brights[((i * 5) + 3) % 6];
            // Chequers stands on y = 0, so it is lowered by its own height of 2.5 to hang like the
            // others.
            Shape garment = (i % 3) switch
            {
                0 => Shirt(colour),
                1 => Chequers(1.9f, 2.5f, 1, 5, Porcelain, colour).Up(-2.5f),
                _ => Shorts(colour),
            };
            // The garment is tilted while its top is at the origin, so it turns about the line,
            // and is moved last. It is flat, so it needs TwoSided to be seen from behind.
            return garment.Sway(0, -1.6f).RotateX(-24).TwoSided().Glow(0.25f).Move(line[i + 1]);
        });
    }
}
