/*
 * Gathers the tours that ShotsVerb plays, in the order in which it plays them, and adds those that
 * belong to no single topic: the first start, and for each age a first day and a full day. A tour
 * is built anew whenever All is read, and nothing runs until a shot's action is given a game.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>Every scene, page and pop-up, and how to get there. A new page adds a line here.</summary>
public static class Tours
{
    public static IEnumerable<Tour> All =>
    [
        FirstStart, .. GuideTours.All, .. BuildingTours.All, .. ServiceTours.All, .. StationTours.All,
        .. MenuTours.All,
        .. OnlineTours.All, RewardTours.Day,
        .. Enumerable.Range(Ages.First, Ages.Last).SelectMany(age => new[] { FirstDayIn(age), DayIn(age) }),
    ];

    /// <summary>
    /// A null save makes ShotsVerb launch without a language, which brings up consent and the
    /// language choice. Each shot takes one step through them, so the camp appears in the last.
    /// </summary>
    private static Tour FirstStart => new(
        Save: null,
        new("loading", _ => { }),
        new("consent", game => game.PlayUntil(() => game.SceneName == SceneNames.Languages)),
        new("languages", game => game.One<GDPR>().Agree()),
        new("first-camp", game =>
        {
            game.One<LanguageChooseStart>().Choose(LanguageCode.English);
            game.Settle(3);
        }));

    private static Tour FirstDayIn(int age) => new(save => Presets.FirstTent(save, age), new Shot($"age-{age}-first-day", game => game.Settle(3)));

    /// <summary>
    /// The three clocks must rise, as all the shots share one day: a later shot with a smaller
    /// clock would find its wait already over and show the same hour again.
    /// </summary>
    private static Tour DayIn(int age) => new(
        save => Presets.Full(save, age),
        new($"age-{age}-day", game => PlayTo(game, 130)),
        new($"age-{age}-evening", game => PlayTo(game, GameManager.EveningStart + 45)),
        new($"age-{age}-night", game => PlayTo(game, GameManager.NightStart + 12)));

    private static void PlayTo(GameDriver game, float clock)
    {
        game.PlayUntilCamp();
        game.PlayUntil(() => GameManager.GunSaat >= clock);
    }
}
