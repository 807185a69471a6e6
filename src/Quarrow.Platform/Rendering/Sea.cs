namespace Quarrow.Platform.Rendering;

/// <summary>Water to the horizon, at the height of its object.</summary>
/// <param name="shore">Where the shallows and the foam are.</param>
/// <param name="material">The water's own colours.</param>
public sealed class Sea(ShoreMap shore, SeaMaterial material) : Component
{
    /// <summary>Where the shallows and the foam are.</summary>
    public ShoreMap Shore => shore;

    /// <summary>The water's own colours, which <see cref="Material"/> may let show through.</summary>
    public SeaMaterial Own { get; } = material;

    /// <summary>The colours that the water is turning to; it takes a few seconds to get there.</summary>
    public SeaMaterial Material { get; set; } = material;

    /// <summary>Slides the pattern of the ripples.</summary>
    public Vector2 TextureOffset { get; set; }
}
