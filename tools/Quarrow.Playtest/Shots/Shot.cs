using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Shots;

/// <summary>One picture.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Reach">Plays on from the picture before to this one. Motions get a moment to settle afterwards.</param>
public sealed record Shot(string Name, Action<GameDriver> Reach);
