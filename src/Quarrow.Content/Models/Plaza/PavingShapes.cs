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
        (int columns, int rows) = ((int)MathF.Round(width / 3.4f), (int)MathF.Round(depth / 2.5f));
        (float across, float deep) = (width / columns, depth / rows);
        return Tile(width + Joint, depth + Joint, palette.Stone.Mix(palette.Sand, 0.55f).Shade(0.92f)).Up(Top / 2)
            + Shape.Many(rows, row => Shape.Many(columns + (row % 2), column => Stone(row, column)));

        Shape Stone(int row, int column)
        {
            float start = column - (row % 2 * 0.5f);
            (float left, float right) = (Math.Max(start, 0) * across, Math.Min(start + 1, columns) * across);
            Colour stone = palette.Stone.Mix(palette.Sand, 0.55f + (Noise.Hash(column, row, columns) * 0.12f));
            return Tile(right - left - Joint, deep - Joint, row == rows - 1 ? stone.Mix(tint, 0.16f) : stone)
                .Move(((left + right) / 2) - (width / 2), Top, ((row + 0.5f) * deep) - (depth / 2));
        }
    }

    /// <summary>A dot on each place of a queue.</summary>
    public static Shape QueueDots(Vector3[] spots, Colour colour) =>
        Shape.Combine(spots.Select(spot => Disc(0.36f, colour.Pale(0.5f), 6).Move(spot))).Up(Top + 0.02f);
}
