namespace Quarrow.Game.Core.State;

/// <summary>The save keys of one service building, which join fixed words to its name.</summary>
/// <param name="Name">The building's name.</param>
public sealed record ServiceKeys(string Name)
{
    /// <summary>The entrance's keys.</summary>
    public static ServiceKeys Entrance { get; } = new("GirisMerkez");

    /// <summary>The WC's keys.</summary>
    public static ServiceKeys Wc { get; } = new("Wc");

    /// <summary>The cleaning centre's keys. It has no bonus, and its level is <see cref="SaveKeys.CleaningLevel"/>.</summary>
    public static ServiceKeys Cleaning { get; } = new("Temizlik");

    /// <summary>The laundry's keys.</summary>
    public static ServiceKeys Laundry { get; } = new("Camasir");

    /// <summary>The restaurant's keys. Its level is <see cref="SaveKeys.RestaurantVariety"/>.</summary>
    public static ServiceKeys Restaurant { get; } = new("Restoran");

    /// <summary>All five.</summary>
    public static IReadOnlyList<ServiceKeys> All { get; } = [Entrance, Wc, Cleaning, Laundry, Restaurant];

    /// <summary>Int: the comfort or training level.</summary>
    public string Level { get; } = $"{Name}KonforLevel";

    /// <summary>Int: the current milestone row.</summary>
    public string MilestoneRow { get; } = $"AktifSatirMilestoneMegaUpgrade{Name}";

    /// <summary>Int: the milestone count.</summary>
    public string MilestoneCount { get; } = $"Milestoneatlandi{Name}";

    /// <summary>Double: the flat bonus per use.</summary>
    public string Bonus { get; } = $"{Name}MegaUpgradeEklenenPara";

    /// <summary>Float: the seconds taken off one use.</summary>
    public string SecondsSaved { get; } = $"{Name}_proccessTime";
}
