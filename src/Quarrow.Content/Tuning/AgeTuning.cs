using Quarrow.Game.Core.State;

namespace Quarrow.Content.Tuning;

/// <summary>What it takes to move on from one age to the next.</summary>
public static class AgeTuning
{
    private static readonly int[] ServedGoals = [1000, 1500, 2000, 3000];

    /// <summary>How many visitors an age must serve; null for the last, which has no next.</summary>
    public static int? makshizmet(int age) => age < Ages.Last ? ServedGoals[age - Ages.First] : null;
}
