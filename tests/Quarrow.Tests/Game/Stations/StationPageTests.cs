/*
 * Checks the station page and the rules behind it: buying, construction, speed and level upgrades,
 * and prices. PageDriving.Camp starts a camp with a given sum, and ClickForSale or TapStation
 * opens the page of one station, whose buttons are then clicked or held. A purchase starts a
 * construction that goes on by the clock, and the finished station unlocks the next. Several tests
 * crash the game right after an action, so the money and what it bought must already be saved
 * together.
 */
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Stations;

public class StationPageTests
{
    [Fact]
    public void AStationIsBoughtBuiltWhileItsPageIsOpenAndOffersTheNext()
    {
        using GameDriver game = PageDriving.Camp(3999);
        (OyuncakManager bike, OyuncakManager zipline) = (game.Station(1), game.Station(2));
        UpgradeStationCanvas page = game.ClickForSale(1);
        Assert.Equal(("Mountain Bike", "4000"), (page._stationName.Text, page.StationOffer.Price.Reads()));
        // The camp has 3999 and the price is 4000, so the click must not buy.
        game.Click(page.StationOffer.Button);
        Assert.False(bike.alinmis);

        // 3999 + 101 = 4100, which leaves 100 after the purchase. The frame played next lets the
        // page take in the new sum before the click.
        Wallet.AddMoney(101);
        game.PlayFrame();
        game.Click(page.StationOffer.Button);
        Assert.Equal((100, 1), (game.Save.GetDouble("Para"), game.Save.GetInt("SatinAlinanBolge1")));
        // During construction the page shows the building panel, and the next station stays
        // locked.
        Assert.True(page.Construction.IsRunning && bike._SatinAlimSonrasiLock.IsShown && zipline.LockedLook.IsShown);
        Assert.False(page.Satinalmasayfasi.IsShown || bike.PurchaseButton.IsShown || GameManager.DagbisikletiAlindimi);

        // The first station takes about 30 seconds to build, and the open page must change over by
        // itself.
        Assert.InRange(game.PlayUntil(() => page.UpgradeSayfasi.IsShown), 29.9, 31.2);
        Assert.True(zipline.PurchaseButton.IsShown && bike.Looks[0].IsShown);
        Assert.False(page.Locker.IsShown || zipline.LockedLook.IsShown || game.Station(3).PurchaseButton.IsShown);
        // Income at level 1: 4000 / 104 is about 38.46, plus 90 and times 1.056 gives 135.66, and
        // the added 13 makes about 148.66.
        Assert.Equal(((90 + (4000 / 104.0)) * 1.056) + 10 + 3, bike.KazandirilanPara(), 0.001);
        game.Play(3.1f);
        // Visitors are let in a little after the building is done, which is why about three more
        // seconds are played first.
        Assert.True(GameManager.DagbisikletiAlindimi);
        Assert.Contains(DestinationKind.MountainBike, CheckAvaliableStores.AcilmisBolgeNums);
    }

    [Fact]
    public void ConstructionGoesOnWhileTheGameIsClosedAndTenMinutesOffEndIt()
    {
        using GameDriver game = PageDriving.Camp(125_000, save => Presets.Station(save, 1));
        game.Click(game.ClickForSale(2).StationOffer.Button);
        // The game is closed for 60 seconds, and up to 60 are still left afterwards. Had the time
        // away not counted, about two minutes would remain.
        game.Crash(secondsAway: 60);
        game.Settle();
        Assert.InRange(game.Station(2)._mylocker.eksilmeString.TotalSeconds, 54, 60);
        Assert.True(game.Station(3).PurchaseButton.IsShown);

        UpgradeStationCanvas page = game.TapStation(2);
        // Under a minute is left, so taking ten minutes off must end the construction rather than
        // leave a negative time.
        game.Click(page.Construction.TenMinutesButton);
        game.PlayUntil(() => page.UpgradeSayfasi.IsShown, limit: 1.2f);
        // Another crash right after the end shows that the finished state is saved at once.
        game.Crash();
        game.Settle();
        Assert.True(game.Station(2)._SonHaliCalisan.IsShown);
    }

    [Fact]
    public void TheConstructionSaysItsOwnTextForTenMinutesOff()
    {
        using GameDriver game = PageDriving.Camp(125_000, save =>
        {
            Presets.Station(save, 1);
            save.SetInt("Dilimiz", (int)LanguageCode.Korean);
        });
        UpgradeStationCanvas page = game.ClickForSale(2);
        game.Click(page.StationOffer.Button);
        Assert.Equal("- 10 분", page.Construction.minutetext.Text);

        // The page is closed and opened again because its text is set anew on opening and must not
        // fall back to another one.
        game.Click(page.Sheet.CloseButton);
        game.Play(0.5f);
        Assert.Equal("- 10 분", game.TapStation(2).Construction.minutetext.Text);
    }

    [Fact]
    public void SpeedLevelsAreSoldOnlyWhileTheyShortenARide()
    {
        // The bike's rides take 12 s, and 10.985 s are saved: two levels bring it under its floor of 1 s.
        using GameDriver game = PageDriving.Camp(1e6, save =>
        {
            Presets.Station(save, 1);
            save.SetFloat("BolgeProccess1", 10.985f);
        });
        GameManager.BoosterProccess = 3;
        UpgradeStationCanvas page = game.TapStation(1);
        game.Hold(page.SpeedOffer.Button, 2);

        OyuncakManager bike = game.Station(1);
        // Levels count from 1, so 3 means two were bought. The ride goes from 1.015 seconds by
        // 0.01 each to 0.995, which is held at 1.00. The booster of 3 does not change the value
        // shown.
        Assert.Equal((3, "1.00/s", "MAX"), (bike.bolgeBeklemeupgkac, page.RideTime.Value.Reads(), page.SpeedOffer.Price.Text));
        Assert.Equal("Upgrade", page.SpeedOffer.Verb.Text);
        Assert.True(page.SpeedOffer.Verb.IsShown);
        Assert.False(page.SpeedOffer.Button.Interactable);
    }

    [Fact]
    public void TheCrystalFinishPaysOnceAndClosesItsBox()
    {
        using GameDriver game = PageDriving.Camp(4000, save => save.SetInt("CRYSTAL", 50));
        UpgradeStationCanvas page = game.ClickForSale(1);
        BuildPanel build = page.Construction;
        game.Click(page.StationOffer.Button);
        // A click directly after the purchase must not open the box; after 1.2 seconds the same
        // button does.
        game.Click(build.FinishButton);
        Assert.False(build.aresureobj.Box.IsShown);

        game.Play(1.2f);
        game.Click(build.FinishButton);
        game.Play(0.5f);
        // The position is taken before the clicks, since the first one closes the box and the
        // second has to land on the same place.
        Vector2 yes = game.ScreenPointOf(build.aresureobj.Yes);
        game.Click(yes);
        game.Click(yes);
        // A third attempt, this time past the button, must not pay either. The price of 8.7 is cut
        // to 8 and taken once.
        build.FinnishButtonCrsystalKur();

        // 29 seconds are left, at 0.3 each.
        Assert.Equal(50 - 8, game.Save.GetInt("CRYSTAL"));
        Assert.True(page.UpgradeSayfasi.IsShown && game.Station(2).PurchaseButton.IsShown);
        Assert.False(build.aresureobj.Box.Active);
    }

    [Fact]
    public void LevelsReachTheDiskWithTheMoneyThatBoughtThem()
    {
        using GameDriver game = PageDriving.Camp(1e6, save => Presets.Station(save, 1, level: 49));
        UpgradeStationCanvas page = game.TapStation(1);
        game.Click(page.SpeedOffer.Button);
        game.Click(page.LevelOffer.Button);
        game.Click(page.LevelOffer.Button);
        // One speed level takes 0.01 seconds off the 12 of the ride, and passing level 50 opens
        // the second seat.
        Assert.Equal(("11.99/s", "2"), (page.RideTime.Value.Reads(), page.Seats.Value.Reads()));
        game.Crash();
        game.Settle();

        // The price of one speed level: a base drawn from the station's price, raised by 4.4
        // percent twice.
        double speed = ((4000 / 154.0 / 7.1) + 4) * Math.Pow(1.044, 2);
        // Two levels are bought, at level 49 and at level 50, so two prices from the same base are
        // added up.
        double variety = (45 + (4000 / 106.0) + 4) * (Math.Pow(1.0678, 49) + Math.Pow(1.0678, 50));
        // Income after so many steps of growth: 5.6 percent compounded, plus 3 for each step.
        // Grown(1) + 10 is the income of a new station at level 1.
        double Grown(int growth) => ((90 + (4000 / 104.0)) * Math.Pow(1.056, growth)) + (3 * growth);
        OyuncakManager bike = game.Station(1);
        Assert.Equal(1e6 - speed - variety, GameManager.Para, 0.05);
        Assert.Equal((51, 2, 2, 51), (bike.Level, bike.bolgeBeklemeupgkac, bike.hizmetkapasitesi, GameManager.EnCokKacUpgradeYapildi));

        // Level 50 made its income the bonus, and level 51 began a row.
        Assert.Equal(Grown(56) + Grown(50) + 10, bike.KazandirilanPara(), 0.05);
        (GameManager.PermanentProccess, GameManager.BoosterProccess) = (100, 3);
        // The permanent bonus of 100 percent halves the ride and the booster divides it by 3, so
        // 11.99 seconds become about 2.
        Assert.Equal(11.99 / 2 / 3, bike.SonProccessSaniye(), 0.001);
    }

    [Fact]
    public void HoldingTheButtonRaisesAStationToFiveSeatsAndItsLastLook()
    {
        using GameDriver game = PageDriving.Camp(1e100, save => Presets.Station(save, 1));
        OyuncakManager bike = game.Station(1);
        UpgradeStationCanvas page = game.TapStation(1);
        List<(int Level, int Seats, int Look, bool SeatNext, bool LookNext)> milestones = [];
        // One hold passes through all the levels, so the state is sampled inside the event, at
        // multiples of 50. Single also makes sure that just one look is visible at a time.
        page.LevelBought += () => milestones.AddRange(bike.Level % 50 != 0 ? [] :
        [(
            bike.Level,
            bike._AcilanObjeler.Count(seat => seat.IsShown),
            bike.Looks.Index().Single(look => look.Item.IsShown).Index + 1,
            page.Milestone.odul2text.IsShown,
            page.Milestone.odul3text.IsShown)]);
        game.Hold(page.LevelOffer.Button, 70);

        // Seats come at 50, 150, 250 and 350, looks at 100, 200, 300 and 400. The page announces
        // whichever is next, and after 400 neither.
        Assert.Equal(
            [
                (50, 2, 1, false, true), (100, 2, 2, true, false), (150, 3, 2, false, true), (200, 3, 3, true, false),
                (250, 4, 3, false, true), (300, 4, 4, true, false), (350, 5, 4, false, true), (400, 5, 5, false, false),
                (450, 5, 5, false, false),
            ],
            milestones.Take(9));
        // Level 1000 is the last, and the button then shows MAX although the money is not used up.
        Assert.Equal((1000, "MAX", 0), (bike.Level, page.LevelOffer.Price.Text, GameManager.Crystal));
        Assert.Equal((1000, 1000), (page.stars.Value, page.stars.Maximum));

        // The camera stays until the page has gone.
        game.Click(page.Sheet.CloseButton);
        Assert.True(CameraHandler.BolgeTiklandi);
        game.Play(0.3f);
        Assert.False(CameraHandler.BolgeTiklandi || GameManager.PageAcildi);
    }

    /// <summary>
    /// The same station costs more in a later age: the fourth is 490 million in age 1 and 980
    /// million × 9 = 8.82 billion in age 3. The comparison has no tolerance, so the game's price
    /// must equal the product exactly.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 42_000)]
    [InlineData(1, 4, 490e6)]
    [InlineData(3, 4, 980e6 * 3 * 3)]
    [InlineData(2, 2, 250e3 * 1.5)]
    public void PricesFollowTheAge(int age, int number, double price)
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.Full(save, age));
        Assert.Equal(price, game.Station(number).Prices.SonFiyat);
    }
}
