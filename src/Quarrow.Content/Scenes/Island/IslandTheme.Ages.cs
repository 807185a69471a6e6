using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Scenery.Landmarks;
using static Quarrow.Content.Models.Scenery.Plants;
using static Quarrow.Content.Models.Scenery.Trees;

namespace Quarrow.Content.Scenes.Island;

public sealed partial record IslandTheme
{
    private static readonly Colour Yellow = Palette.Brights[1];
    private static readonly Colour Violet = Palette.Brights[4];

    private static IslandTheme PineCove(Palette p) => new()
    {
        Palette = p,
        FarShore =
        [
            (114, -114), (96, -124), (76, -126), (56, -137), (20, -144), (-25, -144), (-64, -138), (-96, -126), (-120, -112),
        ],
        Islets =
        [
            new(-150, -128, 9), new(146, -130, 11), new(131, 24, 5), new(-152, 18, 9), new(-66, 104, 6), new(76, 100, 7),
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
        Landmarks = (Lighthouse(p), Hamlet(p.Wood, p.Trim)),
    };

    private static IslandTheme PalmLagoon(Palette p) => new()
    {
        Palette = p,
        Headlands = 15,
        BeachWidth = 14,
        Cliffs = 0.12f,
        Woods = 0.75f,
        FarShore =
        [
            (112, -110), (100, -117), (80, -115), (66, -109), (44, -109), (30, -126), (4, -136), (-30, -126), (-48, -112),
            (-70, -109),
            (-84, -121), (-104, -123), (-118, -109),
        ],
        Islets =
        [
            new(-140, -136, 10), new(128, -134, 9), new(54, -130, 10), new(-62, -130, 11), new(128, 18, 7), new(136, 40, 5),
            new(-132, 34, 6), new(-66, 104, 9), new(-86, 110, 4), new(80, 96, 9), new(24, 88, 4),
        ],
        Relief = new Relief(Relief.Towers,
        [
            new(8, -121, 13, 23), new(26, -119, 9, 14), new(55, -131, 8, 16), new(-63, -131, 9, 17), new(-141, -137, 7, 12),
            new(129, -135, 6, 11),
        ])
        {
            TreeLine = 0.45f,
            SnowLine = 0.75f,
        },
        Trees =
        [
            Broadleaf(p.LeafDeep.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.15f), Palm(p.LeafDeep, p.Wood, 9, 1.4f),
            Palm(p.Leaf, p.Wood, 7.5f, 2.4f), Palm(p.Leaf.Mix(p.LeafDeep, 0.5f), p.Wood, 6, 1),
        ],
        Shrubs = [Fern(p.LeafDeep), Fern(p.Leaf, 35), Bush(p.LeafDeep, 3, p.Bloom), Bush(p.Leaf, 4, Yellow)],
        Flowers = Beds(p, p.Bloom, Palette.Flame, Palette.Cream),
        Monument = Monuments.Idol(p),
        Landmarks = (Wreck(p).Move(0, -0.9f, -5), StiltVillage(p)),
    };

    private static IslandTheme AutumnFjord(Palette p) => new()
    {
        Palette = p,
        Headlands = 12,
        BeachWidth = 5,
        Cliffs = 0.95f,
        Woods = 0.7f,
        FarShore =
        [
            (128, -124), (108, -140), (88, -136), (79, -122), (73, -110), (63, -110), (59, -124), (52, -146), (10, -150),
            (-40, -148), (-62, -140),
            (-68, -123), (-72, -110), (-81, -110), (-87, -123), (-98, -140), (-124, -134), (-134, -116),
        ],
        Islets =
        [
            new(-160, -132, 12), new(156, -126, 13), new(126, 20, 4), new(-150, 12, 11), new(-64, 102, 4), new(-74, 108, 5),
            new(72, 100, 4),
        ],
        Relief = new Relief(Relief.Alpine,
        [
            new(-51, -124, 18, 24), new(12, -126, 23, 24), new(41, -123, 18, 24), new(-160, -133, 14, 18),
            new(156, -128, 15, 20), new(113, -124, 16, 20), new(-119, -124, 14, 18),
        ])
        {
            TreeLine = 0.15f,
            SnowLine = 0.5f,
        },
        Trees =
        [
            Pine(p.LeafDeep, p.WoodDark), Birch(Yellow, 1), Broadleaf(p.Leaf, p.WoodDark, 2), Broadleaf(p.Bloom, p.WoodDark, 3),
            Birch(p.Leaf, 4),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.Leaf, 2), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Rock, 2)],
        Flowers = [.. Beds(p, Violet, p.Leaf, p.Bloom), Toadstools(p.Accent)],
        Monument = Monuments.Maypole(p),
        Landmarks = (StaveHall(p), Hamlet(p.Accent, p.Roof).Move(-2, 0, 0)),
    };

    private static IslandTheme RedRockOasis(Palette p) => new()
    {
        Palette = p,
        Headlands = 6,
        BeachWidth = 10,
        Cliffs = 0.7f,
        Woods = 0.58f,
        FarShore =
        [
            (126, -116), (104, -128), (70, -140), (30, -165), (-20, -168), (-70, -158), (-104, -132), (-126, -118),
        ],
        Islets =
        [
            new(-148, -134, 10), new(144, -132, 9), new(128, 20, 4), new(-148, 24, 6), new(-72, 104, 5),
        ],
        Relief = new Relief(Relief.Mesa,
        [
            new(-60, -123, 16, 13), new(16, -124, 19, 16), new(46, -121, 12, 10), new(64, -114, 4.5f, 16),
            new(-148, -134, 8, 15), new(144, -132, 7, 17),
        ])
        {
            TreeLine = 0,
            SnowLine = 2,
            Strata = 0.55f,
            Ruggedness = 0.12f,
        },
        Trees = [Cactus(p.LeafDeep, p.Bloom), Cactus(p.Leaf, Yellow), Palm(p.Leaf, p.Wood, 7, 1), Palm(p.LeafDeep, p.Wood, 9, 0.6f)],
        Shrubs =
        [
            Fern(p.LeafDeep.Mix(p.Roof, 0.4f), 48), Rocks.Boulder(p.Rock, 3), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Peak, 4),
        ],
        Flowers = Beds(p, p.Bloom, Yellow),
        Monument = Monuments.Obelisk(p),
        Landmarks = (DomedTown(p), Arch(p)),
    };

    private static IslandTheme BlossomVolcano(Palette p) => new()
    {
        Palette = p,
        Headlands = 11,
        BeachWidth = 7,
        Cliffs = 0.6f,
        FarShore =
        [
            (116, -110), (102, -122), (82, -126), (64, -134), (36, -150), (2, -140), (-24, -124), (-46, -128), (-64, -131),
            (-78, -116),
            (-92, -108.5f), (-114, -108.5f),
        ],
        Islets =
        [
            new(-138, -132, 7), new(140, -130, 8), new(129, 20, 6), new(-150, 20, 7), new(-68, 104, 7), new(84, 100, 5),
        ],
        Relief = new Relief(Relief.Alpine,
        [
            new(-58, -119, 14, 14), new(68, -119, 11, 9),
        ])
        {
            Volcano = new Peak(32, -126, 27, 17),
            TreeLine = 0.36f,
            SnowLine = 0.78f,
        },
        Trees =
        [
            Bamboo(p.GrassDeep), Pine(p.LeafDeep, p.WoodDark, 3), Broadleaf(p.Leaf, p.WoodDark, 1, 1.15f),
            Broadleaf(p.Bloom.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.1f),
            Broadleaf(p.Leaf.Mix(Colour.White, 0.55f), p.WoodDark, 3),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.GrassDeep, 2, p.Leaf), Bush(p.LeafDeep, 3), Rocks.Boulder(p.Rock, 5)],
        Flowers = Beds(p, p.Leaf, Palette.Cream, Violet),
        Monument = Monuments.StoneLantern(p),
        Landmarks = (Pagoda(p), Gateway(p).Move(-4, -1.5f, -5)),
    };

    private static Prop[] Beds(Palette palette, params Colour[] petals) =>
        [.. petals.Select((colour, i) => Plants.Flowers(colour, palette.GrassDeep, i))];
}
