using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The paved court in front of a house and the queue that winds across it, in the house's own space.</summary>
/// <param name="Plot">The house and its court.</param>
/// <param name="Length">The spots in the queue.</param>
/// <param name="Side">Which way the queue first runs from its head: 1 for right, -1 for left.</param>
internal sealed record QueueCourt(ServicePlot Plot, int Length, int Side)
{
    private const int HalfRow = 4;
    private const float RowGap = 2.7f;

    public Vector3 Middle => Plot.Building.Place.ToLocal(Plot.Forecourt.Centre);

    /// <summary>The head stands before the middle of the house, and the rest snake away from it.</summary>
    public IEnumerable<Vector3> Spots => Enumerable.Range(HalfRow, Length).Select(step =>
    {
        (int row, int column) = Math.DivRem(step, (2 * HalfRow) + 1);
        float x = (column - HalfRow) * (row % 2 == 0 ? Side : -Side) * (Plot.Building.Width - 3) / (2 * HalfRow);
        return new Vector3(x, 0, (Plot.Building.Depth / 2) + 1.6f + (row * RowGap));
    });

    public Shape Paving(Palette palette, Colour colour) =>
        new PavingShapes(palette).Court(Plot.Building.Width - 0.4f, Plot.Forecourt.Depth + 0.6f, colour).Move(Middle with { X = 0 })
        + PavingShapes.Dots(Spots, colour);
}
