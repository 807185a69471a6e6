/*
 * Measures how far a ground point lies from an open line or a closed ring, comparing squared
 * distances to the segments so that only one square root is needed.
 */
using System.Runtime.CompilerServices;

namespace Quarrow.Content.Scenes.Island;

/// <summary>Distances to lines on the ground plane. These run millions of times while a scene loads.</summary>
public static class Lines
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Distance(Vector2[] line, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
        {
            float squared = SquaredDistance(line[i - 1], line[i], point);
            nearest = squared < nearest ? squared : nearest;
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>The distance to a closed ring; negative inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SignedDistance(Vector2[] ring, Vector2 point)
    {
        (float nearest, bool inside) = (float.MaxValue, false);
        // Starting from the last corner closes the ring. An empty ring throws here.
        Vector2 from = ring[^1];
        foreach (Vector2 to in ring)
        {
            float squared = SquaredDistance(from, to, point);
            nearest = squared < nearest ? squared : nearest;
            // Each edge crossed on the way towards greater X flips the answer, so an odd count
            // means inside. The first test drops level edges, which would divide by zero.
            inside ^= (from.Y > point.Y) != (to.Y > point.Y)
                && point.X < from.X + ((point.Y - from.Y) * (to.X - from.X) / (to.Y - from.Y));
            from = to;
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SquaredDistance(Vector2 from, Vector2 to, Vector2 point)
    {
        (float alongX, float alongY, float x, float y) = (to.X - from.X, to.Y - from.Y, point.X - from.X, point.Y - from.Y);
        // Two equal ends give NaN, which fails the callers' less-than test, so that segment is
        // passed over.
        float share = ((x * alongX) + (y * alongY)) / ((alongX * alongX) + (alongY * alongY));
        share = share < 0 ? 0 : share > 1 ? 1 : share;
        (x, y) = (x - (alongX * share), y - (alongY * share));
        return (x * x) + (y * y);
    }
}
