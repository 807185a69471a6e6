namespace Quarrow.Desktop.Rendering;

/// <summary>What a graphics level buys.</summary>
/// <param name="Samples">Samples to a pixel; with one, edges are smoothed afterwards.</param>
/// <param name="ShadowTaps">Reads of the shadow map for each pixel, which soften a shadow's edge.</param>
/// <param name="StillShadowSize">The side of the shadow map of what stands still.</param>
/// <param name="MoverShadowSize">The side of the shadow map of what moves.</param>
/// <param name="DetailFrom">The pixels to a unit from which full meshes are drawn in place of distant ones.</param>
/// <param name="TrueShadowFrom">The size in pixels from which a mover's shadow has its shape rather than its box's.</param>
internal sealed record Quality(
    int Samples, int ShadowTaps, int StillShadowSize, int MoverShadowSize, float DetailFrom, float TrueShadowFrom)
{
    private static readonly Quality[] Levels =
    [
        new(1, 1, 1536, 512, 12, 60),
        new(1, 4, 2048, 1024, 8, 30),
        new(4, 4, 3072, 1536, 6.5f, 0),
    ];

    public static Quality Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
