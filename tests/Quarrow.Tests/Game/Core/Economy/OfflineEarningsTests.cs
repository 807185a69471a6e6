/*
 * Checks what the camp pays for time away, on the page that opens at its start. BackAfter prepares
 * a save with an income sample of 900 and a time stamp in the past, and the page turns the two
 * into 5 for each second, up to two hours. The tests press its buttons, end the game while it is
 * open, or let a hint compete with it. The last one covers the other side, the sample and stamp
 * that a running camp writes.
 */
using Quarrow.Game;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Saving;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class OfflineEarningsTests
{
    /// <summary>
    /// 1,800 s at 5 each are 9,000; 18,000 s are cut to 7,200, which gives 36,000.
    /// </summary>
    [Theory]
    [InlineData(1800, "00:30:00", 9_000)]
    [InlineData(5 * 3600, "2:00:00", 36_000)]
    public void TheTimeAwayIsPaidOnceWhateverIsPressedAsThePageCloses(double seconds, string time, double amount)
    {
        using GameDriver game = BackAfter(seconds, crystals: 20);
        OfflineEarnings page = game.One<OfflineEarnings>();
        Assert.True(Screen.Says(time) && Screen.Says("2 HOUR LIMIT"));
        // Ten seconds make the doubling available too. The positions are taken now, because the
        // buttons go away with the page but the clicks on them come later.
        game.Play(10);
        (Vector2 twice, Vector2 thrice) = (game.ScreenPointOf(page._Collectbtn2), game.ScreenPointOf(page._3xbutton));

        game.Click(Screen.Saying("Collect"));
        game.Click(twice);
        page.Collectit2x();
        page.Collectit3x();
        game.Click(thrice);
        game.Play(0.3f);
        Assert.Equal(500 + amount, game.Save.GetDouble("Para"), 2.0);
        Assert.Equal((20, false, false), (GameManager.Crystal, GameManager.PageAcildi, game.One<GameManager>()._CanvasGenel.Active));

        // Paying must also use up the time away, or the next start would offer it again.
        game.Crash(earnsOffline: true);
        game.Play(4);
        Assert.False(GameManager.PageAcildi);
    }

    /// <summary>
    /// A 2X pressed too early and a 3X with 19 crystals do nothing and leave the page open, so a
    /// payment of 0 also stands for an open page. With 20 crystals, 3X pays 3 * 9,000 and leaves
    /// none.
    /// </summary>
    [Theory]
    [InlineData("GET 2X", 20, 0, 0, 20)]
    [InlineData("GET 2X", 20, 10, 18_200, 20)]
    [InlineData("GET 3X", 19, 0, 0, 19)]
    [InlineData("GET 3X", 20, 0, 27_000, 0)]
    public void DoublingTakesTenSecondsAndTriplingTwentyCrystals(string button, int crystals, float wait, double paid, int left)
    {
        using GameDriver game = BackAfter(1800, crystals);
        game.Play(wait);
        game.Click(Screen.Saying(button));
        game.Play(0.3f);
        Assert.Equal(500 + paid, game.Save.GetDouble("Para"), 5.0);
        Assert.Equal((left, paid == 0), (game.Save.GetInt("CRYSTAL"), GameManager.PageAcildi));
    }

    // Away 30 minutes, the page open for 70 s, quit, back after 5 s: the 30 minutes once, and only the time since the last
    // sample, which is played time as at any quit, on top.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameThatEndsWithThePageOpenOffersTheSameMoneyAgainAndNoMinuteTwice(bool crashes)
    {
        using GameDriver game = BackAfter(1800, crystals: 0);
        game.PlayUntil(() => game.Save.GetDouble("SecondlyCash") != 900);
        // The minute's sample has just replaced the 900; putting it back keeps the rate at 5 a
        // second. The 10 s played and 5 s away then add 15 s or slightly more, so the page reads
        // about 00:30:15.
        game.Save.SetDouble("SecondlyCash", 900);
        game.Play(10);
        if (crashes)
        {
            game.Crash(secondsAway: 5, earnsOffline: true);
        }
        else
        {
            game.Restart(secondsAway: 5, earnsOffline: true);
        }

        game.Play(4);
        Assert.StartsWith("00:30:1", game.One<OfflineEarnings>().afktime.Text);
        game.Click(Screen.Saying("Collect"));
        Assert.InRange(game.Save.GetDouble("Para"), 500 + 9_000 + (5 * 15), 500 + 9_000 + (5 * 20));
    }

    [Fact]
    public void ALaundryHintThatIsDueWaitsUntilThePageHasClosed()
    {
        using GameDriver game = BackAfter(1800, crystals: 0, more: save =>
        {
            save.KeepOnly([.. save.Keys.Except(["camasirguidebool"])]);
            save.SetDouble(SaveKeys.Money, 1001);
        });
        GuideManagerKamp guide = game.Guide;
        int together = 0;
        // Counted on each frame, because an overlap while the page closes would be over before the
        // later checks.
        game.FramePlayed += () => together += guide.CamasirHaneGuideUi.IsRunning && game.One<OfflineEarnings>()._collectarea.IsRunning ? 1 : 0;
        game.Play(3);
        Assert.True(game.One<OfflineEarnings>()._collectarea.IsOpen);

        game.Click(Screen.Saying("Collect"));
        game.Play(2);
        Assert.True(guide.CamasirHaneGuideUi.IsRunning);
        Assert.Equal(0, together);
    }

    [Fact]
    public void ADownloadedSaveEarnsForItsTimeAwayAsAtAnyStart()
    {
        using GameDriver game = BackAfter(1800, crystals: 0);
        game.Click(Screen.Saying("Collect"));
        // The earlier money is already collected, so the page seen below can only come from these
        // 600 s.
        game.Clock.Advance(600);
        GameBoot.Restart();
        game.Play(7);
        Assert.True(game.One<OfflineEarnings>()._collectarea.IsOpen);
    }

    /// <summary>
    /// -3600 puts the stamp an hour ahead of the clock. The flag checked last must come up even
    /// though no page was shown.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(-3600, 1)]
    [InlineData(3600, 0)]
    public void NothingIsOfferedForAMomentAwayAClockSetBackOrDuringTheTutorial(double seconds, int tutorialDone)
    {
        using GameDriver game = BackAfter(seconds, crystals: 0, tutorialDone);
        Assert.False(game.One<OfflineEarnings>()._collectarea.IsOpen);
        Assert.True(OfflineEarnings.Acilmatamamlandi);
    }

    [Fact]
    public void TheIncomeOfAllGroupsIsSampledEachMinuteAndSavedWithTheTime()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.Tents(save, group: 1, count: 4);
            Presets.Tents(save, group: 2, count: 1);
        });
        Assert.InRange(game.PlayUntil(() => GameManager.kazanchesaplaparasi > 0), 59.8, 60.2);
        // The sample is the sum over both groups, so leaving one out would show here.
        Assert.Equal(game.Group(1).Kazanc() + game.Group(2).Kazanc(), game.Save.GetDouble("SecondlyCash"), 1e-6);
        Assert.Equal(game.Clock.GetUtcNow(), game.Save.GetTime("timesaved", default));
    }

    private static GameDriver BackAfter(double seconds, int crystals, int tutorialDone = 1, Action<SaveStore>? more = null)
    {
        GameDriver game = new(new DriverOptions
        {
            Language = LanguageCode.English,
            Save = save =>
            {
                Presets.PastTheGuide(save);
                save.SetInt(SaveKeys.TutorialDone, tutorialDone);
                save.SetInt(SaveKeys.Crystals, crystals);
                save.SetDouble(SaveKeys.IncomeSample, 900);
                more?.Invoke(save);
            },
        });
        game.PlayUntil(() => Engine.Stage.IsLoading);
        // Written once loading has begun, so that the start-up before it does not add to the time
        // away.
        game.Save.SetTime(SaveKeys.TimeSaved, game.Clock.GetUtcNow().AddSeconds(-seconds));
        game.Play(1);
        return game;
    }
}
