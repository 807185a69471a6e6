using Quarrow.Platform.Ui.Drawing;
using SkiaSharp;

namespace Quarrow.Platform.Ui;

/// <summary>A picture made in code. It is painted once for each size at which it shows, so make it once and share it.</summary>
/// <param name="Name">A name for people.</param>
/// <param name="Paint">Paints it into a box from (0, 0) to (<paramref name="Width"/>, <paramref name="Height"/>).</param>
/// <param name="Width">The width of that box.</param>
/// <param name="Height">The height of that box.</param>
public sealed record Icon(string Name, Action<SKCanvas> Paint, float Width = 100, float Height = 100) : IArtwork
{
    internal Vector2 Size => new(Width, Height);

    void IArtwork.Paint(SKCanvas canvas, Vector2 size, float spread)
    {
        canvas.Scale(size.X / Width, size.Y / Height);
        Paint(canvas);
    }
}
