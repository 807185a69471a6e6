/*
 * Turns short lists of points into the curves of the camp's worn paths. A side path often begins
 * at a point copied from the path it leaves: (-58, -53) and (68, -53) are on the first path and
 * also start branches. Move such a point in both lists, or a gap opens between them.
 */
using Quarrow.Content.Models.Kit;

namespace Quarrow.Content.Scenes.Camp;

public static partial class CampLayout
{
    /// <summary>The middle lines of the worn paths, in (x, z). They are only a look: people cut across the grass.</summary>
    public static IReadOnlyList<Vector2[]> Paths { get; } =
    [
        Path((-112, -68), (-97, -64), (-86, -56), (-74, -54), (-58, -53), (-29, -54), (0, -53), (33, -54), (68, -53), (90, -54),
            (108, -58)),
        Path((-26, -26), (-28, -38), (-29, -58)),
        Path((27, -24), (31, -36), (31, -48), (33, -58)),
        Path((-58, -53), (-58, -58)),
        Path((68, -53), (68, -58)),
        Path((-28, 5), (-44, 4), (-56, 0), (-69, -4), (-81, -10), (-96, -15)),
        Path((-24, 24), (-34, 30), (-44, 31), (-49, 42), (-55, 47), (-68, 44)),
        Path((-42, 31), (-42, 25)),
        Path((-22, 24), (-27, 38), (-28, 48), (-36, 56)),
        Path((-27, 40), (-24, 46), (-18, 47.5f), (-5, 48.5f)),
        Path((20, 22), (27, 30), (26, 40), (20, 47), (5, 48.5f)),
        Path((26, 20), (38, 24), (47, 28), (58, 29), (65, 35), (72, 36.5f), (85, 34)),
        Path((28, 12), (40, 12)),
        Path((28, -18), (40, -12), (52, -11), (68, -11), (77, -16), (85, -20.5f), (98, -24)),
        Path((52, -11), (52, -17)),
    ];

    /// <summary>
    /// The curve works on 3D points, so each pair is laid flat at height 0, as (-112, -68) becomes
    /// (-112, 0, -68). Afterwards the height is dropped again, and Y of the result means world Z.
    /// </summary>
    private static Vector2[] Path(params (float X, float Z)[] points) =>
        [.. Curves.Through([.. points.Select(p => new Vector3(p.X, 0, p.Z))], 3).Select(p => new Vector2(p.X, p.Z))];
}
