using Quarrow.Content.Scenes.Camp.Services;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Content.Scenes.Camp.Tents;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>What the buildings do to the walkable ground. It is the same whether they have been built yet or not.</summary>
public static class CampFootprints
{
    /// <summary>
    /// One line for each builder. It adds to the land's obstacles (see <see cref="Place.Rectangle"/>) and passages, on any thread.
    /// </summary>
    public static IReadOnlyList<Action<NavArea>> All { get; } =
    [
        TentGroups.AddFootprints,
        RideStations.AddFootprints,
        SwimPier.AddFootprints,
        FreeSpots.AddFootprints,
        EntranceBuilding.AddFootprints,
        ServiceBuildings.AddFootprints,
        HeadquartersBuilding.AddFootprints,
        Zones.AddFootprints,
    ];
}
