using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Stations;

/// <summary>One of the seven rides: all in which its station and its runner differ from the others.</summary>
/// <param name="NumKac">The station's number, 1 to 7.</param>
/// <param name="Name">Its name in a language.</param>
/// <param name="Destination">The trip that leads to it.</param>
/// <param name="Pose">The rider's motion.</param>
public sealed record RideKind(int NumKac, Func<Lang, string> Name, DestinationKind Destination, string Pose)
{
    /// <summary>The mountain bike.</summary>
    public static RideKind DagBisiklet { get; } =
        new(1, words => words.isim_dagbisikleti, DestinationKind.MountainBike, FigureMotion.Ride);

    /// <summary>The zipline, whose riders keep a distance.</summary>
    public static RideKind Zipline { get; } =
        new(2, words => words.isim_zipline, DestinationKind.Zipline, FigureMotion.Zipline)
        {
            BoardingInterval = seconds => (0.16f * seconds) + 0.5f,
            HeadDistance = 1,
            Turn = (RideTurn.TakesPose, 0.1f),
        };

    /// <summary>The mountain climb.</summary>
    public static RideKind DagTirmanis { get; } =
        new(3, words => words.isim_dagtirmanis, DestinationKind.MountainClimb, FigureMotion.Climb)
        {
            IntakeBound = 65,
            Turn = (RideTurn.Freezes, 0.65f),
        };

    /// <summary>The bungee jump.</summary>
    public static RideKind BungeeJumping { get; } =
        new(4, words => words.isim_bungee, DestinationKind.Bungee, FigureMotion.Bungee)
        {
            Turn = (RideTurn.TakesPose, 0.2f),
        };

    /// <summary>The climbing wall.</summary>
    public static RideKind DuvarTirmanisi { get; } =
        new(5, words => words.isim_duvartirmanis, DestinationKind.WallClimb, FigureMotion.ClimbWall);

    /// <summary>The roller ride.</summary>
    public static RideKind Roller { get; } =
        new(6, words => words.isim_roller, DestinationKind.Roller, FigureMotion.Sit)
        {
            Turn = (RideTurn.Freezes, 0.65f),
        };

    /// <summary>Painting.</summary>
    public static RideKind Resim { get; } =
        new(7, words => words.isim_ressam, DestinationKind.Painting, FigureMotion.Paint);

    /// <summary>The squared distance from the arrival point within which visitors are taken into the queue.</summary>
    public float IntakeBound { get; private init; } = 45;

    /// <summary>How near its spot the head of the queue must be to board.</summary>
    public float HeadDistance { get; private init; } = 0.55f;

    /// <summary>The least seconds from one boarding to the next, for the seconds of a ride.</summary>
    public Func<float, float> BoardingInterval { get; private init; } = _ => 0.2f;

    /// <summary>What happens in the course of a ride, and after which share of it.</summary>
    public (RideTurn What, float At) Turn { get; private init; } = (RideTurn.None, 1);

    /// <summary>The name under which <see cref="Tally"/> counts its rides.</summary>
    public string Use { get; } = "ride" + NumKac;
}
