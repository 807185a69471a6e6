namespace Quarrow.Playtest;

/// <summary>One thing that the tool can do.</summary>
/// <param name="Name">The word that selects it.</param>
/// <param name="Usage">Its arguments, for the help text.</param>
/// <param name="Run">Does it, and fills in the report.</param>
public sealed record Verb(string Name, string Usage, Action<Arguments, Report> Run);
