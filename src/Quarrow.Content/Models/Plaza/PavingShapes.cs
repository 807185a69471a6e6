using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Kit.Shapes;

namespace Quarrow.Content.Models.Plaza;

/// <summary>The flagstones in front of the houses. They lie lower than a towel, for day visitors sleep anywhere.</summary>
internal sealed class PavingShapes(Palette palette)
{
    private const float Top = 0.045f;
    private const float Joint = 0.16f;

    /// <summary>Courses of stones in a running bond, centred on the origin, with a tinted course at the front.</summary>
    public Shape Court(float width, float depth, Colour tint)
    {
        (int columns, int rows) = ((int)MathF.Round(width / 2.3f), (int)MathF.Round(depth / 1.7f));
        (float across, float deep) = (width / columns, depth / rows);
        return Shape.Many(rows, row => Shape.Many(columns + (row % 2), column =>
        {
            float start = column - (row % 2 * 0.5f);
            (float left, float right) = (Math.Max(start, 0) * across, Math.Min(start + 1, columns) * across);
            float shade = Noise.Hash(column, row, columns);
            Colour stone = palette.Stone.Mix(palette.Sand, 0.25f + (shade * 0.2f)).Shade(1 + (0.04f * Noise.Hash(row, column, 1)));
            return Tile(right - left - Joint, deep - Joint, row == rows - 1 ? stone.Mix(tint, 0.5f) : stone)
                .Move(((left + right) / 2) - (width / 2), Top, ((row + 0.5f) * deep) - (depth / 2));
        }));
    }

    /// <summary>A painted dot for each place in a queue.</summary>
    public static Shape Dots(IEnumerable<Vector3> spots, Colour colour) =>
        Shape.Combine(spots.Select(spot => Disc(0.42f, colour.Pale(0.25f), 6).Move(spot).Up(Top + 0.025f)));

    /// <summary>A board by a court that shows what is offered there.</summary>
    public Shape Sign(Shape emblem, Colour frame) => Fittings.Signboard(emblem, frame, palette.WoodDark).Scale(0.7f);
}
