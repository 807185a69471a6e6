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

    /// <summary>Whether two rotations hold the same bits.</summary>
    public static bool Same(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();
}
