/*
 * Compares what rides, piers and free spots record about their use with the visitors on the stage.
 * Check joins the results of three queries into one list, with a sentence for each mismatch.
 * IsOnTrip serves both the pier and the spots, and fails for a visitor who no longer exists.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Stations;

namespace Quarrow.Playtest.Soaking;

/// <summary>What always holds at the rides, the pier and the free spots.</summary>
public static class StationInvariants
{
    public static IEnumerable<string> Check() => [.. Seats(), .. Pier(), .. Spots()];

    /// <summary>
    /// Index counts from 0, so the message adds 1. A busy seat needs exactly 1 rider, so 2 are
    /// reported as well.
    /// </summary>
    private static IEnumerable<string> Seats() =>
        from runner in Engine.Stage.Running<RideRunner>()
        from seat in runner.Seats.Index()
        let riders = seat.Item._insanparent.Children.Count(child => child.Find<insan>() is not null)
        where riders != (seat.Item.dolu ? 1 : 0)
        select $"Seat {seat.Index + 1} of ride {runner._parent.Kind.NumKac} has {riders} riders, "
            + $"and is {(seat.Item.dolu ? "busy" : "free")}.";

    private static IEnumerable<string> Pier()
    {
        // A visitor with both flags set still counts once. Each pier is compared with this total
        // for the whole stage.
        int inWater = Engine.Stage.Running<insan>().Count(visitor => visitor.yuzuyorum || visitor.denizdencikiyorum);
        foreach (iskeleDenizCalistir pier in Engine.Stage.Running<iskeleDenizCalistir>())
        {
            if (pier.yuzenaktifinsan != inWater)
            {
                // Positive if the pier counts too many: 5 against 3 in the water gives 2.
                yield return $"The count of swimmers is off by {pier.yuzenaktifinsan - inWater}.";
            }

            if (pier._insan is { } jumper && !IsOnTrip(jumper, DestinationKind.Sea))
            {
                yield return "The pier is held by nobody.";
            }
        }
    }

    private static IEnumerable<string> Spots() => Engine.Stage.Running<BosCagirma>()
        .Where(spot => spot.Node.Tag == Tags.Untagged && !IsOnTrip(spot._insan, DestinationKind.FreeSpot))
        .Select(spot => $"The free spot at {spot.Node.Position} is held by nobody.");

    private static bool IsOnTrip(insan? visitor, DestinationKind kind) => Component.Exists(visitor) && visitor.Trip == kind;
}
