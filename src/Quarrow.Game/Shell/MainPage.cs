namespace Quarrow.Game.Shell;

/// <summary>The pages that the main screen has a button for, in the order of the buttons.</summary>
public enum MainPage
{
    /// <summary>The permanent upgrades.</summary>
    Permanent,

    /// <summary>The quests.</summary>
    Quests,

    /// <summary>The crystal exchange.</summary>
    Exchange,

    /// <summary>The leaderboard.</summary>
    Leaderboard,

    /// <summary>The settings.</summary>
    Settings,

    /// <summary>The age change.</summary>
    Ages,
}
