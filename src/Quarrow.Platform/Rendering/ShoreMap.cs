namespace Quarrow.Platform.Rendering;

/// <summary>The distance from the waterline on a grid over the ground plane: positive at sea, negative on land.</summary>
/// <param name="Min">The world X and Z of the first sample.</param>
/// <param name="Spacing">The distance between neighbouring samples.</param>
/// <param name="Width">Samples along X.</param>
/// <param name="Distances">The samples, row by row along Z. Beyond the grid the sea is deep.</param>
public sealed record ShoreMap(Vector2 Min, float Spacing, int Width, float[] Distances);
