/*
 * Drives a running camp to check what the entrance page sells and shows, and how upgrades and
 * boosters change a service's pay and waiting time. PageDriving.Camp starts a game with a given
 * balance and optional edits to its save, TapEntrance opens the page, and clicks or holds on its
 * three offers spend the money. Results are read from the page, from the static GameManager and
 * from the save, so the three have to agree. The last test needs no page and calls a
 * HizmetlerParent directly.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Services;

public class EntrancePageTests
{
    [Fact]
    public void EachPurchaseIsChargedShownAndStoredAtOnce()
    {
        using GameDriver game = PageDriving.Camp(140_100);
        GirisKasaUi page = game.TapEntrance();
        Assert.Equal(("16.00/s", "6.00/min"), (page.SecondsReading.Value.Reads(), page.ArrivalsReading.Value.Reads()));
        game.Click(page.UnitOffer.Button);
        game.Click(page.LevelOffer.Button);
        game.Click(page.AdsOffer.Button);
        // The desk took 140,000 of the 140,100, so the 100 left is far below the next price of
        // 283,804 and the button has to be off.
        Assert.False(page.UnitOffer.Button.Interactable);
        Assert.Equal(2, game.All<GirisCalisan>().Count(receptionist => receptionist.Node.IsShown));

        // The crash comes straight after the clicks, so only what each purchase stored by itself
        // can be there after the restart.
        game.Crash();
        game.Settle();
        page = game.TapEntrance();
        Assert.Equal(100 - 2.1222 - 12.8, GameManager.Para, 0.001);
        Assert.Equal(("2", "2"), (page.CountReading.Value.Reads(), page.Milestone._stationLevel.Text));
        Assert.Equal(("15.99/s", "6.06/min"), (page.SecondsReading.Value.Reads(), page.ArrivalsReading.Value.Reads()));
        Assert.Equal(("283804", "16"), (page.UnitOffer.Price.Reads(), page.AdsOffer.Price.Reads()));

        game.Click(game.One<HizmetlerMenu>().Sheet.CloseButton);
        game.Play(0.2f);
        // Joining the three flags with "or" means that one left standing is enough to fail; the
        // page is given 0.2 seconds to go away.
        Assert.False(page.IsRunning || GameManager.PageAcildi || CameraHandler.BolgeTiklandi);
    }

    // Level 50 costs 36.567; level 51 would cost 38.801.
    [Theory]
    [InlineData(49, 74, 51, 74 - (2 * 36.567))]
    [InlineData(49, 73, 50, 73 - 36.567)]
    public void AMilestoneBuysOneMoreLevelAtTheOldPriceIfItCan(int level, double money, int reached, double left)
    {
        using GameDriver game = PageDriving.Camp(money, save => Presets.ServiceLevel(save, ServiceKeys.Entrance, level));
        // With 74, level 50 leaves 37.433, which is less than the 38.801 of level 51 but covers
        // 36.567 a second time, so the click ends on 51. With 73 only 36.433 is left and it ends
        // on 50.
        game.Click(game.TapEntrance().LevelOffer.Button);
        Assert.Equal((reached, 2), (game.Save.GetInt("GirisMerkezKonforLevel"), game.Save.GetInt("MilestoneatlandiGirisMerkez")));
        Assert.Equal(left, game.Save.GetDouble("Para"), 0.001);
        Assert.Equal(92.299, game.Save.GetDouble("GirisMerkezMegaUpgradeEklenenPara"), 0.001);
    }

    [Fact]
    public void EveryOfferStopsAtItsCap()
    {
        using GameDriver game = PageDriving.Camp(1e40, save =>
        {
            save.SetInt(SaveKeys.DeskCount, 4);
            Presets.ServiceLevel(save, ServiceKeys.Entrance, 998);
            Presets.Advertising(save, 92);
        });
        GirisKasaUi page = game.TapEntrance();
        foreach (var offer in new[] { page.UnitOffer, page.LevelOffer, page.AdsOffer })
        {
            // A held button repeats its purchase, so one second tries to go past the cap and not
            // merely up to it.
            game.Hold(offer.Button, 1);
            Assert.Equal(("MAX", false), (offer.Price.Text, offer.Button.Interactable));
        }

        Assert.Equal((5, 1000, 6), (GameManager.KasaSayisi, page.Level, GameManager.ReklamYuzdesi));
    }

    [Fact]
    public void InTheTutorialAHoldRepeatsTrainingButNotAdvertising()
    {
        using GameDriver game = PageDriving.Camp(10_000);
        GirisKasaUi page = game.TapEntrance();
        // Cleared only once the page is open, so that the tap on the building is still handled as
        // in normal play.
        GameManager.GuideDone = 0;
        game.Hold(page.LevelOffer.Button, 1);
        game.Hold(page.AdsOffer.Button, 1);
        // Equal holds take the level to 15 but leave the advertising counter at 2; a repeat on the
        // second button would give a higher number.
        Assert.Equal((15, 2), (page.Level, game.Save.GetInt("adsupgkac")));
    }

    [Fact]
    public void AServiceUseFollowsTheAgeTheUpgradesAndTheBoosters()
    {
        using GameDriver game = PageDriving.Camp(0, save =>
        {
            save.SetInt(SaveKeys.Age, 2);
            Presets.ServiceLevel(save, ServiceKeys.Wc, 10);
        });
        HizmetlerParent wc = Engine.Stage.Scene.Add(new Node()).Attach(new HizmetlerParent(ServiceKind.Wc));
        (GameManager.PermanentKazanc, GameManager.KazancBooster) = (10, 2);
        (GameManager.PermanentProccess, GameManager.BoosterProccess) = (50, 3);
        wc.ParaVer();
        Assert.Equal(2 * 22.6204, game.Save.GetDouble("SimdiyeKadarKazanilanPara"), 0.001);
        // PermanentProccess at 50 leaves three quarters of the wait and the booster divides the
        // rest: 13.91 * 0.75 / 3 = 3.4775 seconds.
        Assert.Equal((15 - 1.09) * 0.75 / 3, wc.kacsaniyebekliyorum(), 0.001);
        GameManager.PermanentProccess = 199;
        // The wait stops at a floor of 0.3 seconds, compared without a tolerance because a clamped
        // result is the constant itself.
        Assert.Equal(0.3f, wc.kacsaniyebekliyorum());
    }
}
