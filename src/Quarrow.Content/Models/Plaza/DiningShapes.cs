using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Buildings.Fittings;
using static Quarrow.Content.Models.Kit.Shapes;
using static Quarrow.Content.Models.Plaza.Trimmings;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The terrace beside the restaurant, its tables and what is served on them.</summary>
internal sealed class DiningShapes(Palette palette)
{
    public const float Width = 22, Depth = 21;
    public const float ChairDistance = TableRadius + 0.9f;

    /// <summary>Corner-wise round a table, so that no diner hides another. The first to be taken face the camera.</summary>
    public static readonly float[] ChairYaws = [45, 315, 135, 225];

    private const float TableRadius = 1.6f;
    private const float Top = FigureSize.TableHeight;

    /// <summary>The lamp posts at the corners.</summary>
    public static IEnumerable<Vector3> Corners =>
        from x in new[] { -0.5f, 0.5f }
        from z in new[] { -0.5f, 0.5f }
        select new Vector3(x * (Width - 0.6f), 0, z * (Depth - 0.6f));

    /// <summary>A burger, a pizza and a salad, each laid before a chair at the origin.</summary>
    public static IEnumerable<Shape> Meals => new[]
    {
        Lathe(Mint, 6, (0.44f, 0.12f), (0, 0.2f)) + Dome(0.38f, Colour.Hex(0xEFA84E), 6, 2).Up(0.16f),
        Disc(0.48f, Sun, 7).Up(0.03f) + Disc(0.12f, Crimson, 4).Move(0, 0.05f, 0.26f).Around(4),
        Blob(0.34f, Mint, 2).Up(0.15f) + Sphere(0.14f, Coral, 4, 2).Move(0.1f, 0.45f, 0),
    }.Select(dish => (Disc(0.58f, Porcelain, 8) + dish).Move(0, Top + 0.04f, 1.55f));

    public Shape Terrace()
    {
        const float Pole = 6.4f;
        Vector3[] tops = [.. Corners.Select(corner => corner with { Y = Pole })];
        return new ShapeGroup
        {
            Deck(Width, Depth, 18, palette.Wood.Pale(0.12f)),
            Shape.Combine(Corners.Select(corner => LampPost(Pole, palette.WoodDark).Move(corner))),
            Festoon(tops[0], tops[2], 10) + Festoon(tops[0], tops[1], 8) + Festoon(tops[2], tops[3], 8),
            FlowerBox(5.6f, palette).Move(-7, 0, 0.6f - (Depth / 2)).Repeat(3, new(7, 0, 0)),
        };
    }

    /// <summary>What stands where a table is still to come.</summary>
    public Shape Placeholder(int number) => Disc(2.6f, Palette.Cream, 12).Up(FloorTop + 0.02f)
        + Disc(2.4f, Palette.Brights[number].Pale(), 12).Up(FloorTop + 0.04f)
        + StreetProps.FlowerTub(palette, Palette.Brights[number]).Up(FloorTop);

    /// <summary>A table with its four chairs and its parasol.</summary>
    public Shape Table(int number)
    {
        Colour colour = Palette.Brights[number];
        Shape chair = Frustum(1, 1, 1.25f, 1.2f, FigureSize.SeatHeight, palette.WoodDark).WithoutUnderside()
            .PaintFaces((_, normal) => normal.Y > 0.9f ? colour : null)
                + Block(1.25f, 1.6f, 0.18f, Palette.Cream).Move(0, 0, -0.7f);
        return new ShapeGroup
        {
            Lathe(palette.WoodDark, 4, (0.7f, 0), (0.2f, 0.4f), (0.1f, 7.4f)),
            Lathe(colour.Pale(0.3f), 10, (TableRadius + 0.05f, Top - 0.45f), (TableRadius, Top))
                + Disc(TableRadius, colour.Pale(0.65f)).Up(Top),
            Lantern(colour).Scale(0.6f).Up(Top),
            Lathe(colour, 10, (2.25f, 6.6f), (2.2f, 6.9f), (1.2f, 7.5f), (0, 7.8f)).Wedges(10, colour, Palette.Cream).Glow(0.3f),
            Shape.Combine(ChairYaws.Select(yaw => chair.Move(0, 0, -ChairDistance).RotateY(yaw))),
        };
    }
}
