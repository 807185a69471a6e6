/*
 * Drives a whole camp to check buying and building tents: a test starts with given money or saved
 * tents, clicks the buttons of a tent group's page, and compares live objects and saved values.
 * Building starts a purchase for the tests that need a build in progress and hands back its panel.
 * Play and PlayUntil move game time on, while Crash and Restart load the save again, with
 * secondsAway as the time spent outside.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Tents;

public class TentPurchaseTests
{
    [Fact]
    public void TheFirstTentIsPaidForBuiltAndReadyASecondLater()
    {
        using GameDriver game = PageDriving.Camp(500);
        CadirGroup group = game.Group(1);
        CadirSlot slot = group.Cadirs[0];
        CadirUpgradeCanvas page = game.TapGroup(1);
        int purchases = 0;
        page.TentBought += () => purchases++;
        Assert.True(group.ForSale.IsShown && page._lockerObjforStart.IsShown);
        game.Click(page.LevelOffer.Button);
        Assert.Equal((500, 0), (GameManager.Para, group.Kazanc()));

        game.Click(page.TentOffer.Button);
        // The tent costs 20, as 500 − 20 = 480. Payment and opened slot must both be in the save
        // before the build has ended.
        Assert.Equal((480, 1), (game.Save.GetDouble("Para"), game.Save.GetInt("AcilanCadirlar1")));
        Assert.True(slot.Construction.IsShown && group._LimanAcilacak.IsShown && page._cadiricons[0].IsShown);
        Assert.False(slot.Giris.Enabled || group.ForSale.IsShown || page.TentOffer.Button.IsShown || page._lockerObjforStart.IsShown);

        Assert.InRange(game.PlayUntil(() => slot.Model.IsShown), 0.9, 1.1);
        Assert.Equal(("BosCadir", true, 1), (slot.Tent.Tag, slot.Giris.Enabled, purchases));
        game.PlayFrame();
        Assert.Equal(("100", "00:10"), (page.TentOffer.Price.Reads(), page._saniyeKac.Reads()));

        // The stored level and bonus count only from the next start.
        Assert.Equal(15 + (5 * 1.065), group.Kazanc(), 0.001);
        // Loading again brings in the level and the bonus: 15 + 5 × 1.065² + 10 = 30.671, against
        // 20.325 before.
        game.Crash();
        game.Settle();
        Assert.Equal(30.671, game.Group(1).Kazanc(), 0.001);
    }

    [Fact]
    public void TheFourthTentOpensTheNextGroupAndItsBuildGoesOnWhileTheGameIsClosed()
    {
        using GameDriver game = PageDriving.Camp(1000, save => Presets.Tents(save, 1, 3));
        Assert.False(game.TapGroup(2).IsRunning);
        game.Click(game.TapGroup(1).TentOffer.Button);
        Assert.True(game.Group(2).ForSale.IsShown);

        game.Crash(secondsAway: 30);
        game.Settle();
        // The fourth tent takes 60 s, so after 30 s away at most 30 s can remain. The lower bound
        // leaves room for time played around the reload.
        Assert.InRange(game.Group(1)._locker.eksilmeString.TotalSeconds, 24, 30);
        Assert.True(game.Group(1).Cadirs[3].Construction.IsShown);
        Assert.Equal("2. CAMPSITE", game.TapGroup(2)._cadirBolgeName.Text);
        Assert.False(game.Group(3).tiklanabilir);

        game.Restart(secondsAway: 30);
        game.Settle();
        game.Play(0.2f);
        Assert.True(game.Group(1).Cadirs[3].Model.IsShown);
        Assert.Equal((4, 0), (game.Save.GetInt("KurulanCadirlar1"), game.Save.GetInt("Cadirlocked1")));
    }

    /// <summary>
    /// A balance equal to the price is not enough: at 58 s left the price reads 14, so 14 crystals
    /// leave the question closed, while 15 open it and end as 1.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void CrystalsFinishABuildOnceItHasTicked(int crystals, bool enough)
    {
        using GameDriver game = Building(tents: 3, crystals, out BuildPanel panel);
        Assert.False(panel.FinishButton.Interactable);
        game.PlayUntil(() => panel._timer.Reads() == "00:00:58");
        Assert.Equal("14", panel._jetonOdeLang.Reads());

        game.Click(panel.FinishButton);
        Assert.Equal(enough, panel.aresureobj.Box.IsShown);
        if (enough)
        {
            // Declining must cost nothing and let the question open again. The final 15 − 14 = 1
            // shows that a single payment was made.
            game.Click(panel.aresureobj.No);
            Assert.False(panel.aresureobj.Box.IsShown);
            game.Click(panel.FinishButton);
            game.Click(panel.aresureobj.Yes);
        }

        Assert.Equal(enough ? (1, 4) : (14, 3), (game.Save.GetInt("CRYSTAL"), game.Save.GetInt("KurulanCadirlar1")));
    }

    [Fact]
    public void ABuildThatEndsUnderTheQuestionCostsNothing()
    {
        using GameDriver game = Building(tents: 1, crystals: 100, out BuildPanel panel);
        game.Play(1.1f);
        game.Click(panel.FinishButton);
        game.PlayUntil(() => game.Group(1).KurulanCadirlar == 2);
        // Called directly, as a confirmation that comes too late: with the build already over, it
        // must take no crystals.
        panel.FinnishButtonCrsystalKur();
        game.PlayFrame();
        Assert.Equal((100, false), (GameManager.Crystal, panel.aresureobj.Box.IsShown));
    }

    [Fact]
    public void TenMinutesOffEndsTheLastBuildAndTheGroupIsSoldOut()
    {
        using GameDriver game = Building(tents: 7, crystals: 0, out BuildPanel panel);
        // The eighth tent is the last of a group, so its offer turns to MAX and can't be clicked,
        // but the page stays open.
        game.Click(panel.TenMinutesButton);
        game.Play(1.1f);
        CadirUpgradeCanvas page = game.One<CadirUpgradeCanvas>();
        Assert.Equal((8, "MAX"), (game.Group(1).KurulanCadirlar, page.TentOffer.Price.Text));
        Assert.True(page.IsRunning && GameManager.PageAcildi && !page.TentOffer.Button.Interactable);
    }

    [Fact]
    public void AClockSetBackNeverLeavesABuildMoreThanItsLength()
    {
        using GameDriver game = Building(tents: 3, crystals: 0, out _);
        game.Play(20);
        // About 40 s are left when the clock goes back a day. The remaining time may return to the
        // full 60 s but must not grow by the day.
        game.Clock.Advance(-86_400);
        game.Play(1.1f);
        Assert.InRange(game.Group(1)._locker.eksilmeString.TotalSeconds, 58, 60);

        game.Crash(secondsAway: -86_400);
        game.Settle();
        Assert.InRange(game.PlayUntil(() => game.Group(1).KurulanCadirlar == 4), 57, 61);
    }

    [Theory]
    [InlineData(GuideStep.NotStarted, 1, false)]
    [InlineData(GuideStep.FirstTent, 1, true)]
    [InlineData(GuideStep.FirstTent, 2, false)]
    public void InTheTutorialOnlyTheFirstGroupOpensAtItsStep(GuideStep step, int group, bool opens)
    {
        using GameDriver game = PageDriving.Camp(500);
        (GameManager.GuideDone, GuideManagerKamp.GuideNum) = (0, step);
        Assert.Equal(opens, game.TapGroup(group).IsRunning);
    }

    [Fact]
    public void AMarkerInvitesToAnAffordableTentAndOpensThePage()
    {
        using GameDriver game = PageDriving.Camp(950, save => Presets.Tents(save, 1, 4));
        game.Play(10);
        // A group's marker is the last button in its subtree. Only group 2 may show one: 950
        // covers its 900 but not the 2,000 of group 1, and the later groups are not open yet.
        Button[] markers = [.. game.All<CadirGroup>().Select(group => group.Node.Subtree().OfType<Button>().Last())];

        // The next tents cost 2,000 and 900.
        Assert.Equal([false, true, false, false, false, false], markers.Select(marker => marker.IsShown));
        game.Click(markers[1]);
        game.Play(0.1f);
        Assert.Same(game.Group(2), game.One<CadirUpgradeCanvas>()._cadirGroup);
        Assert.False(markers[1].IsShown);
    }

    [Fact]
    public void APayOutCountsTheAgeThePermanentUpgradeAndTheBooster()
    {
        using GameDriver game = PageDriving.Camp(0, save =>
        {
            save.SetInt(SaveKeys.Age, 2);
            save.SetFloat("PermanentpermanentKazancUpgyuzde", 20);
            Presets.Tents(save, group: 3, count: 2, level: 10);
        });
        // Set on the running game, not in the prepared save. It doubles the 11,590.902 that the
        // saved tents, age and permanent upgrade give.
        GameManager.KazancBooster = 2;
        game.Group(3).Cashver(save: true);
        Assert.Equal(2 * 11_590.902, game.Save.GetDouble("Para"), 0.01);
        Assert.Equal((GameManager.Para, 110), (GameManager.SimdiyeKadarKazanilanPara, GameManager.Reputation));
        Assert.Equal(3264.164, game.Group(3).cadirCesitlilikupgfiyatguncel, 0.001);
    }

    /// <summary>
    /// Buys one tent on top of the given number and returns while it is being built, so tents: 3
    /// leaves the fourth in progress. The starting money of 10 million keeps prices out of these
    /// tests. The caller must dispose the driver.
    /// </summary>
    private static GameDriver Building(int tents, int crystals, out BuildPanel panel)
    {
        GameDriver game = PageDriving.Camp(1e7, save =>
        {
            Presets.Tents(save, 1, tents);
            save.SetInt(SaveKeys.Crystals, crystals);
        });
        CadirUpgradeCanvas page = game.TapGroup(1);
        game.Click(page.TentOffer.Button);
        panel = page._cadirCristalacArea;
        return game;
    }
}
