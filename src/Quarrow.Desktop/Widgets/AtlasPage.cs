using Quarrow.Platform.Ui.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Quarrow.Desktop.Widgets;

/// <summary>One texture of premultiplied pixels, filled with pictures shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    // A clear border keeps smooth sampling from reaching a neighbour.
    private const int Gutter = 1;
    private const int ShelfStep = 8;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelvedHeight;

    public AtlasPage(int width, int height)
    {
        Size = new Vector2(width, height);
        TextureId = Rlgl.LoadTexture(null, width, height, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = TextureId, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public uint TextureId { get; }

    public Vector2 Size { get; }

    public static AtlasPage SizedFor(in Picture picture) => new(picture.Width + (2 * Gutter), ShelfHeightFor(picture));

    /// <summary>Paints a picture into free room and gives its top left corner, or null if the page is too full.</summary>
    public Vector2? TryAdd(in Picture picture)
    {
        (int width, int height) = (picture.Width + (2 * Gutter), ShelfHeightFor(picture));
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f && shelf.Filled + width <= Size.X);
        if (index < 0)
        {
            if (shelvedHeight + height > Size.Y)
            {
                return null;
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
