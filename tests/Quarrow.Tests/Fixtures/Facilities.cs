using Quarrow.Game.Core.Visitors;
using Quarrow.Playtest.Driving;

namespace Quarrow.Tests.Fixtures;

/// <summary>Steers the visitors' choice of destination.</summary>
internal static class Facilities
{
    /// <summary>Replaces the camp's destinations with stand-ins for some kinds.</summary>
    public static Dictionary<DestinationKind, Facility> OpenOnly(this GameDriver game, params DestinationKind[] kinds)
    {
        Dictionary<DestinationKind, Facility> facilities = kinds.ToDictionary(kind => kind, _ => new Facility());
        foreach (DestinationKind kind in Enum.GetValues<DestinationKind>())
        {
            YerlerBolgelerTransforms.Instance[kind] = facilities.GetValueOrDefault(kind);
        }

        game.One<CheckAvaliableStores>().Data();
        return facilities;
    }

    public static void SendOnTrip(this GameDriver game, insan visitor, DestinationKind kind) => game.PlayUntil(() =>
    {
        // The choice may fall elsewhere, so it is made anew at each check until it lands on the
        // kind.
        visitor.FindNewLocation();
        return visitor.Trip == kind;
    });
}
