namespace Quarrow.Platform.Navigation;

/// <summary>
/// Finds ways over a surface: an A* search for the triangles to cross, then a funnel that pulls the way taut.
/// It keeps its working memory, so it allocates nothing once warm and serves one thread.
/// </summary>
public sealed class PathFinder
{
    private const int None = -1;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private Crossing[] crossings = [];
    private int search;

    /// <summary>Fills a list with the corners of a way: first the start, snapped, and last the nearest reachable point.</summary>
    public void Find(NavSurface surface, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        NavPoint start = surface.Locate(from);
        NavPoint end = surface.LocateFrom(start, to);
        corners.Clear();
        corners.Add(start.Position);
        if (start.Triangle != end.Triangle)
        {
            NavTriangle[] triangles = surface.Triangles;
            Vector2 origin = triangles[start.Triangle].JustInside(Plan.Of(start.Position));
            Vector2 goal = triangles[end.Triangle].JustInside(Plan.Of(end.Position));
            int last = Search(triangles, start.Triangle, origin, end.Triangle, goal);
            if (last == None)
            {
                return;
            }

            CollectGates(triangles, last, goal);
            PullTaut(origin, start.Position.Y, corners);
        }

        corners.Add(end.Position);
    }

    // The point of an edge through which the way from one point to another is shortest.
    private static Vector2 BestCrossing(Vector2 from, Vector2 to, Vector2 origin, Vector2 goal)
    {
        (double before, double after) = (Math.Abs(Plan.Side(from, to, origin)), Math.Abs(Plan.Side(from, to, goal)));
        float share = (float)(before / (before + after + double.Epsilon));
        return Vector2.Lerp(from, to, Math.Clamp(Plan.Along(from, to, Vector2.Lerp(origin, goal, share)), 0, 1));
    }

    // The search runs over the edges by which triangles are entered, and returns the last of them.
    private int Search(NavTriangle[] triangles, int first, Vector2 origin, int last, Vector2 goal)
    {
        if (crossings.Length < 3 * triangles.Length)
        {
            crossings = new Crossing[3 * triangles.Length];
        }

        search++;
        open.Clear();
        Expand(triangles[first], None, origin, 0, goal);
        while (open.TryDequeue(out int entry, out _))
        {
            if (entry / 3 == last)
            {
                return entry;
            }

            ref Crossing crossing = ref crossings[entry];
            if (!crossing.Closed)
            {
                crossing.Closed = true;
                Expand(triangles[entry / 3], entry, crossing.Point, crossing.Cost, goal);
            }
        }

        return None;
    }

    private void Expand(NavTriangle triangle, int entry, Vector2 origin, float costSoFar, Vector2 goal)
    {
        for (int edge = 0; edge < 3; edge++)
        {
            int next = triangle.Across[edge];
            if (next == NavTriangle.Wall || edge == entry % 3)
            {
                continue;
            }

            (Vector2 from, Vector2 to) = triangle.Edge(edge);
            Vector2 point = BestCrossing(from, to, origin, goal);
            float cost = costSoFar + Vector2.Distance(origin, point);
            float estimate = cost + Vector2.Distance(point, goal);
            ref Crossing known = ref crossings[next];
            if (known.Search != search || (!known.Closed && estimate < known.Estimate))
            {
                known = new Crossing(search, entry, point, cost, estimate, Closed: false);
                open.Enqueue(next, estimate);
            }
        }
    }

    private void CollectGates(NavTriangle[] triangles, int last, Vector2 goal)
    {
        gates.Clear();
        gates.Add((goal, goal));
        for (int entry = last; entry != None; entry = crossings[entry].Previous)
        {
            gates.Add(triangles[entry / 3].Edge(entry % 3));
        }

        gates.Reverse();
    }

    // The funnel narrows gate by gate. Where one side would cross the other, the way bends round the other's end.
    private void PullTaut(Vector2 apex, float height, List<Vector3> corners)
    {
        (int left, int right) = (0, 0);
        for (int i = 1; i < gates.Count; i++)
        {
            (Vector2 leftEnd, Vector2 rightEnd) = (gates[left].Left, gates[right].Right);
            bool bendsLeft = Plan.Side(apex, leftEnd, gates[i].Right) > 0 && Plan.Side(apex, rightEnd, gates[i].Right) >= 0;
            bool bendsRight = Plan.Side(apex, rightEnd, gates[i].Left) < 0 && Plan.Side(apex, leftEnd, gates[i].Left) <= 0;
            if (bendsLeft || bendsRight)
            {
                apex = bendsLeft ? leftEnd : rightEnd;
                corners.Add(Plan.Raise(apex, height));
                i = left = right = (bendsLeft ? left : right) + 1;
                continue;
            }

            left = Plan.Side(apex, leftEnd, gates[i].Left) <= 0 ? i : left;
            right = Plan.Side(apex, rightEnd, gates[i].Right) >= 0 ? i : right;
        }
    }

    private record struct Crossing(int Search, int Previous, Vector2 Point, float Cost, float Estimate, bool Closed);
}
