using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services;

/// <summary>What the WC and the laundry share beyond their units: the queue's values and the menu that a tap opens.</summary>
/// <param name="kind">The trip that brings visitors here.</param>
public abstract class WashhouseController(DestinationKind kind) : ServiceController
{
    /// <summary>How many may queue.</summary>
    public const int QueueLength = 24;

    /// <summary>The arrival point.</summary>
    public required Node _gelineceknokta { get; init; }

    /// <summary>The services menu.</summary>
    public required HizmetlerMenu hizmetlerui { get; init; }

    /// <summary>Answers a tap on the building by opening its tab of the services menu.</summary>
    public abstract void Tapped();

    /// <inheritdoc/>
    protected override VisitorQueue CreateQueue() => new()
    {
        Kind = kind,
        _gelineceknokta = _gelineceknokta,
        siralar = siralar,
        Capacity = QueueLength,
        HeadGate = HeadGate,
        IsService = true,
    };
}
