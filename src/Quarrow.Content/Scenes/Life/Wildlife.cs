using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Models.Life.Drifters;
using static Quarrow.Content.Models.Life.SeaAnimals;
using static Quarrow.Platform.Rendering.Colour;

namespace Quarrow.Content.Scenes.Life;

/// <summary>What lives and blows about in one age.</summary>
/// <param name="Leaper">Leaps from the sea.</param>
/// <param name="Paddler">Keeps to the surface.</param>
/// <param name="Stray">Roams the plaza.</param>
/// <param name="Flier">Flies over in flocks.</param>
/// <param name="Flotsam">Passes far out at sea.</param>
/// <param name="Weather">Fills the air.</param>
internal sealed record Wildlife(Shape Leaper, Shape Paddler, Beast Stray, Mesh Flier, Mesh Flotsam, ParticleStyle Weather)
{
    private static readonly PerAge<Wildlife> Cache = new(age => age switch
    {
        1 => new(
            Dolphin(Hex(0x6F8FB5)), Waterfowl(Hex(0xB58A5E), Hex(0x1F8A5A), 0.2f), Beast.Dog(), Bird(White, Hex(0x66748C)),
            SailingBoat(White, Palette.Brights[0]), Weathers.Butterflies(White, Palette.Gold)),
        2 => new(
            Dolphin(Hex(0x4A9BD8)), Turtle(), Beast.Piglet(), Bird(Hex(0xF03E3E), Hex(0x2F8FE8)),
            SailingBoat(Hex(0x93673C), Palette.Gold), Weathers.Butterflies(Hex(0x3FA9FF), Palette.Flame, Palette.Brights[5])),
        3 => new(
            Dolphin(Hex(0x2B3040), fin: 1.7f).Scale(1.25f), Waterfowl(White, White, 1.3f), Beast.Fox(),
            Bird(Hex(0xD8CFC2), Palette.Ink, 1.15f), Iceberg(), Weathers.Falling(0.8f, Hex(0xF29A2E), Hex(0xD9482F), Palette.Gold)),
        4 => new(
            Dolphin(Hex(0x9AA8B8)), SeaAnimals.Ray(), Beast.Camel(), Bird(Hex(0x74492F), Palette.Cream, 1.3f),
            SailingBoat(Hex(0x74492F), Hex(0xE8583C)), Weathers.BlownSand()),
        _ => new(
            Dolphin(Hex(0xF5A3BC)), Koi(), Beast.Deer(), Bird(White, Palette.Ink, 1.3f), LanternRafts(),
            Weathers.Falling(0.68f, Hex(0xFFB3CE), Hex(0xFFE3EE), Hex(0xFF8FB8))),
    });

    public static Wildlife Of(int age) => Cache[age];
}
