using System.Runtime.InteropServices;

namespace Quarrow.Platform.Rendering;

/// <summary>
/// A corner of a mesh as it is kept: the place as it was, the facing in sixteen bits a number, and which of the mesh's
/// paints it wears. A camp holds more than half a million corners, and this is half a <see cref="Vertex"/>.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex
{
    /// <summary>The facing's numbers per unit.</summary>
    public const float NormalScale = 32767;

    /// <summary>Where it is, in the model's space.</summary>
    public readonly Vector3 Position;

    /// <summary>The unit vector out of the surface, each part times <see cref="NormalScale"/>.</summary>
    public readonly short NormalX, NormalY, NormalZ;

    /// <summary>Which of the mesh's paints. A large mesh painted in a gradient may wear more than sixteen bits can number.</summary>
    public readonly int Paint;

    /// <summary>Packs a corner, whose paint is given by number.</summary>
    public PackedVertex(in Vertex vertex, int paint)
    {
        Position = vertex.Position;
        (NormalX, NormalY, NormalZ) = (Signed(vertex.Normal.X), Signed(vertex.Normal.Y), Signed(vertex.Normal.Z));
        Paint = paint;
    }

    /// <summary>The facing, to within the rounding.</summary>
    public Vector3 Normal => new Vector3(NormalX, NormalY, NormalZ) / NormalScale;

    private static short Signed(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * NormalScale);
}

/// <summary>What corners of a mesh share: a colour, and how much it glows and sways, a byte each.</summary>
/// <param name="Colour">The surface's colour.</param>
/// <param name="Traits">Glow in the low byte and sway in the next, each times 255.</param>
public readonly record struct Paint(Colour Colour, uint Traits)
{
    /// <summary>The paint of a corner, with glow and sway rounded as they are drawn.</summary>
    public static Paint Of(in Vertex vertex) => new(vertex.Colour, Trait(vertex.Glow) | (Trait(vertex.Sway) << 8));

    /// <summary>From 0 to 1: how much it shines in its own colour after dark.</summary>
    public float Glow => (byte)Traits / 255f;

    /// <summary>From 0 to 1: how much the wind moves it.</summary>
    public float Sway => (byte)(Traits >> 8) / 255f;

    private static uint Trait(float value) => (uint)Math.Clamp((value * 255) + 0.5f, 0, 255);
}
