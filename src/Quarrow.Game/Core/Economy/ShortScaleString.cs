using System.Globalization;

namespace Quarrow.Game.Core.Economy;

/// <summary>Writes amounts of money and reputation for the screen, with the separators of the device's culture.</summary>
public static class ShortScaleString
{
    private const string Letters = "ABCDEFGHJKLMN";

    /// <summary>
    /// The suffixes: entry i stands for 1000 to the power i + 1. Each row of two-letter codes ends at its own letter, except
    /// that the rows of A and B run on to D.
    /// </summary>
    private static readonly string[] ShortScaleReference =
    [
        "", "M", "B", "T",
        .. Letters.SelectMany((first, row) => Letters[..(row < 2 ? 4 : row + 1)].Select(second => $"{first}{second}")),
        "ZZ",
    ];

    /// <summary>A whole number below the threshold; from there on a number with floored decimals and a suffix.</summary>
    public static string parseDouble(double value, int precision = 2, double startShortScale = 1_000_000)
    {
        double scale = ZelkPow.Pow(10, precision);
        double size = Math.Abs(value);
        if (size < 1000 || size < startShortScale)
        {
            double floored = Math.Floor(value * scale) / scale;
            return Math.Abs(floored) < 0.5 ? "0" : floored.ToString("#,#.", CultureInfo.CurrentCulture);
        }

        int index = -1;
        for (; size >= 1000 && index < ShortScaleReference.Length - 1; index++)
        {
            size /= 1000;
        }

        double shortened = Math.Floor(scale * Math.CopySign(size, value)) / scale;
        string format = precision == 2 ? "#,#.##" : "#,#." + new string('#', precision);
        return $"{shortened.ToString(format, CultureInfo.CurrentCulture)} {ShortScaleReference[Math.Max(index, 0)]}";
    }
}
