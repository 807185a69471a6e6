using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Scenery;

/// <summary>
/// Rock that stands in the sea, its foot at the waterline and reaching down under it. Each is told whether it is the look from
/// close by, and leaves out its small parts from the overview.
/// </summary>
public static class Outcrops
{
    /// <summary>A few low, rounded rocks, the largest about twice the size across and as high as the size.</summary>
    public static Shape Skerry(Colour stone, float size, int seed, bool near = true) => Shape.Many(near ? 3 : 1, i =>
        Blob(1, stone.Shade(1 - (i * 0.06f)), seed + i, 0.3f).Scale(1.5f - (i * 0.35f), 0.9f - (i * 0.2f), 1.2f - (i * 0.3f))
            .RotateY(i * 77).Move(i == 0 ? 0 : 1.6f * MathF.Cos(i * 2.4f), -0.15f, i == 0 ? 0 : 1.4f * MathF.Sin(i * 2.4f)))
        .Scale(size).Up(-0.1f).Jitter(0.05f, seed);

    /// <summary>A steep column of a height, its sides worn into ledges, with turf on its head.</summary>
    public static Shape Stack(Colour stone, Colour turf, float height, int seed, bool near = true)
    {
        float radius = 1.6f + (height * 0.1f);
        Shape column = near
            ? Lathe(stone, 6, (radius * 1.25f, -2.5f), (radius * 1.1f, 0.4f), (radius, height * 0.35f), (radius * 0.8f, height * 0.6f),
                (radius * 0.88f, height * 0.62f), (radius * 0.72f, height - 0.5f))
            : Lathe(stone, 5, (radius * 1.2f, -0.5f), (radius * 0.9f, height * 0.5f), (radius * 0.72f, height - 0.5f));
        Shape cap = Lathe(turf, near ? 6 : 5, (radius * 0.72f, height - 0.5f), (radius * 0.7f, height), (0, height + 0.25f));
        return (column + cap).Roughen(radius * 0.12f, seed).Jitter(0.05f, seed)
            + (near ? Skerry(stone, 0.45f, seed + 5).Move(radius * 1.2f, 0, radius * 0.5f) : Shape.Empty);
    }

    /// <summary>A bridge of banded rock over the water, its span along X, about 18 times the scale long.</summary>
    public static Shape Arch(Palette palette, float scale, int seed, bool near = true) =>
        (Landmarks.Arch(palette).Up(-1.5f) + Skerry(palette.Rock, 1.2f, seed, near).Move(11, 0, 2)).Scale(scale);

    /// <summary>
    /// A tongue of set lava along Z about its middle, about seven times the scale long: a row of slabs that sink as they go, and
    /// a glow in the cracks where the sea meets what is still warm under it.
    /// </summary>
    public static Shape LavaFinger(Colour basalt, float scale, int seed, bool near = true) => Shape.Many(near ? 5 : 3, i =>
        Blob(1, basalt.Shade(1 - (i % 2 * 0.1f)), seed + i, 0.35f)
            .Scale(2.1f - (i * 0.3f), 0.9f - (i * 0.15f), 1.8f - (i * 0.2f)).RotateY(i * 41)
            .Move(0.5f * MathF.Sin(i * 1.9f), -0.1f - (i * 0.08f), (i - 2) * 1.7f))
        .Scale(scale).Jitter(0.05f, seed)
        + Shape.Many(near ? 3 : 0, i => Blob(0.35f, Colour.Hex(0xFF6A2A), seed + 9 + i, 0.2f).Scale(1.2f, 0.4f, 1)
            .Move(0.9f * MathF.Cos(i * 2.1f), 0.05f, (i * 2.3f) - 2.6f).Glow(0.9f)).Scale(scale);
}
