using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Shell.Quests;

/// <summary>One of the six quests that take turns: a counter of the camp must reach a target.</summary>
/// <param name="Counter">Reads the counter.</param>
/// <param name="Step">What each completed quest adds to the target.</param>
/// <param name="Crystals">The reward.</param>
/// <param name="Words">Its title and subtitle.</param>
/// <param name="Cap">The count or target from which it is passed over.</param>
public sealed record QuestType(Func<int> Counter, int Step, int Crystals, Func<Lang, (string, string)> Words, int Cap = 10_000)
{
    /// <summary>The types in their order; the first is saved as 1.</summary>
    public static IReadOnlyList<QuestType> All { get; } =
    [
        new(() => GameManager.HizmetverileninsanSayisi, 20, 3, l => (l.satisgorevtitle, l.satisgorevsubtitle)),
        new(() => Engine.Save.GetInt(SaveKeys.Swims), 35, 2, l => (l.denizegireninsangorevtitle, l.denizegireninsangorevsubtitle)),
        new(() => GameManager.SatilanToplamYemek, 15, 3, l => (l.satilanyemegorevktitle, l.satilanyemekgorevsubtitle)),
        new(() => Engine.Save.GetInt(SaveKeys.WcUses), 12, 3, l => (l.wcgireninsangorevtitle, l.wcgireninsangorevsubtitle)),
        new(() => Engine.Save.GetInt(SaveKeys.LaundryUses), 12, 3, l => (l.camasirgireninsangorevtitle, l.camasirgireninsangorevsubtitle)),
        new(() => GameManager.EnCokKacUpgradeYapildi, 9, 2, l => (l.encokupgradegorevtitle, l.encokupgradegorevsubtitle), Cap: 1000),
    ];

    /// <summary>What the counter must reach. It grows with the quests completed and shrinks with the age.</summary>
    public long Target => (GameManager.Kacgorevtamamlandi + 1L) * Step / GameManager.AgeNumarasi;

    /// <summary>Whether it can no longer be collected, because its counter or its target has reached the cap.</summary>
    public bool IsCapped => Counter() >= Cap || Target >= Cap;

    /// <summary>Whether it can be collected.</summary>
    public bool IsDone => Counter() >= Target && !IsCapped;
}
