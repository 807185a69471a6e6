using System.Globalization;

namespace Quarrow.Desktop.Launching;

/// <summary>The size of a window's client area.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(800, 450);

    /// <summary>Reads a size such as 1280x720.</summary>
    /// <exception cref="FormatException">It is no size, or one that the window cannot have.</exception>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [string width, string height]
            ? new WindowSize(Side(width, Smallest.Width, text), Side(height, Smallest.Height, text))
            : throw Refusal(text);

    public override string ToString() => $"{Width}x{Height}";

    private static int Side(string digits, int least, string text) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= least && side <= LongestSide
            ? side
            : throw Refusal(text);

    private static FormatException Refusal(string text) =>
        new($"The size cannot be {text}: give one from {Smallest} to {LongestSide}x{LongestSide}.");
}
