namespace Quarrow.Game.Core.Upgrades;

/// <summary>The save keys of something that is upgraded level by level.</summary>
/// <param name="Level">Its level.</param>
/// <param name="Row">The row of the milestone it is heading for.</param>
/// <param name="Count">Its milestone count.</param>
/// <param name="Bonus">Its flat milestone bonus, or null if it earns nothing.</param>
public sealed record UpgradeKeys(string Level, string Row, string Count, string? Bonus);
