namespace Quarrow.Platform.Navigation;

/// <summary>A triangle of a surface. Edge i runs from corner i to the next, with the inside on its left.</summary>
/// <param name="corners">The three corners, in (x, z).</param>
/// <param name="height">The height of its area.</param>
/// <param name="region">The same for all triangles that can be reached from one another.</param>
internal sealed class NavTriangle(Vector2[] corners, float height, int region)
{
    public const int Wall = -1;

    /// <summary>For each edge, the same edge as the neighbour counts it (3 × triangle + edge), or <see cref="Wall"/>.</summary>
    public int[] Across { get; } = [Wall, Wall, Wall];

    public Vector2[] Corners => corners;

    public float Height => height;

    public int Region => region;

    public (Vector2 From, Vector2 To) Edge(int edge) => (corners[edge], corners[edge == 2 ? 0 : edge + 1]);

    public Vector2 Nearest(Vector2 point)
    {
        (Vector2 nearest, float least) = (point, float.MaxValue);
        for (int edge = 0; edge < 3; edge++)
        {
            (Vector2 from, Vector2 to) = Edge(edge);
            if (Plan.Side(from, to, point) < 0)
            {
                Vector2 candidate = Vector2.Lerp(from, to, Math.Clamp(Plan.Along(from, to, point), 0, 1));
                float distance = Vector2.DistanceSquared(candidate, point);
                (nearest, least) = distance < least ? (candidate, distance) : (nearest, least);
            }
        }

        return nearest;
    }

    /// <summary>A point of the triangle, moved a hair towards its middle, so that it lies on no edge.</summary>
    public Vector2 JustInside(Vector2 point)
    {
        Vector2 inward = ((corners[0] + corners[1] + corners[2]) / 3) - point;
        return point + (inward * MathF.Min(1, 0.005f / inward.Length()));
    }
}
