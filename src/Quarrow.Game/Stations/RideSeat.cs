using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Stations;

/// <summary>One seat of a ride: it carries a visitor through the ride's steps, hands it back and has the station pay.</summary>
public sealed class RideSeat : Component
{
    private const float RestSeconds = 0.2f;

    private (float From, float To, double Start, float Seconds) step = (0, 0, 0, 1);

    /// <summary>The anchor that carries the rider.</summary>
    public required Node _insanparent { get; init; }

    /// <summary>Where the rider gets off.</summary>
    public required Node End { get; init; }

    /// <summary>What is shown while the rider is in the ride's pose, if anything.</summary>
    public Node? Rope { get; init; }

    /// <summary>The rider, if there is one.</summary>
    public insan? _insan { get; private set; }

    /// <summary>Whether it is busy: with a rider, or in the moment after one.</summary>
    public bool dolu { get; private set; }

    /// <summary>How far the ride has come, from 0 to 1; 0 while the seat is empty. It keeps pace with the ride's steps.</summary>
    public float Progress =>
        _insan is null ? 0 : float.Lerp(step.From, step.To, Math.Min(1, (float)(Engine.Time - step.Start) / step.Seconds));

    /// <summary>Seats a visitor and starts the ride.</summary>
    public void Board(insan visitor, OyuncakManager station) => Run(Kaydim(visitor, station));

    /// <inheritdoc/>
    protected override void OnCreate() => Rope?.Hide();

    /// <summary>One ride. Each step takes its share of what the ride time is when the step begins.</summary>
    private IEnumerable<Wait> Kaydim(insan rider, OyuncakManager station)
    {
        RideKind kind = station.Kind;
        (_insan, dolu) = (rider, true);
        rider.Mount(_insanparent);
        Pose(rider, kind, held: kind.Turn.What != RideTurn.TakesPose);
        yield return Step(0, kind.Turn.At, station);
        if (kind.Turn.What != RideTurn.None)
        {
            Pose(rider, kind, held: true);
            rider._myanim.Enabled = kind.Turn.What != RideTurn.Freezes;
            yield return Step(kind.Turn.At, 1, station);
        }

        _insan = null;
        Pose(rider, kind, held: false);
        if (Exists(rider))
        {
            rider._myanim.Enabled = true;
            rider.Dismount(End);
            rider.HandBack();
            station.Cashver();
            Tally.Count(kind.Use);
        }

        yield return Wait.Seconds(RestSeconds);
        dolu = false;
    }

    private Wait Step(float from, float to, OyuncakManager station)
    {
        step = (from, to, Engine.Time, (to - from) * station.SonProccessSaniye());
        return Wait.Seconds(step.Seconds);
    }

    private void Pose(insan rider, RideKind kind, bool held)
    {
        Rope?.Active = held;
        rider._myanim.SetBool(FigureMotion.Idle, !held);
        rider._myanim.SetBool(kind.Pose, held);
        foreach (Node tool in rider.resimMalz)
        {
            tool.Active = held && kind.Destination == DestinationKind.Painting;
        }
    }
}
