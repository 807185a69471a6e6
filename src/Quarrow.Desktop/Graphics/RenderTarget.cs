namespace Quarrow.Desktop.Graphics;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint id;
    private readonly List<uint> buffers = [];
    private Texture? texture;

    private RenderTarget(int width, int height)
    {
        uint made;
        Gl.GenFramebuffers(1, &made);
        (id, Width, Height) = (made, width, height);
        Begin();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn. A multisampled target has none: see <see cref="ResolveInto"/>.</summary>
    public Texture Texture => texture!;

    public static RenderTarget Colours(int width, int height, bool withDepth = false)
    {
        RenderTarget target = new(width, height);
        target.Attach(Gl.ColourAttachment, Texture.Colours(width, height));
        if (withDepth)
        {
            target.Attach(Gl.DepthAttachment, Gl.Depth24, 0);
        }

        return target;
    }

    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        RenderTarget target = new(width, height);
        target.Attach(Gl.ColourAttachment, Gl.Rgba8, samples);
        target.Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        return target;
    }

    public static RenderTarget Depths(int size, bool compared = true)
    {
        RenderTarget target = new(size, size);
        target.Attach(Gl.DepthAttachment, Texture.Depths(size, compared));
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.Clear(Gl.DepthBit);
        return target;
    }

    /// <summary>Sends what is drawn from now on here.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void ResolveInto(RenderTarget other)
    {
        other.Begin();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
    }

    public void Dispose()
    {
        uint name = id;
        Gl.DeleteFramebuffers(1, &name);
        texture?.Dispose();
        foreach (uint buffer in buffers)
        {
            name = buffer;
            Gl.DeleteRenderbuffers(1, &name);
        }
    }

    private void Attach(uint slot, Texture attached)
    {
        texture = attached;
        Gl.FramebufferTexture2D(Gl.Framebuffer, slot, Gl.Texture2D, attached.Id, 0);
    }

    private void Attach(uint slot, uint storage, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, slot, Gl.Renderbuffer, buffer);
    }
}
