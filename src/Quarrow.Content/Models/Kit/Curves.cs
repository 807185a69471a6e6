namespace Quarrow.Content.Models.Kit;

/// <summary>Runs of points for tubes, rails and paths.</summary>
public static class Curves
{
    /// <summary>The points of a function from 0 to 1, both ends included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>The point a share of the way along a run, counting each of its steps alike. Beyond an end it stays there.</summary>
    public static Vector3 At(Vector3[] points, float share)
    {
        float steps = Math.Clamp(share, 0, 1) * (points.Length - 1);
        int step = Math.Min((int)steps, points.Length - 2);
        return Vector3.Lerp(points[step], points[step + 1], steps - step);
    }

    /// <summary>A line that hangs between two points; a negative sag makes an arch.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float sag, int steps = 6) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) - (Vector3.UnitY * sag * 4 * t * (1 - t)));

    /// <summary>A smooth line through every point. A closed one ends where it began.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int stepsPerSpan = 4, bool closed = false)
    {
        int spans = closed ? points.Count : points.Count - 1;
        return Sample(spans * stepsPerSpan, share =>
        {
            int i = Math.Min((int)(share * spans), spans - 1);
            float t = (share * spans) - i;
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
            return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        });

        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }
}
