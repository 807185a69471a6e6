namespace Quarrow.Desktop.Graphics;

/// <summary>A corner as the graphics card gets it, already placed in the world.</summary>
/// <remarks><see cref="Batch"/> fills it as two rows of four: the place and the colour, the normal and the traits.</remarks>
#pragma warning disable CS0649
internal struct WorldVertex
{
    public Vector3 Position;

    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    public uint Colour;

    /// <summary>Of any length.</summary>
    public Vector3 Normal;

    /// <summary>Glow, sway and unlit, a byte each.</summary>
    public uint Traits;

    public readonly bool Sways => (Traits & 0xFF00) != 0;
}
#pragma warning restore CS0649
