using Quarrow.Platform.Ui.Drawing;
using Quarrow.Platform.Ui.Layout;
using Quarrow.Platform.Ui.Text;

namespace Quarrow.Platform.Ui;

/// <summary>Text with inline <see cref="Markup"/>. It wraps, then shrinks to fit its box, and is never cut off.</summary>
/// <param name="style">How it looks.</param>
/// <param name="text">What it says at first.</param>
public class Label(TextStyle? style = null, string text = "") : Widget
{
    private readonly TextBlock block = new();
    private bool isStale = true;

    /// <summary>The text, with its markup.</summary>
    public string Text { get; set => isStale |= Change(ref field, value); } = text;

    /// <summary>How it looks.</summary>
    public TextStyle Style { get; set => isStale |= Change(ref field, value); } = style ?? TextStyle.Default;

    /// <summary>The pictures that its sprite tags count through.</summary>
    public IReadOnlyList<Icon> Sprites { get; set => isStale |= Change(ref field, value); } = [];

    /// <summary>Whether tags show as they are written. Anything that a player typed needs this.</summary>
    public bool Plain { get; set => isStale |= Change(ref field, value); }

    /// <summary>The most lines it may wrap into before it shrinks.</summary>
    public int MaxLines { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>Where the text sits in the label's box; in the middle unless set.</summary>
    public Anchor TextAnchor { get; set; } = Ui.Anchor.Centre;

    /// <summary>The share of its size at which the text shows.</summary>
    public float FitScale => Fitted().Scale;

    /// <summary>How many lines the text shows in.</summary>
    public int LineCount => Fitted().LineCount;

    /// <summary>The height of a capital of its smallest letters, in its own layout units, as it fits its box; 0 without letters.</summary>
    public float CapHeight => Fitted() is var fitted ? fitted.SmallestSize * fitted.Scale * Fonts.CapHeight : 0;

    /// <summary>The same in pixels, with every scale around it, as it is drawn now.</summary>
    public float CapHeightPixels => CapHeight * PixelsPerUnit;

    /// <summary>Whether a character is in no font of this machine, or a sprite is not in <see cref="Sprites"/>.</summary>
    public bool LacksGlyph => Block.LacksGlyph;

    private TextBlock Block
    {
        get
        {
            if (isStale)
            {
                isStale = false;
                block.Read(Text, Style, Sprites, Plain);
            }

            return block;
        }
    }

    internal float EdgeBefore(int letter) => Fitted().EdgeBefore(letter, Interior, TextAnchor);

    /// <inheritdoc/>
    protected override void Paint(WidgetPainter painter)
    {
        Block.Fit(Interior.Size, MaxLines);
        block.Draw(painter, Interior, TextAnchor);
    }

    private protected override Extent MeasureContent(int axis)
    {
        if (axis == 0)
        {
            return new Extent(Math.Min(Block.WordWidth * TextBlock.ReadableScale, Style.Size * 3), Block.NaturalWidth);
        }

        // A single line keeps its height when it shrinks, so that its neighbours stay where they are.
        float height = Block.Fit(new Vector2(Interior.Size.X, float.PositiveInfinity), MaxLines);
        float line = height / block.Scale / block.LineCount;
        return new Extent(line * 0.75f, Math.Max(height, line));
    }

    private TextBlock Fitted()
    {
        Enclosing<Canvas>()?.Prepare();
        Block.Fit(Interior.Size, MaxLines);
        return block;
    }
}
