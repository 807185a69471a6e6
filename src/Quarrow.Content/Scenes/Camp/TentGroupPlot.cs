namespace Quarrow.Content.Scenes.Camp;

/// <summary>A horseshoe of eight tents round a campfire, open towards the camera, and its pier.</summary>
/// <param name="Place">The campfire, which is the origin of the tents and seats.</param>
/// <param name="Pier">The middle of the quay, facing out to sea: the origin of the moorings, where guests step ashore.</param>
public sealed record TentGroupPlot(Place Place, Place Pier)
{
    /// <summary>The width and depth within which a tent stays.</summary>
    public const float TentSize = 6.4f;

    public const float FireRadius = 1.8f;

    /// <summary>The quay lies along the shore, with the boats side by side and bow on to its outer edge.</summary>
    public const float QuayLength = 31;

    public const float QuayWidth = 4;

    /// <summary>The gangway runs from the middle of the quay back to the land.</summary>
    public const float GangwayLength = 10;

    public const float GangwayWidth = 4.5f;

    /// <summary>The tents by slot, relative to the campfire, from the middle outwards. Doors are on their +Z side.</summary>
    public static IReadOnlyList<Place> Tents { get; } =
    [
        Place.Local(-4.1f, -15.4f, 6), Place.Local(4.1f, -15.4f, -6),
        Place.Local(-12.4f, -12.6f, 26), Place.Local(12.4f, -12.6f, -26),
        Place.Local(-18, -5.2f, 48), Place.Local(18, -5.2f, -48),
        Place.Local(-18.6f, 4.6f, 52), Place.Local(18.6f, 4.6f, -52),
    ];

    /// <summary>Just outside the door, relative to the tent.</summary>
    public static Place Door { get; } = Place.Local(0, 4.2f);

    /// <summary>
    /// Where the three guests wait to be checked in, relative to the door. The receptionist stands at the door, and may stop
    /// a step short of it: each spot is over 3.4 from the door and from the others, which two people at rest never span.
    /// </summary>
    public static IReadOnlyList<Place> StandingSpots { get; } =
        [Place.Local(-3.4f, 1.2f, 40), Place.Local(0, 4.4f, 180), Place.Local(3.4f, 1.2f, -40)];

    /// <summary>The moorings by slot, relative to the pier, from the middle outwards and facing the quay.</summary>
    public static IReadOnlyList<Place> Moorings { get; } =
    [
        .. Enumerable.Range(0, 8).Select(slot => new Place(
            new Vector3((slot % 2 == 0 ? -1 : 1) * (1.95f + (slot / 2 * 3.9f)), CampLayout.SeaLevel - CampLayout.GroundLevel, 6.6f),
            180)),
    ];

    /// <summary>The ground that the tents and the campfire take up.</summary>
    public Plot Plot => new("tents", Place.ToWorld(Place.Local(0, -5)), 45, 29);

    public Plot Quay => new("quay", Pier, QuayLength, QuayWidth);

    public Plot Gangway => new("gangway", Pier.ToWorld(Place.Local(0, -GangwayLength / 2)), GangwayWidth, GangwayLength);

    /// <summary>The water that the quay and the boats take up.</summary>
    public Plot Harbour => new("harbour", Pier.ToWorld(Place.Local(0, 5)), QuayLength + 2, 14);

    /// <summary>A guest's place at the fire, relative to it and facing it. The first four tents sit; the rest stand behind.</summary>
    public static Place Seat(int slot, int guest)
    {
        bool standing = slot >= 4;
        float step = standing ? 23 : 28;
        float bearing = 180 + ((slot % 2 == 0 ? 1 : -1) * step * ((slot % 4 / 2 * 3) + guest + 0.5f));
        return new Place(default, bearing).ToWorld(Place.Local(0, standing ? 8.4f : 5.7f, 180));
    }
}
