/*
 * Builds the entrance's controls, hands their readings and offers to a GirisKasaUi page, and gives
 * that page to the services menu with its figures and cards. The page and the layout share the
 * same control objects, so what the page writes to a reading appears in the row. All of it is made
 * in one call and nothing is kept here.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Tuning;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The entrance's tab of the services menu.</summary>
public static class EntranceTab
{
    public static void AddTo(ServicesMenu menu, HizmetlerParent entrance)
    {
        Stat pay = new(null);
        Stat arrivals = new(null, Icons.Boat);
        UpgradeCard advertising = new(Icons.Advertising, Hue.Orange);
        TabParts parts = new(Icons.Desk, new UpgradeCard(Icons.Hire, Hue.Teal), new UpgradeCard(Icons.Training, Hue.Blue));

        GirisKasaUi page = new()
        {
            _hizmet = entrance,
            satinalstartprice = UpgradeTuning.DeskPriceBase,
            _Konforupgradepricestart = UpgradeTuning.TrainingPriceBase,
            adsbaslangicfiyat = UpgradeTuning.AdvertisingPriceBase,
            advertisingMAX = UpgradeTuning.HighestAdvertisingLevel,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = parts.Count.Reading,
            SecondsReading = parts.Seconds.Reading,
            PayReading = pay.Reading,
            ArrivalsReading = arrivals.Reading,
            Milestone = parts.Meter.Parts,
            UnitOffer = parts.Unit.Offer,
            AdsOffer = advertising.Offer,
            LevelOffer = parts.Level.Offer,
            _EffectCanvas = parts.Level.AddBurstSource(),
        };
        // These are the stats whose readings the page was given; one left out of the row would
        // still be held by the page but not be laid out.
        StatRow figures = [parts.Count, parts.Seconds, pay, arrivals, parts.Meter];
        // The level card comes last because it carries the burst source, whose icons must fly in
        // front of the other cards.
        menu.AddTab(ServiceTab.Entrance, Icons.Desk, page, figures, [parts.Unit, advertising, parts.Level]);
    }
}
