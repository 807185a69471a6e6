namespace Quarrow.Game.Shell;

/// <summary>The player's settings.</summary>
public static class MenuGeneralSettings
{
    /// <summary>The switch of the sound effects: 0 on, 1 off.</summary>
    public static int EfektOnOf { get; set; }

    internal static void Reset() => EfektOnOf = 0;
}
