/*
 * Builds the road vehicles once, when the class is first used, each facing +Z with its wheels on
 * the ground. An entry in Passing or Local is a recipe that Finish runs for each Detail, and the
 * helpers use that value to leave out or simplify parts. Bodies, wheels and windows all take their
 * places from Width, so small offsets between them decide which surface shows.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Life;

/// <summary>What drives on the road.</summary>
internal static class CarModels
{
    private const float Width = 3;

    /// <summary>
    /// Has to stay above Passing and Local: static initialisers run in textual order, and building
    /// those lists reads this colour. Further down, it would still hold its default value.
    /// </summary>
    private static readonly Colour Pane = Hex(0x5B7FA6);

    /// <summary>Two cars, a camper van, a car with a caravan, and a bus.</summary>
    public static IReadOnlyList<Mesh> Passing { get; } =
    [
        Finish(detail => Car(Palette.Brights[0], detail)),
        Finish(detail => Car(Palette.Brights[3], detail) + Surfboard(2.95f)),
        Finish(detail => Van(Palette.Brights[2], 6.4f, 3, detail) + Luggage(3.5f)),
        Finish(detail => Car(Palette.Brights[4], detail).Move(0, 0, 2.8f) + Caravan(detail).Move(0, 0, -3.2f)),
        Finish(detail => Van(Palette.Brights[1], 10.5f, 6, detail) + Luggage(3.5f).Move(0, 0, 1.8f).MirrorZ()),
    ];

    /// <summary>The islanders' own cars and vans.</summary>
    public static IReadOnlyList<Mesh> Local { get; } =
    [
        Finish(detail => Car(Palette.Cream, detail)), Finish(detail => Van(Palette.Brights[5], 6, 3, detail) + Surfboard(3.5f)),
        Finish(detail => Car(Hex(0x58B558), detail) + Luggage(2.95f)), Finish(detail => Van(Palette.Flame, 6, 3, detail)),
        Finish(detail => Car(Palette.Brights[1], detail)),
    ];

    /// <summary>The light that a pair of headlamps at the origin throws on the road.</summary>
    public static Mesh Beam { get; } = Surface(2, 2, (u, v) => new((u - 0.5f) * (3.4f + (v * 4)), 0.2f, v * 11), (_, _) => White)
        .TwoSided().Where((_, normal) => normal.Y > 0)
        .Paint(point => Hex(0xFFF6C8) with { A = point.Z > 10 ? 0 : point.X == 0 ? 0.85f - (point.Z / 18) : 0.3f - (point.Z / 20) })
        .Glow().ToMesh();

    /// <summary>How much of a vehicle is drawn: all of it close by, less from afar, and least where it is a few pixels to a unit.</summary>
    private enum Detail
    {
        /// <summary>
        /// Bevelled blocks, bumpers, thick wheels with hubs, and the painted strip across a car's
        /// cabin.
        /// </summary>
        Near,
        /// <summary>
        /// Blocks become plain boxes and wheels flat discs, while lamps keep their depth.
        /// </summary>
        Afar,
        /// <summary>
        /// As from afar, but lamps are single panels and a car's glass loses the top that its roof
        /// covers.
        /// </summary>
        Tiny,
    }

    /// <summary>
    /// Runs the recipe three times and chains the results: the near mesh holds the afar one as its
    /// Distant, which in turn holds the tiny one.
    /// </summary>
    private static Mesh Finish(Func<Detail, Shape> make) =>
        make(Detail.Near).WithoutUnderside().ToMesh(make(Detail.Afar).WithoutUnderside(), make(Detail.Tiny).WithoutUnderside());

    /// <summary>
    /// Each part sinks a little into the one below, so no gap shows: the chassis ends at 1.8 and
    /// the cabin starts at 1.75, ends at 2.75 and meets a roof that starts at 2.72. That roof ends
    /// at 2.94, hence the 2.95 given to whatever is carried on it.
    /// </summary>
    private static Shape Car(Colour paint, Detail detail) => new ShapeGroup
    {
        Chassis(paint, 5.6f, detail),
        Frustum(2.7f, 3.5f, 2.3f, 2.3f, 1, Pane).Where((_, normal) => detail != Detail.Tiny || normal.Y < 0.9f).Move(0, 1.75f, -0.45f),
        Block(2.5f, 0.22f, 2.6f, paint, detail).Move(0, 2.72f, -0.45f),
        detail == Detail.Near ? Box(2.62f, 1, 0.25f, paint).Move(0, 1.75f, -0.5f) : Shape.Empty,
    };

    /// <summary>
    /// The upper body is 2.9 wide, so its sides are at 1.45 and the panes, at 1.47, stand just
    /// clear of them. The end panes clear the body by the same 0.02. The roof is at 3.5.
    /// </summary>
    private static Shape Van(Colour paint, float length, int windows, Detail detail) => new ShapeGroup
    {
        Chassis(paint, length, detail),
        Block(Width - 0.1f, 1.8f, length - 0.3f, Palette.Cream, detail).Up(1.7f),
        Windows(length - 1, windows, 2.1f),
        Panel(2.2f, 0.9f, Pane).Move(0, 2.1f, (length / 2) - 0.13f).MirrorZ(),
    };

    /// <summary>
    /// The outline is drawn from the side and turned to run along Z. Its heights, 0.7 to 3.6, have
    /// their middle at 2.15, which is why it is raised by that much. The walls are at 1.5, outside
    /// the usual 1.47 of the windows, so these are stretched to about 1.53. The bar at the front
    /// bridges the gap of 0.7 to the car in Passing.
    /// </summary>
    private static Shape Caravan(Detail detail) => new ShapeGroup
    {
        Extrude(Palette.Cream, Width, (-2.3f, 0.7f), (2.3f, 0.7f), (2.5f, 2.2f), (1.6f, 3.5f), (-1.4f, 3.6f), (-2.5f, 2.4f))
            .Centred().RotateY(90).Up(2.15f),
        Box(Width + 0.06f, 0.4f, 4.7f, Palette.Brights[0]).Up(1.2f),
        Windows(3.2f, 2, 1.9f).Scale(1.04f, 1, 1),
        Box(0.25f, 0.2f, 1.4f, Palette.Ink).Move(0, 0.8f, 2.8f),
        Wheels(detail),
    };

    /// <summary>
    /// Wheels gives one axle, which MirrorZ repeats at the other end. The lamps are placed end by
    /// end instead, since front and rear differ in colour, size and facing.
    /// </summary>
    private static Shape Chassis(Colour paint, float length, Detail detail) => new ShapeGroup
    {
        Block(Width, 1.3f, length, paint, detail).Up(0.5f),
        Wheels(detail).Move(0, 0, (length / 2) - 1.25f).MirrorZ(),
        Lamp(0.6f, 0.45f, 0.25f, Palette.Lamplight, detail, rear: false).Move(0.9f, 1.1f, length / 2).MirrorX(),
        Lamp(0.6f, 0.35f, 0.2f, Hex(0xF03A30), detail, rear: true).Move(0.9f, 1.15f, -length / 2).MirrorX(),
        detail == Detail.Near ? Box(Width - 0.3f, 0.28f, 0.35f, Palette.Metal).Move(0, 0.55f, length / 2).MirrorZ() : Shape.Empty,
    };

    // A lamp stands half out of the body; where the car is tiny, only its face is drawn, with the body's paint behind it.
    private static Shape Lamp(float width, float height, float depth, Colour colour, Detail detail, bool rear) =>
        (detail != Detail.Tiny ? Box(width, height, depth, colour)
            : Panel(width, height, colour).Move(0, 0, depth / 2).RotateY(rear ? 180 : 0)).Glow();

    /// <summary>
    /// Shares the length out evenly and leaves 0.3 between panes: 5.4 for 3 windows gives panes 1.5
    /// wide, centred on -1.8, 0 and 1.8.
    /// </summary>
    private static Shape Windows(float length, int count, float sill) => Shape.Many(count, i =>
        Panel((length / count) - 0.3f, 0.9f, Palette.Glass.Mix(Pane, 0.5f)).Glow(0.5f).RotateY(90)
            .Move((Width / 2) - 0.03f, sill, ((i + 0.5f) * length / count) - (length / 2))).MirrorX();

    /// <summary>
    /// Modelled lying flat, then tipped so that its top faces outwards. The hub lies 0.02 beyond
    /// the tyre's face to stay visible, and the axle's height equals the tyre's radius.
    /// </summary>
    private static Shape Wheels(Detail detail) =>
        (detail == Detail.Near ? Cylinder(0.68f, 0.4f, Palette.Ink, 9) + Disc(0.34f, Palette.Cream, 6).Up(0.42f) : Disc(0.7f, Palette.Ink, 6).Up(0.4f))
        .RotateZ(-90).Move((Width / 2) - 0.33f, 0.68f, 0).MirrorX();

    /// <summary>
    /// Limiting the bevel to a third of the height keeps an upright side on thin blocks: a roof
    /// 0.22 high is cut by about 0.07, not 0.28.
    /// </summary>
    private static Shape Block(float width, float height, float depth, Colour colour, Detail detail) =>
        detail == Detail.Near ? BevelBox(width, height, depth, Math.Min(0.28f, height / 3), colour) : Box(width, height, depth, colour);

    private static Shape Luggage(float roof) =>
        (Box(1.5f, 0.55f, 1.1f, Hex(0xB9814F)).Move(0, 0, 0.3f) + Box(1.7f, 0.4f, 0.8f, Palette.Brights[0]).Move(0, 0, -0.9f)).Up(roof);

    private static Shape Surfboard(float roof) =>
        Prism(Palette.Gold, 0.16f, (0, 2.1f), (0.55f, 0.7f), (0.4f, -2.4f), (-0.4f, -2.4f), (-0.55f, 0.7f)).Up(roof + 0.05f);
}
