using Quarrow.Platform.Ui.Drawing;
using SkiaSharp;

namespace Quarrow.Platform.Ui.Text;

/// <summary>The shape of one character, measured in shares of the type size from the start of its baseline.</summary>
internal sealed class Glyph : IArtwork
{
    // Korean bold faces are lighter than the Latin ones beside them.
    private const float HangulThickening = 0.009f;

    private readonly SKPath? path;
    private readonly float fontSize;

    public Glyph(FontFace face, ushort id, int codePoint)
    {
        SKFont font = face.Font;
        (Face, path, fontSize, IsMissing) = (face, font.GetGlyphPath(id), font.Size, id == 0);
        Advance = font.MeasureText([id]) / fontSize;
        Thickening = codePoint is >= '가' and <= '힣' ? HangulThickening : 0;
        SKRect bounds = path?.Bounds ?? SKRect.Empty;
        Ink = new Rect(new Vector2(bounds.Left, bounds.Top) / fontSize, new Vector2(bounds.Width, bounds.Height) / fontSize);
    }

    /// <summary>The typeface that it is of.</summary>
    public FontFace Face { get; }

    /// <summary>Its width on its own, without the spacing that shaping gives it beside others.</summary>
    public float Advance { get; }

    public Rect Ink { get; }

    /// <summary>How much wider than the font's own its strokes are drawn, on each side.</summary>
    public float Thickening { get; }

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
