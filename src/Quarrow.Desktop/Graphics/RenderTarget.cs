using Quarrow.Platform.Rendering;

namespace Quarrow.Desktop.Graphics;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint id;
    private readonly List<uint> buffers = [];
    private readonly List<Texture> textures = [];

    private RenderTarget(int width, int height)
    {
        uint made;
        Gl.GenFramebuffers(1, &made);
        (id, Width, Height) = (made, width, height);
        Begin();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What was drawn. A multisampled target has none unless it is a <see cref="ReadableScene"/>: see <see cref="CopyInto(RenderTarget, uint)"/>.</summary>
    public Texture Texture => textures[0];

    /// <summary>What a shader's second output drew into a <see cref="Pair"/>, or the depths of a <see cref="Readable"/>.</summary>
    public Texture SecondTexture => textures[1];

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

    /// <summary>Colours and depths of one sample to a pixel, both of which a shader can read.</summary>
    public static RenderTarget Readable(int width, int height)
    {
        RenderTarget target = Colours(width, height);
        target.Attach(Gl.DepthAttachment, Texture.Depths(width, height));
        return target;
    }

    /// <summary>Colours and depths, with so many samples to a pixel.</summary>
    public static RenderTarget Scene(int width, int height, int samples)
    {
        if (samples == 1)
        {
            return Colours(width, height, withDepth: true);
        }

        RenderTarget target = new(width, height);
        target.Attach(Gl.ColourAttachment, Gl.Rgba8, samples);
        target.Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        return target;
    }

    /// <summary>Colours and depths of so many samples to a pixel, whose colours a shader can read.</summary>
    public static RenderTarget ReadableScene(int width, int height, int samples)
    {
        if (samples == 1)
        {
            return Colours(width, height, withDepth: true);
        }

        RenderTarget target = new(width, height);
        target.Attach(Gl.ColourAttachment, Texture.Samples(width, height, samples));
        target.Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        return target;
    }

    /// <summary>
    /// Colours and depths, and a second picture of 16 bits to a channel. The depths may be those of a <see cref="Readable"/>
    /// of the same size, which are then drawn over.
    /// </summary>
    public static RenderTarget Pair(int width, int height, RenderTarget? depthsOf = null)
    {
        RenderTarget target = Colours(width, height, withDepth: depthsOf is null);
        if (depthsOf is not null)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depthsOf.SecondTexture.Id, 0);
        }

        target.Attach(Gl.ColourAttachment + 1, Texture.Colours(width, height, Gl.Rgba16));
        uint* slots = stackalloc uint[] { Gl.ColourAttachment, Gl.ColourAttachment + 1 };
        Gl.DrawBuffers(2, slots);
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

    /// <summary>Empties it, and sends what is drawn from now on here.</summary>
    public void Clear(Colour colour)
    {
        Begin();
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }

    /// <summary>Copies colours or depths to a target of the same size, and sends what is drawn from now on there.</summary>
    public void CopyInto(RenderTarget other, uint bits)
    {
        other.Begin();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, bits, Gl.Nearest);
    }

    /// <summary>Copies the part of it that begins at a corner to all of a smaller target, and sends what is drawn from now on there.</summary>
    public void CopyInto(RenderTarget other, uint bits, int fromX, int fromY)
    {
        other.Begin();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(fromX, fromY, fromX + other.Width, fromY + other.Height, 0, 0, other.Width, other.Height, bits, Gl.Nearest);
    }

    public void Dispose()
    {
        uint name = id;
        Gl.DeleteFramebuffers(1, &name);
        textures.ForEach(static texture => texture.Dispose());
        foreach (uint buffer in buffers)
        {
            name = buffer;
            Gl.DeleteRenderbuffers(1, &name);
        }
    }

    private void Attach(uint slot, Texture attached)
    {
        textures.Add(attached);
        Gl.FramebufferTexture2D(Gl.Framebuffer, slot, attached.Target, attached.Id, 0);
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
