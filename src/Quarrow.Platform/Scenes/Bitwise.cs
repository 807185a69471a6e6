using System.Runtime.Intrinsics;

namespace Quarrow.Platform.Scenes;

/// <summary>
/// Compares values bit for bit, for a cache that must give exactly what working the value out again would: a zero of the
/// other sign counts as different, and a NaN as the same NaN.
/// </summary>
public static class Bitwise
{
    /// <summary>Whether two vectors hold the same bits.</summary>
    public static bool Same(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>Whether two numbers hold the same bits.</summary>
    public static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>Whether two matrices hold the same bits.</summary>
    public static bool Same(in Matrix4x4 a, in Matrix4x4 b) =>
        a.X.AsVector128().AsInt32() == b.X.AsVector128().AsInt32() && a.Y.AsVector128().AsInt32() == b.Y.AsVector128().AsInt32()
        && a.Z.AsVector128().AsInt32() == b.Z.AsVector128().AsInt32() && a.W.AsVector128().AsInt32() == b.W.AsVector128().AsInt32();

    /// <summary>Whether two rotations hold the same bits.</summary>
    public static bool Same(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();
}
