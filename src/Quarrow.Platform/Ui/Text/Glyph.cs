using Quarrow.Platform.Ui.Drawing;
using SkiaSharp;

namespace Quarrow.Platform.Ui.Text;

/// <summary>The shape of one character, measured in shares of the type size from the start of its baseline.</summary>
internal sealed class Glyph : IArtwork
{
    private readonly SKPath? path;
    private readonly float fontSize;

    public Glyph(SKFont font, int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        (path, fontSize, IsMissing) = (font.GetGlyphPath(id), font.Size, id == 0);
        Advance = font.MeasureText([id]) / fontSize;
        SKRect bounds = path?.Bounds ?? SKRect.Empty;
        Ink = new Rect(new Vector2(bounds.Left, bounds.Top) / fontSize, new Vector2(bounds.Width, bounds.Height) / fontSize);
    }

    public float Advance { get; }

    public Rect Ink { get; }

    /// <summary>Whether no font on this machine has the character.</summary>
    public bool IsMissing { get; }

    public void Paint(SKCanvas canvas, Vector2 size, float spread)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * spread * fontSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(1 / fontSize);
        canvas.DrawPath(path!, paint);
    }
}
