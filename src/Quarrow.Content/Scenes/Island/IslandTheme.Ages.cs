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
        Islets = [new(-150, -128, 9), new(146, -130, 11), new(131, 26, 5), new(-152, 18, 9), new(-70, 100, 6), new(76, 98, 7)],
        Relief = new Relief(Relief.Alpine, [new(-52, -122, 22, 24), new(8, -124, 23, 27), new(40, -121, 18, 19), new(-20, -132, 24, 24), new(62, -124, 13, 11), new(-72, -120, 13, 12)]),
        Trees =
        [
            Broadleaf(p.Leaf.Mix(Yellow, 0.3f), p.WoodDark, 4), Broadleaf(p.Leaf, p.WoodDark, 1), Pine(p.LeafDeep.Mix(p.Leaf, 0.25f), p.WoodDark, 3),
            Pine(p.LeafDeep, p.WoodDark), Pine(p.LeafDeep.Shade(0.88f), p.WoodDark),
        ],
        Shrubs = [Bush(p.Leaf, 1), Bush(p.Leaf.Mix(p.LeafDeep, 0.5f), 2), Bush(p.Leaf.Mix(p.LeafDeep, 0.4f), 3, p.Bloom), Rocks.Boulder(p.Rock, 1)],
        Flowers = [.. Beds(p, Palette.Cream, Yellow, p.Bloom, Violet), Toadstools(p.Roof)],
        Monument = Monuments.Totem(p),
        Landmarks = (Lighthouse(p), Hamlet(p.Wood, p.Trim)),
    };

    private static IslandTheme PalmLagoon(Palette p) => new()
    {
        Palette = p, Headlands = 15, BeachWidth = 14, Cliffs = 0.12f, Woods = 0.75f,
        Islets = [new(-152, -130, 7), new(150, -128, 8), new(136, 30, 7), new(-146, 30, 8), new(-66, 98, 9), new(-86, 104, 4), new(80, 96, 9), new(98, 102, 4)],
        Relief = new Relief(Relief.Towers, [new(-56, -119, 12, 21), new(6, -120, 13, 26), new(27, -124, 12, 19), new(50, -119, 11, 23), new(-34, -132, 15, 20), new(-140, -140, 8, 13), new(128, -136, 8, 14)])
        {
            TreeLine = 0.45f, SnowLine = 0.75f,
        },
        Trees = [Broadleaf(p.LeafDeep.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.15f), Palm(p.LeafDeep, p.Wood, 9, 1.4f), Palm(p.Leaf, p.Wood, 7.5f, 2.4f), Palm(p.Leaf.Mix(p.LeafDeep, 0.5f), p.Wood, 6, 1)],
        Shrubs = [Fern(p.LeafDeep), Fern(p.Leaf, 35), Bush(p.LeafDeep, 3, p.Bloom), Bush(p.Leaf, 4, Yellow)],
        Flowers = Beds(p, p.Bloom, Palette.Flame, Palette.Cream),
        Monument = Monuments.Idol(p),
        Landmarks = (Wreck(p), StiltVillage(p)),
    };

    private static IslandTheme AutumnFjord(Palette p) => new()
    {
        Palette = p, Headlands = 12, BeachWidth = 5, Cliffs = 0.95f, Woods = 0.9f,
        Islets = [new(-156, -124, 12), new(152, -126, 13), new(134, 34, 4), new(-150, 12, 11), new(-64, 96, 4), new(-74, 102, 5), new(72, 100, 4)],
        Relief = new Relief(Relief.Alpine, [new(-54, -124, 23, 30), new(6, -126, 24, 32), new(34, -122, 19, 27), new(58, -122, 17, 22), new(-24, -134, 26, 30), new(-156, -126, 15, 20), new(152, -128, 16, 22), new(116, -122, 14, 17)])
        {
            TreeLine = 0.15f, SnowLine = 0.5f,
        },
        Trees =
        [
            Pine(p.LeafDeep, p.WoodDark), Birch(Yellow, 1), Broadleaf(p.Leaf, p.WoodDark, 2), Broadleaf(p.Bloom, p.WoodDark, 3), Birch(p.Leaf, 4),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.Leaf, 2), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Rock, 2)],
        Flowers = [.. Beds(p, Violet, p.Leaf, p.Bloom), Toadstools(p.Accent)],
        Monument = Monuments.Maypole(p),
        Landmarks = (StaveHall(p), Hamlet(p.Accent, p.Roof)),
    };

    private static IslandTheme RedRockOasis(Palette p) => new()
    {
        Palette = p, Headlands = 6, BeachWidth = 10, Cliffs = 0.7f, Woods = 0.5f,
        Islets = [new(-148, -130, 10), new(144, -128, 9), new(133, 22, 4), new(-148, 24, 6), new(-72, 100, 5)],
        Relief = new Relief(Relief.Mesa, [new(-54, -123, 18, 17), new(12, -124, 19, 21), new(46, -121, 14, 13), new(-22, -134, 18, 15), new(64, -113, 5, 16), new(-148, -130, 8, 15), new(144, -128, 7, 17)])
        {
            TreeLine = 0, SnowLine = 2, Strata = 0.55f, Ruggedness = 0.12f,
        },
        Trees = [Cactus(p.LeafDeep, p.Bloom), Cactus(p.Leaf, Yellow), Palm(p.Leaf, p.Wood, 7, 1), Palm(p.LeafDeep, p.Wood, 9, 0.6f)],
        Shrubs = [Fern(p.LeafDeep.Mix(p.Roof, 0.4f), 48), Rocks.Boulder(p.Rock, 3), Bush(p.GrassDeep, 3, p.Bloom), Rocks.Boulder(p.Peak, 4)],
        Flowers = Beds(p, p.Bloom, Yellow),
        Monument = Monuments.Obelisk(p),
        Landmarks = (DomedTown(p), Arch(p)),
    };

    private static IslandTheme BlossomVolcano(Palette p) => new()
    {
        Palette = p, Headlands = 11, BeachWidth = 7, Cliffs = 0.6f,
        Islets = [new(-148, -126, 7), new(148, -132, 8), new(134, 28, 6), new(-150, 20, 7), new(-68, 102, 7), new(84, 100, 5)],
        Relief = new Relief(Relief.Alpine, [new(-56, -121, 17, 14), new(-24, -132, 20, 16), new(64, -124, 13, 10)])
        {
            Volcano = new Peak(24, -129, 31, 21), TreeLine = 0.36f,
        },
        Trees =
        [
            Bamboo(p.GrassDeep), Pine(p.LeafDeep, p.WoodDark, 3), Broadleaf(p.Leaf, p.WoodDark, 1, 1.15f), Broadleaf(p.Bloom.Mix(p.Leaf, 0.4f), p.WoodDark, 2, 1.1f),
            Broadleaf(p.Leaf.Mix(Colour.White, 0.55f), p.WoodDark, 3),
        ],
        Shrubs = [Bush(p.Bloom, 1), Bush(p.GrassDeep, 2, p.Leaf), Bush(p.LeafDeep, 3), Rocks.Boulder(p.Rock, 5)],
        Flowers = Beds(p, p.Leaf, Palette.Cream, Violet),
        Monument = Monuments.StoneLantern(p),
        Landmarks = (Pagoda(p), Gateway(p)),
    };

    private static Prop[] Beds(Palette palette, params Colour[] petals) =>
        [.. petals.Select((colour, i) => Plants.Flowers(colour, palette.GrassDeep, i))];
}
