using SkiaSharp;

namespace Quarrow.Platform.Ui.Drawing;

/// <summary>An artwork at one size in pixels. Equal pictures look the same, so each needs painting only once.</summary>
public readonly record struct Picture
{
    /// <summary>Its width in pixels.</summary>
    public int Width { get; internal init; }

    /// <summary>Its height in pixels.</summary>
    public int Height { get; internal init; }

    internal IArtwork Artwork { get; init; }

    /// <summary>The pixel at which the artwork's origin lies.</summary>
    internal Vector2 Origin { get; init; }

    /// <summary>Pixels for one of the artwork's units.</summary>
    internal float Density { get; init; }

    internal Vector2 Size { get; init; }

    internal float Spread { get; init; }

    /// <summary>Paints it onto a clear canvas of its size.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(Origin.X, Origin.Y);
        canvas.Scale(Density);
        Artwork.Paint(canvas, Size, Spread);
    }
}
