using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Text;

namespace Quarrow.Platform.Ui.Drawing;

/// <summary>
/// What a widget draws itself with, in its own layout units. Pictures are made for the screen's density and land on
/// whole pixels unless the widget is scaled or turned. Each new size is painted anew, so animate by scale, not by size.
/// </summary>
public sealed class WidgetPainter
{
    // A taller skin is painted this high, plus its corners, and has its middle stretched.
    private const float TallestSkinMiddle = 72;
    private const float GlyphPhases = 3;

    // Outlines and shadows of icons may reach a little past their box.
    private const float IconSpill = 0.06f;
    private const float GreatestIconSpill = 12;

    internal WidgetPainter()
    {
    }

    internal IWidgetSurface Surface { get; set; } = null!;

    internal float Density { get; set; }

    internal State Current { get; set; }

    /// <summary>Draws an icon stretched over a box.</summary>
    public void Draw(Icon icon, Rect box, Colour? tint = null)
    {
        var pixels = Vector2.Round(box.Size * Density);
        float spill = MathF.Ceiling(Math.Min(GreatestIconSpill, Math.Min(pixels.X, pixels.Y) * IconSpill));
        if (pixels is { X: > 0, Y: > 0 })
        {
            DrawWhole(PictureOf(icon, pixels, spill), new Vector2(-spill), FrameAt(box.Position), tint ?? Colour.White);
        }
    }

    /// <summary>Draws a skin over a box, whose width can change freely without a new painting.</summary>
    public void Draw(Skin skin, Rect box, Colour? tint = null)
    {
        var pixels = Vector2.Round(box.Size * Density);
        if (pixels is not { X: > 0, Y: > 0 })
        {
            return;
        }

        float spill = MathF.Ceiling(skin.Spill * Density);
        float corner = MathF.Ceiling(Math.Min((skin.Radius + skin.Border + skin.Lip) * Density, pixels.Y / 2)) + spill + 2;
        var painted = Vector2.Min(pixels, new Vector2(2, MathF.Round(TallestSkinMiddle * Density)) + new Vector2(2 * corner));
        Picture picture = PictureOf(skin, painted, spill);
        Matrix3x2 frame = FrameAt(box.Position);
        for (int row = 0; row < (painted.Y < pixels.Y ? 3 : 1); row++)
        {
            (float top, float height, float targetTop, float targetHeight) = Slice(row, painted.Y, pixels.Y, corner, spill);
            for (int column = 0; column < (painted.X < pixels.X ? 3 : 1); column++)
            {
                (float left, float width, float targetLeft, float targetWidth) = Slice(column, painted.X, pixels.X, corner, spill);
                var target = new Rect(targetLeft, targetTop, targetWidth, targetHeight);
                Emit(picture, new Rect(left, top, width, height), target, frame, tint ?? Colour.White);
            }
        }
    }

    /// <summary>Draws a glyph with its baseline starting at <paramref name="pen"/>, thickened by a share of its size.</summary>
    internal void Draw(Glyph glyph, Vector2 pen, float size, float spread, Colour colour, in Matrix3x2 frame)
    {
        float em = MathF.Round(size * Density * 2) / 2;
        float x = MathF.Round(pen.X * Density * GlyphPhases) / GlyphPhases;
        var whole = new Vector2(MathF.Floor(x + 0.01f), MathF.Round(pen.Y * Density));
        Rect ink = glyph.Ink.Inset(-spread);
        Vector2 start = Vector2.Round(ink.Position * em, MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var picture = new Picture
        {
            Artwork = glyph,
            Width = (int)((ink.End.X * em) - start.X) + 3,
            Height = (int)((ink.End.Y * em) - start.Y) + 2,
            Origin = new Vector2(MathF.Round((x - whole.X) * GlyphPhases) / GlyphPhases, 0) - start,
            Density = em,
            Spread = spread,
        };
        DrawWhole(picture, whole + start, frame, colour);
    }

    /// <summary>Takes picture pixels, counted from a point of the widget, to the screen.</summary>
    internal Matrix3x2 FrameAt(Vector2 point)
    {
        Matrix3x2 frame = Matrix3x2.CreateScale(1 / Density) * Matrix3x2.CreateTranslation(point) * Current.Transform;
        bool atRest = frame.M12 == 0 && Math.Abs(frame.M11 - 1) < 0.0005f;
        return atRest ? Matrix3x2.CreateTranslation(Vector2.Round(frame.Translation)) : frame;
    }

    private static (float Start, float Length, float TargetStart, float TargetLength) Slice(
        int index, float painted, float wanted, float corner, float spill)
    {
        float end = corner + spill;
        return painted >= wanted ? (0, painted + (2 * spill), -spill, painted + (2 * spill))
            : index == 0 ? (0, end, -spill, end)
            : index == 1 ? (end, painted - (2 * corner), corner, wanted - (2 * corner))
            : (painted + spill - corner, end, wanted - corner, end);
    }

    private Picture PictureOf(IArtwork artwork, Vector2 pixels, float spill) => new()
    {
        Artwork = artwork,
        Width = (int)(pixels.X + (2 * spill)),
        Height = (int)(pixels.Y + (2 * spill)),
        Origin = new Vector2(spill),
        Density = Density,
        Size = pixels / Density,
    };

    private void DrawWhole(in Picture picture, Vector2 position, in Matrix3x2 frame, Colour tint)
    {
        var source = new Rect(0, 0, picture.Width, picture.Height);
        Emit(picture, source, source with { Position = position }, frame, tint);
    }

    // Clipping by cutting the piece keeps a whole page in one batch. A turned piece is only ever dropped whole.
    private void Emit(in Picture picture, Rect source, Rect target, in Matrix3x2 frame, Colour tint)
    {
        Rect onScreen = target.Transform(frame);
        Rect visible = onScreen.Intersect(Current.Clip);
        if (visible.IsEmpty)
        {
            return;
        }

        if (frame is { M12: 0, M11: > 0 })
        {
            (Vector2 cut, Vector2 kept) = ((visible.Position - onScreen.Position) / onScreen.Size, visible.Size / onScreen.Size);
            source = new Rect(source.Position + (source.Size * cut), source.Size * kept);
            target = new Rect(target.Position + (target.Size * cut), target.Size * kept);
        }

        Surface.Draw(picture, source, target, frame, tint * Current.Tint);
    }

    /// <summary>What a widget inherits from those around it.</summary>
    internal readonly record struct State(Matrix3x2 Transform, Colour Tint, Rect Clip);
}
