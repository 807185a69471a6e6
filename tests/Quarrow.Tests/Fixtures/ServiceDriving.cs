using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Fixtures;

/// <summary>What the tests of the service buildings share.</summary>
internal static class ServiceDriving
{
    /// <summary>A camp without tents or money, in which visitors only stroll unless they are sent somewhere.</summary>
    public static GameDriver Plaza(int units, Action<SaveStore>? more = null)
    {
        GameDriver game = PageDriving.Camp(0, save =>
        {
            Presets.Services(save, units);
            more?.Invoke(save);
        });
        game.OpenOnly();
        return game;
    }

    public static ServiceController Service(this GameDriver game, DestinationKind kind) =>
        game.All<ServiceController>().Single(service => service.Queue.Kind == kind);

    /// <summary>Sends visitors to a service, once.</summary>
    public static ServiceController Send(this GameDriver game, IEnumerable<insan> visitors, DestinationKind kind)
    {
        ServiceController service = game.Service(kind);
        game.OpenOnly(kind)[kind].Arrival = service.Queue._gelineceknokta;
        foreach (insan visitor in visitors)
        {
            while (visitor.Trip != kind)
            {
                visitor.FindNewLocation();
            }
        }

        game.OpenOnly();
        return service;
    }
}
