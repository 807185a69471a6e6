namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>The objects of one seat of a ride, and how they move.</summary>
/// <param name="Root">All that belongs to the seat. It is shown once the station has that many seats.</param>
/// <param name="Anchor">At or below the root, with unit scale: the rider's origin, which turns and tilts the rider with it.</param>
/// <param name="Move">Poses the seat for the ride's progress from 0 to 1, before each picture. An empty seat is at 0.</param>
public sealed record SeatRig(Node Root, Node Anchor, Action<float> Move)
{
    /// <summary>Shown only from when the rider takes the ride's pose until the end: the bungee's rope.</summary>
    public Node? Rope { get; init; }

    /// <summary>Where this seat's rider leaps off to, if not the ride's common end.</summary>
    public Place? End { get; init; }

    /// <summary>Is told each look level as it is shown, where the course grows with the look.</summary>
    public Action<int>? Refit { get; init; }
}
