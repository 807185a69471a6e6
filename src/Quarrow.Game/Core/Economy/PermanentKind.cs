using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Economy;

/// <summary>One of the permanent upgrades: its save keys and the percent that it raises.</summary>
/// <param name="VariableName">Its name in the save keys.</param>
/// <param name="Apply">Sets its percent in the shared state.</param>
public sealed record PermanentKind(string VariableName, Action<float> Apply)
{
    /// <summary>Shortens services and rides.</summary>
    public static PermanentKind Process { get; } = new("permanentProccessUpg", percent => GameManager.PermanentProccess = percent);

    /// <summary>Raises every income.</summary>
    public static PermanentKind Income { get; } = new("permanentKazancUpg", percent => GameManager.PermanentKazanc = percent);

    /// <summary>Raises the reputation of each pay-out.</summary>
    public static PermanentKind Reputation { get; } = new("permanentReputationUpg", percent => GameManager.PermanentReputation = percent);

    /// <summary>Brings the boats sooner.</summary>
    public static PermanentKind Advertising { get; } = new("permanentAdsUpg", percent => GameManager.PermanentAdvertising = percent);

    /// <summary>Makes visitors walk and swim faster.</summary>
    public static PermanentKind VisitorSpeed { get; } =
        new("permanentMusteriHiziUpg", percent => GameManager.PermanentMusteriHizi = percent);

    /// <summary>Changes nothing and is not on offer, but saves hold it.</summary>
    public static PermanentKind ManagerSpeed { get; } = new("ManagerHiziUpg", percent => GameManager.PermanentManagerHizi = percent);

    /// <summary>All six.</summary>
    public static IReadOnlyList<PermanentKind> All { get; } = [Process, Income, Reputation, Advertising, VisitorSpeed, ManagerSpeed];

    /// <summary>Int: the price of the next level; absent until the row is first shown.</summary>
    public string PriceKey { get; } = $"Permanent{VariableName}CRYSTALprice";

    /// <summary>Int: the levels bought.</summary>
    public string LevelKey { get; } = $"Permanent{VariableName}level";

    /// <summary>Float: the percent reached.</summary>
    public string PercentKey { get; } = $"Permanent{VariableName}yuzde";
}
