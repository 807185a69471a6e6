using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Pages.Regions;
using Quarrow.Content.Painting;
using Quarrow.Content.Scenes.Island;
using Quarrow.Content.Scenes.Life;
using Quarrow.Game.Core.State;
using static Quarrow.Content.Models.Life.Drifters;
using static Quarrow.Content.Models.Life.SeaAnimals;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes;

/// <summary>
/// One age as the camp shows it: everything about it that is not a rule. Whatever differs from age to age comes from here.
/// </summary>
/// <param name="Number">Its number, from <see cref="Ages.First"/>.</param>
/// <param name="Palette">Its colours.</param>
/// <param name="Theme">Its island in those colours: shore, relief, plants, landmarks, water and sky.</param>
/// <param name="Shore">
/// The bends of its near shore. The camp asks for the same shore in every age, so each age bends it where nothing stands:
/// the bends are cut short wherever they would reach a place of the camp or the water that its boats and swimmers need.
/// </param>
/// <param name="Wildlife">What lives and blows about in it; made when the age is first needed.</param>
/// <param name="Region">Its name and picture on the pages.</param>
/// <param name="makshizmet">How many visitors it must serve before the next age; null for the last, which has no next.</param>
public sealed record AgeContent(
    int Number,
    Palette Palette,
    Func<Palette, IslandTheme> Theme,
    IReadOnlyList<ShoreBend> Shore,
    Func<Wildlife> Wildlife,
    Region Region,
    int? makshizmet)
{
    /// <summary>All ages, by number.</summary>
    public static IReadOnlyList<AgeContent> All { get; } =
    [
        new(1, Palette.PineCove, IslandTheme.PineCove,
            // A pine cove: a rocky point at each end of the east shore with a cove between, and one off the west.
            [
                new(133, -34, 5, 16), new(139, -78, 7, 26), new(136, -56, 6, -8), new(-141, -86, 10, 22), new(-125, -20, 6, 10),
                new(115, 28, 5, 12), new(24, 60, 4, 5),
            ],
            () => new(
                Dolphin(Hex(0x6F8FB5)), Waterfowl(Hex(0xB58A5E), Hex(0x1F8A5A), 0.2f), Beast.Dog(), Bird(White, Hex(0x66748C)),
                SailingBoat(White, Palette.Brights[0]), Weathers.Butterflies(White, Palette.Gold)),
            new(l => l.RegionPineCove, RegionArt.PineCove, Hue.Green), makshizmet: 1000),
        new(2, Palette.PalmLagoon, IslandTheme.PalmLagoon,
            // A lagoon held by long hooked spits of sand.
            [new(131, -42, 4, 46, 22), new(-141, -80, 4, 32, -16), new(115, 30, 4, 14, -6), new(-100, 42, 4, 6, 3)],
            () => new(
                Dolphin(Hex(0x4A9BD8)), Turtle(), Beast.Piglet(), Bird(Hex(0xF03E3E), Hex(0x2F8FE8)),
                SailingBoat(Hex(0x93673C), Palette.Gold), Weathers.Butterflies(Hex(0x3FA9FF), Palette.Flame, Palette.Brights[5])),
            new(l => l.RegionPalmLagoon, RegionArt.PalmLagoon, Hue.Teal), makshizmet: 1500),
        new(3, Palette.AutumnFjord, IslandTheme.AutumnFjord,
            // A fjord's coast: narrow fingers of rock with inlets between.
            [
                new(131, -30, 3.5f, 24), new(136, -52, 3.5f, 30), new(139, -76, 4, 26), new(-143, -78, 3.5f, 22), new(-139, -92, 3.5f, 16),
                new(-124, -22, 4, 9), new(58, 39, 3, 4),
            ],
            () => new(
                Dolphin(Hex(0x2B3040), fin: 1.7f).Scale(1.25f), Waterfowl(White, White, 1.3f), Beast.Fox(),
                Bird(Hex(0xD8CFC2), Palette.Ink, 1.15f), Iceberg(), Weathers.Falling(0.8f, Hex(0xF29A2E), Hex(0xD9482F), Palette.Gold)),
            new(l => l.RegionAutumnFjord, RegionArt.AutumnFjord, Hue.Amber), makshizmet: 2000),
        new(4, Palette.RedRockOasis, IslandTheme.RedRockOasis,
            // Red cliffs: broad bold headlands.
            [new(136, -60, 20, 36), new(-140, -86, 14, 26), new(-100, 44, 5, 6), new(115, 26, 8, 12), new(36, 39, 4, 4)],
            () => new(
                Dolphin(Hex(0x9AA8B8)), SeaAnimals.Ray(), Beast.Camel(), Bird(Hex(0x74492F), Palette.Cream, 1.3f),
                SailingBoat(Hex(0x74492F), Hex(0xE8583C)), Weathers.BlownSand()),
            new(l => l.RegionRedRockOasis, RegionArt.RedRockOasis, Hue.Red), makshizmet: 3000),
        new(5, Palette.BlossomVolcano, IslandTheme.BlossomVolcano,
            // A volcano's shore: a broad round point with a spit hooked back from it.
            [
                new(135, -54, 12, 30), new(139, -84, 4, 24, -14), new(-125, -18, 5, 9, 4), new(-142, -84, 8, 18), new(113, 20, 4, 8, 4),
            ],
            () => new(
                Dolphin(Hex(0xF5A3BC)), Koi(), Beast.Deer(), Bird(White, Palette.Ink, 1.3f), LanternRafts(),
                Weathers.Falling(0.68f, Hex(0xFFB3CE), Hex(0xFFE3EE), Hex(0xFF8FB8))),
            new(l => l.RegionBlossomVolcano, RegionArt.BlossomVolcano, Hue.Pink), makshizmet: null),
    ];

    /// <summary>The row of an age.</summary>
    public static AgeContent Of(int age) => age is >= Ages.First and <= Ages.Last
        ? All[age - Ages.First]
        : throw new ArgumentOutOfRangeException(nameof(age), age, $"The ages are numbered from {Ages.First} to {Ages.Last}.");
}
