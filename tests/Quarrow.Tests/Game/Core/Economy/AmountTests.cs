using Quarrow.Game.Core.Economy;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class AmountTests
{
    [Theory]
    [InlineData("en-US", 0, "0")]
    [InlineData("en-US", 0.4, "0")]
    [InlineData("en-US", 999.996, "1,000")]
    [InlineData("en-US", 999_999.999, "1,000,000")]
    [InlineData("en-US", 1e6, "1 M")]
    [InlineData("en-US", 1_239_567, "1.23 M")]
    [InlineData("en-US", -1_500_000, "-1.5 M")]
    [InlineData("en-US", 14e9, "14 B")]
    [InlineData("en-US", 2.505e15, "2.5 AA")]
    [InlineData("en-US", 2.505e45, "2.5 CC")]
    [InlineData("en-US", 2.505e138, "2.5 JA")]
    [InlineData("en-US", 2.505e300, "2.5 NN")]
    [InlineData("en-US", 2.500005e306, "2,500 ZZ")]
    [InlineData("de-DE", 12_345, "12.345")]
    [InlineData("de-DE", 1_234_567, "1,23 M")]
    public void AmountsFollowTheCultureAndTheShortScale(string culture, double amount, string shown)
    {
        using CultureScope device = new(culture);
        Assert.Equal(shown, ShortScaleString.parseDouble(amount));
    }

    [Theory]
    [InlineData(2, 10, 1024)]
    [InlineData(1.5, 0, 1)]
    [InlineData(3, -2, 1)]
    public void PowersBelowOneAreOne(double number, int exponent, double power) => Assert.Equal(power, ZelkPow.Pow(number, exponent));
}
