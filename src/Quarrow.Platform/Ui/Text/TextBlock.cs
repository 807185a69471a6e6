using System.Runtime.InteropServices;

namespace Quarrow.Platform.Ui.Text;

/// <summary>A label's letters, set in lines: wrapped between words first, and shrunk when that is not enough.</summary>
internal sealed partial class TextBlock
{
    /// <summary>Text that must shrink below this share of its size counts as overflowing.</summary>
    public const float ReadableScale = 0.55f;

    private const float BoldSpread = 0.02f;
    private const float SpriteHeight = 1.2f;
    private const float SpriteGap = 0.16f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;
    private const float Tolerance = 0.05f;

    // The most blank between the ink of two figures, in shares of the type size.
    private const float FigureGap = 0.09f;

    private static readonly Markup Reader = new();

    // Room for shaping a run, used again by every text.
    private static (int[] CodePoints, Glyph[] Glyphs, float[] Advances) Shaping = ([], [], []);

    private readonly List<Cell> cells = [];
    private readonly List<Line> lines = [];
    private TextStyle style = TextStyle.Default;
    private (Vector2 Room, int MaxLines)? fitted;

    /// <summary>The width without wrapping or shrinking.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The width of the longest word.</summary>
    public float WordWidth { get; private set; }

    public float Scale { get; private set; } = 1;

    /// <summary>The type size of its smallest letter before shrinking; 0 when it has none.</summary>
    public float SmallestSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether a character is in no font, or a sprite not in the label's set.</summary>
    public bool LacksGlyph { get; private set; }

    public void Read(string text, TextStyle textStyle, IReadOnlyList<Icon> sprites, bool plain)
    {
        (style, fitted, LacksGlyph, SmallestSize) = (textStyle, null, false, 0);
        cells.Clear();
        IReadOnlyList<Letter> letters = Reader.Read(text, style, plain);
        for (int i = 0; i < letters.Count; i++)
        {
            cells.Add(CellOf(letters[i], sprites));
            SmallestSize = cells[^1].Glyph is { Ink.IsEmpty: false } && (SmallestSize == 0 || letters[i].Size < SmallestSize)
                ? letters[i].Size
                : SmallestSize;
        }

        Shape();
        CloseFigures();

        WordWidth = Wrap(0, breaksWords: false).X;
        NaturalWidth = Wrap(float.PositiveInfinity, breaksWords: false).X;
    }

    /// <summary>Sets the text as large as the room allows, and gives the height it takes.</summary>
    public float Fit(Vector2 room, int maxLines)
    {
        if (fitted != (room, maxLines))
        {
            fitted = (room, maxLines);
            for (Scale = 1; !Fits(room, maxLines) && Scale > SmallestScale;)
            {
                Scale *= ShrinkStep;
            }

            Balance();
        }

        return (lines[^1].Top + lines[^1].Height) * Scale;
    }

    // Narrows the text for as long as that takes no further line, so that no last word is left alone.
    private void Balance()
    {
        if (lines.Count < 2 || Scale * ShrinkStep < ReadableScale)
        {
            return;
        }

        (int count, float height, float width) = (lines.Count, lines[^1].Top + lines[^1].Height, 0);
        foreach (Line line in lines)
        {
            width = Math.Max(width, line.Width);
        }

        while (Wrap(width - 1, breaksWords: false) is var taken && lines.Count == count && taken.X < width && taken.Y <= height)
        {
            width = taken.X;
        }

        Wrap(width + Tolerance, breaksWords: false);
    }

    private bool Fits(Vector2 room, int maxLines)
    {
        room = (room + new Vector2(Tolerance)) / Scale;
        Vector2 taken = Wrap(room.X, breaksWords: Scale * ShrinkStep < ReadableScale);
        return taken.X <= room.X && taken.Y <= room.Y && lines.Count <= maxLines;
    }

    private Cell CellOf(Letter letter, IReadOnlyList<Icon> sprites)
    {
        if (letter.Sprite is { } index)
        {
            Icon? sprite = index < sprites.Count ? sprites[index] : null;
            LacksGlyph |= sprite is null;
            float width = sprite is null ? 0 : (SpriteHeight * sprite.Width / sprite.Height) + SpriteGap;
            return new Cell(letter, null, sprite, width * letter.Size);
        }

        if (letter.CodePoint <= char.MaxValue && char.IsWhiteSpace((char)letter.CodePoint))
        {
            return new Cell(letter, null, null, letter.CodePoint == '\n' ? 0 : Fonts.GlyphOf(' ').Advance * letter.Size);
        }

        Glyph glyph = Fonts.GlyphOf(letter.CodePoint);
        LacksGlyph |= glyph.IsMissing;
        return new Cell(letter, glyph, null, (glyph.Advance + Tracking(letter)) * letter.Size);
    }

    // Bold and outlined letters are thicker, so they stand a little further apart.
    private float Tracking(Letter letter) => (letter.Bold ? 1.6f * BoldSpread : 0) + (style.Outline / 5);

    // Figures side by side lose the extra room that thick strokes get, and stand no further apart than FigureGap: the font's
    // figures are of one width, and the "4" of a "144" or "01:06:44" would stand off from its neighbours.
    private void CloseFigures()
    {
        for (int i = 0; i + 1 < cells.Count; i++)
        {
            if (cells[i] is { Glyph: { Ink.IsEmpty: false } first } && IsFigure(cells[i].Letter)
                && cells[i + 1] is { Glyph: { Ink.IsEmpty: false } second } && IsFigure(cells[i + 1].Letter))
            {
                (Letter letter, float nextSize) = (cells[i].Letter, cells[i + 1].Letter.Size);
                float advance = cells[i].Advance - (Tracking(letter) * letter.Size);
                float gap = advance - (first.Ink.End.X * letter.Size) + (second.Ink.Position.X * nextSize);
                float excess = Math.Max(0, gap - (FigureGap * Math.Min(letter.Size, nextSize)));
                cells[i] = cells[i] with { Advance = advance - excess };
            }
        }
    }

    private static bool IsFigure(Letter letter) => letter.Sprite is null && letter.CodePoint is >= '0' and <= '9';

    // Spaces each run of letters of one face as the font means it, with its kerning and figures of their own widths.
    private void Shape()
    {
        for (int start = 0, end; start < cells.Count; start = end)
        {
            FontFace? face = cells[start].Glyph?.Face;
            for (end = start + 1; face is not null && end < cells.Count && cells[end].Glyph?.Face == face; end++)
            {
            }

            if (face is not null && end - start > 1)
            {
                ShapeRun(face, start, end - start);
            }
        }
    }

    private void ShapeRun(FontFace face, int start, int count)
    {
        if (Shaping.CodePoints.Length < count)
        {
            Shaping = new(new int[count * 2], new Glyph[count * 2], new float[count * 2]);
        }

        for (int i = 0; i < count; i++)
        {
            Shaping.CodePoints[i] = cells[start + i].Letter.CodePoint;
        }

        if (face.Shape(Shaping.CodePoints.AsSpan(0, count), Shaping.Glyphs, Shaping.Advances))
        {
            for (int i = 0; i < count; i++)
            {
                Letter letter = cells[start + i].Letter;
                Glyph glyph = Shaping.Glyphs[i];
                LacksGlyph |= glyph.IsMissing;
                cells[start + i] = new Cell(letter, glyph, null, (Shaping.Advances[i] + Tracking(letter)) * letter.Size);
            }
        }
    }

    // Korean is wrapped at its spaces like the other languages; only a word too long for any line is cut.
    private Vector2 Wrap(float width, bool breaksWords)
    {
        lines.Clear();
        ReadOnlySpan<Cell> all = CollectionsMarshal.AsSpan(cells);
        Vector2 taken = Vector2.Zero;
        (int start, int wordStart, float x) = (0, 0, 0);
        for (int i = 0; i < all.Length; i++)
        {
            int character = all[i].Letter.CodePoint;
            x += all[i].Advance;
            bool overruns = x > width && character != ' ' && (wordStart > start || (breaksWords && i > start));
            if (character == '\n' || overruns)
            {
                int next = character == '\n' ? i + 1 : wordStart > start ? wordStart : i;
                AddLine(start, next, ref taken);
                (start, wordStart, x, i) = (next, next, 0, next - 1);
            }
            else if (character == ' ' || (character == '-' && i > wordStart + 1))
            {
                // A blank before a colon or a closing mark, as French sets it, must not strand the mark on a new line.
                wordStart = i + 1 < all.Length && all[i + 1].Letter.CodePoint is ':' or '!' or '?' or ';' ? wordStart : i + 1;
            }
        }

        AddLine(start, all.Length, ref taken);
        return taken;
    }

    private void AddLine(int start, int end, ref Vector2 taken)
    {
        (float x, float width, float size) = (0, 0, 0);
        for (int i = start; i < end; i++)
        {
            x += cells[i].Advance;
            width = cells[i].Letter.CodePoint is ' ' or '\n' ? width : x;
            size = Math.Max(size, cells[i].Letter.Size);
        }

        size = size > 0 ? size : style.Size;
        lines.Add(new Line(start, end, width, taken.Y, size * style.LineHeight, size));
        taken = new Vector2(Math.Max(taken.X, width), taken.Y + lines[^1].Height);
    }

    private readonly record struct Cell(Letter Letter, Glyph? Glyph, Icon? Sprite, float Advance);

    private readonly record struct Line(int Start, int End, float Width, float Top, float Height, float Size);
}
