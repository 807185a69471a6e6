namespace Quarrow.Content.Scenes.Island;

/// <summary>What is laid on the paths.</summary>
public enum Paving
{
    None,
    Planks,
    Cobbles,
    SteppingStones,
}
