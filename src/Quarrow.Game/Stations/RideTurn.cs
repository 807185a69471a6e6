namespace Quarrow.Game.Stations;

/// <summary>What happens to a rider between the two steps of a ride.</summary>
public enum RideTurn
{
    /// <summary>Nothing: the ride is one step.</summary>
    None,

    /// <summary>It has stood until now, and takes the ride's pose.</summary>
    TakesPose,

    /// <summary>It holds still in its pose from now on.</summary>
    Freezes,
}
