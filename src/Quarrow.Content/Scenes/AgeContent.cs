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
/// <param name="Shore">Its near shore and what rises from the sea off it; see <see cref="Coastlines"/>.</param>
/// <param name="Wildlife">What lives and blows about in it; made when the age is first needed.</param>
/// <param name="Region">Its name and picture on the pages.</param>
/// <param name="makshizmet">How many visitors it must serve before the next age; null for the last, which has no next.</param>
public sealed record AgeContent(
    int Number,
    Palette Palette,
    Func<Palette, IslandTheme> Theme,
    Coastline Shore,
    Func<Wildlife> Wildlife,
    Region Region,
    int? makshizmet)
{
    /// <summary>All ages, by number.</summary>
    public static IReadOnlyList<AgeContent> All { get; } =
    [
        new(1, Palette.PineCove, IslandTheme.PineCove, Coastlines.PineCove,
            () => new(
                Dolphin(Hex(0x6F8FB5)), Waterfowl(Hex(0xB58A5E), Hex(0x1F8A5A), 0.2f), Beast.Dog(), Bird(White, Hex(0x66748C)),
                SailingBoat(White, Palette.Brights[0]), Weathers.Butterflies(White, Palette.Gold)),
            new(l => l.RegionPineCove, RegionArt.PineCove, Hue.Green), makshizmet: 1000),
        new(2, Palette.PalmLagoon, IslandTheme.PalmLagoon, Coastlines.PalmLagoon,
            () => new(
                Dolphin(Hex(0x4A9BD8)), Turtle(), Beast.Piglet(), Bird(Hex(0xF03E3E), Hex(0x2F8FE8)),
                SailingBoat(Hex(0x93673C), Palette.Gold), Weathers.Butterflies(Hex(0x3FA9FF), Palette.Flame, Palette.Brights[5])),
            new(l => l.RegionPalmLagoon, RegionArt.PalmLagoon, Hue.Teal), makshizmet: 1500),
        new(3, Palette.AutumnFjord, IslandTheme.AutumnFjord, Coastlines.AutumnFjord,
            () => new(
                Dolphin(Hex(0x2B3040), fin: 1.7f).Scale(1.25f), Waterfowl(White, White, 1.3f), Beast.Fox(),
                Bird(Hex(0xD8CFC2), Palette.Ink, 1.15f), Iceberg(), Weathers.Falling(0.8f, Hex(0xF29A2E), Hex(0xD9482F), Palette.Gold)),
            new(l => l.RegionAutumnFjord, RegionArt.AutumnFjord, Hue.Amber), makshizmet: 2000),
        new(4, Palette.RedRockOasis, IslandTheme.RedRockOasis, Coastlines.RedRockOasis,
            () => new(
                Dolphin(Hex(0x9AA8B8)), SeaAnimals.Ray(), Beast.Camel(), Bird(Hex(0x74492F), Palette.Cream, 1.3f),
                SailingBoat(Hex(0x74492F), Hex(0xE8583C)), Weathers.BlownSand()),
            new(l => l.RegionRedRockOasis, RegionArt.RedRockOasis, Hue.Red), makshizmet: 3000),
        new(5, Palette.BlossomVolcano, IslandTheme.BlossomVolcano, Coastlines.BlossomVolcano,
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
