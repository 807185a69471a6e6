namespace Quarrow.Game.Shell;

/// <summary>The progress of the quests.</summary>
public static class GorevUi
{
    /// <summary>The type of the current quest.</summary>
    public static int aktifgorev { get; set; }

    internal static void Reset() => aktifgorev = 0;
}
