/*
 * Cross-checks the two sides of each claim on a service, the place that names a visitor and the
 * visitor's own state, and yields a sentence for each mismatch. Check runs the five queries and
 * spreads them into one list, so an empty result means that both sides agree. The queries read the
 * running stage afresh on each call and share AllUnits, IsHeld and Describe.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Restaurant;

namespace Quarrow.Playtest.Soaking;

/// <summary>No queue place, unit or chair is held by nobody, no visitor by two of them, and no dirt is forgotten.</summary>
public static class ServiceInvariants
{
    /// <summary>
    /// Units are reached through the node of their queue; a queue without a ServiceController there
    /// adds none.
    /// </summary>
    private static IEnumerable<ServiceUnit> AllUnits =>
        Engine.Stage.Running<VisitorQueue>().SelectMany(queue => queue.Node.Find<ServiceController>()?.Units ?? []);

    public static IEnumerable<string> Check() => [.. Queues(), .. Units(), .. Chairs(), .. Holders(), .. Dirt()];

    private static IEnumerable<string> Queues() =>
        from queue in Engine.Stage.Running<VisitorQueue>()
        where queue.aktifsira > queue.Capacity || queue.insanlar.Any(visitor => !IsHeld(visitor) || visitor.Trip != queue.Kind)
        select $"The {queue.Kind} queue has a place that is held by nobody.";

    // The count tells one use from the next, so that only a unit that stays like this is reported.
    private static IEnumerable<string> Units() =>
        from unit in AllUnits
        where (unit.dolu || unit._beklemealani.Children.Count > 0) && !IsHeld(unit._insan)
        select $"The {Describe(unit)} is held by nobody after use {unit._temizlik.KullanimSayisi}.";

    /// <summary>
    /// Visitors are grouped by the chair they name, and a chair that nobody names counts 0. A taken
    /// chair with 0 or 2 diners is reported, and so is a free one with 1.
    /// </summary>
    private static IEnumerable<string> Chairs()
    {
        ILookup<DiningChair?, insan> diners = Engine.Stage.Running<insan>().ToLookup(visitor => visitor._yemekyedigisandalye);
        return Engine.Stage.Running<DiningChair>()
            .Where(chair => diners[chair].Count() != (chair.IsTaken ? 1 : 0))
            .Select(chair => $"The {Describe(chair)} is tagged {chair.Node.Tag} and has {diners[chair].Count()} diners.");
    }

    private static IEnumerable<string> Holders()
    {
        // Queues and units go into one lookup, so a visitor who is in both counts 2 and is
        // reported even if IsHeld is true. Empty units gather under the null key.
        ILookup<insan?, insan?> holds = Engine.Stage.Running<VisitorQueue>().SelectMany(queue => queue.insanlar)
            .Concat(AllUnits.Select(unit => unit._insan))
            .ToLookup(visitor => visitor);
        return
            from visitor in Engine.Stage.Running<insan>()
            where visitor.Trip is DestinationKind.Wc or DestinationKind.Laundry or DestinationKind.Restaurant
            where holds[visitor].Count() != (visitor.IsHeld ? 1 : 0)
            select $"A visitor of the {visitor.Trip} is held in {holds[visitor].Count()} places.";
    }

    /// <summary>
    /// With no cleaner running, All is true, so a dirty spot must then be on the waiting list.
    /// </summary>
    private static IEnumerable<string> Dirt() =>
        from spot in Engine.Stage.Running<KirlimiTemizmi>()
        where spot.Kirlimi && !TemizlikMerkezi.Instance.Dispatch.Waiting.Contains(spot)
        where Engine.Stage.Running<Temizlikci>().All(cleaner => cleaner._gidilennokta != spot)
        select $"The {Describe(spot)} is dirty, and no cleaner knows.";

    private static bool IsHeld(insan? visitor) => Component.Exists(visitor) && visitor.Node.Tag == Tags.Untagged;

    private static string Describe(Component thing) => $"{thing.GetType().Name} at {Vector3.Round(thing.Node.Position)}";
}
