/*
 * Prepares a building page for one guided purchase. Each public lesson method names the offer to
 * buy and the offers to lock, lets Fit add the hands and covers to the page, and then ties the
 * page's purchase event to the lesson's Tamamlandi. The covers and hands start inactive, and the
 * returned GuideLesson holds them.
 */
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Guide;

/// <summary>Fits the building pages with the hands and the covers of the tutorial's four purchases.</summary>
internal static class Lessons
{
    public static GuideLesson FirstTent(CadirUpgradeCanvas page, Node marker)
    {
        GuideLesson lesson = Fit(page, page.Sheet, marker, page.TentOffer, page.LevelOffer);
        page.TentBought += lesson.Tamamlandi;
        return lesson;
    }

    public static GuideLesson Training(ServicePage page, BuildingSheet sheet, Node marker)
    {
        // The entrance page has an offer for ads besides the usual two, and it has to be locked
        // too.
        Offer[] others = page is GirisKasaUi entrance ? [page.UnitOffer, entrance.AdsOffer] : [page.UnitOffer];
        GuideLesson lesson = Fit(page, sheet, marker, page.LevelOffer, others);
        page.LevelBought += lesson.Tamamlandi;
        return lesson;
    }

    public static GuideLesson FirstUnit(ServicePage page, BuildingSheet sheet, Node marker)
    {
        GuideLesson lesson = Fit(page, sheet, marker, page.UnitOffer, page.LevelOffer);
        page.UnitBought += lesson.Tamamlandi;
        return lesson;
    }

    /// <summary>Swallows the presses on the services menu's tabs, which stand up above their row.</summary>
    public static Node TabCover(ServicesMenu menu) => menu.TabRow.Add(new Button
    {
        Active = false,
        Floats = true,
        Anchor = Anchor.Fill,
        Margin = new Insets(-8, -24, -8, -8),
        Items = [new Image(Icons.Lock, 38) { Anchor = Anchor.Left, Margin = new Insets(-38, 14, 0, 0) }],
    });

    /// <summary>
    /// Changes the page as well as describing it: each call adds another set of hands and covers,
    /// so call it once for each lesson.
    /// </summary>
    private static GuideLesson Fit(UpgradePage page, BuildingSheet sheet, Node marker, Offer wanted, params Offer[] others) => new()
    {
        Page = page,
        Sheet = sheet,
        Button = wanted.Button,
        Marker = marker,
        Hand = PointingHand.At(wanted.Button),
        CloseHand = sheet.CloseButton.Add(new PointingHand(lean: 10) { Anchor = Anchor.Top, Margin = new Insets(0, 10, 0, 0) }),
        Lockers = [.. others.Select(offer => Cover(offer, Icons.Lock))],
        BoughtLocker = Cover(wanted, Icons.Tick),
    };

    // It goes under a page's own cover, which gives a reason and so says more.
    private static Button Cover(Offer offer, Icon sign)
    {
        Image mark = new(sign, 64) { Anchor = Anchor.Centre };
        Button cover = new()
        {
            Active = false,
            Floats = true,
            Skin = new Skin(Inks.Sand with { A = 0.84f }, Skins.Card.Radius),
            Items = [mark],
            Behaviours = [Motions.SpringIn(mark)],
        };
        // Counts the parts before the first Locker and inserts there: with a Locker third, the
        // cover goes in at index 2, just beneath it. Without a Locker the count is that of all the
        // parts, and the cover lies on top.
        return offer.Card.Insert(offer.Card.Children.TakeWhile(part => part is not Locker).Count(), cover);
    }
}
