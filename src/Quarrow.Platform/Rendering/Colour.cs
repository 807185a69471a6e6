using System.Runtime.CompilerServices;

namespace Quarrow.Platform.Rendering;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
/// <param name="R">Red.</param>
/// <param name="G">Green.</param>
/// <param name="B">Blue.</param>
/// <param name="A">Opacity.</param>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>Opaque white, the tint that changes nothing.</summary>
    public static Colour White => new(1, 1, 1);

    /// <summary>Opaque black.</summary>
    public static Colour Black => new(0, 0, 0);

    /// <summary>Tints one colour by another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>The colour a share of the way to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Colour Mix(Colour other, float share) => new(
        float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    /// <summary>Darker for a factor below 1, brighter above.</summary>
    public Colour Shade(float factor) => new(Math.Min(1, R * factor), Math.Min(1, G * factor), Math.Min(1, B * factor), A);
}
