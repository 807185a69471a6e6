using static Quarrow.Content.Scenes.Camp.Place;

namespace Quarrow.Content.Scenes.Camp;

public static partial class CampLayout
{
    /// <summary>What lies on and by the water.</summary>
    public static class Shore
    {
        /// <summary>The water in which people swim.</summary>
        public static Plot SwimArea { get; } = new("swimming area", new Place(new Vector3(47, SwimLevel, 61)), 33, 33);

        /// <summary>The swimming area with its line of floats; boats keep out.</summary>
        public static Plot SwimBounds { get; } = SwimArea with { Width = 40, Depth = 38 };

        /// <summary>The deck from which swimmers jump. Its front edge touches the swimming area.</summary>
        public static Plot SwimPier { get; } = new("swimming pier", 47, 38, 7, 13);

        /// <summary>Under the deck, behind the ladder: swimmers climb out at a distance from it, and so at the rungs.</summary>
        public static Place SwimLadder { get; } = new(new Vector3(48.9f, SwimLevel, 42), 180);

        /// <summary>The sand behind the swimming pier, wide enough for the whole queue, whose tail bends east.</summary>
        public static Plot SwimQueue { get; } = new("swimming queue", 47, 28, 22, 8);

        public static Plot JetSkiBeach { get; } = new("jet-ski beach", -40, 56, 21, 6);

        /// <summary>Where riders step ashore, facing the land.</summary>
        public static IReadOnlyList<Place> JetSkiParking { get; } =
            [.. Enumerable.Range(0, 7).Select(i => OnGround(-49 + (3 * i), 57, 180))];

        /// <summary>Five, of which the rules leave out the first. The four others are also where restored boats leave.</summary>
        public static IReadOnlyList<Vector3> BoatSpawns { get; } =
            [AtSea(0, 125), AtSea(-35, 120), AtSea(35, 120), AtSea(-135, 100), AtSea(150, 90)];

        /// <summary>Five, of which the rules leave out the first.</summary>
        public static IReadOnlyList<Vector3> JetSkiSpawns { get; } =
            [AtSea(-40, 150), AtSea(-85, 145), AtSea(-55, 150), AtSea(-25, 150), AtSea(5, 145)];

        /// <summary>The straight ways in from each spawn point: boats to every quay, and jet skis to their beach.</summary>
        public static IReadOnlyList<(Vector2 From, Vector2 To)> Lanes { get; } =
        [
            .. BoatSpawns.SelectMany(spawn => TentGroups.Select(group => (new Vector2(spawn.X, spawn.Z), group.Pier.Flat))),
            .. JetSkiSpawns.Select(spawn => (new Vector2(spawn.X, spawn.Z), JetSkiBeach.Place.Flat)),
        ];

        /// <summary>Open water in view of the overview, for things that float by or surface.</summary>
        public static IReadOnlyList<Plot> OpenWater { get; } =
        [
            new("west sound", new Place(AtSea(-113, 46)), 12, 18), new("east sound", new Place(AtSea(76, 69)), 12, 10),
        ];

        private static Vector3 AtSea(float x, float z) => new(x, SeaLevel, z);
    }
}
