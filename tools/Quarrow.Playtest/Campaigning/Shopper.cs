/*
 * Spends the purse during one age by opening buildings and pressing the offers on their sheets.
 * Each round of Shop goes through the tent groups, and every third round also through the services
 * and then the stations. Within compares a price with the money left at that moment, so whatever
 * is bought first narrows the choice of what follows. Open taps a building and waits for its
 * sheet, and the offers are pressed only if that sheet did open.
 */
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Timers;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Stations;
using Quarrow.Platform.Physics;
using Quarrow.Playtest.Driving;

namespace Quarrow.Playtest.Campaigning;

/// <summary>
/// The side of the player that spends the money of one age. It buys a thing once that costs no more than a share of
/// the purse: all of it for a tent, less for what earns less.
/// </summary>
internal sealed class Shopper(GameDriver game)
{
    /// <summary>
    /// With 2000 in the purse, a tent level may cost up to 300, a building 600 and a minor level
    /// 20.
    /// </summary>
    private const double TentLevelShare = 0.15;
    private const double BuildingShare = 0.3;
    private const double MinorLevelShare = 0.01;

    /// <summary>The services get a visit on one round in so many.</summary>
    private const int RoundsPerErrand = 3;

    private readonly IReadOnlyList<CadirGroup> groups = game.All<CadirGroup>();
    private readonly IReadOnlyList<OyuncakManager> stations = game.All<OyuncakManager>();
    private readonly CadirUpgradeCanvas tentPage = game.One<CadirUpgradeCanvas>();
    private readonly UpgradeStationCanvas stationPage = game.One<UpgradeStationCanvas>();
    private readonly HizmetlerMenu menu = game.One<HizmetlerMenu>();
    private int rounds;

    public void Shop()
    {
        // The last groups have first call on the purse. The filter is lazy, so a group's flag is
        // read when its turn comes, after the purchases made for the groups before it.
        foreach (CadirGroup group in groups.Reverse().Where(group => group.tiklanabilir))
        {
            Visit(group);
        }

        // The count is tested before it goes up, so errands fall on rounds 0, 3, 6 and so on,
        // which includes the first round of a new Shopper.
        if (rounds++ % RoundsPerErrand == 0)
        {
            VisitServices();
            foreach (OyuncakManager station in stations)
            {
                Visit(station);
            }
        }

        game.ClearPages();
    }

    private static bool Within(double share, double price) => price <= share * GameManager.Para;

    private bool Open(BoxCollider building, BuildingSheet sheet) => game.ClearPages() && game.TryTap(building) && Opened(sheet);

    private bool Opened(BuildingSheet sheet)
    {
        // The sheet needs game time to spring open, so asking at once could miss it.
        game.Play(GameDriver.SpringSeconds);
        return sheet.IsOpen;
    }

    private void Visit(CadirGroup group)
    {
        if ((WantsTent() || WantsLevel()) && Open(group.TapBox, tentPage.Sheet))
        {
            // Price and lock are read again before each click, since the last purchase has changed
            // the purse. A refused click ends the loop too.
            for (int tent = 0; tent < CadirGroup.SlotCount && WantsTent() && game.TryClick(tentPage.TentOffer.Button); tent++)
            {
                Hurry(tentPage._cadirCristalacArea);
            }

            game.HoldWhile(tentPage.LevelOffer.Button, WantsLevel);
        }

        bool WantsTent() => !group._locker.locked && Within(1, group.SonFiyat);
        bool WantsLevel() => group.AcilanCadirlar > 0 && Within(TentLevelShare, group.cadirCesitlilikupgfiyatguncel);
    }

    private void Visit(OyuncakManager station)
    {
        if (!station.alinmis && Within(BuildingShare, station.Prices.SonFiyat) && game.ClearPages()
            && game.TryClick(station.PurchaseButton) && Opened(stationPage.Sheet) && game.TryClick(stationPage.StationOffer.Button))
        {
            Hurry(stationPage.Construction);
        }

        // Asked apart from the purchase above, so a station that is built by the end of that step
        // can gain levels in the same visit.
        if (WantsLevel() && Open(station.TapBox, stationPage.Sheet))
        {
            game.HoldWhile(stationPage.LevelOffer.Button, WantsLevel);
        }

        bool WantsLevel() => station.IsBuilt && Within(MinorLevelShare, station.bolgeCesitlilikupgfiyatguncel);
    }

    private void VisitServices()
    {
        if (!Open(game.One<GirisMerkezN>().Node.Get<BoxCollider>(), menu.Sheet))
        {
            return;
        }

        foreach (ServiceTab tab in menu.Tabs.Keys)
        {
            ServicePage page = game.SwitchTo(tab);
            Buy(page.UnitOffer, BuildingShare);
            if (page is RestoranUi restaurant)
            {
                Buy(restaurant.TableOffer, BuildingShare);
            }
            else if (page is GirisKasaUi entrance)
            {
                BuyMany(entrance.AdsOffer, TentLevelShare);
            }

            BuyMany(page.LevelOffer, MinorLevelShare);
        }
    }

    /// <summary>
    /// A refused click is ignored, as a later errand asks again.
    /// </summary>
    private void Buy(Offer offer, double share) => _ = Within(share, offer.Amount) && game.TryClick(offer.Button);

    /// <summary>
    /// The amount is read inside the condition, so a rising price or a shrinking purse ends the
    /// hold.
    /// </summary>
    private void BuyMany(Offer offer, double share) => game.HoldWhile(offer.Button, () => Within(share, offer.Amount));

    /// <summary>Takes the offer of ten minutes off a build, once.</summary>
    private void Hurry(BuildPanel build)
    {
        // The result of the click is not checked: without the offer, this costs only 1.6 seconds
        // of play.
        game.Play(0.4f);
        game.TryClick(build.TenMinutesButton);
        game.Play(1.2f);
    }
}
