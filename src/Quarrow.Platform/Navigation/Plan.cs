namespace Quarrow.Platform.Navigation;

/// <summary>Geometry on the ground plan, where a point is (x, z).</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Raise(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Positive for a point on the left of a line: its distance from the line times the line's length.</summary>
    public static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        (((double)to.X - from.X) * ((double)point.Y - from.Y)) - (((double)to.Y - from.Y) * ((double)point.X - from.X));

    /// <summary>Where a point lies along a line: 0 beside its start, 1 beside its end.</summary>
    public static float Along(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
}
