using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>The shaders and targets that depend on the graphics level.</summary>
internal sealed class Pipeline(Quality quality) : IDisposable
{
    private const string MoverShadows = "#define MOVER_SHADOWS\n";

    private Shader? bareSurface;
    private Shader? shadedSurface;
    private Shader? laidSea;

    public Quality Quality => quality;

    public Shadows Shadows { get; } = new(quality);

    public Film Film { get; } = new(quality);

    public Backdrop Backdrop { get; } = new(quality);

    public Shader Surface { get; } = Lit("Surface", quality, quality.MoversCastShadows ? MoverShadows : "");

    /// <summary>Surfaces that take what they show from the last corner of each triangle, so that triangles can share corners.</summary>
    public Shader FacetedSurface { get; } = Lit("Surface", quality, "#define FACETED\n" + (quality.MoversCastShadows ? MoverShadows : ""));

    public Shader Sea { get; } = Lit("Sea", quality, quality.MoversCastShadows ? MoverShadows : "");

    /// <summary>Lays a sea that was worked out once for each pixel on a film of several samples.</summary>
    public Shader LaidSea => laidSea ??= Lit("Sea", quality, "#define LAID\n");

    /// <summary>Surfaces as if nothing moved, for the backdrop.</summary>
    public Shader BareSurface => quality.MoversCastShadows ? bareSurface ??= Lit("Surface", quality, "") : Surface;

    /// <summary>Records how surfaces would look in a mover's shadow, for the backdrop.</summary>
    public Shader ShadedSurface => shadedSurface ??= Lit("Surface", quality, "#define RECORDS_SHADE\n");

    public void Dispose()
    {
        Shadows.Dispose();
        Film.Dispose();
        Backdrop.Dispose();
        Surface.Dispose();
        FacetedSurface.Dispose();
        Sea.Dispose();
        bareSurface?.Dispose();
        shadedSurface?.Dispose();
        laidSea?.Dispose();
    }

    private static Shader Lit(string name, Quality quality, string switches)
    {
        // With several samples, a pixel's centre may lie outside its triangle, where a sliver's colours run wild.
        string centroid = $"#define CENTROID {(quality.Samples > 1 ? "centroid" : "")}\n";
        return new Shader(name, centroid + switches + Shader.Source("Light"));
    }
}
