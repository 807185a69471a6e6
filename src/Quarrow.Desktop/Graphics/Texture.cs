namespace Quarrow.Desktop.Graphics;

/// <summary>A smoothly sampled picture on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToReference = 0x884E;

    // No shader reads this unit, so a texture made in the middle of a frame displaces none that is in use.
    private const uint SpareUnit = 7;

    private Texture(int width, int height, uint storage, uint channels, uint type, void* pixels, uint wrap = ClampToEdge)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, Width, Height) = (id, width, height);
        Gl.ActiveTexture(Gl.Texture0 + SpareUnit);
        Gl.BindTexture(Gl.Texture2D, id);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, channels, type, pixels);
        Gl.TexParameteri(Gl.Texture2D, MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, WrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, WrapT, wrap);
    }

    private Texture(int width, int height, int samples)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, Width, Height, Target) = (id, width, height, Gl.Texture2DMultisample);
        Gl.ActiveTexture(Gl.Texture0 + SpareUnit);
        Gl.BindTexture(Target, id);
        Gl.TexImage2DMultisample(Target, samples, Gl.Rgba8, width, height, 1);
    }

    public uint Id { get; }

    /// <summary>What it is bound as: a plain picture, or one of several samples to a pixel.</summary>
    public uint Target { get; } = Gl.Texture2D;

    public int Width { get; }

    public int Height { get; }

    public static Texture Colours(int width, int height, uint storage = Gl.Rgba8) =>
        new(width, height, storage, Gl.Rgba, Gl.UnsignedByte, null);

    /// <summary>Colours of so many samples to a pixel, which a shader reads one sample at a time.</summary>
    public static Texture Samples(int width, int height, int samples) => new(width, height, samples);

    /// <summary>A square of four bytes to a pixel that repeats for ever.</summary>
    public static Texture Tile(int size, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            return new Texture(size, size, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte, data, Repeat);
        }
    }

    public static Texture Numbers(int width, float[] values)
    {
        fixed (float* data = values)
        {
            return new Texture(width, values.Length / width, Gl.R32F, Gl.Red, Gl.Float, data);
        }
    }

    /// <summary>A square of depths; with <paramref name="compared"/> a shader reads it as a shadow map.</summary>
    public static Texture Depths(int size, bool compared)
    {
        Texture texture = new(size, size, Gl.Depth16, Gl.Depth, Gl.Float, null);
        Gl.TexParameteri(Gl.Texture2D, CompareMode, compared ? CompareToReference : 0);
        return texture;
    }

    /// <summary>Depths of a picture of this size, read as plain numbers.</summary>
    public static Texture Depths(int width, int height) => new(width, height, Gl.Depth24, Gl.Depth, Gl.Float, null);

    public void Dispose()
    {
        uint id = Id;
        Gl.DeleteTextures(1, &id);
    }
}
