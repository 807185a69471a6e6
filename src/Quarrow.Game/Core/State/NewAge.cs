using Quarrow.Game.Core.Economy;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Saving;

namespace Quarrow.Game.Core.State;

/// <summary>What the save holds when the camp has moved on to the next age.</summary>
public static class NewAge
{
    private static readonly string[] AlwaysKept =
    [
        SaveKeys.Crystals, SaveKeys.Reputation, SaveKeys.PlayerId, SaveKeys.CampName, SaveKeys.PlayerName, SaveKeys.CloudId,
        SaveKeys.MusicOff, SaveKeys.EffectsOff, SaveKeys.GraphicsLevel, SaveKeys.NotificationsOff, SaveKeys.Language,
        SaveKeys.UserConsent, SaveKeys.ActiveQuest, SaveKeys.QuestsCompleted,
        .. PermanentKind.All.SelectMany(kind => new[] { kind.LevelKey, kind.PercentKey }),
    ];

    // Where a new age differs from a first launch.
    private static readonly Dictionary<string, object> HeadStart = new()
    {
        [SaveKeys.PrivacyPolicyAccepted] = true,
        [SaveKeys.TutorialDone] = 1,
        [SaveKeys.Rated] = 1,
        [SaveKeys.VisitorsMayCome] = true,
        [SaveKeys.WcCount] = 1,
        [SaveKeys.LaundryCount] = 1,
        [SaveKeys.RestaurantChefs] = 1,
    };

    /// <summary>Turns the save into that of a new age. It is one call, so that no write of the file can fall in between.</summary>
    public static void Write(SaveStore save, int age)
    {
        save.KeepOnly([.. AlwaysKept, .. KeptWhenSet(save)]);
        save.SetInt(SaveKeys.Age, age);
        save.SetTime(SaveKeys.TimeSaved, Engine.Clock.GetUtcNow());
        save.FillIn(HeadStart);
        save.FillIn(FirstRunDefaults.Values.ExceptBy(AlwaysKept, entry => entry.Key).ToDictionary());
    }

    private static IEnumerable<string> KeptWhenSet(SaveStore save) =>
    [
        .. new[] { SaveKeys.PhotoProfileFollowed, SaveKeys.VideoChannelFollowed }.Where(key => save.GetInt(key) == 1),
        .. PermanentKind.All.Select(kind => kind.PriceKey).Where(key => save.GetInt(key) != 0),
        .. QuestHistory.Keys.Where(row => save.GetString(row.Title).Length > 0).SelectMany(row => new[] { row.Title, row.Subtitle }),
    ];
}
