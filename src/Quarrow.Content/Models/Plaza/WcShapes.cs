using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The wash-house behind the cubicles: a blue roof under a water tower.</summary>
internal sealed class WcShapes(Palette palette)
{
    public const float Width = 20.4f;

    private const float Eaves = 5.4f;
    /// <summary>
    /// The z of the walls' centre line. They are 2.6 deep, so their front is 1.3 ahead, and the
    /// windows at 1.34 lie just clear of it.
    /// </summary>
    private const float Middle = -3.7f;

    public Shape House() => new ShapeGroup
    {
        TiledFloor(Width + 1, 9.4f, 2.3f, Blue.Pale(0.8f), Blue.Pale(0.7f)).Move(0, 0, -0.2f),
        Walls(Width, Eaves, 2.6f, palette.Canvas, Blue.Pale(0.25f), palette.WoodDark).Move(0, 0, Middle),
        Shingles(Width + 1.2f, 4.2f, 2.3f, Blue).Move(0, Eaves, Middle - 0.3f),
        (Emblems.Round(0.7f, Blue, 8) + Emblems.Round(0.52f, Palette.Lamplight, 8).Move(0, 0, 0.03f).Glow())
            .Move(-7.8f, 3.4f, Middle + 1.34f).Repeat(5, new(3.9f, 0, 0)),
        WaterTower().Move(6.4f, Eaves + 0.6f, Middle - 0.3f),
        Roundel(Letters(), Blue.Shade(0.85f), Palette.Cream).Scale(1.45f).Move(0, 9, Middle + 0.9f),
        LampPost(3.6f, palette.WoodDark).Move(10.4f, 0, 1.6f).MirrorX(),
    };

    /// <summary>
    /// Even numbers get a shrub and odd ones a crate with a roll on its top, so neighbours in a row
    /// differ.
    /// </summary>
    public Shape Placeholder(int number) => Vacancy(3.2f, 3.2f, Blue).Move(0, 0, 0.6f)
        + (number % 2 == 0 ? PottedShrub(Blue, palette.Leaf, number) : Crate(1.1f, palette.Wood) + CubicleShapes.Roll().Up(1.1f))
            .Move(0.9f, FloorTop, -0.9f);

    /// <summary>
    /// Two strokes draw a W and a C, together running from -1.1 to 1.08 so that they sit centred on
    /// the roundel.
    /// </summary>
    private static Shape Letters() =>
        Emblems.Stroke(Porcelain, 0.24f, (-1.1f, 0.5f), (-0.83f, -0.48f), (-0.53f, 0.2f), (-0.23f, -0.48f), (0.04f, 0.5f))
        + Emblems.Stroke(Porcelain, 0.24f, (1.08f, 0.36f), (0.8f, 0.5f), (0.5f, 0.36f), (0.38f, 0), (0.5f, -0.36f), (0.8f, -0.5f),
            (1.08f, -0.36f));

    /// <summary>
    /// Parts overlap in height to leave no gaps: the tank starts at 3, inside its deck, and the
    /// roof at 5.9, below the tank's top at 6.
    /// </summary>
    private Shape WaterTower() => new ShapeGroup
    {
        Beam(new(1.5f, 0, 1.5f), new(1.2f, 3, 1.2f), 0.34f, palette.WoodDark).MirrorX().MirrorZ(),
        Cylinder(2.5f, 0.25f, palette.WoodDark, 12).Up(2.8f),
        Lathe(palette.Wood, 12, (2.1f, 3), (2.1f, 6)).Wedges(12, palette.Wood, palette.Wood.Shade(1.12f)),
        Lathe(Blue, 12, (2.16f, 3.5f), (2.16f, 3.8f)).Repeat(2, new(0, 1.4f, 0)),
        Lathe(Blue, 12, (2.55f, 5.9f), (0, 7.4f)).Wedges(12, Blue, Porcelain),
        Sphere(0.32f, Palette.Gold, 5, 3).Up(7.5f),
        Tube([new(2, 3.6f, 0), new(3, 3.5f, 0), new(3.1f, 1, 0)], 0.22f, Steel, 4),
    };
}
