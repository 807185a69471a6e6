using Quarrow.Game.Core.State;

namespace Quarrow.Game.Shell;

/// <summary>The progress of the quests.</summary>
public static class GorevUi
{
    /// <summary>The type of the current quest.</summary>
    public static int aktifgorev { get; set; }

    /// <summary>Reports a variety level just reached; the highest one is kept.</summary>
    public static void EnCokUpgradeYapilanYer(int level)
    {
        if (level > GameManager.EnCokKacUpgradeYapildi)
        {
            Engine.Save.SetInt(SaveKeys.BestVarietyLevel, GameManager.EnCokKacUpgradeYapildi = level);
        }
    }

    internal static void Reset() => aktifgorev = 0;
}
