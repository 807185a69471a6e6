using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>What the 3D view is drawn on, at its own resolution, before it is smoothed and scaled to the window.</summary>
internal sealed unsafe class Film(Quality quality) : IDisposable
{
    private readonly Shader develop = new("Film", $"#define EDGE_TAPS {quality.EdgeTaps}\n");

    // Where the film is as large as the window and has nothing to smooth, each pixel is the mean of its samples, read
    // straight from the film: that spares a copy of the whole film into one sample to a pixel.
    private Shader? resolving;
    private RenderTarget? target;
    private RenderTarget? resolved;

    // Of one sample to a pixel, the film of the frame before, which the next frame is drawn on. Nothing reads it once the
    // frame before is shown, so it can be made ready for the next frame while the driver still colours this one. Of several
    // samples it would be too large to keep twice.
    private RenderTarget? spare;

    /// <summary>What the next frame of this size is drawn on, if it is not what this one is drawn on.</summary>
    public RenderTarget? Next => spare;

    /// <summary>What to draw on for a view of this size.</summary>
    public RenderTarget Load(Vector2 size)
    {
        (int width, int height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            Release();
            target = RenderTarget.ReadableScene(width, height, quality.Samples);
            spare = quality.LaysAhead && quality.Samples == 1 ? RenderTarget.ReadableScene(width, height, 1) : null;
        }
        else if (spare is not null)
        {
            (target, spare) = (spare, target);
        }

        return target;
    }

    public void Show(Geometry screen, Vector2 windowSize)
    {
        RenderTarget picture = target!;
        Shader shader = develop;
        if (quality.Samples > 1 && quality.EdgeTaps == 0 && (picture.Width, picture.Height) == ((int)windowSize.X, (int)windowSize.Y))
        {
            shader = resolving ??= new Shader("Film", $"#define EDGE_TAPS 0\n#define SAMPLES {quality.Samples}\n");
        }
        else if (quality.Samples > 1)
        {
            resolved ??= RenderTarget.Colours(picture.Width, picture.Height);
            picture.CopyInto(resolved, Gl.ColourBit);
            picture = resolved;
        }

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        shader.Use();
        shader.Set("picture", 0, picture.Texture);
        shader.Set("texel", new Vector3(1f / picture.Width, 1f / picture.Height, 0));
        screen.Draw();
    }

    public void Dispose()
    {
        develop.Dispose();
        resolving?.Dispose();
        Release();
    }

    private void Release()
    {
        target?.Dispose();
        spare?.Dispose();
        spare = null;
        resolved?.Dispose();
        resolved = null;
    }
}
