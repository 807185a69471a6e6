using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Core.State;

// The flags of the rides that are in operation: set when a station's runner starts, cleared only when the camp is left.
public sealed partial class GameManager
{
    private static readonly bool[] RidesInOperation = new bool[(int)Enum.GetValues<DestinationKind>().Max() + 1];

    /// <summary>Marks a ride as in operation, for the rest of the camp's life.</summary>
    /// <param name="kind">The trip that leads to it.</param>
    public static void RideOpened(DestinationKind kind) => RidesInOperation[(int)kind] = true;

    private static bool InOperation(DestinationKind kind) => RidesInOperation[(int)kind];
}
