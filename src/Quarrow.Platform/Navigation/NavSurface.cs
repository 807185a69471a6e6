namespace Quarrow.Platform.Navigation;

/// <summary>
/// Where agents of one kind can be. It never changes, so it may be built on any thread and shared between scenes.
/// Distances are taken in space: of two areas above one another, a point belongs to the one nearer its own height.
/// </summary>
public sealed class NavSurface
{
    private const float Tolerance = 0.01f;

    private readonly TriangleGrid grid;

    /// <summary>Builds the surface, which takes some tenths of a second for a large one.</summary>
    public NavSurface(params IEnumerable<NavArea> areas)
    {
        Triangles = Triangulation.Of(areas);
        grid = Triangles.Length > 0
            ? new TriangleGrid(Triangles)
            : throw new ArgumentException("The areas leave no open ground.", nameof(areas));
    }

    /// <summary>The triangles, for drawing a map of the surface.</summary>
    public IEnumerable<Vector3[]> Faces =>
        Triangles.Select(triangle => Array.ConvertAll(triangle.Corners, corner => Plan.Raise(corner, triangle.Height)));

    internal NavTriangle[] Triangles { get; }

    /// <summary>Where an agent put down at a point comes to stand.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point).Position;

    /// <summary>Where an agent put down at <paramref name="from"/> ends up when it is sent to <paramref name="to"/>.</summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 to) => LocateFrom(Locate(from), to).Position;

    /// <summary>Whether a point is on the surface, or above or below it.</summary>
    public bool Contains(Vector3 point) => Vector2.Distance(Plan.Of(Nearest(point)), Plan.Of(point)) <= Tolerance;

    /// <summary>Whether there is a way between the places of the surface that are nearest to two points.</summary>
    public bool Connected(Vector3 a, Vector3 b) => Triangles[Locate(a).Triangle].Region == Triangles[Locate(b).Triangle].Region;

    internal NavPoint Locate(Vector3 point) => grid.Nearest(point);

    internal NavPoint LocateFrom(NavPoint start, Vector3 point)
    {
        NavTriangle home = Triangles[start.Triangle];
        return grid.Nearest(point with { Y = home.Height }, home.Region);
    }

    /// <summary>Whether the straight line from a point inside a triangle to another point stays on the surface.</summary>
    internal bool Sees(NavPoint start, Vector3 target)
    {
        (Vector2 eye, Vector2 goal) = (Plan.Of(start.Position), Plan.Of(target));
        NavTriangle triangle = Triangles[start.Triangle];
        for (int steps = 0; steps < Triangles.Length; steps++)
        {
            if (Vector2.Distance(triangle.Nearest(goal), goal) <= Tolerance)
            {
                return true;
            }

            int next = NavTriangle.Wall;
            for (int edge = 0; edge < 3; edge++)
            {
                (Vector2 from, Vector2 to) = triangle.Edge(edge);
                next = Plan.Side(eye, goal, from) <= 0 && Plan.Side(eye, goal, to) > 0 ? triangle.Across[edge] : next;
            }

            if (next == NavTriangle.Wall)
            {
                break;
            }

            triangle = Triangles[next / 3];
        }

        return false;
    }
}
