/*
 * Builds the headquarters as one shape, centred on x = 0 with its front towards +Z. Hall places
 * everything: it lays the deck, walls and roof, mirrors Wing to get the other side, and pushes
 * Tower forward through the front wall. Wing is modelled in the hall's coordinates, while Tower is
 * modelled about its own middle.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The headquarters: a half-timbered hall with a clock tower.</summary>
internal sealed class HeadquartersShapes(Palette palette)
{
    public const float Width = 15, Depth = 6;

    private const float Eaves = 5.4f;
    private const float Front = Depth / 2;
    private const float TowerTop = 11.6f;

    public Shape Hall() => new ShapeGroup
    {
        Deck(Width + 2, Depth + 4.5f, 14, palette.Wood).Move(0, 0, 1.6f),
        Walls(Width, Eaves, Depth, palette.Canvas, palette.Stone, palette.WoodDark),
        Shingles(Width + 1.4f, Depth + 1.4f, 3.4f, palette.Roof, hip: 1.6f, courses: 5).Up(Eaves),
        Wing().MirrorX(),
        Tower().Move(0, 0, Front - 1.5f),
        (Tile(2.9f, 3, Palette.Gold) + Tile(2.5f, 3, Crimson).Up(0.02f)).Move(0, FloorTop + 0.02f, Front + 2.3f),
        LampPost(3.6f, palette.WoodDark).Move(7.9f, 0, Front + 0.9f).MirrorX(),
    };

    /// <summary>
    /// Each hour mark is raised by 1 before it is turned, which carries it round the dial. Roundel
    /// leans back by 32 degrees, and the 24 here leave 8.
    /// </summary>
    private static Shape Clock() => Roundel(
        Emblems.Stroke(Palette.Ink, 0.18f, (-0.5f, 0.4f), (0, 0), (0.7f, 0.7f))
        + Shape.Many(4, i => Panel(0.18f, 0.3f, Palette.Ink).Up(1).RotateZ(90 * i)),
        Palette.Cream,
        Palette.Gold).RotateX(24);

    /// <summary>
    /// The right-hand side only. At the dormer's front, z = 2.9, the hall's roof is about 0.74
    /// above the eaves, so a dormer that starts at 0.7 has its foot just hidden.
    /// </summary>
    private Shape Wing() => new ShapeGroup
    {
        (Window(1.9f, 1.7f, palette.WoodDark) + Panel(0.5f, 2, palette.Trim).Move(1.38f, -0.15f, 0).MirrorX())
            .Move(4.9f, 2.2f, Front + 0.04f),
        FlowerBox(3.6f, palette).Move(4.9f, 0, Front + 0.7f),
        (Block(2, 1.8f, 2, palette.Canvas) + Window(1.1f, 1, palette.WoodDark).Move(0, 0.55f, 1.03f)
            + Shingles(2.6f, 2.8f, 1, palette.Trim, courses: 1).RotateY(90).Up(1.7f)).Move(4.7f, Eaves + 0.7f, 1.9f),
    };

    /// <summary>
    /// Walls has a base that stands 0.08 proud, to z = 2.28, so the door panel is at 2.3 to clear
    /// it. A hip of 2.8 on a roof 5.6 wide brings the ridge down to a point, and the pennant starts
    /// 0.4 below that, inside the roof.
    /// </summary>
    private Shape Tower() => new ShapeGroup
    {
        Walls(4.4f, TowerTop, 4.4f, palette.Canvas, palette.Stone, palette.WoodDark),
        Block(4.9f, 0.35f, 4.9f, palette.WoodDark).Up(7.1f),
        Panel(2.7f, 3.9f, palette.WoodDark).Move(0, 0, 2.3f) + Doorway(2.1f, 3.6f).Move(0, 0, 2.33f),
        Awning(3.8f, 1, 0.5f, 5, palette.Accent, palette.Canvas).Move(0, 5, 2.25f).Glow(0.35f),
        Emblems.Star(Palette.Gold).Scale(0.85f).Move(0, 6, 2.24f).Glow(0.7f),
        Clock().Move(0, 9.2f, 2.6f),
        Shingles(5.6f, 5.6f, 3.8f, palette.Trim, hip: 2.8f).Up(TowerTop),
        Pennant(2.6f, palette.Accent, 2.4f).Up(TowerTop + 3.4f),
    };
}
