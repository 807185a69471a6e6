using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Stations;

/// <summary>The save keys of one station.</summary>
/// <param name="station">The station's number.</param>
public sealed class StationKeys(int station)
{
    /// <summary>Exists once it is bought.</summary>
    public string Bought { get; } = "SatinAlinanBolge" + station;

    /// <summary>Exists once its construction has ended.</summary>
    public string Built { get; } = "SatinAlinanBolgeLockOpened" + station;

    /// <summary>The speed level.</summary>
    public string SpeedLevel { get; } = "BolgeProccessupgkac" + station;

    /// <summary>The seconds that the speed levels take off a ride.</summary>
    public string SecondsSaved { get; } = "BolgeProccess" + station;

    /// <summary>The exponent of the income's growth.</summary>
    public string Growth { get; } = "BolgeParaartirici" + station;

    /// <summary>The row of variety levels that it is in.</summary>
    public string VarietyRow { get; } = "AktifSatirMilestoneBolgeParaartirici" + station;

    /// <summary>The seats in use.</summary>
    public string Seats { get; } = "HizmetKapasitesi" + station;

    /// <summary>The construction timer.</summary>
    public TimerKeys Timer { get; } = new("OyuncakUnlockTimeSave" + station, "OyuncakTimerSetted" + station);

    /// <summary>The variety level and its milestones.</summary>
    public UpgradeKeys Upgrades { get; } = new(
        Level: "BolgeParaartiriciupgkac" + station,
        Row: "AktifSatirMilestoneMegaUpgrade" + station,
        Count: "Milestoneatlandi" + station,
        Bonus: "BolgeMegaUpgradeEklenenPara" + station);
}
