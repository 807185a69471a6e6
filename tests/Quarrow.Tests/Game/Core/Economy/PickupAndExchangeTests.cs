/*
 * Covers the chest and the crystal that are picked up by a tap, and the exchange of crystals for
 * cash. Pickups are tapped at their place in the world once they report ready, and payments are
 * read from the save, so they count only when stored. The exchange is reached from a station's
 * offer or from the main buttons.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Game.Stations;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Core.Economy;

public sealed class PickupAndExchangeTests
{
    [Fact]
    public void TheChestPaysOnceByTheSampleAtItsArrivalAndNotUnderAPage()
    {
        using GameDriver game = GameDriver.InCamp();
        CashCollectDeniz chest = game.One<CashCollectDeniz>();
        game.Play(80);
        (GameManager.kazanchesaplaparasi, GameManager.KazancBooster) = (400, 2);
        Assert.InRange(game.PlayUntil(() => chest.hazir), 9.8, 10.2);
        // Raised only after the chest has arrived, so it must not change the payment, which rests
        // on the 400 before: 500 + 12,600 gives 13,100.
        GameManager.kazanchesaplaparasi = 8000;

        Node page = Engine.Stage.Scene.Add(new Node { new PopUp() });
        game.Tap(chest.TapBox.WorldCentre);
        Assert.True(chest.hazir);
        page.Hide();
        game.Tap(chest.TapBox.WorldCentre);
        // The first tap after the page has gone takes the chest; this one must find nothing to
        // pay.
        game.Tap(chest.TapBox.WorldCentre);
        Assert.Equal((13_100, 0), (game.Save.GetDouble("Para"), GameManager.SimdiyeKadarKazanilanPara));
        Assert.True(Screen.Says($"${12_600:N0} Earned"));
    }

    [Fact]
    public void TheCrystalCanBeCaughtWhereverItTurnsUp()
    {
        using GameDriver game = GameDriver.InCamp();
        CrystalCollectDeniz crystal = game.One<CrystalCollectDeniz>();
        HashSet<int> paid = [];
        for (int catches = 0; catches < 40; catches++)
        {
            int before = GameManager.Crystal;
            // The next crystal has to be ready within 1.1 s of the last catch.
            game.PlayUntil(() => crystal.hazir, limit: 1.1f);
            Assert.InRange(game.ScreenPointOf(crystal.Node.Position).Y, 0, Engine.Device.ScreenSize.Y);
            game.Tap(crystal.TapBox.WorldCentre);
            paid.Add(game.Save.GetInt("CRYSTAL") - before);
        }

        // The set keeps each payout once, so 40 catches must bring 1, 2 and 3 at least once and
        // nothing else.
        Assert.Equal([1, 2, 3], paid.Order());
    }

    [Fact]
    public void AStationForSaleLeadsToTheExchange()
    {
        using GameDriver game = GameDriver.InCamp(Presets.FirstTent);
        game.Play(3);
        int forSale = game.All<OyuncakManager>().First(station => station.PurchaseButton.IsShown).Kind.NumKac;
        game.Click(game.ClickForSale(forSale).ExchangeOffer.Button);
        game.Play(0.5f);
        // Assert.Single also requires that the station's own page has given way to the exchange.
        Assert.Same(game.One<CashCrystalExchange>().Node, Assert.Single(PopUp.Showing).Node);
    }

    /// <summary>
    /// The prices are 140 and 420. Holding exactly 420 buys nothing, while 421 buys and leaves 1.
    /// The cash is 600 or 2,400 times what the group earns now.
    /// </summary>
    [Theory]
    [InlineData(70, false, 0, 70)]
    [InlineData(141, false, 600, 1)]
    [InlineData(420, true, 0, 420)]
    [InlineData(421, true, 2400, 1)]
    public void TheExchangeTakesAFreshSampleAndNeedsMoreCrystalsThanItsPrice(int crystals, bool large, double samples, int left)
    {
        using GameDriver game = GameDriver.InCamp(save =>
        {
            Presets.FirstTent(save);
            save.SetInt(SaveKeys.Crystals, crystals);
        });
        CashCrystalExchange page = game.One<CashCrystalExchange>();
        ExchangeCard card = large ? page.Large : page.Small;
        game.ClickWhenShown(MainPageButtonsVb.Current!.ButtonOf(MainPage.Exchange));
        game.ClickWhenShown(card.Button);
        // The card was clicked as soon as it appeared, while the page was still opening, and that
        // must not buy.
        Assert.Equal(crystals, GameManager.Crystal);

        game.Play(0.5f);
        game.Click(card.Button);
        game.Click(card.Button);
        Assert.Equal(500 + (samples * game.Group(1).Kazanc()), game.Save.GetDouble("Para"), 1e-6);
        Assert.Equal(left, game.Save.GetInt("CRYSTAL"));
    }
}
