/*
 * Builds the five models of a washing machine, from a wooden tub to a gold-trimmed cabinet with a
 * dryer on top. Tiers assembles them from the private helpers, while Drum is a separate shape
 * about its own origin that Tiers leaves out. The two meet at DrumCentre, where Porthole sets its
 * rim. Tub and cabinets both have their front at z 1.2, so one porthole fits them all.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>A washing machine in its five tiers. All have their drum in the same place.</summary>
internal sealed class WasherShapes(Palette palette)
{
    public static readonly Vector3 DrumCentre = new(0, 1.5f, 1.27f);

    private static readonly Colour Plum = Colour.Hex(0x7040AE);

    /// <summary>The water and the washing behind the glass, centred on the axle.</summary>
    public static Shape Drum => (Emblems.Round(0.82f, Blue.Pale(0.25f))
        + Shape.Many(3, i => Emblems.Round(0.36f, i == 0 ? Porcelain : Palette.Brights[i - 1], 5).Scale(1.25f, 0.85f, 1)
            .Move(0, 0.42f, 0.02f + (i * 0.01f)).RotateZ(i * 120)))
        .Glow(0.6f);

    /// <summary>
    /// Each read builds all five shapes afresh. Things on top of a machine repeat its height as a
    /// plain number, such as 3.1 in the third tier, or 5 where a dryer of 2 stands on a body of 3,
    /// so change them together.
    /// </summary>
    public IReadOnlyList<Shape> Tiers =>
    [
        Tub() + Porthole(palette.WoodDark),
        Body(2.4f, 2.8f, Porcelain, Steel) + Porthole(Palette.Metal) + Bottle(Coral).Move(-0.6f, 2.8f, 0),
        Body(2.6f, 3.1f, Teal.Pale(0.25f), Palette.Cream) + Porthole(Palette.Cream) + Towels(3).Move(0.5f, 3.1f, 0.1f)
            + Bottles(2, 4).Move(-0.6f, 3.1f, -0.4f) + Mat(Sun),
        Body(2.7f, 3, Steel, Coral) + Porthole(Coral) + Dryer(Steel, Coral) + Bottles(3).Move(0, 5, -0.3f) + Mat(Teal),
        Body(2.9f, 3, Plum, Palette.Gold) + Porthole(Palette.Gold).Glow(0.7f) + Dryer(Plum, Palette.Gold) + Mat(Crimson)
            + Post(5.2f, Palette.Gold, 0.26f).Move(1.4f, 0, 0.5f).MirrorX()
            + Block(3.1f, 0.22f, 1.9f, Palette.Gold).Move(0, 5, -0.3f)
            + Emblems.Star(Palette.Cream).Scale(0.8f).RotateX(-30).Move(0, 5.9f, 0).Glow(),
    ];

    /// <summary>
    /// The front is at half the depth, z 1.2; the panel at 1.22 and the knobs at 1.24 keep clear of
    /// it and of each other.
    /// </summary>
    private static Shape Body(float width, float height, Colour shell, Colour panel) =>
        BevelBox(width, height, 2.4f, 0.22f, shell).WithoutUnderside().Grounded(2, 0.15f)
        + Panel(width - 0.5f, 0.3f, panel).Move(0, height - 0.52f, 1.22f)
        + Shape.Many(3, i => Emblems.Round(0.11f, Palette.Brights[i], 4).Move(0.2f + (i * 0.28f), height - 0.37f, 1.24f)).Glow();

    /// <summary>
    /// The rim starts 0.08 behind DrumCentre, at z 1.19, so no gap shows at the front. Its opening
    /// of 0.76 hides the edge of the 0.82 drum.
    /// </summary>
    private static Shape Porthole(Colour rim) =>
        Lathe(rim, 10, (1.04f, -0.08f), (0.94f, 0.18f), (0.76f, 0)).RotateX(90).Move(DrumCentre);

    private static Shape Dryer(Colour shell, Colour rim) => (BevelBox(2.6f, 2, 1.7f, 0.2f, shell).WithoutUnderside()
        + (Emblems.Round(0.78f, rim) + Emblems.Round(0.58f, Palette.Lamplight).Move(0, 0, 0.02f).Glow()).Move(0, 1, 0.87f))
            .Move(0, 3, -0.3f);

    private static Shape Mat(Colour colour) =>
        (Tile(3.2f, 2, Palette.Cream) + Tile(2.9f, 1.7f, colour).Up(0.02f)).Move(0.4f, FloorTop + 0.02f, 2.4f);

    /// <summary>
    /// The barrel is turned on its side, and its end radius of 1.05 just holds the 1.04 porthole.
    /// </summary>
    private Shape Tub() => new ShapeGroup
    {
        (Lathe(palette.Wood, 10, (0, -1.2f), (1.05f, -1.2f), (1.25f, 0), (1.05f, 1.2f), (0, 1.2f))
            .Wedges(10, palette.Wood, palette.Wood.Shade(1.12f))
            + Lathe(Palette.Metal, 10, (1.28f, -0.12f), (1.28f, 0.12f))).RotateX(90).Up(DrumCentre.Y),
        Frustum(2.4f, 0.3f, 1.7f, 0.3f, 0.9f, palette.WoodDark).Move(0, 0, 0.8f).MirrorZ(),
    };
}
