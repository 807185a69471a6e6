using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Tents;

/// <summary>The prices, growth rates and build times of the tent groups, by group number and tents bought.</summary>
public static class CadirTables
{
    private static readonly int[] Exponents = [1, 20, 60, 70, 80, 90, 100, 120];
    private static readonly double[] BasePrices = [0, 500, 1_500_000, 220_000_000, 1_200_000_000, 14_000_000_000];

    // By tents bought, from one.
    private static readonly double[] FirstGroupPrices = [100, 300, 1000, 2000, 16_000, 80_000, 260_000, 1_200_000];
    private static readonly (int Factor, int Growth)[] PriceSteps =
        [(200, 4), (400, 4), (900, 4), (4400, 4), (6400, 5), (8200, 5), (11_400, 5), (13_600, 5)];

    // By tents bought, from none.
    private static readonly int[] FirstGroupBuildSeconds = [0, 0, 10, 20, 60, 200, 300, 400, 500];
    private static readonly int[] FirstGroupAnnouncedSeconds = [0, 10, 20, 60, 400, 900, 1800, 1800, 1800];

    /// <summary>The head start of a group: levels added to its own in its income and its level price.</summary>
    public static int NewCarpan(int group) => group >= 1 && group <= Exponents.Length ? Exponents[group - 1] : 1;

    /// <summary>The base price of a group's tents.</summary>
    public static double MainFiyat(int group) => group >= 1 && group <= BasePrices.Length ? BasePrices[group - 1] : 0;

    /// <summary>The factor by which each level raises a group's income.</summary>
    public static double IncomeGrowth(int group) => (group * 0.002f) + 1.063f;

    /// <summary>The factor by which each level raises the price of the next.</summary>
    public static double LevelPriceGrowth(int group) => (group * 0.002f) + 1.0636f;

    /// <summary>The price of a group's next tent. The very first tent of the camp costs <paramref name="firstTent"/>.</summary>
    public static double TentPrice(int group, int bought, double firstTent)
    {
        if (group == 1)
        {
            return bought == 0 ? firstTent : FirstGroupPrices[bought - 1];
        }

        double ageFactor = GameManager.AgeKatlangac * 0.5f;
        if (bought == 0)
        {
            return MainFiyat(group) + (ZelkPow.Pow(4, group) * 50 * ageFactor);
        }

        (int factor, int growth) = PriceSteps[bought - 1];
        return MainFiyat(group) + (group * factor * ZelkPow.Pow(growth, group * (NewCarpan(group) / 20)) * ageFactor);
    }

    /// <summary>The seconds that the newest tent takes to build; it is among those bought.</summary>
    public static int BuildSeconds(int group, int bought) => group == 1 ? FirstGroupBuildSeconds[bought] : bought switch
    {
        <= 1 => 6 * group,
        2 => 40 * group,
        3 => Math.Clamp(50 * group, 11, 1000),
        4 => Math.Clamp(200 * group / 3, 11, 2000),
        5 => Math.Clamp(100 * group, 11, 3000),
        6 => Math.Clamp(100 * group, 11, 4000),
        7 => Math.Clamp(150 * group, 11, 4000),
        _ => Math.Clamp(225 * group, 11, 4000),
    };

    /// <summary>The seconds that the page announces for the next tent. The build itself is often quicker.</summary>
    public static int AnnouncedSeconds(int group, int bought) => group == 1 ? FirstGroupAnnouncedSeconds[bought] : bought switch
    {
        0 => 6 * group,
        1 => 120 * group,
        2 => Math.Clamp(150 * group, 300, 1000),
        3 => Math.Clamp(200 * group, 600, 2000),
        4 => Math.Clamp(300 * group, 1200, 3000),
        _ => Math.Clamp(450 * group, 1800, 4000),
    };
}
