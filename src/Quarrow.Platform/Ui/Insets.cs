namespace Quarrow.Platform.Ui;

/// <summary>Space along the four edges of a rectangle. A plain number stands for the same on all sides.</summary>
/// <param name="Left">At the left edge.</param>
/// <param name="Top">At the top edge.</param>
/// <param name="Right">At the right edge.</param>
/// <param name="Bottom">At the bottom edge.</param>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The same left and right, and the same above and below.</summary>
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    internal Vector2 Start => new(Left, Top);

    internal Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>The same on all sides.</summary>
    public static implicit operator Insets(float all) => new(all, all);
}
