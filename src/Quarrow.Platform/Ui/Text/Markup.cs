/*
 * Turns a marked-up string into a flat list of letters, each carrying its own size, colour and
 * weight. Read walks the text from the front with a pen that holds the look of the next letter.
 * Apply handles one tag, either by changing the pen or by adding a letter, while the stacks hold
 * the looks that closing tags return to. Since calls share this state, one reader must not serve
 * two threads at once.
 */
using System.Globalization;
using System.Text;
using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Ui.Text;

/// <summary>
/// Reads the tags b, color=#RGB or #RRGGBB, size=18 or 80%, sprite=N or sprite index=N tint=0|1, and br.
/// A closing tag with nothing to close is dropped; anything else in angle brackets is ordinary text.
/// </summary>
public sealed class Markup
{
    private readonly Stack<Colour> colours = [];
    private readonly Stack<float> sizes = [];
    private readonly List<Letter> letters = [];
    private Letter pen;
    private int boldDepth;

    /// <summary>The letters of a text. The list is used again by the next call.</summary>
    public IReadOnlyList<Letter> Read(ReadOnlySpan<char> text, TextStyle style, bool plain = false)
    {
        // Tags left open by the last text would otherwise colour or resize this one.
        colours.Clear();
        sizes.Clear();
        letters.Clear();
        (pen, boldDepth) = (new Letter(0, style.Size, style.Colour, style.Bold), 0);
        while (!text.IsEmpty)
        {
            // A refused tag loses only its "<" to ordinary text, and reading goes on right after
            // it, so "<<b>" gives one "<" and then bold.
            if (!plain && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                letters.Add(pen with { CodePoint = rune.Value });
            }
        }

        return letters;
    }

    private static Colour? ColourOf(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (3 or 6) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint rgb))
        {
            return null;
        }

        // Three digits are spread out and then doubled: F80 becomes 0F0800, and times 0x11 that is
        // FF8800.
        return Colour.Hex(hex.Length == 6 ? rgb : (((rgb & 0xF00) << 8) | ((rgb & 0xF0) << 4) | (rgb & 0xF)) * 0x11);
    }

    /// <summary>
    /// Signs and exponents fail the parse, so "-5" and "1e3" give null, as does 1000.
    /// </summary>
    private static float? NumberOf(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number) && number < 1000
            ? number
            : null;

    private static float? ValueAfter(ReadOnlySpan<char> tag, string name)
    {
        int start = tag.IndexOf(name);
        ReadOnlySpan<char> rest = start < 0 ? [] : tag[(start + name.Length)..];
        // A missing name leaves an empty rest, which parses to null.
        return NumberOf(rest.IndexOf(' ') is >= 0 and var end ? rest[..end] : rest);
    }

    private bool Apply(ReadOnlySpan<char> tag, TextStyle style)
    {
        switch (tag)
        {
            case "b" or "/b":
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
                // A style that is bold by itself stays bold after any closing tag.
                pen = pen with { Bold = style.Bold || boldDepth > 0 };
                return true;
            case "br":
                letters.Add(pen with { CodePoint = '\n' });
                return true;
            case "/color":
                pen = pen with { Colour = colours.TryPop(out Colour outerColour) ? outerColour : pen.Colour };
                return true;
            case "/size":
                pen = pen with { Size = sizes.TryPop(out float outerSize) ? outerSize : pen.Size };
                return true;
            case var _ when tag.StartsWith("color=#") && ColourOf(tag["color=#".Length..]) is { } colour:
                colours.Push(pen.Colour);
                pen = pen with { Colour = colour };
                return true;
            // A percentage is of the style's size, not the pen's: 80% nested in 80% of 18 is still
            // 14.4.
            case var _ when tag.StartsWith("size=") && NumberOf(tag["size=".Length..].TrimEnd('%')) is > 0 and var size:
                sizes.Push(pen.Size);
                pen = pen with { Size = tag.EndsWith('%') ? style.Size * size / 100 : size };
                return true;
            // "index=" is tried first, and the fraction of an index is cut off.
            case var _ when tag.StartsWith("sprite") && (ValueAfter(tag, "index=") ?? ValueAfter(tag, "sprite=")) is { } index:
                letters.Add(pen with { Sprite = (int)index, Tinted = ValueAfter(tag, "tint=") == 1 });
                return true;
            default:
                return false;
        }
    }
}
