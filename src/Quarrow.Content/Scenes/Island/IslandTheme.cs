using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Scenery;

namespace Quarrow.Content.Scenes.Island;

/// <summary>What makes one age's island its own place.</summary>
public sealed partial record IslandTheme
{
    public required Palette Palette { get; init; }

    /// <summary>The most by which headlands stand out from the least shore.</summary>
    public float Headlands { get; init; } = 9;

    public float BeachWidth { get; init; } = 8;

    /// <summary>The share of the free shore that is cliff.</summary>
    public float Cliffs { get; init; } = 0.5f;

    /// <summary>The share of the free ground that is wooded.</summary>
    public float Woods { get; init; } = 0.8f;

    /// <summary>The waterline beyond the road, from east to west.</summary>
    public required (float X, float Z)[] FarShore { get; init; }

    public required Islet[] Islets { get; init; }

    public required Relief Relief { get; init; }

    /// <summary>Neighbours in this list tend to grow together.</summary>
    public required Prop[] Trees { get; init; }

    public required Prop[] Shrubs { get; init; }

    public required Prop[] Flowers { get; init; }

    /// <summary>What stands in the plaza's fountain.</summary>
    public required Shape Monument { get; init; }

    /// <summary>Beyond the road, on the right and on the left.</summary>
    public required (Shape East, Shape West) Landmarks { get; init; }

    public static IslandTheme OfAge(int age) => age switch
    {
        1 => PineCove(Palette.PineCove),
        2 => PalmLagoon(Palette.PalmLagoon),
        3 => AutumnFjord(Palette.AutumnFjord),
        4 => RedRockOasis(Palette.RedRockOasis),
        5 => BlossomVolcano(Palette.BlossomVolcano),
        _ => throw new ArgumentOutOfRangeException(nameof(age), age, "The ages are numbered from 1 to 5."),
    };
}
