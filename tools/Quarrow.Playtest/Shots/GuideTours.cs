/*
 * Scripts three launches of the game: the tutorial from its first prompt to the jet skis, the
 * hints of a camp past its tutorial, and the pop-up of a new age. A shot plays on from where the
 * one before it left the game, so the order inside a tour is part of the script. Lesson expands
 * one tutorial lesson into four shots, and NextPopUp carries the hints from one pop-up to the
 * next.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell.Guide;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>Every step of the tutorial, and what the assistant and the hints say later.</summary>
public static class GuideTours
{
    public static IEnumerable<Tour> All => [Tutorial, Hints, Welcome];

    /// <summary>
    /// The save action is empty but not null: ShotsVerb starts a tour with a null save without a
    /// language, while this one gets the chosen language and an otherwise untouched save.
    /// </summary>
    private static Tour Tutorial => new(
        _ => { },
        [
            new("guide-01-name", game =>
            {
                game.Settle(2);
                game.Type("Sun");
            }),
            new("guide-02-welcome", game => game.NameCamp()),
            .. Lesson("guide-03-tent", guide => guide.Tent),
            new("guide-04-boat", game => game.Play(3)),
            new("guide-05-reception", game => game.AnswerAssistant()),
            .. Lesson("guide-06-entrance", guide => guide.Entrance),
            .. Lesson("guide-07-cleaning", guide => guide.Cleaning),
            .. Lesson("guide-08-wc", guide => guide.Wc),
            new("guide-09-goodbye", game => game.AnswerAssistant()),
            new("guide-10-jet-skis", game =>
            {
                game.AnswerAssistant();
                game.Play(4);
            }),
        ]);

    private static Tour Hints => new(
        save =>
        {
            save.SetInt(SaveKeys.TutorialDone, 1);
            Presets.Tents(save, group: 1, count: 4);
            Presets.Tents(save, group: 6, count: 1);
            Presets.ServiceLevel(save, ServiceKeys.Entrance, 5);
            save.SetInt(SaveKeys.VisitorsServed, 1001);
            save.SetDouble(SaveKeys.Money, 5000);
        },
        new("hint-laundry", NextPopUp),
        new("hint-tent-area", NextPopUp),
        new("hint-restaurant", game =>
        {
            // Set in the running game and not in the save, so it counts from this point of the
            // tour and leaves the two hints before it alone.
            GameManager.CamasirSayisi = 1;
            NextPopUp(game);
        }),
        new("hint-new-zone", NextPopUp),
        new("hint-markers", game =>
        {
            game.CloseMenu();
            game.PlayUntil(() => GameManager.GunSaat > 62);
        }),
        new("hint-upgrade", game => game.TapEntrance()));

    private static Tour Welcome => new(
        save =>
        {
            save.SetInt(SaveKeys.TutorialDone, 1);
            save.SetInt(SaveKeys.Age, 2);
        },
        new Shot("hint-new-age", NextPopUp));

    /// <summary>
    /// The lesson comes as a function because the shots are built before a game runs; Follow asks
    /// the live guide for it when the shot is taken. The first shot answers the assistant, and each
    /// of the other three follows the hand one step further, so none can be left out.
    /// </summary>
    private static Shot[] Lesson(string name, Func<GuideManagerKamp, GuideLesson> lesson)
    {
        return
        [
            new($"{name}-a-marker", game => game.AnswerAssistant()),
            new($"{name}-b-page", Follow),
            new($"{name}-c-bought", Follow),
            new($"{name}-d-praise", Follow),
        ];

        void Follow(GameDriver game) => game.FollowHand(lesson(game.Guide));
    }

    private static void NextPopUp(GameDriver game)
    {
        // The hint before usually leaves its page open, while the first call of a tour may find
        // none to close.
        if (GameManager.PageAcildi)
        {
            game.CloseMenu();
        }

        game.PlayUntil(() => Engine.Stage.Running<GuideBottomCloser>().Count > 0);
        game.Play(2);
    }
}
