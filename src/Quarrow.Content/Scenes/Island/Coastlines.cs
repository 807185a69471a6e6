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
        // A pine cove: a rocky point at each end of the east shore with a cove between, and one off the west.
        1 =>
        [
            new(133, -34, 5, 16), new(139, -78, 7, 26), new(136, -56, 6, -8), new(-141, -86, 10, 22), new(-125, -20, 6, 10),
            new(115, 28, 5, 12), new(24, 60, 4, 5),
        ],

        // A lagoon held by long hooked spits of sand.
        2 => [new(131, -42, 4, 46, 22), new(-141, -80, 4, 32, -16), new(115, 30, 4, 14, -6), new(-100, 42, 4, 6, 3)],

        // A fjord's coast: narrow fingers of rock with inlets between.
        3 =>
        [
            new(131, -30, 3.5f, 24), new(136, -52, 3.5f, 30), new(139, -76, 4, 26), new(-143, -78, 3.5f, 22), new(-139, -92, 3.5f, 16),
            new(-124, -22, 4, 9), new(58, 39, 3, 4),
        ],

        // Red cliffs: broad bold headlands.
        4 => [new(136, -60, 20, 36), new(-140, -86, 14, 26), new(-100, 44, 5, 6), new(115, 26, 8, 12), new(36, 39, 4, 4)],

        // A volcano's shore: a broad round point with a spit hooked back from it.
        5 =>
        [
            new(135, -54, 12, 30), new(139, -84, 4, 24, -14), new(-125, -18, 5, 9, 4), new(-142, -84, 8, 18), new(113, 20, 4, 8, 4),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(age), age, "The ages are numbered from 1 to 5."),
    };
}
