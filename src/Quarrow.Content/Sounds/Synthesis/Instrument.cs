namespace Quarrow.Content.Sounds.Synthesis;

/// <summary>One note of an instrument, as mono samples.</summary>
internal delegate float[] Instrument(double hertz);
