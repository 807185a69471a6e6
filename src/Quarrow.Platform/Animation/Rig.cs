namespace Quarrow.Platform.Animation;

/// <summary>Gives the channels of a pose their meaning: joint angles, a page's scale, the colour of the sun.</summary>
/// <param name="pose">The channels.</param>
public delegate void Rig(ReadOnlySpan<float> pose);
