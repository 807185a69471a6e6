using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services.Restaurant;

/// <summary>Runs the restaurant's queue and its <see cref="CookingCounter"/>s. Its own object is the arrival point.</summary>
public sealed class RestoranCalistir : ServiceController
{
    /// <summary>How many may queue.</summary>
    public const int QueueLength = 30;

    private const int LongestInvitingQueue = 14;
    private const float LastCounterDiningWidth = 4;

    /// <summary>The restaurant's model.</summary>
    public required Restoran _parent { get; init; }

    /// <inheritdoc/>
    public override bool IsOpen => base.IsOpen && Queue.aktifsira <= LongestInvitingQueue;

    /// <inheritdoc/>
    protected override int Built => _parent.CalisanSayisi;

    /// <inheritdoc/>
    protected override int TurnLength => Units.Count;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        base.OnCreate();
        (Units[^1] as CookingCounter)?.DiningWidth = LastCounterDiningWidth;
    }

    /// <inheritdoc/>
    protected override VisitorQueue CreateQueue() => new()
    {
        Kind = DestinationKind.Restaurant,
        _gelineceknokta = Node,
        siralar = siralar,
        Capacity = QueueLength,
        HeadGate = HeadGate,
        IntakeBound = 200,
        IsService = true,
        StoppingDistance = 0.1f,
        NudgesHead = true,
        ReleaseNote = "CALISIYOR GECE OLDU GİT",
    };
}
