using System.Runtime.InteropServices;

namespace Quarrow.Platform.Rendering;

/// <summary>
/// A corner of a mesh as it is kept: the place as it was, the facing and the colour in sixteen bits a number, glow and
/// sway in eight, as they are drawn. A camp holds more than half a million corners, and this is under two thirds of a
/// <see cref="Vertex"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex
{
    /// <summary>The facing's numbers per unit.</summary>
    public const float NormalScale = 32767;

    /// <summary>The colour's numbers per unit.</summary>
    public const float ColourScale = 65535;

    /// <summary>The glow's and sway's numbers per unit.</summary>
    public const float TraitScale = 255;

    /// <summary>Where it is, in the model's space.</summary>
    public readonly Vector3 Position;

    /// <summary>The unit vector out of the surface, each part times <see cref="NormalScale"/>.</summary>
    public readonly short NormalX, NormalY, NormalZ;

    /// <summary>Red, green, blue and alpha, each times <see cref="ColourScale"/>.</summary>
    public readonly ushort Red, Green, Blue, Alpha;

    /// <summary>Glow and sway, each times <see cref="TraitScale"/>.</summary>
    public readonly byte Glow, Sway;

    /// <summary>Packs a corner.</summary>
    public PackedVertex(in Vertex vertex)
    {
        Position = vertex.Position;
        (NormalX, NormalY, NormalZ) = (Signed(vertex.Normal.X), Signed(vertex.Normal.Y), Signed(vertex.Normal.Z));
        (Red, Green, Blue, Alpha) = (Unsigned(vertex.Colour.R), Unsigned(vertex.Colour.G), Unsigned(vertex.Colour.B), Unsigned(vertex.Colour.A));

        // Rounded as the drawing always rounded them, so that they look exactly as before.
        (Glow, Sway) = (Trait(vertex.Glow), Trait(vertex.Sway));
    }

    /// <summary>The facing, to within the rounding.</summary>
    public Vector3 Normal => new Vector3(NormalX, NormalY, NormalZ) / NormalScale;

    /// <summary>The colour, to within the rounding.</summary>
    public Colour Colour => new(Red / ColourScale, Green / ColourScale, Blue / ColourScale, Alpha / ColourScale);

    /// <summary>The corner as it was made, to within the rounding.</summary>
    public Vertex ToVertex() => new(Position, Normal, Colour, Glow / TraitScale, Sway / TraitScale);

    private static short Signed(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * NormalScale);

    private static ushort Unsigned(float value) => (ushort)MathF.Round(Math.Clamp(value, 0, 1) * ColourScale);

    private static byte Trait(float value) => (byte)Math.Clamp((value * TraitScale) + 0.5f, 0, TraitScale);
}
