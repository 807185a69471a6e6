namespace Quarrow.Game.Core.State;

/// <summary>The five ages of a camp.</summary>
public static class Ages
{
    /// <summary>The number of the first age.</summary>
    public const int First = 1;

    /// <summary>The number of the last age.</summary>
    public const int Last = 5;

    private static readonly float[] IncomeFactors = [1, 3, 6, 9, 12];

    /// <summary>The saved age, or the nearest one that exists.</summary>
    public static int Saved => Math.Clamp(Engine.Save.GetInt(SaveKeys.Age), First, Last);

    /// <summary>The age after the saved one; the last is followed by itself.</summary>
    public static int Next => Math.Min(Saved + 1, Last);

    /// <summary>What an age multiplies incomes by.</summary>
    public static float IncomeFactor(int age) => IncomeFactors[age - First];
}
