using Quarrow.Desktop.Graphics;
using Quarrow.Platform.Ui.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Quarrow.Desktop.Widgets;

/// <summary>
/// One texture of premultiplied pixels, filled with pictures shelf by shelf. A page may start lower than it can grow, since
/// a few hundred rows hold what most screens show and a texture takes its memory whether it is filled or not.
/// </summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    // A clear border keeps smooth sampling from reaching a neighbour.
    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private readonly int tallest;
    private int shelvedHeight;

    /// <param name="width">Its width in pixels.</param>
    /// <param name="height">Its height in pixels to begin with.</param>
    /// <param name="tallest">The height to which it doubles as it fills, if more than it begins with.</param>
    public AtlasPage(int width, int height, int tallest = 0)
    {
        this.tallest = Math.Max(height, tallest);
        Size = new Vector2(width, height);
        TextureId = MakeTexture(width, height);
    }

    public uint TextureId { get; private set; }

    public Vector2 Size { get; private set; }

    public static AtlasPage SizedFor(in Picture picture) => new(picture.Width + (2 * Gutter), ShelfHeightFor(picture));

    /// <summary>Paints a picture into free room and gives its top left corner, or null if the page is too full.</summary>
    public Vector2? TryAdd(in Picture picture)
    {
        (int width, int height) = (picture.Width + (2 * Gutter), ShelfHeightFor(picture));
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Filled + width <= Size.X);
        if (index < 0)
        {
            if (shelvedHeight + height > tallest)
            {
                return null;
            }

            if (shelvedHeight + height > Size.Y)
            {
                Grow(shelvedHeight + height);
            }

            index = shelves.Count;
            shelves.Add((shelvedHeight, height, 0));
            shelvedHeight += height;
        }

        (int top, _, int left) = shelves[index];
        shelves[index] = shelves[index] with { Filled = left + width };
        Upload(picture, left, top);
        return new Vector2(left + Gutter, top + Gutter);
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    private static uint MakeTexture(int width, int height)
    {
        uint id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
        return id;
    }

    // Doubles the height until the shelves fit, keeping what is painted. Whatever raylib holds that samples the old texture
    // is drawn first; the pictures keep their corners, and the heights stay powers of two, so that the places at which
    // they are sampled come out the same.
    private void Grow(int needed)
    {
        (int width, int height) = ((int)Size.X, (int)Size.Y);
        int grown = height;
        while (grown < needed)
        {
            grown = Math.Min(grown * 2, tallest);
        }

        Rlgl.DrawRenderBatchActive();
        uint old = TextureId;
        TextureId = MakeTexture(width, grown);
        uint* framebuffers = stackalloc uint[2];
        Gl.GenFramebuffers(2, framebuffers);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffers[0]);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColourAttachment, Gl.Texture2D, old, 0);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffers[1]);
        Gl.FramebufferTexture2D(Gl.DrawFramebuffer, Gl.ColourAttachment, Gl.Texture2D, TextureId, 0);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColourBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.DeleteFramebuffers(2, framebuffers);
        Rlgl.UnloadTexture(old);
        Size = new Vector2(width, grown);
    }

    private static int ShelfHeightFor(in Picture picture) => (picture.Height + (2 * Gutter) + ShelfStep - 1) / ShelfStep * ShelfStep;

    private void Upload(in Picture picture, int left, int top)
    {
        (int width, int height) = (picture.Width + (2 * Gutter), picture.Height + (2 * Gutter));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        canvas.ClipRect(SKRect.Create(picture.Width, picture.Height));
        picture.Paint(canvas);
        Rlgl.UpdateTexture(TextureId, left, top, width, height, Format, (void*)bitmap.GetPixels());
    }
}
