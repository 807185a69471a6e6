/*
 * Builds flat pictures by stacking coloured faces, each layer set 0.01 to 0.04 further along +Z so
 * that it shows over the one behind. Coin is put together from Round and Star, and Padlock from
 * Round and plain panels. OnFloor turns a finished picture face up, which also turns those steps
 * in Z into steps in height.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>Flat pictures for signs, about 2 across, centred on the origin and facing +Z.</summary>
public static class Emblems
{
    public static Shape Round(float radius, Colour colour, int sides = 10) => Disc(radius, colour, sides).RotateX(90);

    /// <summary>A flat line through points, for lettering.</summary>
    public static Shape Stroke(Colour colour, float width, params (float X, float Y)[] points) =>
        Shape.Many(points.Length - 1, i =>
    {
        (Vector3 from, Vector3 to) = (new(points[i].X, points[i].Y, 0), new(points[i + 1].X, points[i + 1].Y, 0));
        // Half the width long, this gives the sides their offset and each end a quarter width of
        // overshoot, which helps cover the joints. Two equal points in a row have no direction and
        // give NaN.
        Vector3 along = Vector3.Normalize(to - from) * width / 2;
        Vector3 side = new(-along.Y, along.X, 0);
        (from, to) = (from - (along / 2), to + (along / 2));
        return Face(colour, from - side, to - side, to + side, from + side);
    });

    public static Shape Tent(Colour colour) =>
        Face(colour, new(-1.1f, -0.8f, 0), new(1.1f, -0.8f, 0), new(0, 0.9f, 0))
        + Face(Palette.Ink, new(-0.38f, -0.8f, 0.02f), new(0.38f, -0.8f, 0.02f), new(0, 0.15f, 0.02f));

    public static Shape Plus(Colour colour) => (Panel(1.8f, 0.56f, colour).Up(-0.28f) + Panel(0.56f, 1.8f, colour).Up(-0.9f));

    /// <summary>
    /// The inner corners lie about 36 degrees either side of the tip, so five kites turned by 72
    /// meet edge to edge.
    /// </summary>
    public static Shape Star(Colour colour) => Shape.Many(5, i =>
        Face(colour, default, new(0.28f, 0.39f, 0), new(0, 1, 0), new(-0.28f, 0.39f, 0)).RotateZ(72 * i));

    public static Shape Coin() =>
        Round(1, Colour.Hex(0xE2931D)) + Round(0.8f, Palette.Gold).Move(0, 0, 0.02f)
            + Star(Palette.Cream).Scale(0.58f).Move(0, 0, 0.04f);

    public static Shape Padlock() =>
        (Round(0.56f, Palette.Ink, 8) + Round(0.32f, Palette.Cream, 8).Move(0, 0, 0.01f)).Up(0.35f)
        + Panel(1.5f, 1.1f, Colour.Hex(0xF0A92B)).Move(0, -0.9f, 0.02f)
        + Panel(0.22f, 0.5f, Palette.Ink).Move(0, -0.62f, 0.04f);

    /// <summary>Lays an emblem on the ground, upright as the camera sees it.</summary>
    public static Shape OnFloor(this Shape emblem, float height) => emblem.RotateX(-90).Up(height);
}
