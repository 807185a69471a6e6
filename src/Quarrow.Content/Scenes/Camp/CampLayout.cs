using static Quarrow.Content.Scenes.Camp.Place;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>The plan of the island, the same in every age: where everything that the rules need stands.</summary>
public static partial class CampLayout
{
    /// <summary>The height of the land, the decks and the piers.</summary>
    public const float GroundLevel = 0.45f;

    /// <summary>The height of the water and of the boats' surface.</summary>
    public const float SeaLevel = -1;

    /// <summary>The height of the swimmers' surface.</summary>
    public const float SwimLevel = -1.5f;

    /// <summary>The sandy square on which day visitors spend the night.</summary>
    public static Plot Plaza { get; } = new("plaza", 0, 0, 60, 60);

    /// <summary>Groups 1 to 6.</summary>
    public static IReadOnlyList<TentGroupPlot> TentGroups { get; } =
    [
        new(OnGround(0, 47.5f), OnGround(0, 64.5f)),
        new(OnGround(-73, 43, -12), OnGround(-80, 62, -18)),
        new(OnGround(90, 33, 12), OnGround(97, 52, 20)),
        new(OnGround(-100, -16, -18), OnGround(-113, 4, -34)),
        new(OnGround(103, -26, 18), OnGround(118, -6, 32)),
        new(OnGround(-116, -70, -18), OnGround(-133, -51, -42)),
    ];

    public static ServicePlot Entrance { get; } = new(new("entrance", 0, -18, 18, 11), new("entrance court", 0, -9, 18, 7));

    public static ServicePlot Wc { get; } = new(new("WC", 15, -42, 22, 10), new("WC queue", 17, -32, 22, 10));

    public static ServicePlot Cleaning { get; } = new(new("cleaning", 22, -8, 19, 11), new("cleaning court", 22, 0.5f, 19, 6));

    public static ServicePlot Laundry { get; } = new(new("laundry", -12, -42, 22, 10), new("laundry queue", -12, -32, 22, 10));

    public static ServicePlot Restaurant { get; } =
        new(new("restaurant", -21, -16, 20, 11), new("restaurant queue", -21, -4.5f, 20, 12));

    /// <summary>Room for five tables of four.</summary>
    public static Plot Dining { get; } = new("dining", -44, -12, 23, 22);

    /// <summary>Its solid part may be 9 deep at most, for strollers must get within 5 of any point round a photo point.</summary>
    public static Plot Headquarters { get; } = new("headquarters", -42, 19, 18, 13);

    /// <summary>Scenery only: nothing that the rules need stands inside one.</summary>
    public static IReadOnlyList<Plot> Zones { get; } =
    [
        new("zone 1", -66, 6, 14, 11), new("zone 2", -42, -39, 14, 11), new("zone 3", 84, 0, 13, 10),
        new("zone 4", -66, -37, 14, 11), new("zone 5", 74, -44, 13, 10), new("zone 6", -89, -46, 13, 10),
    ];

    /// <summary>Each faces the water.</summary>
    public static IReadOnlyList<Place> FishingSpots { get; } =
        [OnGround(-26, 59.2f), OnGround(-96, 22.5f, -62), OnGround(70.5f, 49.5f, -35)];

    public static IReadOnlyList<Place> Beehives { get; } = [OnGround(-62, -12), OnGround(-68, -23.5f), OnGround(37, -46)];

    /// <summary>Each has room for a hammock 9 long, slung along its own X.</summary>
    public static IReadOnlyList<Place> Hammocks { get; } = [OnGround(-37, 38, 12), OnGround(-82, 14, -14), OnGround(71, 13, -8)];

    /// <summary>The middles of the strolls; the first is the plaza's monument.</summary>
    public static IReadOnlyList<Place> PhotoPoints { get; } =
        [OnGround(0, 17), OnGround(-30, 33), OnGround(17, 10), OnGround(12, -28)];

    /// <summary>Two lanes across the far side, from bridge to bridge and through the mountain.</summary>
    public static Plot Road { get; } = new("road", 0, -101, 704, 9);

    /// <summary>Every plot on land but the rides', which are in <see cref="Stations.RideContent"/>.</summary>
    public static IReadOnlyList<Plot> Plots { get; } =
    [
        .. TentGroups.Select(group => group.Plot),
        .. new[] { Entrance, Wc, Cleaning, Laundry, Restaurant }.SelectMany(plot => new[] { plot.Building, plot.Forecourt }),
        .. Zones,
        .. FishingSpots.Select(place => new Plot("fishing", place.ToWorld(Local(0, 2)), 4, 8)),
        .. Beehives.Select(place => new Plot("beehive", place.ToWorld(Local(1, 2)), 8, 11)),
        .. Hammocks.Select(place => new Plot("hammock", place.ToWorld(Local(0, 1)), 10, 7)),
        Dining, Headquarters, Shore.SwimQueue, Shore.JetSkiBeach,
    ];

    /// <summary>Where the camera goes to show a point above a building's page.</summary>
    public static Vector3 CameraPointFor(Vector3 subject, float distance = 1) => subject + (new Vector3(0, 93, 128) * distance);
}
