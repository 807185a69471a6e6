namespace Quarrow.Platform.Rendering;

/// <summary>The sea's colours at one time of day, as they appear on screen.</summary>
/// <param name="Shallow">At the shore.</param>
/// <param name="Deep">Far out.</param>
/// <param name="Foam">The foam line and the glints.</param>
public sealed record SeaMaterial(Colour Shallow, Colour Deep, Colour Foam);
