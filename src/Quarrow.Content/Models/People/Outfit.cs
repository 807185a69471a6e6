using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>What a person wears.</summary>
/// <param name="Top">The colour of the shirt or dress.</param>
/// <param name="Bottom">The colour of the shorts or trousers; null for a dress over bare legs.</param>
internal sealed record Outfit(uint Top, uint? Bottom)
{
    public (Mesh Mesh, uint Colour)? Trim { get; init; }

    public (Mesh Mesh, uint Colour)? Hat { get; init; }

    /// <summary>Null leaves the hair to whoever dresses the figure.</summary>
    public Mesh? Hair { get; init; }

    public bool Sleeveless { get; init; }

    public bool LongTrousers { get; init; }
}
