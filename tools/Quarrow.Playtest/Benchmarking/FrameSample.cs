using Quarrow.Desktop.Graphics;

namespace Quarrow.Playtest.Benchmarking;

/// <summary>What one frame took.</summary>
/// <param name="LogicMs">The rules, navigation and animation.</param>
/// <param name="WholeMs">The time from one picture on the screen to the next, in which a frame is drawn and the next played.</param>
/// <param name="Bytes">The garbage made meanwhile, on any thread.</param>
/// <param name="Cost">What was asked of the graphics card.</param>
internal readonly record struct FrameSample(double LogicMs, double WholeMs, long Bytes, FrameCost Cost);
