using Quarrow.Game.Core.Economy;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>The text formats that the building pages share. Each label has its own sprites, so sprite 0 is whatever suits it.</summary>
public static class PageText
{
    /// <summary>The label's first sprite.</summary>
    public const string Icon = "<sprite index=0 tint=1>";

    /// <summary>The crystal, which is the second sprite of a price.</summary>
    public const string CrystalIcon = "<sprite index=1 tint=1>";

    /// <summary>What stands in place of a price when there is nothing left to buy.</summary>
    public const string Max = "MAX";

    /// <summary>The colour of a page's main figure.</summary>
    public const string Gold = "#FFE036";

    /// <summary>The colour of its other figures.</summary>
    public const string White = "#FFFFFF";

    /// <summary>A figure in bold colour, after the label's sprite.</summary>
    public static string Bold(string figure, string colour) => $"{Icon}<color={colour}><b>{figure}</b></color>";

    /// <summary>An amount of money in bold colour, after the label's sprite.</summary>
    public static string Bold(double amount, string colour) => Bold(ShortScaleString.parseDouble(amount), colour);

    /// <summary>An amount of money, after the label's sprite.</summary>
    public static string Amount(double amount) => Icon + ShortScaleString.parseDouble(amount);

    /// <summary>The seconds of one use, after the label's sprite.</summary>
    public static string Seconds(float seconds) => $"{Icon}{seconds:0.00}/s";

    /// <summary>Two lines that each name a gain, such as "+1" and "Desk".</summary>
    public static string Gains(string first, string firstName, string second, string secondName) =>
        $"<b>{first}</b> {firstName}\n<b>{second}</b> {secondName}";
}
