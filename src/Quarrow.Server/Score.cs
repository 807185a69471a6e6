namespace Quarrow.Server;

/// <summary>One player's row of the leaderboard.</summary>
/// <param name="Player">The player's id, which is never listed.</param>
/// <param name="Name">The name they chose.</param>
/// <param name="Value">What the rows are ranked by.</param>
/// <param name="Shown">The value as the player's game wrote it.</param>
internal sealed record Score(int Player, string Name, double Value, string Shown);
