using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>The shaders and targets that depend on the graphics level.</summary>
internal sealed class Pipeline(Quality quality) : IDisposable
{
    private const string MoverShadows = "#define MOVER_SHADOWS\n", Faceted = "#define FACETED\n", RecordsShade = "#define RECORDS_SHADE\n";

    private Shader? stillSurface;
    private Shader? bareSurface;
    private Shader? shadedSurface;
    private Shader? bareFacetedSurface;
    private Shader? shadedFacetedSurface;
    private Shader? laidSea;
    private Shader? facetedMoverSurface;

    public Quality Quality => quality;

    public Shadows Shadows { get; } = new(quality);

    public Film Film { get; } = new(quality);

    public Backdrop Backdrop { get; } = new(quality);

    /// <summary>Surfaces of what moves, which the wind moves too wherever it sways.</summary>
    public Shader Surface { get; } = Lit("Surface", quality, quality.MoversCastShadows ? MoverShadows : "");

    /// <summary>Surfaces of what stands still, drawn in a frame: the same as those of what moves, but where the wind rests.</summary>
    public Shader StillSurface => quality.Wind ? Surface : stillSurface ??= Lit("Surface", quality, StillAir(quality) + (quality.MoversCastShadows ? MoverShadows : ""));

    /// <summary>
    /// Surfaces of what stands still that take what they show from the last corner of each triangle, so that triangles can
    /// share corners.
    /// </summary>
    public Shader FacetedSurface { get; } = Lit("Surface", quality, Faceted + StillAir(quality) + (quality.MoversCastShadows ? MoverShadows : ""));

    /// <summary>
    /// Surfaces of the flat faces of what moves, where they share their corners and take what they show from the last;
    /// else none.
    /// </summary>
    public Shader? FacetedMoverSurface =>
        quality.FacetedMovers ? facetedMoverSurface ??= Lit("Surface", quality, Faceted + (quality.MoversCastShadows ? MoverShadows : "")) : null;

    public Shader Sea { get; } = Lit("Sea", quality, quality.MoversCastShadows ? MoverShadows : "");

    /// <summary>Lays a sea that was worked out once for each pixel on a film of several samples.</summary>
    public Shader LaidSea => laidSea ??= Lit("Sea", quality, "#define LAID\n");

    /// <summary>Surfaces as if nothing moved, for the backdrop.</summary>
    public Shader BareSurface => quality.MoversCastShadows ? bareSurface ??= Lit("Surface", quality, StillAir(quality)) : StillSurface;

    /// <summary>Records how surfaces would look in a mover's shadow, for the backdrop.</summary>
    public Shader ShadedSurface => shadedSurface ??= Lit("Surface", quality, StillAir(quality) + RecordsShade);

    /// <summary>Faceted surfaces as if nothing moved, for a backdrop that holds them where the wind rests.</summary>
    public Shader BareFacetedSurface => quality.MoversCastShadows ? bareFacetedSurface ??= Lit("Surface", quality, Faceted + StillAir(quality)) : FacetedSurface;

    /// <summary>Records how faceted surfaces would look in a mover's shadow, for a backdrop that holds them.</summary>
    public Shader ShadedFacetedSurface => shadedFacetedSurface ??= Lit("Surface", quality, Faceted + StillAir(quality) + RecordsShade);

    public void Dispose()
    {
        Shadows.Dispose();
        Film.Dispose();
        Backdrop.Dispose();
        Surface.Dispose();
        FacetedSurface.Dispose();
        Sea.Dispose();
        stillSurface?.Dispose();
        bareSurface?.Dispose();
        shadedSurface?.Dispose();
        bareFacetedSurface?.Dispose();
        shadedFacetedSurface?.Dispose();
        laidSea?.Dispose();
        facetedMoverSurface?.Dispose();
    }

    // Where the wind rests, what stands still is drawn in the shape it was made in. What moves goes on moving as it does,
    // since it is drawn in every frame anyway: a kite still flutters and a dog still wags its tail.
    private static string StillAir(Quality quality) => quality.Wind ? "" : "#define STILL_AIR\n";

    private static Shader Lit(string name, Quality quality, string switches)
    {
        // With several samples, a pixel's centre may lie outside its triangle, where a sliver's colours run wild.
        string centroid = $"#define CENTROID {(quality.Samples > 1 ? "centroid" : "")}\n";
        return new Shader(name, centroid + switches + Shader.Source("Light"));
    }
}
