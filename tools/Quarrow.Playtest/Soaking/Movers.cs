using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Entrance;

namespace Quarrow.Playtest.Soaking;

/// <summary>Everyone who ought to be getting somewhere, each with a state that changes when they do.</summary>
public static class Movers
{
    public static IReadOnlyList<Func<IEnumerable<(Component Who, object State)>>> All { get; } =
    [
        // Guests who wait their turn to check in get on as long as the list does.
        () => Watch<insan>(_ => true, visitor => AwaitsReceptionist(visitor) ? Tally.Of(Tally.CheckIn) : Whereabouts(visitor)),
        () => Watch<Arabam>(vehicle => !vehicle.geldim || vehicle.donuyorum, Whereabouts),
        () => Watch<GirisCalisan>(worker => !worker.bekliyorum, Whereabouts),
        () => Watch<Temizlikci>(worker => !worker.bekliyorum, Whereabouts),
    ];

    private static IEnumerable<(Component, object)> Watch<T>(Func<T, bool> isBusy, Func<T, object> state)
        where T : Component => Engine.Stage.Running<T>().Where(isBusy).Select(mover => ((Component)mover, state(mover)));

    private static object Whereabouts(Component mover) => Vector3.Round(mover.Node.Position);

    private static bool AwaitsReceptionist(insan visitor) => GirisMerkezN.Instance.Dispatch.Waiting.Contains(visitor._myCadir);
}
