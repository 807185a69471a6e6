namespace Quarrow.Game.Core.Timers;

/// <summary>The save keys of a wall-clock timer.</summary>
/// <param name="Start">When it was set going.</param>
/// <param name="IsSet">1 once it has been set going.</param>
public sealed record TimerKeys(string Start, string IsSet);
