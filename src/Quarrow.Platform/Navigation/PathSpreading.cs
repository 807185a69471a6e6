namespace Quarrow.Platform.Navigation;

/// <summary>Loosens a taut way, so that a crowd does not walk in single file. Its ends stay, and it stays on the surface.</summary>
internal static class PathSpreading
{
    private const float ShortestBowedLeg = 14;

    /// <summary>Swings wide of the corners and bows the long legs, by a distance whose sign picks the side.</summary>
    public static void Apply(NavSurface surface, List<Vector3> corners, float offset)
    {
        for (int i = 1; i < corners.Count - 1; i++)
        {
            Vector3 outward = Direction(corners[i - 1], corners[i]) + Direction(corners[i + 1], corners[i]);
            Vector3 wide = corners[i] + (Direction(Vector3.Zero, outward) * MathF.Abs(offset));
            corners[i] = Fits(surface, corners[i - 1], wide, corners[i + 1]) ? wide : corners[i];
        }

        for (int i = corners.Count - 1; i > 0; i--)
        {
            (Vector3 from, Vector3 to) = (corners[i - 1], corners[i]);
            Vector3 bow = ((from + to) / 2) + (Vector3.Cross(Vector3.UnitY, Direction(from, to)) * offset);
            if (Vector3.Distance(from, to) >= ShortestBowedLeg && Fits(surface, from, bow, to))
            {
                corners.Insert(i, bow);
            }
        }
    }

    private static Vector3 Direction(Vector3 from, Vector3 to) => (to - from) / MathF.Max(Vector3.Distance(from, to), 1e-6f);

    private static bool Fits(NavSurface surface, Vector3 before, Vector3 point, Vector3 after)
    {
        NavPoint located = surface.Locate(point);
        return Vector3.DistanceSquared(located.Position, point) < 1e-8f
            && surface.Sees(located, before) && surface.Sees(located, after);
    }
}
