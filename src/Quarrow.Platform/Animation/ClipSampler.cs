namespace Quarrow.Platform.Animation;

/// <summary>A motion: writes the channels it moves into a pose that holds the rest values.</summary>
/// <param name="time">Seconds since the state began.</param>
/// <param name="pose">The channels.</param>
public delegate void ClipSampler(float time, Span<float> pose);
