using SkiaSharp;

namespace Quarrow.Platform.Ui.Text;

/// <summary>Finds each character in the first of the preferred system fonts that has it, or else in any that does.</summary>
internal static class Fonts
{
    // Large, so that measures and outlines are not rounded to a pixel grid.
    private const float OutlineSize = 256;

    private static readonly Lazy<SKFont?>[] Preferred =
    [
        .. new[]
        {
            "Quicksand", "Nunito", "Segoe UI", "SF Pro Rounded", "Avenir Next", "Noto Sans",
            "NanumSquareRound", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR", "DejaVu Sans",
        }.Select(family => new Lazy<SKFont?>(() => Open(family))),
    ];

    private static readonly Dictionary<int, Glyph> Glyphs = [];

    /// <summary>The height of a capital, as a share of the type size.</summary>
    public static float CapHeight => GlyphOf('H').Ink.Size.Y;

    public static Glyph GlyphOf(int codePoint) =>
        Glyphs.TryGetValue(codePoint, out Glyph? glyph) ? glyph : Glyphs[codePoint] = Find(codePoint);

    private static Glyph Find(int codePoint)
    {
        foreach (Lazy<SKFont?> candidate in Preferred)
        {
            if (candidate.Value is { } font && font.ContainsGlyph(codePoint))
            {
                return new Glyph(font, codePoint);
            }
        }

        SKTypeface? face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
        using SKFont fallback = FontOf(face ?? SKTypeface.Default);
        return new Glyph(fallback, codePoint);
    }

    // Asking by family and style would answer with some substitute when the family is not installed.
    private static SKFont? Open(string family)
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 && styles.CreateTypeface(SKFontStyle.Bold) is { } face ? FontOf(face) : null;
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
