/*
 * Paints a skin's layers back to front, in layout units: shadow, border, lip, face, then a sunken
 * edge and gloss on the face. The shapes are nested rounded rectangles, and each later layer
 * covers part of the earlier ones, so the order of the steps decides what shows. All layers but
 * the shadow end in one gradient fill, which can leave a hole in its shape.
 */
using Quarrow.Platform.Rendering;
using SkiaSharp;

namespace Quarrow.Platform.Ui.Drawing;

/// <summary>Paints a skin, from its shadow up to its gloss.</summary>
internal static class SkinArt
{
    private const float RimHeight = 2;
    private const float SunkenDepth = 2.5f;

    public static void Paint(Skin skin, SKCanvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        // No corner is rounder than half the shorter side: a radius of 50 on a 200 by 40 box
        // becomes 20, which gives a pill.
        float radius = Math.Min(skin.Radius, Math.Min(size.X, size.Y) / 2);
        using SKRoundRect outline = Shape(skin, box, radius);
        if (skin.Shadow > 0)
        {
            PaintShadow(skin, canvas, outline);
        }

        // Shrinks the box in place, so the outline has to be shaped before this. Taking the border
        // off the radius too keeps both curves around one centre: 12 with a border of 3 leaves 9.
        box.Inflate(-skin.Border, -skin.Border);
        radius = Math.Max(0, radius - skin.Border);
        using SKRoundRect body = Shape(skin, box, radius);
        using SKRoundRect face = Shape(skin, box with { Bottom = box.Bottom - skin.Lip }, radius);
        if (skin.Border > 0)
        {
            // Under an opaque face the border is a whole slab, so that no seam shows between the two.
            Fill(canvas, outline, skin.BorderColour, skin.BorderColour, skin.Fill.A < 1 ? body : null);
        }

        // The lip fills the whole body; the face, shorter by the lip's height, then covers all but
        // its bottom.
        if (skin.Lip > 0)
        {
            Fill(canvas, body, skin.LipColour, skin.LipColour);
        }

        Fill(canvas, face, skin.Fill, skin.FillBottom ?? skin.Fill);
        if (skin.Sunken > 0)
        {
            PaintTopEdge(canvas, face, SunkenDepth, Colour.Black with { A = skin.Sunken });
        }

        if (skin.Gloss > 0)
        {
            PaintGloss(skin, canvas, face, radius);
        }
    }

    private static void PaintShadow(Skin skin, SKCanvas canvas, SKRoundRect outline)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, skin.Shadow * 0.36f);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(skin.ShadowColour), MaskFilter = blur };
        // Offset moves a shape in place, so a copy is dropped and the outline stays put for the
        // border.
        using var dropped = new SKRoundRect(outline);
        dropped.Offset(0, skin.Shadow * 0.35f);
        canvas.DrawRoundRect(dropped, paint);
    }

    private static void PaintGloss(Skin skin, SKCanvas canvas, SKRoundRect face, float radius)
    {
        PaintTopEdge(canvas, face, Math.Min(RimHeight, face.Height / 10), Colour.White with { A = skin.Gloss });
        float inset = Math.Min(4, face.Height / 7);
        SKRect band = SKRect.Inflate(face.Rect, -inset, -inset) with { Bottom = face.Rect.MidY };
        using var sheen = new SKRoundRect();
        (SKPoint top, SKPoint bottom) = (Corner(radius - inset), Corner((radius - inset) / 2));
        sheen.SetRectRadii(band, [top, top, bottom, bottom]);
        Fill(canvas, sheen, Colour.White with { A = skin.Gloss * 0.5f }, Colour.White with { A = skin.Gloss * 0.12f });
    }

    /// <summary>
    /// Cuts a copy of the face, shifted down by the depth, out of the face itself, which leaves a
    /// crescent along the top that follows the corners.
    /// </summary>
    private static void PaintTopEdge(SKCanvas canvas, SKRoundRect face, float depth, Colour colour)
    {
        using var lower = new SKRoundRect(face);
        lower.Offset(0, depth);
        Fill(canvas, face, colour, colour with { A = 0 }, lower);
    }

    private static void Fill(SKCanvas canvas, SKRoundRect shape, Colour top, Colour bottom, SKRoundRect? hole = null)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Restoring undoes the clip, which would otherwise cut the hole out of later layers too.
        canvas.Save();
        if (hole is not null)
        {
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    private static SKRoundRect Shape(Skin skin, SKRect box, float radius)
    {
        (SKPoint top, SKPoint bottom) = (Corner(radius), Corner(skin.FlatBottom ? 0 : radius));
        var shape = new SKRoundRect();
        shape.SetRectRadii(box, [top, top, bottom, bottom]);
        return shape;
    }

    /// <summary>
    /// A sheen's inset can exceed its radius, as in 2 - 4, so negative values become square
    /// corners.
    /// </summary>
    private static SKPoint Corner(float radius) => new(Math.Max(0, radius), Math.Max(0, radius));

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
