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
        Stat desks = new(null, Icons.Desk) { Grow = 0.8f };
        Stat seconds = new(null, Icons.Speed);
        Stat pay = new(null);
        Stat arrivals = new(null, Icons.Boat);
        MilestoneMeter meter = new() { Grow = 2 };
        UpgradeCard hire = new(Icons.Hire, Hue.Teal);
        UpgradeCard advertising = new(Icons.Advertising, Hue.Orange);
        UpgradeCard training = new(Icons.Training, Hue.Blue);

        GirisKasaUi page = new()
        {
            _hizmet = entrance,
            satinalstartprice = UpgradeTuning.DeskPriceBase,
            _Konforupgradepricestart = UpgradeTuning.TrainingPriceBase,
            adsbaslangicfiyat = UpgradeTuning.AdvertisingPriceBase,
            advertisingMAX = UpgradeTuning.HighestAdvertisingLevel,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = desks.Reading,
            SecondsReading = seconds.Reading,
            PayReading = pay.Reading,
            ArrivalsReading = arrivals.Reading,
            Milestone = meter.Parts,
            UnitOffer = hire.Offer,
            AdsOffer = advertising.Offer,
            LevelOffer = training.Offer,
            _EffectCanvas = training.AddBurstSource(),
        };
        menu.AddTab(ServiceTab.Entrance, Icons.Desk, page, [desks, seconds, pay, arrivals, meter], [hire, advertising, training]);
    }
}
