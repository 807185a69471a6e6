using Quarrow.Game.Core.Upgrades;

namespace Quarrow.Game.Services.Entrance;

/// <summary>The advertising button's hold, which shows no bursts and does not repeat during the tutorial.</summary>
public sealed class ReklamSeriTik : HoldToRepeat
{
    /// <summary>Makes the hold of an entrance page.</summary>
    public ReklamSeriTik(GirisKasaUi _center)
        : base(_center.AdsOffer.Button, _center.UpgradeAds) => RepeatsInTutorial = false;
}
