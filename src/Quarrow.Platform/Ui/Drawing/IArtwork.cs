using SkiaSharp;

namespace Quarrow.Platform.Ui.Drawing;

/// <summary>Something that can be painted at any size: an icon, a skin or a glyph.</summary>
internal interface IArtwork
{
    /// <summary>Paints it at a size from the canvas's origin; <paramref name="spread"/> thickens a glyph.</summary>
    void Paint(SKCanvas canvas, Vector2 size, float spread);
}
