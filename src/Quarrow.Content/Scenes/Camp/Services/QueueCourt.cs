using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The court of sand in front of a house and the queue that winds across it, in the house's own space.</summary>
/// <param name="Plot">The house and its court.</param>
/// <param name="Length">The spots in the queue.</param>
/// <param name="Side">Which way the queue first runs from its head: 1 for right, -1 for left.</param>
internal sealed record QueueCourt(ServicePlot Plot, int Length, int Side)
{
    private const float LeastSpacing = 2.3f;

    // Rows this far apart, each shifted by half a spot against the last, keep a person clear of the one in front.
    private const float RowGap = 3;

    public Vector3 Middle => Plot.Building.Place.ToLocal(Plot.Forecourt.Centre) with { X = 0 };

    /// <summary>The head stands alone before the middle of the house, so that the rows behind hide nobody at work.</summary>
    public Vector3[] Spots => [Head, .. Enumerable.Range(HalfRow, Length - 1).Select(InRows)];

    // At most nine to a row, and fewer on a narrow court.
    private int HalfRow => Math.Min(4, (int)((Plot.Building.Width - 3) / 2 / LeastSpacing));

    private Vector3 Head => new(0, 0, (Plot.Building.Depth / 2) + 0.9f);

    /// <summary>The dots of the queue on the bare sand. The court is the square's beach, where day visitors lie at night.</summary>
    public Shape Paving(Colour colour) => PavingShapes.QueueDots(Spots, colour);

    private Vector3 InRows(int step)
    {
        (int row, int column) = Math.DivRem(step, (2 * HalfRow) + 1);
        float spacing = (Plot.Building.Width - 3) / (2 * HalfRow);
        float x = (((column - HalfRow) * (row % 2 == 0 ? Side : -Side)) + (row % 2 == 0 ? 0 : 0.5f)) * spacing;
        return Head + new Vector3(x, 0, (row + 1) * RowGap);
    }
}
