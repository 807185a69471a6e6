/*
 * Builds the tabs for the WC, cleaning, laundry and restaurant along one path: make the controls,
 * give their readings and offers to a page, then add page, figures and cards to the menu. The four
 * pages share the menu's single title label as their Header. Three of them also hold a locker that
 * covers cards until something has been bought, and two get a handle of their own on the sheet's
 * edge.
 */
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Content.Tuning;
using Quarrow.Game.Localisation;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Laundry;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Services.Wc;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The tabs of the services menu that follow the entrance's.</summary>
public static class ServiceTabs
{
    /// <summary>
    /// Call this after EntranceTab.AddTo if the entrance is to stay first: the menu appends each
    /// tab, so the order of the calls below is the order of the tabs.
    /// </summary>
    public static void AddTo(ServicesMenu menu, HizmetlerParent wc, TemizlikMerkezi cleaning, HizmetlerParent laundry, Restoran restaurant)
    {
        AddWc(menu, wc);
        AddCleaning(menu, cleaning);
        AddLaundry(menu, laundry);
        AddRestaurant(menu, restaurant);
    }

    private static void AddWc(ServicesMenu menu, HizmetlerParent wc)
    {
        // Pay is made here and not in TabParts because the cleaning tab has no such figure.
        Stat pay = new(null);
        TabParts parts = new(Icons.Wc, new UpgradeCard(Icons.Cubicle, Hue.Green), new UpgradeCard(Icons.PaperRoll, Hue.Pink));
        // Initialisers run from top to bottom, so the level card gets its burst source first and
        // its cover second, which makes the cover the later child.
        WcUi page = new()
        {
            _hizmet = wc,
            satinalstartprice = ServiceTuning.CubiclePriceBase,
            _Konforupgradepricestart = ServiceTuning.WcLevelPriceBase,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = parts.Count.Reading,
            SecondsReading = parts.Seconds.Reading,
            PayReading = pay.Reading,
            Milestone = parts.Meter.Parts,
            UnitOffer = parts.Unit.Offer,
            LevelOffer = parts.Level.Offer,
            _EffectCanvas = parts.Level.AddBurstSource(),
            _locker = AddCover(parts.Level, words => words.wcbuild),
        };
        // The level card stays last in the row so that its bursts rise in front of the unit card.
        menu.AddTab(ServiceTab.Wc, Icons.Wc, page, [parts.Count, parts.Seconds, pay, parts.Meter], [parts.Unit, parts.Level]);
    }

    /// <summary>
    /// Cleaning differs from the other three: its page takes a TemizlikMerkezi as _merkez instead
    /// of a _hizmet, shows no pay, and has no cover over its level card.
    /// </summary>
    private static void AddCleaning(ServicesMenu menu, TemizlikMerkezi centre)
    {
        TabParts parts = new(Icons.Cleaning, new UpgradeCard(Icons.Cleaner, Hue.Orange), new UpgradeCard(Icons.Bucket, Hue.Blue));
        TemizlikUi page = new()
        {
            _merkez = centre,
            calisanalfiyatstart = ServiceTuning.CleanerPriceBase,
            hizfiyatstart = ServiceTuning.CleaningLevelPriceBase,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = parts.Count.Reading,
            SecondsReading = parts.Seconds.Reading,
            Milestone = parts.Meter.Parts,
            UnitOffer = parts.Unit.Offer,
            LevelOffer = parts.Level.Offer,
            _EffectCanvas = parts.Level.AddBurstSource(),
        };
        menu.AddTab(ServiceTab.Cleaning, Icons.Cleaning, page, [parts.Count, parts.Seconds, parts.Meter], [parts.Unit, parts.Level]);
    }

    /// <summary>
    /// Follows the WC's pattern, but the page is also given the menu itself, and the sheet gets a
    /// handle for this page.
    /// </summary>
    private static void AddLaundry(ServicesMenu menu, HizmetlerParent laundry)
    {
        Stat pay = new(null);
        TabParts parts = new(Icons.Laundry, new UpgradeCard(Icons.Laundry, Hue.Green), new UpgradeCard(Icons.Basket, Hue.Violet));
        CamasirUi page = new()
        {
            _hizmet = laundry,
            _hizmetUiAlan = menu.Menu,
            satinalstartprice = ServiceTuning.MachinePriceBase,
            _Konforupgradepricestart = ServiceTuning.LaundryLevelPriceBase,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = parts.Count.Reading,
            SecondsReading = parts.Seconds.Reading,
            PayReading = pay.Reading,
            Milestone = parts.Meter.Parts,
            UnitOffer = parts.Unit.Offer,
            LevelOffer = parts.Level.Offer,
            _EffectCanvas = parts.Level.AddBurstSource(),
            _locker = AddCover(parts.Level, words => words.camasirbuild),
        };
        menu.AddTab(ServiceTab.Laundry, Icons.Laundry, page, [parts.Count, parts.Seconds, pay, parts.Meter], [parts.Unit, parts.Level]);
        // A click on this handle runs the page's own KameraDuzelt. The handle shows only while
        // this page is running and the tutorial is done, so it can't draw the player away from the
        // menu's close button before then.
        menu.AddHandle(page, page.KameraDuzelt);
    }

    private static void AddRestaurant(ServicesMenu menu, Restoran restaurant)
    {
        Stat pay = new(null);
        Stat seats = new(null, Icons.Table) { Grow = 0.8f };
        UpgradeCard table = new(Icons.Table, Hue.Green);
        TabParts parts = new(Icons.Chef, new UpgradeCard(Icons.Chef, Hue.Teal), new UpgradeCard(Icons.Dish, Hue.Orange));
        // The table and level cards get a row of their own so that one cover can lie over both.
        // The chef card stays outside it, because hiring there is what the other two wait for and
        // it must remain within reach.
        CardRow needChef = [table, parts.Level];
        // Weighted for the two cards it holds, since it stands beside the single chef card.
        needChef.Grow = 2;
        // The first price of a level comes from RestoranUi itself, while those of chefs and tables
        // come from ServiceTuning, so a change to ServiceTuning leaves the level's price as it is.
        RestoranUi page = new()
        {
            _hizmet = restaurant,
            satinalstartprice = ServiceTuning.ChefPriceBase,
            MasaBaslangicFiyat = ServiceTuning.TablePriceBase,
            _Konforupgradepricestart = RestoranUi.CesitlilikBaslangicFiyat,
            MilestoneMax = UpgradeTuning.MilestoneMax,
            Header = menu.Title,
            CountReading = parts.Count.Reading,
            SecondsReading = parts.Seconds.Reading,
            PayReading = pay.Reading,
            SeatsReading = seats.Reading,
            Milestone = parts.Meter.Parts,
            UnitOffer = parts.Unit.Offer,
            TableOffer = table.Offer,
            LevelOffer = parts.Level.Offer,
            _EffectCanvas = parts.Level.AddBurstSource(),
            _locker = AddCover(needChef, words => words.Yenibirseftitle),
        };
        StatRow figures = [parts.Count, seats, parts.Seconds, pay, parts.Meter];
        // The covered row goes in as if it were a card. It is last here and the level card is last
        // within it, so bursts still rise in front.
        menu.AddTab(ServiceTab.Restaurant, Icons.Food, page, figures, [parts.Unit, needChef]);
        menu.AddHandle(page, page.Closeit);
    }

    /// <summary>Covers cards with the name of what must be bought first.</summary>
    private static Locker AddCover(Widget cards, Func<Lang, string> needed)
    {
        // The cover is a child of what it covers, be it one card or a whole row. Nothing here
        // shows or hides it: the caller passes it to its page as _locker.
        Locker cover = cards.Add(new Locker());
        // The words are passed as a function of the language and not as finished text, so callers
        // name an entry without knowing which language is in use.
        cover.Message.Saying(needed);
        return cover;
    }
}
