/*
 * Drives one headless game from its first launch into a chosen age, acting only through clicks and
 * waits. Play gets past the opening questions and the tutorial, then calls PlayAge once for each
 * age that has to be finished. PlayAge lets a Collector take what is on offer and, less often, a
 * Shopper spend the money, until MoveOn manages to press the button that leaves the age. Time is
 * measured throughout by the driver's SecondsPlayed.
 */
using Quarrow.Content.Scenes;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Shell;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;
using Quarrow.Playtest.Soaking;

namespace Quarrow.Playtest.Campaigning;

/// <summary>A sensible player, who reads the game's state as one reads the screen but changes it only with the pointer.</summary>
public static class Campaign
{
    private const double SecondsPerHour = 3600;
    private const double MostHoursPerAge = 8;
    private const float InspectionSeconds = 10;

    // A person looks round for offers now and then, and goes through the buildings less often than that.
    private const float GlanceSeconds = 15;
    private const float ShoppingSeconds = 60;

    private const float DiarySeconds = 900;

    /// <summary>Plays from the first launch into an age, and writes a line of the diary every quarter of an hour.</summary>
    public static void Play(int seed, int lastAge, Report report, TextWriter diary)
    {
        using GameDriver game = new(new DriverOptions { Seed = seed, Device = new HeadlessDevice { IsNetworkReachable = true } });
        using Logbook log = new(game, report, InspectionSeconds);
        // The report is given the list itself, so hours added later appear in it without another
        // assignment.
        List<double> hours = [];
        (report["ageReached"], report["hoursPerAge"]) = (Ages.First, hours);
        AnswerFirstQuestions(game);
        game.PlayTutorial();
        // The first start is zero, so the questions and the tutorial count towards the first age's
        // hours, although the limit in PlayAge begins after them. The last age is entered but not
        // played, so with the first age as the last one the loop is skipped.
        for (double start = 0; GameManager.AgeNumarasi < lastAge; start = game.SecondsPlayed)
        {
            if (!PlayAge(game, diary))
            {
                report.Violation($"Age {GameManager.AgeNumarasi} is not over after {MostHoursPerAge} hours.");
                return;
            }

            hours.Add(Math.Round((game.SecondsPlayed - start) / SecondsPerHour, 2));
            report["ageReached"] = GameManager.AgeNumarasi;
        }
    }

    private static void AnswerFirstQuestions(GameDriver game)
    {
        game.PlayUntil(() => game.SceneName == SceneNames.Languages);
        game.Play(2);
        GDPR consent = game.One<GDPR>();
        game.Click(ButtonsOf(consent._this).Last());
        game.Play(2);
        game.Click(ButtonsOf(consent._langs).First());
        game.PlayUntilCamp();

        static IEnumerable<Button> ButtonsOf(Node page) => page.Subtree().OfType<Button>().Where(button => button.IsShown);
    }

    private static bool PlayAge(GameDriver game, TextWriter diary)
    {
        // Both look up the camp's objects when they are built, so each age needs a new pair.
        Collector collector = new(game);
        Shopper shopper = new(game);
        double start = game.SecondsPlayed;
        // Both deadlines begin at the start, so the first glance already leads to shopping and a
        // diary line.
        for ((double shopping, double entry) = (start, start); game.SecondsPlayed - start < MostHoursPerAge * SecondsPerHour;)
        {
            game.Play(GlanceSeconds);
            collector.Collect();
            if (game.SecondsPlayed > shopping)
            {
                shopper.Shop();
                collector.UseCrystals();
                shopping = game.SecondsPlayed + ShoppingSeconds;
                if (MoveOn(game))
                {
                    return true;
                }
            }

            if (game.SecondsPlayed > entry)
            {
                diary.WriteLine(Entry(game, game.SecondsPlayed - start));
                // A fixed step from the last deadline, not from now, keeps a late entry from
                // delaying the ones after it.
                entry += DiarySeconds;
            }
        }

        return false;
    }

    private static bool MoveOn(GameDriver game)
    {
        // The order matters: the two tests that only read state come first, so pages are closed
        // and the menu opened only when enough visitors are served and the last tent group has a
        // tent.
        if (GameManager.HizmetverileninsanSayisi < AgeContent.Of(GameManager.AgeNumarasi).makshizmet
            || game.Group(Presets.TentGroups).AcilanCadirlar == 0
            || !game.ClearPages()
            || !game.TryClick(game.OpenMenu<AgeGecisUi>(MainPage.Ages).Single()._fiyatbtn))
        {
            return false;
        }

        game.PlayUntil(() => !game.IsInCamp, limit: 1);
        game.Settle(2);
        return true;
    }

    private static string Entry(GameDriver game, double seconds) =>
        $"Age {GameManager.AgeNumarasi}, {seconds / 60,3:0} min: served {GameManager.HizmetverileninsanSayisi}, "
        + $"money {ShortScaleString.parseDouble(GameManager.Para)}, crystals {GameManager.Crystal}, tents@level "
        + string.Join(' ', game.All<CadirGroup>().Select(group => $"{group.AcilanCadirlar}@{group.Level}"));
}
