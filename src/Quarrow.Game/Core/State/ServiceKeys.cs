namespace Quarrow.Game.Core.State;

/// <summary>The save keys of one service building, which join fixed words to its name.</summary>
/// <param name="Name">The building's name.</param>
public sealed record ServiceKeys(string Name)
{
    /// <summary>The entrance's keys.</summary>
    public static ServiceKeys Entrance { get; } = new("GirisMerkez");

    /// <summary>The WC's keys.</summary>
    public static ServiceKeys Wc { get; } = new("Wc");

    /// <summary>The cleaning centre's keys. It has no bonus.</summary>
    public static ServiceKeys Cleaning { get; } = new("Temizlik") { Level = SaveKeys.CleaningLevel };

    /// <summary>The laundry's keys.</summary>
    public static ServiceKeys Laundry { get; } = new("Camasir");

    /// <summary>The restaurant's keys.</summary>
    public static ServiceKeys Restaurant { get; } = new("Restoran") { Level = SaveKeys.RestaurantVariety };

    /// <summary>All five.</summary>
    public static IReadOnlyList<ServiceKeys> All { get; } = [Entrance, Wc, Cleaning, Laundry, Restaurant];

    /// <summary>Int: the level of comfort, training, speed or variety.</summary>
    public string Level { get; private init; } = $"{Name}KonforLevel";

    /// <summary>Int: the current milestone row.</summary>
    public string MilestoneRow { get; } = $"AktifSatirMilestoneMegaUpgrade{Name}";

    /// <summary>Int: the milestone count.</summary>
    public string MilestoneCount { get; } = $"Milestoneatlandi{Name}";

    /// <summary>Double: the flat bonus per use.</summary>
    public string Bonus { get; } = $"{Name}MegaUpgradeEklenenPara";

    /// <summary>Float: the seconds taken off one use.</summary>
    public string SecondsSaved { get; } = $"{Name}_proccessTime";
}
