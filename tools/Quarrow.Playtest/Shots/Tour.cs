using Quarrow.Platform.Saving;

namespace Quarrow.Playtest.Shots;

/// <summary>One launch of the game, and the pictures taken in it.</summary>
/// <param name="Save">Fills the save before the launch; null for a first start, in which no language is chosen yet.</param>
/// <param name="Shots">The pictures, in order.</param>
public sealed record Tour(Action<SaveStore>? Save, params Shot[] Shots)
{
    /// <summary>Whether the game has its built-in server; otherwise every request fails.</summary>
    public bool HasServer { get; init; } = true;
}
