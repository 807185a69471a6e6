namespace Quarrow.Platform.Navigation;

/// <summary>A point of a surface and the index of the triangle that it lies in.</summary>
internal readonly record struct NavPoint(Vector3 Position, int Triangle);
