/*
 * Pins how ShortScaleString writes money and how ZelkPow treats small exponents. Below a million
 * an amount is rounded to a whole number with group separators; from a million it is cut to two
 * decimals and gets a suffix for its power of 1000. The separators follow the current culture and
 * the suffixes do not, so the formatting tests set a culture through a CultureScope, which puts
 * the old one back.
 */
using System.Globalization;
using Quarrow.Game.Core.Economy;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class AmountTests
{
    // The suffixes by the power of 1000 that they stand for, from 1000^2, as a player's table lists them.
    private static readonly string[] Suffixes =
    [
        "M", "B", "T", "AA", "AB", "AC", "AD", "BA", "BB", "BC", "BD", "CA", "CB", "CC", "DA", "DB", "DC", "DD",
        "EA", "EB", "EC", "ED", "EE", "FA", "FB", "FC", "FD", "FE", "FF", "GA", "GB", "GC", "GD", "GE", "GF", "GG",
        "HA", "HB", "HC", "HD", "HE", "HF", "HG", "HH", "JA", "JB", "JC", "JD", "JE", "JF", "JG", "JH", "JJ",
        "KA", "KB", "KC", "KD", "KE", "KF", "KG", "KH", "KJ", "KK", "LA", "LB", "LC", "LD", "LE", "LF", "LG", "LH", "LJ", "LK", "LL",
        "MA", "MB", "MC", "MD", "ME", "MF", "MG", "MH", "MJ", "MK", "ML", "MM",
        "NA", "NB", "NC", "ND", "NE", "NF", "NG", "NH", "NJ", "NK", "NL", "NM", "NN", "ZZ",
    ];

    /// <summary>
    /// ZZ, the hundredth suffix, stands for 1e303 and has none after it, so 1e308 runs on to
    /// 100,000 ZZ. Trailing zeros are dropped: 2.505e15 is cut to 2.50 and shows 2.5.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, "0")]
    [InlineData("en-US", 0.4, "0")]
    [InlineData("en-US", 999.996, "1,000")]
    [InlineData("en-US", 999_999.999, "1,000,000")]
    [InlineData("en-US", 1e6, "1 M")]
    [InlineData("en-US", 1_234_567, "1.23 M")]
    [InlineData("en-US", -1_500_000, "-1.5 M")]
    [InlineData("en-US", 14e9, "14 B")]
    [InlineData("en-US", 2.505e15, "2.5 AA")]
    [InlineData("en-US", 2.500005e306, "2,500 ZZ")]
    [InlineData("en-US", 1e308, "100,000 ZZ")]
    [InlineData("de-DE", 12_345, "12.345")]
    [InlineData("de-DE", 1_234_567, "1,23 M")]
    [InlineData("de-DE", 2_300_000, "2,3 M")]
    [InlineData("tr-TR", 12_345, "12.345")]
    [InlineData("tr-TR", -4_560_000, "-4,56 M")]
    [InlineData("fr-FR", 12_345, "12\u202F345")]
    [InlineData("fr-FR", 1e308, "100\u202F000 ZZ")]
    [InlineData("es-ES", 8_200_000_000, "8,2 B")]
    public void AmountsFollowTheCultureAndTheShortScale(string culture, double amount, string shown)
    {
        using CultureScope device = new(culture);
        Assert.Equal(shown, ShortScaleString.parseDouble(amount));
    }

    /// <summary>
    /// Amounts with a suffix go down, not towards zero: 2,299,999 shows 2.29 M and -2,300,001 shows
    /// -2.31 M. Yet 2.3 M must not slip to 2.29, although 2.3 * 100 is 229.99999999999997 in a
    /// double. Below a million, halves go away from zero: -1,000.5 becomes -1,001.
    /// </summary>
    [Theory]
    [InlineData(2_300_000, "2.3 M")]
    [InlineData(4_560_000, "4.56 M")]
    [InlineData(8_200_000_000, "8.2 B")]
    [InlineData(2_299_999, "2.29 M")]
    [InlineData(4_559_999.99, "4.55 M")]
    [InlineData(999_999_999, "999.99 M")]
    [InlineData(-2_300_000, "-2.3 M")]
    [InlineData(-2_300_001, "-2.31 M")]
    [InlineData(0.29, "0")]
    [InlineData(1_000.5, "1,001")]
    [InlineData(-1_000.5, "-1,001")]
    [InlineData(-999.995, "-1,000")]
    [InlineData(999_999.995, "1,000,000")]
    [InlineData(999_999_999.995, "999.99 M")]
    [InlineData(1_234.56, "1,235")]
    [InlineData(9.99999e35, "999.99 BC")]
    [InlineData(-1e308, "-100,000 ZZ")]
    [InlineData(5e-324, "0")]
    [InlineData(123_456.789, "123,457")]
    [InlineData(9_999_999_999_999_998, "9.99 AA")]
    [InlineData(1.2345678901234567e20, "123.45 AB")]
    public void RoundAmountsKeepTheirDigits(double amount, string shown)
    {
        using CultureScope device = new("en-US");
        Assert.Equal(shown, ShortScaleString.parseDouble(amount));
    }

    [Fact]
    public void EverySuffixBeginsExactlyAtItsPowerOfAThousand()
    {
        using CultureScope device = new("en-US");
        for (int i = 0; i < Suffixes.Length; i++)
        {
            // Parsing digits and exponent together gives the double nearest to the decimal value,
            // which a multiplication could miss. The exponent runs from 6 to 303.
            double Power(string digits) => double.Parse($"{digits}E+{3 * (i + 2)}", CultureInfo.InvariantCulture);
            // The largest double below 1e6 has no suffix yet and rounds up to 1,000,000. Below the
            // later powers the amount is cut, so one step under 1e9 is 999.99 M.
            string below = i == 0 ? "1,000,000" : $"999.99 {Suffixes[i - 1]}";
            Assert.Equal(
                ($"1 {Suffixes[i]}", $"2.3 {Suffixes[i]}", $"4.56 {Suffixes[i]}", $"999.99 {Suffixes[i]}", below),
                (
                    ShortScaleString.parseDouble(Power("1")),
                    ShortScaleString.parseDouble(Power("2.3")),
                    ShortScaleString.parseDouble(Power("4.5601")),
                    ShortScaleString.parseDouble(Power("999.999")),
                    ShortScaleString.parseDouble(Math.BitDecrement(Power("1")))));
        }
    }

    /// <summary>
    /// A negative exponent yields 1, not a fraction: 3 to the power of -2 is 1 here, not 1/9.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1024)]
    [InlineData(1.5, 0, 1)]
    [InlineData(3, -2, 1)]
    public void PowersBelowOneAreOne(double number, int exponent, double power) => Assert.Equal(power, ZelkPow.Pow(number, exponent));
}
