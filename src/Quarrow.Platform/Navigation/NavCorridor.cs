namespace Quarrow.Platform.Navigation;

/// <summary>A strip with rounded ends along a line of (x, z) points. A single point makes a disc.</summary>
/// <param name="Line">The middle of the strip.</param>
/// <param name="Width">From one side to the other.</param>
public sealed record NavCorridor(IReadOnlyList<Vector2> Line, float Width);
