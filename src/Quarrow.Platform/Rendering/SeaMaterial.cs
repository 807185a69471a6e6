namespace Quarrow.Platform.Rendering;

/// <summary>The sea's colours at one time of day, as they appear on screen.</summary>
/// <param name="Shallow">At the shore.</param>
/// <param name="Deep">Far out.</param>
/// <param name="Foam">The foam line and the glints.</param>
public sealed record SeaMaterial(Colour Shallow, Colour Deep, Colour Foam)
{
    /// <summary>How far these colours cover the water's own, from 0 to 1.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>These colours laid over others.</summary>
    public (Colour Shallow, Colour Deep, Colour Foam) Over(SeaMaterial own) =>
        (own.Shallow.Mix(Shallow, Cover), own.Deep.Mix(Deep, Cover), own.Foam.Mix(Foam, Cover));
}
