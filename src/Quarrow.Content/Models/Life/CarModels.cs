using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Models.Life;

/// <summary>What drives on the road.</summary>
internal static class CarModels
{
    private const float Width = 3;

    private static readonly Colour Pane = Hex(0x5B7FA6);

    /// <summary>Two cars, a camper van, a car with a caravan, and a bus.</summary>
    public static IReadOnlyList<Mesh> Passing { get; } =
    [
        Finish(near => Car(Palette.Brights[0], near)),
        Finish(near => Car(Palette.Brights[3], near) + Surfboard(2.95f)),
        Finish(near => Van(Palette.Brights[2], 6.4f, 3, near) + Luggage(3.5f)),
        Finish(near => Car(Palette.Brights[4], near).Move(0, 0, 2.8f) + Caravan(near).Move(0, 0, -3.2f)),
        Finish(near => Van(Palette.Brights[1], 10.5f, 6, near) + Luggage(3.5f).Move(0, 0, 1.8f).MirrorZ()),
    ];

    /// <summary>The islanders' own cars and vans.</summary>
    public static IReadOnlyList<Mesh> Local { get; } =
    [
        Finish(near => Car(Palette.Cream, near)), Finish(near => Van(Palette.Brights[5], 6, 3, near) + Surfboard(3.5f)),
        Finish(near => Car(Hex(0x58B558), near) + Luggage(2.95f)), Finish(near => Van(Palette.Flame, 6, 3, near)),
        Finish(near => Car(Palette.Brights[1], near)),
    ];

    /// <summary>The light that a pair of headlamps at the origin throws on the road.</summary>
    public static Mesh Beam { get; } = Surface(2, 2, (u, v) => new((u - 0.5f) * (3.4f + (v * 4)), 0.2f, v * 11), (_, _) => White)
        .TwoSided().Where((_, normal) => normal.Y > 0)
        .Paint(point => Hex(0xFFF6C8) with { A = point.Z > 10 ? 0 : point.X == 0 ? 0.85f - (point.Z / 18) : 0.3f - (point.Z / 20) })
        .Glow().ToMesh();

    private static Mesh Finish(Func<bool, Shape> make) => make(true).WithoutUnderside().ToMesh(make(false).WithoutUnderside());

    private static Shape Car(Colour paint, bool near) => new ShapeGroup
    {
        Chassis(paint, 5.6f, near),
        Frustum(2.7f, 3.5f, 2.3f, 2.3f, 1, Pane).Move(0, 1.75f, -0.45f),
        Block(2.5f, 0.22f, 2.6f, paint, near).Move(0, 2.72f, -0.45f),
        near ? Box(2.62f, 1, 0.25f, paint).Move(0, 1.75f, -0.5f) : Shape.Empty,
    };

    private static Shape Van(Colour paint, float length, int windows, bool near) => new ShapeGroup
    {
        Chassis(paint, length, near),
        Block(Width - 0.1f, 1.8f, length - 0.3f, Palette.Cream, near).Up(1.7f),
        Windows(length - 1, windows, 2.1f),
        Panel(2.2f, 0.9f, Pane).Move(0, 2.1f, (length / 2) - 0.13f).MirrorZ(),
    };

    private static Shape Caravan(bool near) => new ShapeGroup
    {
        Extrude(Palette.Cream, Width, (-2.3f, 0.7f), (2.3f, 0.7f), (2.5f, 2.2f), (1.6f, 3.5f), (-1.4f, 3.6f), (-2.5f, 2.4f))
            .Centred().RotateY(90).Up(2.15f),
        Box(Width + 0.06f, 0.4f, 4.7f, Palette.Brights[0]).Up(1.2f),
        Windows(3.2f, 2, 1.9f).Scale(1.04f, 1, 1),
        Box(0.25f, 0.2f, 1.4f, Palette.Ink).Move(0, 0.8f, 2.8f),
        Wheels(near),
    };

    private static Shape Chassis(Colour paint, float length, bool near) => new ShapeGroup
    {
        Block(Width, 1.3f, length, paint, near).Up(0.5f),
        Wheels(near).Move(0, 0, (length / 2) - 1.25f).MirrorZ(),
        Box(0.6f, 0.45f, 0.25f, Palette.Lamplight).Glow().Move(0.9f, 1.1f, length / 2).MirrorX(),
        Box(0.6f, 0.35f, 0.2f, Hex(0xF03A30)).Glow().Move(0.9f, 1.15f, -length / 2).MirrorX(),
        near ? Box(Width - 0.3f, 0.28f, 0.35f, Palette.Metal).Move(0, 0.55f, length / 2).MirrorZ() : Shape.Empty,
    };

    private static Shape Windows(float length, int count, float sill) => Shape.Many(count, i =>
        Panel((length / count) - 0.3f, 0.9f, Palette.Glass.Mix(Pane, 0.5f)).Glow(0.5f).RotateY(90)
            .Move((Width / 2) - 0.03f, sill, ((i + 0.5f) * length / count) - (length / 2))).MirrorX();

    private static Shape Wheels(bool near) =>
        (near ? Cylinder(0.68f, 0.4f, Palette.Ink, 9) + Disc(0.34f, Palette.Cream, 6).Up(0.42f) : Disc(0.7f, Palette.Ink, 6).Up(0.4f))
        .RotateZ(-90).Move((Width / 2) - 0.33f, 0.68f, 0).MirrorX();

    private static Shape Block(float width, float height, float depth, Colour colour, bool near) =>
        near ? BevelBox(width, height, depth, Math.Min(0.28f, height / 3), colour) : Box(width, height, depth, colour);

    private static Shape Luggage(float roof) =>
        (Box(1.5f, 0.55f, 1.1f, Hex(0xB9814F)).Move(0, 0, 0.3f) + Box(1.7f, 0.4f, 0.8f, Palette.Brights[0]).Move(0, 0, -0.9f)).Up(roof);

    private static Shape Surfboard(float roof) =>
        Prism(Palette.Gold, 0.16f, (0, 2.1f), (0.55f, 0.7f), (0.4f, -2.4f), (-0.4f, -2.4f), (-0.55f, 0.7f)).Up(roof + 0.05f);
}
