using SkiaSharp;

namespace Quarrow.Content.Painting;

/// <summary>An area of a picture. Figures never change: they are joined with +, cut with - and overlapped with &amp;.</summary>
public sealed class Figure
{
    private Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>The area inside an outline written as SVG path data.</summary>
    public static Figure Area(string outline) =>
        new(SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"'{outline}' is no path.", nameof(outline)));

    /// <summary>The area that a round pen covers along SVG path data.</summary>
    public static Figure Stroke(string course, float width) => Area(course).Traced(width, SKPaintStyle.Stroke);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float width, float height, float corner = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Built(path => path.AddPoly([.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            (float sin, float cos) = MathF.SinCos(corner * MathF.PI / points);
            float radius = corner % 2 == 0 ? outer : inner;
            return new SKPoint(x + (sin * radius), y - (cos * radius));
        })]));

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Figure Glint(float x, float y, float radius) =>
        Area("M0-10Q1.6-1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6-10 0Q-1.6-1.6 0-10Z").Scaled(radius / 10).Moved(x, y);

    /// <summary>Larger all round, which also rounds the corners.</summary>
    public Figure Grown(float by) => Traced(by * 2, SKPaintStyle.StrokeAndFill);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Scaled(float factor) => Stretched(factor, factor);

    public Figure Stretched(float across, float down) => Transformed(SKMatrix.CreateScale(across, down));

    /// <summary>Turned clockwise, by default about the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Flipped about the middle of an icon.</summary>
    public Figure Mirrored() => Transformed(SKMatrix.CreateScale(-1, 1, 50, 50));

    private static Figure Built(Action<SKPathBuilder> build)
    {
        using SKPathBuilder builder = new();
        build(builder);
        return new Figure(builder.Detach());
    }

    private Figure Combine(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Figure Transformed(SKMatrix matrix) => Built(path => path.AddPath(Path, matrix));

    private Figure Traced(float width, SKPaintStyle style)
    {
        // Curves are flattened finely enough for a picture shown many times its nominal size.
        const float Magnification = 8;
        using SKPaint pen = new() { Style = style, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return new Figure(pen.GetFillPath(Path, Magnification));
    }
}
