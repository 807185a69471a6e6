/*
 * Finds a station by its number and opens its upgrade page, either by tapping the building or by
 * clicking its purchase button.
 */
using Quarrow.Game.Stations;

namespace Quarrow.Playtest.Driving;

// Finding the stations and opening their page.
public sealed partial class GameDriver
{
    /// <summary>
    /// Throws unless exactly one station has the number.
    /// </summary>
    public OyuncakManager Station(int number) => All<OyuncakManager>().Single(station => station.Kind.NumKac == number);

    public UpgradeStationCanvas TapStation(int number) => TapFor<UpgradeStationCanvas>(Station(number).TapBox);

    public UpgradeStationCanvas ClickForSale(int number)
    {
        Click(Station(number).PurchaseButton);
        Play(0.7f);
        return One<UpgradeStationCanvas>();
    }
}
