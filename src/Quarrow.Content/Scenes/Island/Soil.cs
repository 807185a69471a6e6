using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The colours and patterns of one age's ground.</summary>
/// <param name="Beach">Dry sand by the sea.</param>
/// <param name="Wet">Sand at the waterline.</param>
/// <param name="Drift">What lies in patches on the grass: clover, heather, petals.</param>
public sealed record Soil(Colour Beach, Colour Wet, Colour Drift)
{
    /// <summary>The share of the land where sand shows through the grass.</summary>
    public float Bare { get; init; }

    /// <summary>Whether the ground is rippled into dunes, and green only beside fresh water.</summary>
    public bool Arid { get; init; }

    public Paving Paving { get; init; }
}
