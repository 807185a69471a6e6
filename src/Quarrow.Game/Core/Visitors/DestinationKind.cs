namespace Quarrow.Game.Core.Visitors;

/// <summary>The kinds of place to which a visitor makes a day trip.</summary>
public enum DestinationKind
{
    /// <summary>A stroll with photos.</summary>
    Stroll = 0,

    /// <summary>A free activity spot: fishing, beehive or hammock.</summary>
    FreeSpot = 1,

    /// <summary>The WC.</summary>
    Wc = 2,

    /// <summary>The sea, by way of the swimming pier.</summary>
    Sea = 3,

    /// <summary>The restaurant.</summary>
    Restaurant = 4,

    /// <summary>The laundry.</summary>
    Laundry = 5,

    /// <summary>The mountain-bike station.</summary>
    MountainBike = 6,

    /// <summary>The mountain-climbing station.</summary>
    MountainClimb = 7,

    /// <summary>The zipline station.</summary>
    Zipline = 8,

    /// <summary>The bungee station.</summary>
    Bungee = 9,

    /// <summary>The climbing wall.</summary>
    WallClimb = 10,

    /// <summary>The painting station.</summary>
    Painting = 11,

    /// <summary>The roller ride.</summary>
    Roller = 12,
}
