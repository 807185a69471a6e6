namespace Quarrow.Platform.Rendering;

/// <summary>How a model takes the light.</summary>
public enum Shading
{
    /// <summary>Opaque, lit by sun, sky and lamps.</summary>
    Lit,

    /// <summary>Opaque and in its own colour at any hour: flames and markers.</summary>
    Unlit,

    /// <summary>Blended by its alpha over what is behind, and casting no shadow: soft shadows, glass and wakes.</summary>
    Translucent,
}
