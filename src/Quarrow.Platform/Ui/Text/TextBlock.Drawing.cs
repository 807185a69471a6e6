/*
 * Paints the lines that wrapping left behind, in up to three passes over the same cells: the drop,
 * the outline, then the letters in their own colours. Each pass places its lines through
 * LineStart, as EdgeBefore does, so positions asked for agree with what is drawn. Read must have
 * run first, since it leaves at least one line, and Fit sets the lines and Scale for the room.
 */
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui.Drawing;

namespace Quarrow.Platform.Ui.Text;

// Text is drawn glyph by glyph, so a counter that changes every frame paints nothing new.
internal sealed partial class TextBlock
{
    // Lines are centred on their capitals and figures, which is what the eye takes for the middle.
    private const float HalfCapital = 0.35f;

    public void Draw(WidgetPainter painter, Rect room, Anchor anchor)
    {
        if (style.Drop > 0)
        {
            DrawGlyphs(painter, room, anchor, style.EdgeColour, style.Drop);
        }

        if (style.Outline > 0)
        {
            DrawGlyphs(painter, room, anchor, style.EdgeColour, 0);
        }

        DrawGlyphs(painter, room, anchor, null, 0);
    }

    /// <summary>Where the letter with an index starts, in a text of one line.</summary>
    public float EdgeBefore(int index, Rect room, Anchor anchor)
    {
        // An index past the last cell gives the end of the text.
        float x = LineStart(lines[0], room, anchor).X;
        for (int i = 0; i < Math.Min(index, cells.Count); i++)
        {
            x += cells[i].Advance * Scale;
        }

        return x;
    }

    private Vector2 LineStart(Line line, Rect room, Anchor anchor)
    {
        // Width is the line's own but height is the whole text's, so each line is aligned by
        // itself while the block moves as one. A line of 60 at Scale 0.5 in a room of 100 leaves
        // 70 spare.
        Vector2 spare = room.Size - (new Vector2(line.Width, lines[^1].Top + lines[^1].Height) * Scale);
        float baseline = line.Top + (line.Height / 2) + (line.Size * HalfCapital);
        return room.Position + (spare * anchor.Share) + new Vector2(0, baseline * Scale);
    }

    private void DrawGlyphs(WidgetPainter painter, Rect room, Anchor anchor, Colour? edge, float drop)
    {
        Matrix3x2 frame = painter.FrameAt(Vector2.Zero);
        // The drop is rounded to whole steps of 1 / Density, and is at least one: 0.06 at size 20
        // and density 2 is 2.4, so 2 steps, or 1 unit.
        float sink = drop > 0 ? Math.Max(1, MathF.Round(drop * style.Size * Scale * painter.Density)) / painter.Density : 0;
        foreach (Line line in lines)
        {
            Vector2 pen = LineStart(line, room, anchor) + new Vector2(0, sink);
            for (int i = line.Start; i < line.End; i++)
            {
                (Letter letter, Glyph? glyph, Icon? sprite, float advance) = cells[i];
                float size = letter.Size * Scale;
                if (glyph is { Ink.IsEmpty: false })
                {
                    float spread = glyph.Thickening + (letter.Bold ? BoldSpread : 0) + (edge is null ? 0 : style.Outline);
                    painter.Draw(glyph, pen, size, spread, edge ?? letter.Colour, frame);
                }
                else if (sprite is not null && edge is null)
                {
                    // At size 20 the top is 19 above the baseline and the box 24 high, which
                    // centres it on the capitals.
                    float top = pen.Y - (size * (HalfCapital + (SpriteHeight / 2)));
                    // The advance includes the gap after the sprite, which must come off or the
                    // picture would be stretched.
                    var box = new Rect(pen.X, top, (advance * Scale) - (size * SpriteGap), size * SpriteHeight);
                    painter.Draw(sprite, box, letter.Tinted && style.TintsSprites ? letter.Colour : null);
                }

                // Blanks draw nothing but still move the pen.
                pen.X += advance * Scale;
            }
        }
    }
}
