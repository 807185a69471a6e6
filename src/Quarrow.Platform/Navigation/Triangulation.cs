/*
 * Turns the open ground of areas into one array of triangles, where links between neighbours are
 * positions in that array, so its order must not change afterwards. Each polygon that is large
 * enough is triangulated by itself and appended to the shared list. Neighbours are paired by
 * looking up the edge they share.
 */
using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Precision;
using NetTopologySuite.Triangulate.Polygon;

namespace Quarrow.Platform.Navigation;

/// <summary>Cuts areas into triangles that know their neighbours.</summary>
internal static class Triangulation
{
    // Long walls make slivers, which mislead the search about the length of a way.
    private const double LongestWall = 16;

    // A crack between obstacles is dropped, so that nobody is ever snapped into one.
    private const double SmallestRegion = 2;

    // Corners on this grid are exact as floats.
    private static readonly PrecisionModel Grid = new(256.0);

    public static NavTriangle[] Of(IEnumerable<NavArea> areas)
    {
        List<NavTriangle> triangles = [];
        foreach (NavArea area in areas)
        {
            // Points are added before rounding, so that they too land on the grid of 1/256. A wall
            // of 40 becomes three pieces.
            Geometry shape = GeometryPrecisionReducer.Reduce(Densifier.Densify(area.Shape(), LongestWall), Grid);
            foreach (Geometry region in PolygonExtracter.GetPolygons(shape).Where(polygon => polygon.Area >= SmallestRegion))
            {
                AddRegion(region, area.Height, triangles);
            }
        }

        return [.. triangles];
    }

    private static void AddRegion(Geometry polygon, float height, List<NavTriangle> triangles)
    {
        // The index of its first triangle, so no two regions share a number.
        int region = triangles.Count;
        Dictionary<(Vector2, Vector2), int> openEdges = [];
        var pieces = (GeometryCollection)ConstrainedDelaunayTriangulator.Triangulate(polygon);
        foreach (Geometry piece in pieces.Geometries)
        {
            Vector2[] corners = [.. piece.Coordinates.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y))];
            // With the inside on the left of each edge, neighbours run along their shared edge in
            // opposite directions, which the reversed lookup below relies on.
            if (Plan.Side(corners[0], corners[1], corners[2]) < 0)
            {
                Array.Reverse(corners);
            }

            var triangle = new NavTriangle(corners, height, region);
            for (int edge = 0; edge < 3; edge++)
            {
                (Vector2 from, Vector2 to) = triangle.Edge(edge);
                // The triangle is added after this loop, so Count is its index to be: triangle 4,
                // edge 2 gives 14, and 14 / 3 and 14 % 3 give them back.
                int own = (3 * triangles.Count) + edge;
                if (openEdges.Remove((to, from), out int other))
                {
                    (triangle.Across[edge], triangles[other / 3].Across[other % 3]) = (other, own);
                }
                else
                {
                    openEdges[(from, to)] = own;
                }
            }

            triangles.Add(triangle);
        }
    }
}
