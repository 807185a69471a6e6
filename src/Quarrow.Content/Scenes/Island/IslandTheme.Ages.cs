/*
 * Describes the islands of five ages as data: each factory takes a palette and returns a new
 * theme, and whatever it leaves out keeps the default set in the record. Most colours are mixed
 * from the palette, so a change there runs through trees, ground and buildings, while those given
 * in hex stay as they are. The numbers are ground positions that must agree with each other, such
 * as a stream with its waterfall. Order matters too: the plaza takes the second tree, the third
 * shrub and the first two flowers of a theme.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Scenery.Landmarks;
using static Quarrow.Content.Models.Scenery.Plants;
using static Quarrow.Content.Models.Scenery.Trees;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Island;

public sealed partial record IslandTheme
{
    /// <summary>
    /// Both accents are picked from the shared brights by position, so reordering that list
    /// recolours flowers, coral and cacti here. A list of fewer than five would make the type fail
    /// to initialise.
    /// </summary>
    private static readonly Colour Yellow = Palette.Brights[1];
    private static readonly Colour Violet = Palette.Brights[4];
    /// <summary>
    /// Shared by the fjord's streams and by the waterfalls, so that the water keeps its colours
    /// where a fall runs into its stream.
    /// </summary>
    private static readonly SeaMaterial Meltwater = new(Hex(0x6CCCDC), Hex(0x2478AC), White);

    /// <summary>
    /// The plainest of the themes: headlands, beach, cliffs and woods are left at their defaults,
    /// and so is the light. It has no streams, so ToStream answers 1000 for any point. The far
    /// shore is listed from X 114 down to -120, keeping the east to west order that the property
    /// asks for. The leafy trees come before the pines, because neighbours in the list tend to grow
    /// together.
    /// </summary>
    internal static IslandTheme PineCove(Palette p) => new()
    {
        Palette = p,
        FarShore =
        [
            (114, -114), (96, -124), (76, -126), (56, -137), (20, -144), (-25, -144), (-64, -138), (-96, -126), (-120, -112),
        ],
        Islets =
        [
            new(-150, -128, 9), new(146, -130, 11), new(131, 24, 5), new(-152, 18, 9), new(-66, 104, 6), new(76, 100, 7),
            new(-107, 29, 6),
        ],
        Relief = new Relief(Relief.Alpine,
        [
            new(-56, -123, 20, 21), new(14, -124, 22, 23), new(42, -121, 17, 18), new(62, -122, 13, 11), new(-75, -119, 12, 11),
        ]),
        Trees =
        [
            Broadleaf(p.Leaf.Mix(Yellow, 0.3f), p.WoodDark, 4), Broadleaf(p.Leaf, p.WoodDark, 1),
            Pine(p.LeafDeep.Mix(p.Leaf, 0.25f), p.WoodDark, 3),
            Pine(p.LeafDeep, p.WoodDark), Pine(p.LeafDeep.Shade(0.88f), p.WoodDark),
        ],
        Shrubs =
        [
            Bush(p.Leaf, 1), Bush(p.Leaf.Mix(p.LeafDeep, 0.5f), 2), Bush(p.Leaf.Mix(p.LeafDeep, 0.4f), 3, p.Bloom),
            Rocks.Boulder(p.Rock, 1),
        ],
        Flowers = [.. Beds(p, Palette.Cream, Yellow, p.Bloom, Violet), Toadstools(p.Roof)],
        Monument = Monuments.Totem(p),
        Sights =
        [
            new(Lighthouse(p).Scale(-0.8f, 0.8f, 0.8f), -108, 29, 5), new(Hamlet(p.Wood, p.Trim), -96, -113),
            new(Hamlet(p.Trim, p.Roof), 88, -113),
        ],
        Water = new(Hex(0x6BE6D4), Hex(0x1F8AD0), White),
        Soil = new(p.Sand, p.WetSand, Hex(0xBCDB66)),
    };

    /// <summary>
    /// The peaks here are not a range but towers that stand on islets, so each must move with its
    /// own: the peak at (37, -125) belongs to the islet at (36, -124), whose radius of 9 leaves
    /// room for a foot of 7 × 1.2 = 8.4. The stilt villages are at Z -113 while the far shore runs
    /// near -95 at their X, which is why they are marked as standing in water.
    /// </summary>
    internal static IslandTheme PalmLagoon(Palette p) => new()
    {
        Palette = p,
        Headlands = 3,
        BeachWidth = 14,
        Cliffs = -0.5f,
        Woods = 0.9f,
        FarShore =
        [
            (118, -95), (96, -95), (76, -94), (52, -95), (30, -98), (10, -108), (-8, -117), (-34, -116), (-54, -104), (-70, -95),
            (-92, -94), (-116, -94),
        ],
        Islets =
        [
            new(-140, -130, 10), new(134, -128, 9), new(36, -124, 9), new(-64, -126, 9), new(-100, -124, 4.5f, 4, -6),
            new(84, -122, 4.5f, 5, 5), new(124, 16, 3.6f, 2.6f, -60),
            new(-140, 30, 5, 4, 100), new(-90, 98, 5, 4, 160), new(60, 100, 5, 5, 185), new(150, 40, 5, 4, -110),
        ],
        Relief = new Relief(Relief.Towers, [new(37, -125, 7, 13), new(-64, -127, 7, 12), new(-141, -131, 7, 12), new(135, -129, 6, 11)])
        {
            TreeLine = 0.45f,
            SnowLine = 0.75f,
        },
        Streams =
        [
            new((-120, -40, 4), (-110, -43, 4), (-101, -43, 5), (-91, -36.5f, 3), (-81, -33, 4), (-76.5f, -23, 3), (-75.5f, -13, 3),
                (-77, -3, 3), (-83, 4.5f, 4), (-93, 7, 4), (-103, 11, 3)),
            new((135, -50, 4), (123, -47, 5.5f), (110, -49, 2.5f), (98, -48.5f, 2.5f), (87, -46, 3), (82, -37, 3), (75.5f, -30, 3),
                (75.5f, -19, 3), (71.5f, -8, 3), (71, 2, 4), (78, 7.5f, 3), (90, 9, 3), (96, 6, 3), (104, 5, 3)),
        ],
        Reef = [.. new[] { p.Bloom, Palette.Flame, Violet, Yellow }.Select(Wonders.Coral)],
        Trees =
        [
            Broadleaf(p.LeafDeep.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.15f), Palm(p.LeafDeep, p.Wood, 9, 1.4f),
            Palm(p.Leaf, p.Wood, 7.5f, 2.4f), Palm(p.Leaf.Mix(p.LeafDeep, 0.5f), p.Wood, 6, 1),
        ],
        Shrubs = [Fern(p.LeafDeep), Fern(p.Leaf, 35), Bush(p.LeafDeep, 3, p.Bloom), Bush(p.Leaf, 4, Yellow)],
        Flowers = Beds(p, p.Bloom, Palette.Flame, Palette.Cream),
        Monument = Monuments.Idol(p),
        Sights =
        [
            new(StiltVillage(p), -88, -113, InWater: true), new(StiltVillage(p), 62, -113, InWater: true),
            new(StiltVillage(p), 100, -113, InWater: true), new(Wreck(p).Scale(0.72f).RotateY(20), -110, 31.5f, 5, InWater: true),
        ],
        Water = new(Hex(0x7CF2DC), Hex(0x0CB4DC), White),
        Noon = new() { SunDirection = new(-0.48f, 0.8f, 0.35f), SunColour = Hex(0xF4EAD2), SkyColour = Hex(0x9CC4E8) },
        Soil = new(Hex(0xFAEBC8), Hex(0xE8D3A2), Hex(0x38B274)) { Bare = 0.36f, Paving = Paving.Planks },
    };

    /// <summary>
    /// Two streams start one unit in front of a waterfall: the fall at (-41, -90) feeds the course
    /// that begins at (-41, -89), and the one at (48.5, -92) feeds the course from (48.5, -91).
    /// Move each pair together. The other two falls stand at the inlets and so are marked as in
    /// water. An inlet of radius 10 stretched 5.6 times reaches about 56 to either side, so the one
    /// centred on X -112 takes in the fall at -80.
    /// </summary>
    internal static IslandTheme AutumnFjord(Palette p) => new()
    {
        Palette = p,
        Headlands = 5,
        BeachWidth = 3.5f,
        Cliffs = 0.6f,
        SeaStacks = 12,
        Woods = 0.65f,
        Mainland = true,
        FarShore = [(128, -124), (80, -140), (0, -140), (-80, -140), (-130, -122)],
        Inlets = [new(-112, -109, 10, 5.6f), new(116, -109, 10, 5.6f)],
        Islets = [new(126, 20, 4), new(-150, 12, 11), new(-64, 102, 4), new(-74, 106, 5), new(72, 100, 4), new(-107, 29, 6)],
        Relief = new Relief(Relief.Alpine,
        [
            new(-52, -128, 19, 25), new(14, -124, 22, 24), new(42, -122, 17, 20), new(-104, -134, 22, 20), new(-146, -131, 22, 24),
            new(112, -134, 23, 21), new(154, -130, 22, 24), new(78, -142, 22, 26),
        ])
        {
            TreeLine = 0.15f,
            SnowLine = 0.42f,
        },
        Streams =
        [
            new((-41, -89, 2.5f), (-40.5f, -78, 2), (-40.5f, -66, 2), (-41, -56, 2), (-46, -49, 2.5f), (-54, -46.5f, 3.5f),
                (-54, -37, 3), (-58, -28, 3), (-69, -28, 2.5f), (-80, -32, 3.5f), (-91, -36.5f, 3), (-101, -42, 5), (-110, -43, 4),
                (-121, -40, 4.5f)) { Colours = Meltwater },
            new((48.5f, -91, 3), (48.5f, -78, 2), (48.5f, -66, 2), (48.5f, -55, 2), (50, -47, 4), (56, -44.5f, 5), (61, -45, 3))
            {
                Colours = Meltwater,
            },
        ],
        Trees =
        [
            Pine(p.LeafDeep, p.WoodDark, 3), Broadleaf(p.Leaf, p.WoodDark, 2), Birch(Yellow, 1), Broadleaf(p.Bloom, p.WoodDark, 3),
            Birch(p.Leaf, 4), Pine(p.LeafDeep, p.WoodDark, 3),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.Leaf, 2), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Rock, 2)],
        Flowers = [.. Beds(p, Violet, p.Leaf, p.Bloom), Toadstools(p.Accent)],
        Monument = Monuments.Maypole(p),
        Sights =
        [
            new(StaveHall(p).Scale(0.8f), -107, 29, 5), new(Hamlet(p.Accent, p.Roof).Scale(0.8f), 28, -110),
            Fall(p, -41, -90, 12, 3.6f), Fall(p, 48.5f, -92, 11, 3.4f), Fall(p, -80, -115, 10, 6) with { InWater = true },
            Fall(p, 84, -115, 10, 6) with { InWater = true },
        ],
        Water = new(Hex(0x44BCCC), Hex(0x15548E), Hex(0xEAF6FA)),
        Noon = new() { SunDirection = new(-0.58f, 0.72f, 0.38f), SunColour = Hex(0xFFEEC4), SkyColour = Hex(0xBCCCF8) },
        Evening = Sunset(new(1.12f, 0.98f, 0.72f), Hex(0x9CA4EC)),
        Soil = new(Hex(0xDADAD6), Hex(0x98A0AA), Hex(0xE8C058)) { Paving = Paving.Cobbles },
    };

    /// <summary>
    /// A tree line of 0 switches off the green on the rock, because the painting also tests that it
    /// is above 0. A snow line of 2 lies beyond any height share, which is about 1 at a summit, so
    /// no peak gets a cap. The strong strata band the bare rock instead. The streams are short
    /// pools, widest in the middle, and palms grow beside them in place of the cacti and hoodoos.
    /// Two flowers are the fewest that the plaza's beds can work with.
    /// </summary>
    internal static IslandTheme RedRockOasis(Palette p) => new()
    {
        Palette = p,
        Headlands = 14,
        BeachWidth = 7,
        Cliffs = 0.55f,
        SeaStacks = 8,
        Woods = 0.5f,
        Mainland = true,
        FarShore = [(136, -122), (80, -140), (0, -140), (-80, -140), (-138, -122)],
        Islets = [new(128, 20, 4), new(-148, 24, 6), new(-72, 104, 5)],
        Relief = new Relief(Relief.Mesa,
        [
            new(-62, -121, 15, 11), new(16, -122, 18, 13), new(41, -114, 4.5f, 14), new(-128, -122, 17, 10), new(-149, -116, 5, 14),
            new(126, -124, 18, 12), new(152, -117, 6, 15), new(-92, -150, 24, 15), new(72, -152, 25, 16),
        ])
        {
            TreeLine = 0,
            SnowLine = 2,
            Strata = 0.55f,
            Ruggedness = 0.12f,
        },
        Streams =
        [
            new((46, -45, 3), (52, -44.5f, 5.5f), (57, -45, 5.5f), (62, -45, 3)), new((-107, -43, 3), (-102, -44, 5.5f), (-99, -42, 4)),
            new((-81, -34, 3.5f), (-78, -30, 4), (-76, -24, 2)), new((71, -4, 3), (70.5f, 1, 4.5f), (72, 5, 3)),
        ],
        Waterside = [Palm(p.Leaf, p.Wood, 7, 1), Palm(p.LeafDeep, p.Wood, 8.5f, 0.6f), Palm(p.LeafDeep, p.Wood, 5, 1.4f)],
        Trees = [Wonders.Hoodoo(p, 1), Cactus(p.Leaf, Yellow), Cactus(p.LeafDeep, p.Bloom), Wonders.Hoodoo(p, 2)],
        Shrubs =
        [
            Fern(p.LeafDeep.Mix(p.Roof, 0.4f), 48), Rocks.Boulder(p.Rock, 3), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Peak, 4),
        ],
        Flowers = Beds(p, p.Bloom, Yellow),
        Monument = Monuments.Obelisk(p),
        Sights =
        [
            new(DomedTown(p), -96, -112), new(Wonders.Pyramid(p, 19), 66, -119, 13), new(Wonders.Pyramid(p, 14), 92, -116, 10),
            new(Arch(p).Scale(0.75f).RotateY(-32), -108, 30, 6, InWater: true) { Light = 0 },
        ],
        Water = new(Hex(0x6FE8BE), Hex(0x0C9494), Hex(0xFFFBEA)),
        Noon = new() { SunColour = Hex(0xFFEFCE), SkyColour = Hex(0xC8C4E4), BounceColour = Hex(0xD09868), HazeColour = Hex(0xF8DDB4) },
        Evening = Sunset(new(1.12f, 1.04f, 0.8f), Hex(0x8C8CFF)),
        Night = Moonlight(Hex(0x80A8FF), Hex(0x506CF4)),
        Soil = new(p.Sand, p.WetSand, Hex(0xF8D49C)) { Arid = true },
    };

    /// <summary>
    /// The volcano is kept apart from the other peaks because Relief gives it a model of its own,
    /// with a crater and glowing flows. Its middle flow comes straight down the front to 24 × 1.1 ×
    /// 0.72 = 19 units before the centre, near Z -88. The lava stream starts at -92, so the two
    /// overlap and leave no gap; shift the volcano and the stream together. The three gateways in a
    /// row stand 14 apart, at X -78, -92 and -106.
    /// </summary>
    internal static IslandTheme BlossomVolcano(Palette p) => new()
    {
        Palette = p,
        Headlands = 11,
        BeachWidth = 9,
        Cliffs = 0.5f,
        Woods = 0.75f,
        FarShore =
        [
            (120, -108), (102, -120), (82, -124), (66, -128), (40, -134), (8, -126), (-24, -120), (-46, -122), (-62, -118),
            (-72, -100), (-88, -95), (-116, -95),
        ],
        Islets = [new(-134, -124, 8), new(140, -126, 8), new(129, 20, 6), new(-150, 20, 7), new(-68, 104, 7), new(84, 100, 5)],
        Relief = new Relief(Relief.Alpine, [new(-134, -125, 7, 9)])
        {
            Volcano = new Peak(46, -107, 24, 15),
            TreeLine = 0.2f,
            SnowLine = 0.7f,
        },
        Streams =
        [
            new((46.5f, -92, 2.5f), (48.5f, -80, 2), (48.5f, -66, 2), (48.5f, -55, 2), (50, -47, 3.5f), (55, -44.5f, 4.5f), (60, -45, 2.5f))
            {
                // Without colours of its own the stream would be taken for sea water, and its lamp
                // would shine in the sea's shallow colour instead of the lava's.
                Colours = new(Hex(0xF2501E), Hex(0xFFE04A), Hex(0x7A2A22)),
                Heat = 1,
            },
            HotSpring((-107, -43, 3), (-102, -44, 5.5f), (-99, -42, 4)), HotSpring((71, -4, 3), (70.5f, 1, 4.5f), (72, 5, 3)),
            HotSpring((-81, -34, 3.5f), (-78, -30, 4), (-76, -24, 2)),
        ],
        Trees =
        [
            Bamboo(p.GrassDeep), Broadleaf(p.Leaf, p.WoodDark, 1, 1.15f), Pine(p.LeafDeep, p.WoodDark, 3),
            Broadleaf(p.Bloom.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.1f),
            Broadleaf(p.Leaf.Mix(Colour.White, 0.55f), p.WoodDark, 3),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.GrassDeep, 2, p.Leaf), Bush(p.LeafDeep, 3), Rocks.Boulder(p.Rock, 5)],
        Flowers = Beds(p, p.Leaf, Palette.Cream, Violet),
        Monument = Monuments.StoneLantern(p),
        Sights =
        [
            new(Pagoda(p).Scale(0.75f), 90, -112, 7), new(Gateway(p), -109, 30, 5, InWater: true),
            .. Enumerable.Range(0, 3).Select(i => new Sight(Gateway(p).Scale(0.7f), -78 - (i * 14), -112, 5, InWater: true)),
        ],
        Water = new(Hex(0x6CC8E4), Hex(0x3A4CB4), Hex(0xFFF0F8)),
        Noon = new() { SunColour = Hex(0xFFEEE0), SkyColour = Hex(0xC4C0F0), HazeColour = Hex(0xF2D4EA) },
        Night = Moonlight(Hex(0xA49CE8), Hex(0x6064C8)),
        Soil = new(Hex(0x5A5468), Hex(0x353246), Hex(0xF7C4D8)) { Paving = Paving.SteppingStones },
    };

    /// <summary>
    /// Makes a waterfall whose footing and spray both grow with its width. Setting Spray is what
    /// makes the scene add an emitter there. The offset is in the sight's own space: a fall 6 wide
    /// throws its spray from 0.3 up and 2.7 in front. A fall that stands in water is marked by the
    /// caller, using a with expression on the result.
    /// </summary>
    private static Sight Fall(Palette palette, float x, float z, float height, float width) =>
        new(Wonders.Waterfall(palette, Meltwater, height, width), x, z, width * 1.5f)
        {
            Light = 0,
            Spray = new(0, 0.3f, width * 0.45f),
        };

    /// <summary>
    /// Takes the course as points of X, Z and radius, like any stream. Any heat above 0 brings
    /// steam and a lamp, so 0.4 gives the same effects as lava with a fainter light.
    /// </summary>
    private static Stream HotSpring(params (float X, float Z, float Radius)[] course) =>
        new(course) { Colours = new(Hex(0xA8F0F0), Hex(0x4CC4E4), White), Heat = 0.4f };

    /// <summary>
    /// Makes one bed for each petal colour, in the order given, and passes its index on as well, so
    /// reordering the colours changes both. The plaza plants only the first two, so the leading
    /// colours are the ones seen around its centrepieces; toadstools are added after the beds and
    /// stay out of it.
    /// </summary>
    private static Prop[] Beds(Palette palette, params Colour[] petals) =>
        [.. petals.Select((colour, i) => Plants.Flowers(colour, palette.GrassDeep, i))];
}
