using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quarrow.Platform.Ui.Text;

/// <summary>One typeface: its outlines by glyph, and the shaper that spaces its letters as the font means them.</summary>
internal sealed class FontFace(SKFont font)
{
    // Advances come back in shares of this many units to the type size.
    private const int ShapingScale = 1 << 16;

    private static readonly Feature[] Features =
    [
        // Kerning, and figures of their own widths ("144" without a gap); no ligature, so one character stays one glyph.
        Feature.Parse("kern"), Feature.Parse("pnum"), Feature.Parse("liga=0"), Feature.Parse("clig=0"),
    ];

    private readonly Dictionary<ushort, Glyph> glyphs = [];
    private readonly Lazy<HarfBuzzSharp.Font> shaper = new(() => ShaperOf(font.Typeface));
    private readonly HarfBuzzSharp.Buffer buffer = new();

    public SKFont Font => font;

    public Glyph GlyphOf(ushort id, int codePoint) =>
        glyphs.TryGetValue(id, out Glyph? glyph) ? glyph : glyphs[id] = new Glyph(this, id, codePoint);

    /// <summary>
    /// Shapes a run of characters. It fills the glyphs and their advances, in shares of the type size, and tells whether
    /// each character became one glyph in its own place; if not, the run is best left as it was.
    /// </summary>
    public bool Shape(ReadOnlySpan<int> codePoints, Span<Glyph> shaped, Span<float> advances)
    {
        buffer.ClearContents();
        buffer.AddCodepoints(codePoints);
        buffer.GuessSegmentProperties();
        shaper.Value.Shape(buffer, Features);
        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = buffer.GetGlyphPositionSpan();
        if (infos.Length != codePoints.Length)
        {
            return false;
        }

        for (int i = 0; i < infos.Length; i++)
        {
            if (infos[i].Cluster != i || places[i].XOffset != 0 || places[i].YOffset != 0)
            {
                return false;
            }

            (shaped[i], advances[i]) = (GlyphOf((ushort)infos[i].Codepoint, codePoints[i]), places[i].XAdvance / (float)ShapingScale);
        }

        return true;
    }

    private static HarfBuzzSharp.Font ShaperOf(SKTypeface typeface)
    {
        using SKStreamAsset stream = typeface.OpenStream(out int index);
        using Blob blob = stream.ToHarfBuzzBlob();
        using Face face = new(blob, index);
        HarfBuzzSharp.Font shaping = new(face);
        shaping.SetScale(ShapingScale, ShapingScale);
        shaping.SetFunctionsOpenType();
        return shaping;
    }
}
