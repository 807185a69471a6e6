using SkiaSharp;

namespace Quarrow.Platform.Ui.Text;

/// <summary>Finds each character in the first of the preferred system fonts that has it, or else in any that does.</summary>
internal static class Fonts
{
    // Large, so that measures and outlines are not rounded to a pixel grid.
    private const float OutlineSize = 256;

    private static readonly Lazy<FontFace?>[] Preferred =
    [
        .. new[]
        {
            "Quicksand", "Nunito", "Segoe UI", "SF Pro Rounded", "Avenir Next", "Noto Sans",
            "NanumSquareRound", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR", "DejaVu Sans",
        }.Select(family => new Lazy<FontFace?>(() => Open(family))),
    ];

    private static readonly Dictionary<int, Glyph> Glyphs = [];

    // Faces found for characters that no preferred family has, by family.
    private static readonly Dictionary<string, FontFace> Fallbacks = [];

    /// <summary>The height of a capital, as a share of the type size.</summary>
    public static float CapHeight => GlyphOf('H').Ink.Size.Y;

    public static Glyph GlyphOf(int codePoint) =>
        Glyphs.TryGetValue(codePoint, out Glyph? glyph) ? glyph : Glyphs[codePoint] = Find(codePoint);

    private static Glyph Find(int codePoint)
    {
        foreach (Lazy<FontFace?> candidate in Preferred)
        {
            if (candidate.Value is { } face && face.Font.ContainsGlyph(codePoint))
            {
                return face.GlyphOf(face.Font.GetGlyph(codePoint), codePoint);
            }
        }

        SKTypeface typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint) ?? SKTypeface.Default;
        if (!Fallbacks.TryGetValue(typeface.FamilyName, out FontFace? fallback))
        {
            Fallbacks[typeface.FamilyName] = fallback = new FontFace(FontOf(typeface));
        }

        return fallback.GlyphOf(fallback.Font.GetGlyph(codePoint), codePoint);
    }

    // Asking by family and style would answer with some substitute when the family is not installed.
    private static FontFace? Open(string family)
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0 && styles.CreateTypeface(SKFontStyle.Bold) is { } face ? new FontFace(FontOf(face)) : null;
    }

    private static SKFont FontOf(SKTypeface face) =>
        new(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
