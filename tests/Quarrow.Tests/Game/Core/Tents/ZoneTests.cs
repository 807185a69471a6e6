/*
 * Checks the timers that open the zones one after another: when they start, how their pay area
 * shortens a wait, and what happens to them while the game is closed. The opened zones are counted
 * in AcilanToplamBolge, and the tests compare that count with the panels, waiting areas and walls
 * on show.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Tents;

public class ZoneTests
{
    [Fact]
    public void TimersWaitForTheTutorial()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions());
        game.Play(10);
        Assert.DoesNotContain(game.All<BolgeLocker>(), timer => timer.Panel.IsShown);
        Assert.Equal(0, game.Save.GetInt("AcilanToplamBolge"));

        GameManager.GuideDone = 1;
        // Zone 1 opens about 6 to 7 s after the tutorial ends, although 10 s had already been
        // played, so waiting during the tutorial doesn't count.
        Assert.InRange(game.PlayUntil(() => GameManager.AcilanToplamBolge == 1), 6, 7.2);
        Assert.Equal([2, 3, 4, 5, 6], game.All<BolgeLocker>().Where(timer => timer.Panel.IsShown).Select(timer => timer.StationNumber));
    }

    [Fact]
    public void ThePayAreaFoldsAndTakesTenMinutesOff()
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.OpenZones(save, 4));
        game.Settle();
        BolgeLocker timer = game.All<BolgeLocker>().Single(zone => zone.StationNumber == 5);
        game.Click(timer._payarea.Subtree().OfType<Button>().First());
        // Only the ten minutes taken off by the click can bring the timer to 19:57 within the 3 s
        // limit.
        game.PlayUntil(() => timer._timer.Text == "00:19:57", limit: 3);
        Assert.Matches("^143[67]$", timer._jetonOdeLang.Text);

        game.Click(timer.Progress);
        Assert.False(timer._payarea.IsShown);
    }

    [Fact]
    public void ZonesOpenWhileTheGameIsClosedCountOnceAndLeaveTheStationsAlone()
    {
        using GameDriver game = GameDriver.InCamp(save => save.SetInt("AktifSatirMilestoneMegaUpgrade2", 7));
        game.Settle();
        game.Restart(secondsAway: 400);
        game.Settle();
        game.Play(1);
        // This second start, with no time away, would show a zone being counted again: the total
        // must still be 3.
        game.Restart();
        game.Settle();
        game.Play(1);

        Assert.Equal((3, 7), (GameManager.AcilanToplamBolge, game.Save.GetInt("AktifSatirMilestoneMegaUpgrade2")));
        Assert.Equal([false, false, false, true, true, true], game.All<Eser>().Select(zone => zone.WaitingArea.IsShown));
        BolgeStartOpener opener = game.One<BolgeStartOpener>();
        Assert.Equal([true, true, true, false, false, false], opener.Node.Children.Select(area => area.IsShown));
        Assert.Equal([false, false, true], opener._duvars.Children.Take(3).Select(wall => wall.IsShown));
    }
}
