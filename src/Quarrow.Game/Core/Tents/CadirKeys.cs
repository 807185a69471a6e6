using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Core.Tents;

/// <summary>The save keys of one tent group.</summary>
/// <param name="group">The group's number.</param>
public sealed class CadirKeys(int group)
{
    /// <summary>True once the pop-up that announces a new tent area has been shown.</summary>
    public const string GuideShown = "Cadirguidebool";

    /// <summary>Exists once the group has been seen in this age.</summary>
    public string Seen { get; } = "CadirGroup" + group;

    /// <summary>The tents bought.</summary>
    public string Bought { get; } = "AcilanCadirlar" + group;

    /// <summary>The tents whose build has ended.</summary>
    public string Built { get; } = "KurulanCadirlar" + group;

    /// <summary>1 while a build runs, 0 after it; absent until the group's first purchase in this age.</summary>
    public string Building { get; } = "Cadirlocked" + group;

    /// <summary>The build timer.</summary>
    public TimerKeys Timer { get; } = new("CadirUnlockTimeSave" + group, "CadirTimerSetted" + group);

    /// <summary>The variety level and its milestones.</summary>
    public UpgradeKeys Upgrades { get; } = new(
        Level: "CadirCesitlilikUpg" + group,
        Row: "CadirAktifSatirMilestoneMegaUpgrade" + group,
        Count: "CadirMilestoneatlandi" + group,
        Bonus: "CadirMegaUpgradeEklenenPara" + group);
}
