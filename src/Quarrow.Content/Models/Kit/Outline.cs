/*
 * Splits a simple polygon into triangles of point indices by clipping ears; Triangulate relies on
 * the winding that Anticlockwise ensures, and both read it from the sign of Turn.
 */
namespace Quarrow.Content.Models.Kit;

/// <summary>Cuts simple polygons into triangles.</summary>
internal static class Outline
{
    /// <summary>
    /// The sum is twice the signed area, negative when clockwise. Indices from Triangulate refer to
    /// the array returned here, which may be reversed.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] points) =>
        points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() >= 0
            ? points
            : [.. Enumerable.Reverse(points)];

    /// <summary>Clips ears off an anticlockwise outline until nothing is left.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            // If no corner qualifies, FirstOrDefault gives 0 and that corner is cut anyway, so the
            // loop ends after n - 2 triangles.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (points[ear.A], points[ear.B], points[ear.C]);
            // Points on an edge block the ear; points equal to one of its corners don't.
            return Turn(a, b, c) > 0 && !left.Select(i => points[i]).Any(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
}
