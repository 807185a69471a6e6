using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;

namespace Quarrow.Game.Stations;

/// <summary>Works a ride, from when its construction has ended: the head of the queue gets the lowest free seat.</summary>
public sealed class RideRunner : Component, IDestination
{
    /// <summary>How many may wait for a ride, or for the pier.</summary>
    public const int QueueLength = 12;

    /// <summary>The seconds since the last boarding.</summary>
    private float timerfortree;

    /// <summary>The station.</summary>
    public required OyuncakManager _parent { get; init; }

    /// <summary>Those who wait.</summary>
    public required VisitorQueue Queue { get; init; }

    /// <summary>All five seats, of which the station says how many are in use.</summary>
    public required IReadOnlyList<RideSeat> Seats { get; init; }

    /// <inheritdoc/>
    public bool IsOpen => IsRunning;

    /// <inheritdoc/>
    public Node? Expect(insan visitor) => Queue._gelineceknokta;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        GameManager.RideOpened(_parent.Kind.Destination);
        YerlerBolgelerTransforms.Instance[_parent.Kind.Destination] = this;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Queue.HeadIsReady && timerfortree > _parent.Kind.BoardingInterval(_parent.SonProccessSaniye()) && FreeSeat() is { } seat)
        {
            seat.Board(Queue.TakeHead(), _parent);
            Queue.SiraKaydir();
            timerfortree = 0;
        }

        timerfortree += Engine.DeltaTime;
    }

    private RideSeat? FreeSeat()
    {
        for (int seat = 0; seat < _parent.hizmetkapasitesi; seat++)
        {
            if (!Seats[seat].dolu)
            {
                return Seats[seat];
            }
        }

        return null;
    }
}
