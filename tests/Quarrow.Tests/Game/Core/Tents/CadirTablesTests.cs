/*
 * Compares the tent price and build time tables with fixed figures, calling `CadirTables` directly
 * without starting a game. Prices also depend on the static age factor, which the price test
 * therefore sets first.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Tests.Game.Core.Tents;

public class CadirTablesTests
{
    [Theory]
    [InlineData(1, 0, 12, 20)]
    [InlineData(1, 7, 12, 260_000)]
    [InlineData(2, 0, 1, 900)]
    [InlineData(2, 1, 1, 3700)]
    [InlineData(2, 5, 3, 480_500)]
    [InlineData(3, 4, 1, 1_731_650_400)]
    [InlineData(6, 0, 6, 14_000_614_400)]
    public void TentPrices(int group, int bought, float ageFactor, double price)
    {
        GameManager.AgeKatlangac = ageFactor;
        // The first tent of group 1 costs exactly the `firstTent` passed in, 20, even at an age
        // factor of 12.
        Assert.Equal(price, CadirTables.TentPrice(group, bought, firstTent: 20));
    }

    [Theory]
    [InlineData(1, new[] { 0, 10, 20, 60, 400, 900, 1800, 1800 }, new[] { 0, 10, 20, 60, 200, 300, 400, 500 })]
    [InlineData(2, new[] { 12, 240, 300, 600, 1200, 1800, 1800, 1800 }, new[] { 12, 80, 100, 133, 200, 200, 300, 450 })]
    [InlineData(6, new[] { 36, 720, 900, 1200, 1800, 2700, 2700, 2700 }, new[] { 36, 240, 300, 400, 600, 600, 900, 1350 })]
    public void BuildTimesOfTheEightTents(int group, int[] announced, int[] real)
    {
        Assert.Equal(announced, Enumerable.Range(0, 8).Select(bought => CadirTables.AnnouncedSeconds(group, bought)));
        // The two methods count differently: announced times take the tents owned before the
        // purchase, real ones include the new tent. The eighth tent of group 1 is therefore
        // `AnnouncedSeconds(1, 7)`, 1800, but `BuildSeconds(1, 8)`, only 500.
        Assert.Equal(real, Enumerable.Range(1, 8).Select(bought => CadirTables.BuildSeconds(group, bought)));
    }
}
