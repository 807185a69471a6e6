namespace Quarrow.Platform.Ui;

/// <summary>Where something sits in the room it has.</summary>
/// <param name="X">From left to right.</param>
/// <param name="Y">From top to bottom.</param>
public readonly record struct Anchor(Align X, Align Y)
{
    /// <summary>All over it.</summary>
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);

    /// <summary>In the middle.</summary>
    public static Anchor Centre => new(Align.Centre, Align.Centre);

    /// <summary>In the middle of the left edge.</summary>
    public static Anchor Left => new(Align.Start, Align.Centre);

    /// <summary>In the middle of the right edge.</summary>
    public static Anchor Right => new(Align.End, Align.Centre);

    /// <summary>In the middle of the top edge.</summary>
    public static Anchor Top => new(Align.Centre, Align.Start);

    /// <summary>In the middle of the bottom edge.</summary>
    public static Anchor Bottom => new(Align.Centre, Align.End);

    /// <summary>In the top left corner.</summary>
    public static Anchor TopLeft => new(Align.Start, Align.Start);

    /// <summary>In the top right corner.</summary>
    public static Anchor TopRight => new(Align.End, Align.Start);

    /// <summary>In the bottom left corner.</summary>
    public static Anchor BottomLeft => new(Align.Start, Align.End);

    /// <summary>In the bottom right corner.</summary>
    public static Anchor BottomRight => new(Align.End, Align.End);

    /// <summary>Along the whole bottom edge.</summary>
    public static Anchor AlongBottom => new(Align.Stretch, Align.End);

    /// <summary>Across the whole width, halfway down.</summary>
    public static Anchor Across => new(Align.Stretch, Align.Centre);

    /// <summary>The share of the spare room that goes before it, on each axis.</summary>
    internal Vector2 Share => new(ShareOf(X), ShareOf(Y));

    internal Align this[int axis] => axis == 0 ? X : Y;

    private static float ShareOf(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
