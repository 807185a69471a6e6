using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>The shaders and targets that depend on the graphics level.</summary>
internal sealed class Pipeline(Quality quality) : IDisposable
{
    public Quality Quality => quality;

    public Shadows Shadows { get; } = new(quality);

    public Film Film { get; } = new(quality.Samples);

    public Shader Surface { get; } = Lit("Surface", quality.ShadowTaps);

    public Shader Sea { get; } = Lit("Sea", 1);

    public void Dispose()
    {
        Shadows.Dispose();
        Film.Dispose();
        Surface.Dispose();
        Sea.Dispose();
    }

    private static Shader Lit(string name, int taps) => new(name, $"#define SHADOW_TAPS {taps}\n{Shader.Source("Light")}");
}
