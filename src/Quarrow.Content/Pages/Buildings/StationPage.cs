/*
 * Builds one sheet with three sub-pages, for sale, under construction and upgrades, and attaches
 * an UpgradeStationCanvas that is given their parts. The sub-pages reach it as Satinalmasayfasi,
 * Locker and UpgradeSayfasi. No station is bound here: the ride's icon is looked up from the
 * page's _oyuncak whenever the sheet is shown, so the same sheet can be used for different rides.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Content.Tuning;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The page of a station, with its purchase, construction and upgrade sub-pages.</summary>
internal static class StationPage
{
    public static UpgradeStationCanvas AddTo(Node scene)
    {
        UpgradeCard purchase = Roomy(new(Icons.MountainBike, Hue.Green) { Grow = 1.3f });
        UpgradeCard exchange = Roomy(new(Icons.Crystals, Hue.Violet, Tones.Crystal));
        exchange.Button.Price.Hide();
        exchange.Title.MaxLines = 2;
        CardRow forSale = [purchase, exchange];

        Image coming = new(Icons.MountainBike) { Grow = 1 };
        Label building = new(TextStyles.Heading) { MaxLines = 2 };
        BuildCard build = new(roomy: true) { Grow = 2.6f, Active = true };
        Column poster = new(4) { Skin = Skins.Tile(Hue.Amber), Grow = 1, Padding = 14, Items = [coming, building] };
        CardRow construction = [poster, build];
        // The row is hidden as a whole while the build card inside it is active, so showing the
        // row is enough to bring the card into view.
        construction.Hide();

        Stat income = new(null) { Grow = 1 };
        Stat seconds = new(null, Icons.Speed);
        Stat seats = new(null, Icons.Visitors);
        // New seats take the place of crystals as the second of the meter's three rewards.
        MilestoneMeter meter = new(extraReward: Icons.NewSeat);
        // This bar sits on the meter but is not among its Parts, so the page receives it
        // separately, as stars.
        ProgressBar stars = meter.AddOverallBar();
        UpgradeCard speed = new(Icons.Speed, Hue.Blue);
        UpgradeCard comfort = new(Icons.Comfort, Hue.Pink);
        Column upgrades = new(8) { Grow = 1, Items = [new StatRow { income, seconds, seats, meter }, new CardRow { speed, comfort }] };

        Sheet sheet = new(Icons.MountainBike, Hue.Blue) { forSale, construction, upgrades };
        // The initialiser runs before Attach, so the sheet is already hidden and in the scene when
        // the page joins it. It closes in 0.25 seconds, not the default 0.15.
        UpgradeStationCanvas page = sheet.Attach(new UpgradeStationCanvas
        {
            Sheet = sheet.AddClosedTo(scene, closeSeconds: 0.25f),
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Milestone = meter.Parts,
            LevelOffer = comfort.Offer,
            _EffectCanvas = comfort.AddBurstSource(),
            _stationName = sheet.Title,
            Satinalmasayfasi = forSale,
            Locker = construction,
            UpgradeSayfasi = upgrades,
            StationOffer = purchase.Offer,
            ExchangeOffer = exchange.Offer,
            _lockersubtitle = building,
            Construction = build.Panel,
            SpeedOffer = speed.Offer,
            Income = income.Reading,
            RideTime = seconds.Reading,
            Seats = seats.Reading,
            stars = stars,
        });
        // Sets one icon in three places, on showing and on a change of language. The page's
        // _oyuncak must be set before the sheet is shown, as its Kind is read at once.
        sheet.Attach(new WhenShown(() => sheet.Header.Image.Icon = purchase.Image.Icon = coming.Icon = RideContent.Of(page._oyuncak.Kind).Icon));
        return page;
    }

    // With no row of figures above it, a card has room for a larger picture and larger words.
    private static UpgradeCard Roomy(UpgradeCard card)
    {
        (card.Image.Width, card.Image.MaxHeight, card.Image.Padding) = (136, 136, 10);
        // The with expression makes a changed copy, so the shared Note style keeps its size
        // everywhere else.
        card.Subtitle.Style = TextStyles.Note with { Size = 19 };
        return card;
    }
}
