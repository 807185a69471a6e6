using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Buildings;

/// <summary>A tent group's fire and the seats round it.</summary>
public static class CampfireShapes
{
    /// <summary>A ring of stones with the wood laid ready, on a paved sun whose dark middle sets off the flames.</summary>
    public static Shape Hearth(Palette palette, Colour colour) => new ShapeGroup
    {
        Disc(4.8f, palette.Canvas.Mix(palette.Sand, 0.35f), 16).Up(0.04f),
        Face(colour, new(0, 0.06f, 4.7f), new(1.1f, 0.06f, 2.6f), new(-1.1f, 0.06f, 2.6f)).Around(8),
        Disc(2.9f, palette.WoodDark.Shade(0.85f), 8).Up(0.08f),
        Lathe(Colour.White, 8, (1.5f, 0.1f), (0, 0.14f)).Gradient(Colour.Hex(0x6A5A55), Palette.Ink),
        Shape.Many(9, i => Blob(0.55f, palette.Rock.Shade(1 + (0.12f * Noise.Hash(i, 0, 0))), i)
            .Where((centre, _) => centre.Y > -0.15f).Move(0, 0.15f, TentGroupPlot.FireRadius - 0.35f).RotateY(40 * i)),
        Fittings.Stick(new(0, 0.1f, 0.95f), new(0, 1.3f, -0.1f), palette.WoodDark, 0.24f).Around(4).RotateY(25),
    };

    /// <summary>The steady heart of the fire, to be drawn unlit.</summary>
    public static Shape Embers() =>
        Lathe(Colour.White, 6, (1.15f, 0.15f), (0.95f, 1), (0, 2.8f)).Gradient(Colour.Hex(0xFF6A1F), Colour.Hex(0xFFE98A));

    /// <summary>A length of log for one guest: where it is a few pixels to a unit, its top rises straight from the widest to the highest.</summary>
    public static Mesh Seat(Palette palette) => Seat(palette, rounded: true).ToMesh(Seat(palette, rounded: true), Seat(palette, rounded: false));

    private static Shape Seat(Palette palette, bool rounded)
    {
        const float Top = FigureSize.SeatHeight;
        Colour bark = palette.WoodDark.Mix(palette.Wood, 0.3f);
        (float, float)[] profile = rounded
            ? [(-0.3f, 0), (0.3f, 0), (0.46f, 0.3f), (0.33f, 0.56f), (0, Top), (-0.33f, 0.56f), (-0.46f, 0.3f)]
            : [(-0.3f, 0), (0.3f, 0), (0.46f, 0.42f), (0, Top), (-0.46f, 0.42f)];
        return Extrude(bark, 1.8f, profile)
            .PaintFaces((_, normal) => MathF.Abs(normal.Z) > 0.9f ? palette.Wood.Shade(1.25f) : null)
            .WithoutUnderside().RotateY(90).Move(0, 0, -0.1f);
    }
}
