using Quarrow.Desktop.Graphics;

namespace Quarrow.Desktop.Rendering;

/// <summary>What the 3D view is drawn on, at its own resolution, before it is smoothed and scaled to the window.</summary>
internal sealed unsafe class Film(Quality quality) : IDisposable
{
    private readonly Shader develop = new("Film", $"#define EDGE_TAPS {quality.EdgeTaps}\n");
    private RenderTarget? picture;
    private RenderTarget? multisampled;

    public void Begin(Vector2 size)
    {
        (int width, int height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (picture is null || (picture.Width, picture.Height) != (width, height))
        {
            Release();
            picture = RenderTarget.Colours(width, height, withDepth: quality.Samples == 1);
            multisampled = quality.Samples > 1 ? RenderTarget.Multisampled(width, height, quality.Samples) : null;
        }

        (multisampled ?? picture).Begin();
    }

    public void Show(Geometry screen, Vector2 windowSize)
    {
        multisampled?.ResolveInto(picture!);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)windowSize.X, (int)windowSize.Y);
        develop.Use();
        develop.Set("picture", 0, picture!.Texture);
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
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
