using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Upgrades;

/// <summary>A number on a page and the words that say what it is.</summary>
/// <param name="Caption">The words.</param>
/// <param name="Value">The number.</param>
public sealed record Reading(Label Caption, Label Value);
