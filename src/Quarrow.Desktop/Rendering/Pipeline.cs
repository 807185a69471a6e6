using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>The shaders and targets that depend on the graphics level.</summary>
internal sealed class Pipeline(Quality quality) : IDisposable
{
    public Quality Quality => quality;

    public Shadows Shadows { get; } = new(quality);

    public Film Film { get; } = new(quality);

    public Shader Surface { get; } = Lit("Surface", quality);

    public Shader Sea { get; } = Lit("Sea", quality);

    public void Dispose()
    {
        Shadows.Dispose();
        Film.Dispose();
        Surface.Dispose();
        Sea.Dispose();
    }

    private static Shader Lit(string name, Quality quality)
    {
        // With several samples, a pixel's centre may lie outside its triangle, where a sliver's colours run wild.
        string centroid = $"#define CENTROID {(quality.Samples > 1 ? "centroid" : "")}\n";
        return new Shader(name, centroid + (quality.MoversCastShadows ? "#define MOVER_SHADOWS\n" : "") + Shader.Source("Light"));
    }
}
