/*
 * Checks the upgrade page of a tent group: buying levels by click and hold, milestone rewards, the
 * price limit and closing. A test prepares money and tents through `PageDriving.Camp`, opens the
 * page with `TapGroup` and works its real buttons. Several then crash and reload the game, so the
 * figures compared are those that reached the save without an orderly quit. The page object is
 * reused from group to group.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Tents;

public class TentLevelTests
{
    // At 30 frames a second the first repeat falls in the fourth frame after the press, and one more in every second.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.15f, 1)]
    [InlineData(1, 14)]
    public void AClickBuysOneLevelAndAHoldRepeats(float seconds, int levels)
    {
        using GameDriver game = PageDriving.Camp(10_000, Presets.FirstTent);
        CadirUpgradeCanvas page = game.TapGroup(1);
        game.Hold(page.LevelOffer.Button, seconds);
        // The long hold must leave effects on the page, a single click none. Two seconds later
        // they have to be cleared away.
        Assert.Equal(levels > 5, page._EffectCanvas.Children.Count > 0);
        game.Play(2);
        Assert.Empty(page._EffectCanvas.Children);

        game.Crash();
        game.Settle();
        // Going up from a level costs 4 × 1.0656^(level + 2) + 3, so the first purchase, from
        // level 1, is about 7.84. The sum covers the levels bought.
        double spent = Enumerable.Range(1, levels).Sum(level => (4 * Math.Pow(1.0656, level + 2)) + 3);
        Assert.Equal(10_000 - spent, GameManager.Para, 0.01);
        Assert.Equal((1 + levels, 1 + levels), (game.Group(1).Level, GameManager.EnCokKacUpgradeYapildi));
    }

    [Fact]
    public void AClickDuringASlowPictureStillBuysOneLevel()
    {
        using GameDriver game = PageDriving.Camp(10_000, Presets.FirstTent);
        CadirUpgradeCanvas page = game.TapGroup(1);
        Vector2 button = game.ScreenPointOf(page.LevelOffer.Button);
        Engine.Input.PostPress(button);
        // The button is down for a single half-second frame. That must count as one click and not
        // as half a second of repeating, so the level goes from 1 to 2.
        Engine.Tick(0.5f);
        Engine.Input.PostRelease(button);
        Engine.Tick(0.5f);
        Assert.Equal(2, page.Level);
    }

    [Fact]
    public void AtFiveFramesASecondEachQuickClickBuysOneLevelAndAHoldStillRepeats()
    {
        using GameDriver game = PageDriving.Camp(1e12, Presets.FirstTent, new DriverOptions { FrameSeconds = 0.2f });
        CadirUpgradeCanvas page = game.TapGroup(1);
        Vector2 button = game.ScreenPointOf(page.LevelOffer.Button);
        for (int click = 0; click < 100; click++)
        {
            // At 0.2 seconds a frame, a hundred clicks must give exactly a hundred levels, from 1
            // to 101, with none lost or doubled.
            game.Click(button);
        }

        Assert.Equal(101, page.Level);
        game.Hold(button, 2);
        // Two seconds are only ten frames here, so gaining at least 20 levels requires several
        // repeats to be caught up within one frame.
        Assert.InRange(page.Level, 101 + 20, 101 + 40);
    }

    [Fact]
    public void AMilestoneTurnsTheWholeIncomeIntoTheBonus()
    {
        using GameDriver game = PageDriving.Camp(1000, save => Presets.Tents(save, 1, count: 4, level: 49));
        // Goes from level 49 to 50, the first milestone. The crash and reload that follow make
        // sure the bonus is stored and not just held in memory.
        game.Click(game.TapGroup(1).LevelOffer.Button);
        game.Crash();
        game.Settle();

        CadirUpgradeCanvas page = game.TapGroup(1);
        Assert.Equal(596.431, game.Group(1).MegaUpgradeEklenenPara, 0.001);
        Assert.Equal(2942.154, game.Group(1).Kazanc(), 0.001);
        Assert.Equal(("50", "100"), (page.Milestone._stationLevel.Text, page.Milestone._maxmilestonetext.Text));
        // The bar starts again from zero, because level 50 is now the lower end of the stretch to
        // 100.
        Assert.Equal(0, page.Milestone.MileStoneSlider.Value);
    }

    [Theory]
    [InlineData(2, 0, 1, true, false)]
    [InlineData(3, 10, 1, false, true)]
    [InlineData(8, 0, 4, true, false)]
    [InlineData(9, 10, 4, true, false)]
    [InlineData(10, 10, 4, true, false)]
    [InlineData(11, 0, 4, false, false)]
    public void MilestonesBringCrystalsAndLooks(int count, int crystals, int tier, bool crystalsNext, bool lookNext)
    {
        using GameDriver game = PageDriving.Camp(1e20, save => Presets.Tents(save, 1, count: 1, level: (50 * (count - 1)) - 1));
        // The tents start one level below a milestone, so a single click reaches it: for a count
        // of 3 they begin at 99 and arrive at 100.
        CadirUpgradeCanvas page = game.TapGroup(1);
        game.Click(page.LevelOffer.Button);
        // The saved count is one ahead of the milestones reached, so level 50 stores 2. Of the
        // cases here, 3, 9 and 10 bring ten crystals.
        Assert.Equal((count, crystals), (game.Save.GetInt("CadirMilestoneatlandi1"), game.Save.GetInt("CRYSTAL")));
        // `Single` also demands that exactly one look is active in each slot, so an old look left
        // visible would fail.
        Assert.All(game.Group(1).Cadirs, slot => Assert.Same(slot.Tiers[tier], slot.Tiers.Single(look => look.Active)));
        Assert.Equal((crystalsNext, lookNext), (page.Milestone.odul2text.IsShown, page.Milestone.odul3text.IsShown));
    }

    [Fact]
    public void APriceThatOverflowsReadsMax()
    {
        using GameDriver game = PageDriving.Camp(Wallet.Ceiling, save => Presets.Tents(save, 1, count: 1, level: 11_200));
        // At level 11,200 the power of 1.0656 exceeds the largest double, so the price is
        // infinite. Even with the wallet at its ceiling, holding the button must buy nothing.
        CadirUpgradeCanvas page = game.TapGroup(1);
        game.Hold(page.LevelOffer.Button, 0.5f);
        Assert.Equal(("MAX", 11_200, Wallet.Ceiling), (page.LevelOffer.Price.Text, page.Level, GameManager.Para));
    }

    [Fact]
    public void ADoubleClickOnCloseClosesOnceAndTheNextGroupShowsItsOwnState()
    {
        using GameDriver game = PageDriving.Camp(10_000, save => Presets.Tents(save, 1, count: 4, level: 20));
        CadirUpgradeCanvas page = game.TapGroup(1);
        int closes = 0;
        page.Sheet.Closed += () => closes++;
        game.Click(page.TentOffer.Button);
        game.Click(page.Sheet.CloseButton);
        // The page is in between here: the building is already released, but the page still counts
        // as open until its closing has finished.
        Assert.Equal((false, true), (CameraHandler.BolgeTiklandi, GameManager.PageAcildi));
        // A second close falls into that gap, and `Closed` must still be raised only once.
        page.Sheet.Close();
        game.Play(0.5f);
        Assert.Equal((1, false, false), (closes, page.IsRunning, GameManager.PageAcildi));

        // The result is not needed, as the same page object now shows group 2. What group 1 left
        // behind, its icons, level and running crystal area, must not show through.
        game.TapGroup(2);
        Assert.Equal(("900", "0"), (page.TentOffer.Price.Reads(), page.Milestone._stationLevel.Text));
        Assert.False(page._cadirCristalacArea.IsRunning || page._cadiricons[0].IsShown);
        Assert.Equal("+%1 Earnings\n+10 Reputation", page.LevelOffer.Subtitle.Reads());
        Assert.Empty(TextAudit.Faults());
    }
}
