namespace Quarrow.Game.Core.Visitors;

/// <summary>Counts what has happened in the camp since the boot, for playtests. No rule reads it and it is not saved.</summary>
public static class Tally
{
    /// <summary>The stuck guard moved somebody.</summary>
    public const string Rescue = "rescue";

    /// <summary>Somebody used the WC.</summary>
    public const string Wc = "wc";

    /// <summary>Somebody used the laundry.</summary>
    public const string Laundry = "laundry";

    /// <summary>A meal was sold.</summary>
    public const string Meal = "meal";

    /// <summary>A dirty spot was cleaned.</summary>
    public const string Cleaning = "cleaning";

    /// <summary>A boat party was checked in.</summary>
    public const string CheckIn = "checkIn";

    /// <summary>A visitor jumped into the sea.</summary>
    public const string Swim = "swim";

    /// <summary>A free activity spot was used.</summary>
    public const string Spot = "spot";

    private static readonly Dictionary<string, int> Counts = [];

    /// <summary>Records one more of an event.</summary>
    public static void Count(string happening) => Counts[happening] = Of(happening) + 1;

    /// <summary>How often an event was recorded.</summary>
    public static int Of(string happening) => Counts.GetValueOrDefault(happening);

    /// <summary>Forgets everything.</summary>
    public static void Reset() => Counts.Clear();
}
