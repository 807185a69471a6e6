namespace Quarrow.Platform.Rendering;

/// <summary>A pool of light around its object, as strong as the sky is dark.</summary>
public sealed class Lamp : Component
{
    /// <summary>The light's colour.</summary>
    public Colour Colour { get; set; } = Colour.Hex(0xFFA250);

    /// <summary>How far it reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Its brightness; 1 is a lantern.</summary>
    public float Strength { get; set; } = 1;
}
