using SkiaSharp;

namespace Quarrow.Content.Painting;

/// <summary>
/// Paints in the game's toy style: plump figures lit from above, with one dark outline round the whole. A drawing is
/// run twice, first for that outline and then for its colours.
/// </summary>
public sealed class Paintbox
{
    private const float OutlineWidth = 3.4f;
    private const float SeamWidth = 1.1f;

    private readonly SKCanvas canvas;
    private bool outlining;
    private float scale = 1;

    /// <summary>Paints onto a canvas. Only what is painted as a sticker gets the outline.</summary>
    public Paintbox(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a drawing with an outline of its own, over whatever is there.</summary>
    public void Sticker(Action<Paintbox> drawing)
    {
        if (!outlining)
        {
            outlining = true;
            drawing(this);
            outlining = false;
        }

        drawing(this);
    }

    /// <summary>Paints another drawing with its middle at a point. Outlines keep their width.</summary>
    public void Place(Action<Paintbox> drawing, float x, float y, float size = 1, float degrees = 0)
    {
        using SKAutoCanvasRestore restore = new(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size);
        canvas.Translate(-50, -50);
        scale *= size;
        drawing(this);
        scale /= size;
    }

    /// <summary>A plump, outlined figure with a bright rim on top and a shaded lip below.</summary>
    public void Solid(Figure figure, Hue hue)
    {
        if (outlining)
        {
            Trace(figure, Hue.Ink, OutlineWidth);
            Trace(figure.Moved(0, 1.6f / scale), Hue.Ink, OutlineWidth);
            return;
        }

        SKRect bounds = figure.Path.TightBounds;
        float lip = Math.Clamp(Math.Min(bounds.Width, bounds.Height) * 0.13f, 1.2f, 6);
        Trace(figure, Hue.Ink.WithAlpha(110), SeamWidth);
        Flat(figure, hue.Dark);
        Within(figure, () =>
        {
            Fade(figure.Moved(0, -lip), bounds.Top, bounds.Bottom, hue.Light, hue.Mid, hue.Mid);
            canvas.ClipPath(figure.Moved(0, lip * 0.4f).Path, SKClipOperation.Difference, antialias: true);
            Shine(figure, 0.5f);
        });
    }

    /// <summary>A figure in one colour.</summary>
    public void Flat(Figure figure, SKColor colour)
    {
        if (!outlining)
        {
            using SKPaint paint = new() { IsAntialias = true, Color = colour };
            canvas.DrawPath(figure.Path, paint);
        }
    }

    /// <summary>A figure whose colours run evenly from one height down to another.</summary>
    public void Fade(Figure figure, float top, float bottom, params SKColor[] colours) =>
        Shade(figure, SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp));

    /// <summary>A soft round light.</summary>
    public void Glow(float x, float y, float radius, SKColor colour) => Shade(
        Figure.Disc(x, y, radius),
        SKShader.CreateRadialGradient(
            new(x, y), radius, [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)], SKShaderTileMode.Clamp));

    /// <summary>A pen line along SVG path data.</summary>
    public void Line(string course, float width, SKColor colour) => Flat(Figure.Stroke(course, width), colour);

    /// <summary>A white reflection.</summary>
    public void Shine(Figure figure, float strength = 0.75f) => Flat(figure, SKColors.White.WithAlpha((byte)(strength * 255)));

    /// <summary>A reflection drawn with a pen.</summary>
    public void Shine(string course, float width = 4) => Shine(Figure.Stroke(course, width));

    /// <summary>Paints only inside a figure, and adds nothing to the outline.</summary>
    public void Within(Figure figure, Action paint)
    {
        if (!outlining)
        {
            using SKAutoCanvasRestore restore = new(canvas);
            canvas.ClipPath(figure.Path, antialias: true);
            paint();
        }
    }

    private void Shade(Figure figure, SKShader shader)
    {
        using (shader)
        {
            if (!outlining)
            {
                using SKPaint paint = new() { IsAntialias = true, Shader = shader };
                canvas.DrawPath(figure.Path, paint);
            }
        }
    }

    private void Trace(Figure figure, SKColor colour, float width)
    {
        using SKPaint pen = new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke };
        (pen.StrokeWidth, pen.StrokeJoin) = (width * 2 / scale, SKStrokeJoin.Round);
        canvas.DrawPath(figure.Path, pen);
    }
}
