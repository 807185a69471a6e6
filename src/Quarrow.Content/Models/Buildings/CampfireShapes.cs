using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>A tent group's fire and the logs round it, about the middle of the fire.</summary>
public static class CampfireShapes
{
    /// <summary>The tents whose guests sit; each has a log.</summary>
    public const int Logs = 4;

    private const float LogRadius = 0.42f;
    private const float LogTop = 0.65f;

    public static Shape Hearth(Palette palette) => new ShapeGroup
    {
        Lathe(Colour.White, 8, (1.5f, 0.1f), (0, 0.14f)).Gradient(Colour.Hex(0x6A5A55), Palette.Ink),
        Shape.Many(9, i => Blob(0.52f, palette.Rock.Shade(1 + (0.12f * Noise.Hash(i, 0, 0))), i)
            .Where((centre, _) => centre.Y > -0.1f).Move(0, 0.15f, TentGroupPlot.FireRadius - 0.35f).RotateY(40 * i)),
        Fittings.Stick(new(0, 0.1f, 0.95f), new(0, 1.3f, -0.1f), palette.WoodDark, 0.22f).Around(4).RotateY(25),
        Shape.Many(Logs, slot => Seat(slot, palette)),
    };

    /// <summary>Tongues of fire, to be drawn unlit.</summary>
    public static Shape Flames()
    {
        Shape tongue = Lathe(Colour.White, 5, (0.3f, 0), (0.62f, 0.6f), (0.36f, 1.4f), (0, 2.4f));
        return tongue.Scale(1.25f).Gradient(Colour.Hex(0xFFF3A0), Colour.Hex(0xFF9A26))
            + tongue.Scale(0.8f).Gradient(Palette.Gold, Colour.Hex(0xF2481F)).RotateX(12).Move(0, 0, 0.55f).Around(4);
    }

    private static Shape Seat(int slot, Palette palette)
    {
        Vector3[] seats = [.. Enumerable.Range(0, 3).Select(guest => TentGroupPlot.Seat(slot, guest).Position * 1.02f)];
        Vector3[] line = [Vector3.Lerp(seats[1], seats[0], 1.36f), seats[1], Vector3.Lerp(seats[1], seats[2], 1.36f)];
        return Tube(line, LogRadius, palette.WoodDark, 6)
            .PaintFaces((centre, normal) => normal.Y > 0.8f || MathF.Abs(normal.Y) + centre.Y * centre.Y < 0.1f ? palette.Wood : null)
            .Up(LogTop - (LogRadius * 0.87f)).WithoutUnderside();
    }
}
