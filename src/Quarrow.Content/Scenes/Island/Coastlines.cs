namespace Quarrow.Content.Scenes.Island;

/// <summary>
/// A bend of the near shore about (X, Z): a headland or spit where <see cref="Reach"/> is positive, a bay where it is negative.
/// It fades over about <see cref="Width"/> to either side; <see cref="Lean"/> slides its tip along the shore, which hooks a spit.
/// </summary>
public sealed record ShoreBend(float X, float Z, float Width, float Reach, float Lean = 0)
{
    /// <summary>How much of the bend a point of the shore takes: 1 at its middle, fading to 0.</summary>
    public float Share(Vector2 point) => MathF.Exp(-Vector2.DistanceSquared(point, new Vector2(X, Z)) / (Width * Width));
}

/// <summary>
/// Each age's own near shore. The camp asks for the same shore everywhere, so each age bends it where nothing stands:
/// the bends are cut short wherever they would reach a place of the camp or the water that its boats and swimmers need.
/// </summary>
public static class Coastlines
{
    public static IReadOnlyList<ShoreBend> OfAge(int age) => age switch
    {
        // A pine cove: rocky points on either side, the eastern one long enough to shelter a cove behind it.
        1 => [new(-125, -20, 6, 10), new(134, -56, 10, 24, 6), new(115, 28, 5, 12), new(-141, -86, 8, 14), new(24, 60, 4, 5)],

        // A lagoon held by long hooked spits of sand.
        2 => [new(132, -40, 5, 40, 18), new(-140, -84, 5, 24, -14), new(115, 30, 4, 14, -6), new(-100, 42, 4, 6, 3)],

        // A fjord's coast: narrow inlets between steep points.
        3 => [new(132, -34, 5, 22), new(138, -72, 5, 30, -4), new(-142, -84, 5, 20), new(-124, -22, 4, 9), new(58, 39, 3, 4)],

        // Red cliffs: broad bold headlands.
        4 => [new(136, -62, 18, 32), new(-140, -88, 12, 22), new(-100, 44, 5, 6), new(115, 26, 8, 12), new(36, 39, 4, 4)],

        // A volcano's shore: a broad round point with a spit hooked back from it.
        5 => [new(134, -48, 8, 28, -16), new(136, -80, 10, 18), new(-125, -18, 5, 9, 4), new(-142, -80, 5, 18, 10), new(113, 20, 4, 8, 4)],
        _ => throw new ArgumentOutOfRangeException(nameof(age), age, "The ages are numbered from 1 to 5."),
    };
}
