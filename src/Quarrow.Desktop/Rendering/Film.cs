using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>What the 3D view is drawn on, at its own resolution, before it is smoothed and scaled to the window.</summary>
internal sealed unsafe class Film(Quality quality) : IDisposable
{
    private readonly Shader develop = new("Film", $"#define EDGE_TAPS {quality.EdgeTaps}\n");
    private RenderTarget? target;
    private RenderTarget? resolved;

    /// <summary>What to draw on for a view of this size.</summary>
    public RenderTarget Load(Vector2 size)
    {
        (int width, int height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            Release();
            target = RenderTarget.Scene(width, height, quality.Samples);
            resolved = quality.Samples > 1 ? RenderTarget.Colours(width, height) : null;
        }

        return target;
    }

    public void Show(Geometry screen, Vector2 windowSize)
    {
        RenderTarget picture = resolved ?? target!;
        if (resolved is not null)
        {
            target!.CopyInto(resolved, Gl.ColourBit);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        develop.Use();
        develop.Set("picture", 0, picture.Texture);
        develop.Set("texel", new Vector3(1f / picture.Width, 1f / picture.Height, 0));
        screen.Draw();
    }

    public void Dispose()
    {
        develop.Dispose();
        Release();
    }

    private void Release()
    {
        target?.Dispose();
        resolved?.Dispose();
    }
}
