using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The flagstones in front of the houses. They lie lower than a towel, for day visitors sleep anywhere.</summary>
internal static class PavingShapes
{
    private const float Top = 0.05f;
    private const float Joint = 0.16f;

    /// <summary>Courses of stones in a running bond, centred on the origin, with a tinted course at the front.</summary>
    public static Shape Court(float width, float depth, Palette palette, Colour tint)
    {
        (int columns, int rows) = ((int)MathF.Round(width / 2.3f), (int)MathF.Round(depth / 1.7f));
        (float across, float deep) = (width / columns, depth / rows);
        return Tile(width + Joint, depth + Joint, palette.Sand).Up(Top / 2)
            + Shape.Many(rows, row => Shape.Many(columns + (row % 2), column => Stone(row, column)));

        Shape Stone(int row, int column)
        {
            float start = column - (row % 2 * 0.5f);
            (float left, float right) = (Math.Max(start, 0) * across, Math.Min(start + 1, columns) * across);
            Colour stone = palette.Stone.Mix(palette.Sand, 0.25f + (Noise.Hash(column, row, columns) * 0.2f))
                .Shade(0.97f + (0.04f * Noise.Hash(row, column, 1)));
            return Tile(right - left - Joint, deep - Joint, row == rows - 1 ? stone.Mix(tint, 0.5f) : stone)
                .Move(((left + right) / 2) - (width / 2), Top, ((row + 0.5f) * deep) - (depth / 2));
        }
    }

    /// <summary>A painted line through the places of a queue, with a dot on each.</summary>
    public static Shape QueueLine(Vector3[] spots, Colour colour) =>
        (Trimmings.Stroke(colour.Pale(0.45f), 0.2f, [.. spots.Select(spot => (spot.X, -spot.Z))]).RotateX(-90)
        + Shape.Combine(spots.Select(spot => Disc(0.4f, colour.Pale(0.3f), 6).Move(spot).Up(0.01f)))).Up(Top + 0.02f);
}
