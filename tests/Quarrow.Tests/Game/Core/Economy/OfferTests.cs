/*
 * Plays the offers that come up in the camp, such as the timed icons, the wheel, the whale and the
 * timed gift, through clicks and taps in a driven game. An icon or a tap opens a panel, the test
 * accepts or puts it off, and the effect is read from GameManager, the save or the screen.
 * GameManager.PageAcildi is the flag that pages share: it is up while one is open, so several
 * tests check that it comes down, or stays up for a page that is still there.
 */
using System.Globalization;
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Shell;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class OfferTests
{
    private static RewardAdsManager Rewards => RewardAdsManager.Instance;

    /// <summary>
    /// Looked up at each use, because a static copy would outlive the game of the test that made
    /// it.
    /// </summary>
    private static OfferIcons Icons => Engine.Stage.Running<OfferIcons>()[0];

    [Fact]
    public void EachIconTurnsUpOnItsOwnTimerAndWaitsWhileAPageIsOpen()
    {
        using GameDriver game = GameDriver.InCamp();
        (Button Icon, float Clock)[] due =
        [
            (Icons._speedsagicon, 105), (Icons._spinsagicon, 120), (Icons._cashsagicon, 135),
            (Icons._sunsagicon, 159), (Icons._shipsagicon, 165),
        ];
        // The list has to stay in order of time, since PlayUntil only moves forwards.
        foreach ((Button icon, float clock) in due)
        {
            game.PlayUntil(() => icon.IsShown);
            Assert.Equal(clock, GameManager.GunSaat, 0.2);
        }

        game.Play(1);
        game.Click(Icons._sunsagicon);
        game.Play(30);
        game.Click(Rewards._maybelater);
        // An icon stays for about 20 s. One second passed before the page opened, the 30 s behind
        // the page do not count, and some 19 remain.
        Assert.InRange(game.PlayUntil(() => !Icons._shipsagicon.IsShown), 18.5, 19.5);
        Assert.False(Icons._sunsagicon.IsShown || Icons._speedsagicon.IsShown);
    }

    [Fact]
    public void TheWaveIsAsLargeAsThePanelSaid()
    {
        using GameDriver game = GameDriver.InCamp();
        game.ClickWhenShown(Icons._shipsagicon);
        // The number has to be read while the panel still shows it, before the offer is accepted.
        int shown = int.Parse(Rewards._odulBONUS.Text.Replace(" Camper", ""), CultureInfo.InvariantCulture);
        game.AcceptOffer();
        game.PlayUntil(() => !GemiManager.Instance.yolcuindir);
        Assert.InRange(shown, 12, 27);
        Assert.Equal((shown, false), (GemiManager.Instance.cikarilanmusteri, GameManager.PageAcildi));
    }

    [Fact]
    public void TheWheelLeadsToTwoMinutesOfTripleSpeed()
    {
        using GameDriver game = GameDriver.InCamp();
        game.ClickWhenShown(Icons._spinsagicon);
        game.ClickWhenShown(Icons.SpinOfferButton);
        Assert.Equal(1, GameManager.BoosterProccess);
        game.AcceptOffer();
        game.Play(30);
        // Of the 120 s, 30 are gone, so the display has just passed from 01:30 to 01:29.
        Assert.True(Screen.Says("01:29") && GameManager.BoosterProccess == 3 && !GameManager.PageAcildi);

        // While it runs, the wheel does not offer it again.
        Icons.OpenSpin();
        game.Play(0.5f);
        game.Click(Icons.SpinOfferButton);
        Assert.False(Icons.SpinOfferButton.Interactable || Rewards.Panel.IsOpen);
        // About 89.5 s should be left, 120 less the 30 and the 0.5 played; a second grant would
        // lengthen that.
        Assert.InRange(game.PlayUntil(() => GameManager.BoosterProccess == 1), 88, 91.5);
    }

    [Fact]
    public void TheEarnBoosterCountsDownFromFiveMinutesOfWallClockAcrossARestart()
    {
        using GameDriver game = GameDriver.InCamp();
        game.ClickWhenShown(Icons._cashsagicon);
        game.AcceptOffer();
        game.PlayUntil(() => Screen.Says("5:00"), limit: 1);

        game.Crash(secondsAway: 118);
        game.PlayUntilCamp();
        // 300 s less the 118 away is 3:02, and loading the camp takes off a few more, as the
        // booster runs by the wall clock.
        game.PlayUntil(() => Screen.Says("2:58"), limit: 3);
        Assert.InRange(game.PlayUntil(() => GameManager.KazancBooster == 1), 177, 180);
        Assert.Equal((1, false), (game.Save.GetInt("EarnBoosted"), game.One<PowerUpTimers>().EarnBadge.IsShown));
    }

    [Fact]
    public void AClockSetBackNeverLeavesTheEarnBoosterMoreThanFiveMinutes()
    {
        using GameDriver game = GameDriver.InCamp();
        game.ClickWhenShown(Icons._cashsagicon);
        game.AcceptOffer();
        game.Play(60);

        game.Crash(secondsAway: -86_400);
        game.PlayUntilCamp();
        // The clock now stands about a day before the booster began, so the plain difference would
        // leave more than a day. It is held to 300 s, and the limit of 310 leaves room for that
        // whole span.
        Assert.InRange(game.PlayUntil(() => GameManager.KazancBooster == 1, limit: 310), 299, 302);
    }

    /// <summary>
    /// Accepted at once, the offer moves the clock from about 159 to 256, still at night. After 110
    /// s the night has ended by itself and the clock has begun again, and accepting must not throw
    /// it back to 256.
    /// </summary>
    [Theory]
    [InlineData(0, DayPhase.Night, 256, 257)]
    [InlineData(110, DayPhase.Day, 10, 13)]
    public void TheNightSkipActsOnlyBeforeDawn(float hesitation, DayPhase phase, float earliest, float latest)
    {
        using GameDriver game = GameDriver.InCamp();
        game.ClickWhenShown(Icons._sunsagicon);
        game.Play(hesitation);
        game.AcceptOffer();
        Assert.Equal(phase, GameManager.GeceGunduz);
        Assert.InRange(GameManager.GunSaat, earliest, latest);
    }

    [Fact]
    public void TheVipPaysWhatThePanelShowsOnceAndReturnsAfterTheSameTimeWhetherAcceptedOrNot()
    {
        using GameDriver game = GameDriver.InCamp();
        VipMusteri vip = game.One<VipMusteri>();
        Assert.InRange(game.PlayUntil(() => vip._musteri.IsShown), 89.8, 90.2);
        game.TapWhale();
        game.ClickWhenShown(Rewards._maybelater);
        // This click follows the refusal at once, while the panel may still be closing, and must
        // not pay.
        game.Click(Rewards._rewardget);
        Assert.InRange(game.PlayUntil(() => vip._musteribekliyor), 109.7, 110.2);
        Assert.Equal((500, 0), (GameManager.Para, GameManager.Crystal));

        // A gift is either cash or crystals, so the loop runs until both kinds have come. The
        // check on gifts ends it if one of them never does.
        for (int gifts = 0; GameManager.Crystal == 0 || GameManager.Para == 500; gifts++)
        {
            (double money, int crystals) = (GameManager.Para, GameManager.Crystal);
            game.TapWhale();
            string shown = Rewards._odulBONUS.Text;
            game.AcceptOffer();
            // A tap straight after the payment must neither open the page again nor bring a second
            // gift.
            game.Tap(vip.TapBox.WorldCentre);
            Assert.False(GameManager.PageAcildi || gifts > 20);
            (double cash, int gems) = (game.Save.GetDouble("Para") - money, game.Save.GetInt("CRYSTAL") - crystals);
            Assert.True((cash, gems) is (300_000, 0) or (0, >= 20 and <= 39));
            // One of the two is zero, so their sum is the gift: 300,000 in cash reads +300,000.
            Assert.Equal($"+{cash + gems:N0}", shown);
            Assert.InRange(game.PlayUntil(() => vip._musteribekliyor), 110.3, 111);
        }
    }

    [Fact]
    public void InANarrowWindowTheWhalesBubbleCanStillBeClicked()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            Save = Presets.FirstTent,
            Device = new HeadlessDevice { ScreenSize = new Vector2(1024, 768) },
        });
        Button bubble = game.One<VipMusteri>()._effect.Subtree().OfType<Button>().Single();
        game.ClickWhenShown(bubble);
        Assert.True(Screen.Says("GOLDEN WHALE"));
        // The bubble must lie within the left part of the 1024 wide window, not beyond its edge.
        Assert.InRange(game.ScreenPointOf(bubble).X, 20, 100);
    }

    [Fact]
    public void APageClosedStraightAfterTenMinutesOffLeavesTheCampFree()
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            save.SetDouble(SaveKeys.Money, 50_000);
        });
        game.Play(1);
        CadirUpgradeCanvas page = game.TapGroup(1);
        game.Click(page.TentOffer.Button);
        game.ClickWhenShown(page._cadirCristalacArea.TenMinutesButton);
        // The page is closed right after the offer was asked for. The offer is still recorded, but
        // the flag must not stay up with no page to take it down.
        game.Click(page.Sheet.CloseButton);
        game.Play(1.5f);
        Assert.Equal((RewardOffer.TentTimer, false), (Rewards.RewardNum, GameManager.PageAcildi));
    }

    [Fact]
    public void TheTimedGiftWaitsForThePagesAndPaysWhatItShows()
    {
        using GameDriver game = GameDriver.InCamp(new DriverOptions
        {
            Save = Presets.PastTheGuide,
            Device = new HeadlessDevice { IsNetworkReachable = true },
        });
        OdulluGecisReklami gift = game.One<OdulluGecisReklami>();
        game.ClickWhenShown(Icons._cashsagicon);
        GameManager.kazanchesaplaparasi = 10;
        game.Play(30);
        Assert.False(gift._canvasOdullu.IsOpen);

        game.Click(Rewards._maybelater);
        game.PlayUntil(() => Screen.Says($"${3800:N0}"), limit: 1);
        // The amount is fixed once it is shown: a sample of 99 changes nothing any more, and 500 +
        // 3,800 gives 4,300.
        GameManager.kazanchesaplaparasi = 99;
        Assert.InRange(game.PlayUntil(() => !GameManager.PageAcildi), 4, 4.4);
        Assert.Equal(4300, game.Save.GetDouble("Para"));

        // A page opened straight after it keeps its flag.
        game.Click(Icons._sunsagicon);
        // Gives the gift that has just closed time to clear the flag, which now belongs to the new
        // page.
        game.Play(2);
        Assert.True(GameManager.PageAcildi);
        game.AcceptOffer();
        Assert.InRange(game.PlayUntil(() => gift._canvasOdullu.IsOpen), 216, 218);
    }

    [Fact]
    public void AtAnOpenBuildingPageOnlyTheWheelOpensAndClosingItLeavesThePageOpen()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        game.PlayUntil(() => Icons._spinsagicon.IsShown);
        game.TapEntrance();
        game.Click(Icons._speedsagicon);
        Assert.False(Rewards.Panel.IsOpen);

        game.Click(Icons._spinsagicon);
        Assert.True(Icons._spinpage.IsOpen);
        // This closes the wheel; the flag must stay up for the building page beneath it.
        game.AnswerPopUp();
        game.Play(1);
        Assert.Equal((false, true), (Icons._spinpage.IsRunning, GameManager.PageAcildi));
    }
}
