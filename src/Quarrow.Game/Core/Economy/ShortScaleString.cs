using System.Globalization;

namespace Quarrow.Game.Core.Economy;

/// <summary>Writes amounts of money and reputation for the screen, with the separators of the device's culture.</summary>
/// <remarks>
/// It divides and floors on the amount's own decimal digits, the shortest that read back as the same double, as a person
/// would. In binary, 2,300,000 / 1000 / 1000 lands just below 2.3 and a floor would show "2.29 M".
/// </remarks>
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
        double size = Math.Abs(value);
        if (!double.IsFinite(value))
        {
            return $"{value.ToString(CultureInfo.CurrentCulture)} {ShortScaleReference[^1]}";
        }

        Digits digits = Digits.Of(value);
        if (size < 1000 || size < startShortScale)
        {
            decimal floored = digits.Floored(0, precision);
            return Math.Abs(floored) < 0.5m ? "0" : floored.ToString("#,#.", CultureInfo.CurrentCulture);
        }

        // The number of times that 1000 goes into it, as the digits tell: 10^6 holds it twice, 999,999.99 once.
        int thousands = Math.Min(digits.Magnitude / 3, ShortScaleReference.Length);
        decimal shortened = digits.Floored(3 * thousands, precision);
        string format = precision == 2 ? "#,#.##" : "#,#." + new string('#', precision);
        return $"{shortened.ToString(format, CultureInfo.CurrentCulture)} {ShortScaleReference[thousands - 1]}";
    }

    /// <summary>A finite double as a person reads it: the shortest digits that give it back, and a power of ten.</summary>
    /// <param name="Negative">Whether it is below zero.</param>
    /// <param name="Significand">Its digits, as a whole number of at most 17 digits.</param>
    /// <param name="Exponent">The power of ten of the last of them.</param>
    private readonly record struct Digits(bool Negative, ulong Significand, int Exponent)
    {
        /// <summary>The power of ten of the first digit.</summary>
        public int Magnitude
        {
            get
            {
                int first = Exponent;
                for (ulong rest = Significand / 10; rest > 0; rest /= 10)
                {
                    first++;
                }

                return first;
            }
        }

        public static Digits Of(double value)
        {
            // The shortest text that reads back as the same double, such as "2300000", "0.29" or "1E+33".
            Span<char> text = stackalloc char[32];
            Math.Abs(value).TryFormat(text, out int length, "R", CultureInfo.InvariantCulture);
            (ulong significand, int exponent, bool afterPoint) = (0, 0, false);
            for (int i = 0; i < length; i++)
            {
                char c = text[i];
                if (c is 'E' or 'e')
                {
                    exponent += int.Parse(text[(i + 1)..length], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
                    break;
                }

                if (c == '.')
                {
                    afterPoint = true;
                    continue;
                }

                significand = (significand * 10) + (ulong)(c - '0');
                exponent -= afterPoint ? 1 : 0;
            }

            return new Digits(value < 0, significand, exponent);
        }

        /// <summary>The number divided by ten to a power and floored to some decimals, toward minus infinity.</summary>
        public decimal Floored(int divisorPower, int decimals)
        {
            // The digits that stand at or above the last decimal kept, and whether any digit below it was cut.
            int shift = Exponent - divisorPower + decimals;
            (decimal units, bool cut) = shift >= 0 ? (Significand * Pow10(shift), false)
                : -shift > 19 ? (0, Significand != 0)
                : (Significand / (ulong)Pow10(-shift), Significand % (ulong)Pow10(-shift) != 0);
            units = Negative ? -units - (cut ? 1 : 0) : units;
            return units / Pow10(decimals);
        }

        private static decimal Pow10(int power)
        {
            decimal result = 1;
            for (int i = 0; i < power; i++)
            {
                result *= 10;
            }

            return result;
        }
    }
}
