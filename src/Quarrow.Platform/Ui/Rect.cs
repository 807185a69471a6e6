namespace Quarrow.Platform.Ui;

/// <summary>An upright rectangle, with Y down.</summary>
/// <param name="Position">Its top left corner.</param>
/// <param name="Size">Its width and height.</param>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    /// <summary>Makes one from its top left corner, width and height.</summary>
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    /// <summary>Its bottom right corner.</summary>
    public Vector2 End => Position + Size;

    /// <summary>Its middle.</summary>
    public Vector2 Centre => Position + (Size / 2);

    /// <summary>Whether it has no area.</summary>
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    /// <summary>The rectangle of a size around a point.</summary>
    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    /// <summary>Whether a point lies inside.</summary>
    public bool Contains(Vector2 point) => point.X >= Position.X && point.Y >= Position.Y && point.X < End.X && point.Y < End.Y;

    /// <summary>The part it shares with another; empty if there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var start = Vector2.Max(Position, other.Position);
        return new Rect(start, Vector2.Min(End, other.End) - start);
    }

    /// <summary>What is left inside the insets.</summary>
    public Rect Inset(Insets insets) => new(Position + insets.Start, Vector2.Max(Vector2.Zero, Size - insets.Total));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y));
}
