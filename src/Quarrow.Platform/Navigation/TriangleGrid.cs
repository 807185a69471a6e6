/*
 * Sorts triangles into square cells once, in the constructor, then finds the point of the surface
 * nearest to a given one. A query starts at the cell of its point and works outward ring by ring,
 * measuring the triangles listed there and keeping the best. Nothing is written after
 * construction, so queries share no changing state.
 */
namespace Quarrow.Platform.Navigation;

/// <summary>A grid over a surface's triangles that finds the one nearest to a point.</summary>
internal sealed class TriangleGrid
{
    private const int Cells = 48;

    private readonly NavTriangle[] triangles;
    private readonly List<int>?[] cells = new List<int>?[Cells * Cells];
    private readonly Vector2 origin;
    private readonly float cellSize;

    public TriangleGrid(NavTriangle[] triangles)
    {
        this.triangles = triangles;
        Vector2[] corners = [.. triangles.SelectMany(triangle => triangle.Corners)];
        origin = corners.Aggregate(Vector2.Min);
        Vector2 extent = corners.Aggregate(Vector2.Max) - origin;
        // The longer side sets the size, so cells are square and the ring bound in Nearest holds
        // in both directions.
        cellSize = MathF.Max(extent.X, extent.Y) / Cells;
        for (int i = 0; i < triangles.Length; i++)
        {
            (int left, int bottom) = CellOf(triangles[i].Corners.Aggregate(Vector2.Min));
            (int right, int top) = CellOf(triangles[i].Corners.Aggregate(Vector2.Max));
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    (cells[(y * Cells) + x] ??= []).Add(i);
                }
            }
        }
    }

    /// <summary>The nearest point of the surface, or of one of its regions.</summary>
    public NavPoint Nearest(Vector3 point, int? region = null)
    {
        (NavPoint nearest, float least) = (default, float.MaxValue);
        (int centreX, int centreY) = CellOf(Plan.Of(point));

        // Square rings of cells, until a ring is farther away than the best so far.
        for (int ring = 0; ring < Cells && (ring - 1) * cellSize < least && least > 0; ring++)
        {
            for (int y = Math.Max(0, centreY - ring); y <= Math.Min(Cells - 1, centreY + ring); y++)
            {
                // The outer rows visit each column, the rows between only their two ends: ring 2
                // steps by 4, from centreX - 2 to centreX + 2. Ring 0 counts as an outer row,
                // which keeps the stride from being 0.
                int stride = Math.Abs(y - centreY) == ring ? 1 : 2 * ring;
                for (int x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    if (x is >= 0 and < Cells && cells[(y * Cells) + x] is { } cell)
                    {
                        Search(cell);
                    }
                }
            }
        }

        // If no triangle matched, this is the default, which names triangle 0, so the region
        // passed must be that of a triangle here.
        return nearest;

        void Search(List<int> cell)
        {
            foreach (int index in cell)
            {
                NavTriangle triangle = triangles[index];
                if (region is null || triangle.Region == region)
                {
                    Vector3 candidate = Plan.Raise(triangle.Nearest(Plan.Of(point)), triangle.Height);
                    float distance = Vector3.Distance(candidate, point);
                    (nearest, least) = distance < least ? (new NavPoint(candidate, index), distance) : (nearest, least);
                }
            }
        }
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        // Points outside go to the border cells, as does the far edge, where the division gives 48
        // but the last index is 47.
        Vector2 cell = Vector2.Clamp((point - origin) / cellSize, Vector2.Zero, new Vector2(Cells - 1));
        return ((int)cell.X, (int)cell.Y);
    }
}
