namespace Quarrow.Desktop.Rendering;

/// <summary>What a graphics level buys.</summary>
/// <param name="Samples">Samples to a pixel.</param>
/// <param name="EdgeTaps">Further reads of the finished picture that smooth its edges: 0, 2 or 6.</param>
/// <param name="ShadowTaps">Reads of the shadow map that soften a shadow's edge, where the view is close enough to show it.</param>
/// <param name="StillShadowSize">The side of the shadow map of what stands still.</param>
/// <param name="MoverShadowSize">The side of the shadow map of what moves; with 0, what moves casts none.</param>
/// <param name="DetailFrom">The pixels to a unit from which full meshes are drawn in place of distant ones.</param>
/// <param name="FarFrom">
/// The pixels to a unit below which a mover is drawn with the plainest of its distant meshes; with 0, nowhere.
/// </param>
/// <param name="TrueShadowFrom">The size in pixels from which a mover's shadow has its shape rather than its box's.</param>
/// <param name="DrawsInPieces">
/// Whether a long draw is handed to the driver in pieces, so that its threads start on the pixels sooner. Where they have
/// little to do, each further flush costs more than it saves.
/// </param>
/// <param name="Wind">
/// Whether the wind moves leaves, flowers and flags. Where it rests, everything that stands still is in the kept picture,
/// and a frame that starts from it draws none of it again.
/// </param>
/// <param name="FacetedMovers">
/// Whether the flat faces of what moves share their corners and take their facing from the last, so that a driver works
/// out fewer corners; the rounding may move a pixel's colour a step.
/// </param>
/// <param name="LaysAhead">
/// Whether, on a film of one sample to a pixel, a frame lays the kept picture on the next frame's film while the driver
/// still colours it, which takes a second film. On low the picture is laid on by a pass that the driver's threads colour
/// anyway, and a second film of several samples would take too much memory.
/// </param>
internal sealed record Quality(
    int Samples,
    int EdgeTaps,
    int ShadowTaps,
    int StillShadowSize,
    int MoverShadowSize,
    float DetailFrom,
    float FarFrom,
    float TrueShadowFrom,
    bool DrawsInPieces,
    bool Wind,
    bool FacetedMovers,
    bool LaysAhead)
{
    private static readonly Quality[] Levels =
    [
        new(1, 2, 1, 1536, 0, DetailFrom: 14, FarFrom: 6, TrueShadowFrom: 0, DrawsInPieces: false, Wind: false, FacetedMovers: true, LaysAhead: false),
        new(1, 6, 4, 2048, 1024, DetailFrom: 8, FarFrom: 0, TrueShadowFrom: 30, DrawsInPieces: true, Wind: true, FacetedMovers: false, LaysAhead: true),
        new(4, 0, 4, 3072, 1536, DetailFrom: 6.5f, FarFrom: 0, TrueShadowFrom: 0, DrawsInPieces: true, Wind: true, FacetedMovers: false, LaysAhead: false),
    ];

    // On a graphics card multisampling and a few more triangles cost next to nothing.
    private static readonly Quality AcceleratedMedium = Levels[1] with { Samples = 4, EdgeTaps = 0, TrueShadowFrom = 0 };

    public bool MoversCastShadows => MoverShadowSize > 0;

    /// <summary>How many steps down its chain of distant meshes a mover is drawn at so many pixels to a unit.</summary>
    public int PlainerSteps(float pixelsPerUnit) => pixelsPerUnit < FarFrom ? 2 : pixelsPerUnit < DetailFrom ? 1 : 0;

    public static Quality Of(int level, bool inSoftware) =>
        level == 1 && !inSoftware ? AcceleratedMedium : Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
