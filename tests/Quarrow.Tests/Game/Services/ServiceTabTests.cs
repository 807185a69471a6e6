/*
 * Checks the pages of the services menu and what their purchases do to the buildings, mostly as
 * theories over ServiceTab. Open taps a building in the camp, lets the menu come up and returns
 * the page of that tab; the tests then click its offers and look at the page, the scene and the
 * save. The menu also holds the camera and sets the static flags PageAcildi and BolgeTiklandi, so
 * several tests close it in different ways and check that both are released. The numeric value of
 * ServiceTab indexes the tables used here, which ties their order to the enum.
 */
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Shell.Guide;
using Quarrow.Platform.Rendering;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Game.Services;

public class ServiceTabTests
{
    /// <summary>
    /// Indexed by the number of a ServiceTab, so the order has to follow the enum: Entrance, Wc,
    /// Cleaning, Laundry, Restaurant.
    /// </summary>
    private static readonly ServicePlot[] Plots =
        [CampLayout.Entrance, CampLayout.Wc, CampLayout.Cleaning, CampLayout.Laundry, CampLayout.Restaurant];

    /// <summary>
    /// The cost is the second unit plus the first level bought, for Wc 40,000 + 2.1222, which
    /// leaves 959,997.8778 of the million.
    /// </summary>
    [Theory]
    [InlineData(ServiceTab.Wc, 40_000 + 2.1222, "81117", "13.99/s")]
    [InlineData(ServiceTab.Cleaning, 340_000 + 2.7842, "982146", "12.99/s")]
    [InlineData(ServiceTab.Laundry, 70_000 + 3.1833, "141942", "18.99/s")]
    [InlineData(ServiceTab.Restaurant, 640_000 + 2.126, "1.44 M", "12.99/s")]
    public void AUnitAndALevelAreChargedAndSurviveACrash(ServiceTab tab, double cost, string nextUnitPrice, string seconds)
    {
        using GameDriver game = PageDriving.Camp(1e6, save => Presets.Services(save, units: 1));
        ServicePage page = Open(game, tab);
        game.Click(page.UnitOffer.Button);
        game.Click(page.LevelOffer.Button);

        // Nothing is closed or flushed before the crash, so the balance, the unit and the level
        // must have been stored by the clicks themselves.
        game.Crash();
        game.Settle();
        page = Open(game, tab);
        Assert.Equal(1e6 - cost, GameManager.Para, 0.001);
        Assert.Equal(("2", 2), (page.CountReading.Value.Reads(), page.Level));
        Assert.Equal((nextUnitPrice, seconds), (page.UnitOffer.Price.Reads(), page.SecondsReading.Value.Reads()));

        game.Click(game.One<HizmetlerMenu>().Sheet.CloseButton);
        game.Play(0.2f);
        Assert.False(page.IsRunning || GameManager.PageAcildi || CameraHandler.BolgeTiklandi);
    }

    [Theory]
    [InlineData(ServiceTab.Wc, DestinationKind.Wc, 30)]
    [InlineData(ServiceTab.Laundry, DestinationKind.Laundry, 100)]
    [InlineData(ServiceTab.Restaurant, DestinationKind.Restaurant, 100)]
    public void TheFirstUnitLiftsTheCoverAndOpensTheService(ServiceTab tab, DestinationKind kind, double price)
    {
        using GameDriver game = PageDriving.Camp(400);
        ServicePage page = Open(game, tab);
        // Training is tried while the cover is still on. The balance checked at the end, 400 less
        // the price of the unit alone, shows that this hold bought nothing.
        game.Hold(page.LevelOffer.Button, 0.5f);
        Assert.True(page._locker!.IsShown);
        Assert.DoesNotContain(kind, CheckAvaliableStores.AcilmisBolgeNums);

        game.Click(page.UnitOffer.Button);
        // The cover does not vanish with the click; 3.1 seconds is enough for it to be gone and
        // for the unit to be running.
        game.Play(3.1f);
        Assert.Equal((400 - price, false), (GameManager.Para, page._locker.IsShown));
        Assert.Single(game.Service(kind).Units, unit => unit.IsRunning);
        Assert.Contains(kind, CheckAvaliableStores.AcilmisBolgeNums);
    }

    /// <summary>
    /// One click at level 49 passes the milestone at 50 and, where one more level is bought along
    /// with it, ends on 51. The restaurant ends on 50, and its saved time is accordingly one step
    /// of 0.01 lower than that of Wc and Laundry.
    /// </summary>
    [Theory]
    [InlineData(ServiceTab.Wc, 51, 1.5f)]
    [InlineData(ServiceTab.Cleaning, 51, 1.55f)]
    [InlineData(ServiceTab.Laundry, 51, 1.5f)]
    [InlineData(ServiceTab.Restaurant, 50, 1.49f)]
    public void AMilestoneImprovesTheBuilding(ServiceTab tab, int level, float secondsSaved)
    {
        using GameDriver game = PageDriving.Camp(1000, save => Presets.Services(save, units: 2, level: 49));
        ServicePage page = Open(game, tab);
        game.Click(page.LevelOffer.Button);
        Assert.Equal((level, 100), (page.Level, page.AktifMilestoneMegaUpgrade));
        // ServiceKeys.All is indexed by the tab number as well, so its order is bound to the enum
        // just like Plots.
        Assert.Equal(secondsSaved, game.Save.GetFloat(ServiceKeys.All[(int)tab].SecondsSaved), 0.001f);

        // A unit counts only if its second model has replaced the first; one that shows both
        // models, or still the first, is left out.
        int grander = game.All<ServiceUnit>().Count(unit => unit.Modeller[1].IsShown && !unit.Modeller[0].IsShown);
        int cabinets = TemizlikMerkezi.Instance._dolaplar.Count(cabinet => cabinet.IsShown);
        // Wc, Laundry and Restaurant change the look of both their units and show no cabinet,
        // while Cleaning leaves the units alone and shows one cabinet.
        Assert.Equal(tab == ServiceTab.Cleaning ? (0, 1) : (2, 0), (grander, cabinets));
    }

    [Fact]
    public void TablesAddSeatsUpToTwentyAndCleanersGetNoQuickerThanTheFloor()
    {
        using GameDriver game = PageDriving.Camp(1e40, save =>
        {
            Presets.Services(save, units: 2);
            // So much time is already saved that only a few more steps fit above the shortest
            // cleaning time. It is therefore this floor, and not a cap on levels, that stops the
            // hold below at level 4.
            save.SetFloat(ServiceKeys.Cleaning.SecondsSaved, 13.675f);
        });
        var food = (RestoranUi)Open(game, ServiceTab.Restaurant);
        Assert.Equal("735582", food.TableOffer.Price.Reads());
        // Four tables on top of the first make five, and with four chairs at each that is the
        // limit of 20 seats.
        for (int click = 0; click < 4; click++)
        {
            game.Click(food.TableOffer.Button);
        }

        Assert.Equal(("20", "MAX"), (food.SeatsReading.Value.Reads(), food.TableOffer.Price.Text));
        // The seats on the page are compared with the free chairs really present in the scene, so
        // a table that is paid for but not set up would be noticed.
        Assert.Equal((20, 5), (Engine.Stage.Tagged(Tags.FreeChair).Count, game.Save.GetInt("Restoran_MasaSayisi")));

        ServicePage cleaning = game.SwitchTo(ServiceTab.Cleaning);
        game.Hold(cleaning.LevelOffer.Button, 1);
        Assert.Equal((4, "MAX"), (cleaning.Level, cleaning.LevelOffer.Price.Text));
    }

    [Fact]
    public void CleaningLevelsGoBackOnSaleWhenTheBoosterEnds()
    {
        using GameDriver game = PageDriving.Camp(1000, save => save.SetFloat(ServiceKeys.Cleaning.SecondsSaved, 13.5f));
        // With 13.5 seconds saved the tripled speed already reaches the floor, so the page opens
        // with nothing left to sell; without the booster there is room again.
        GameManager.BoosterProccess = 3;
        Offer level = Open(game, ServiceTab.Cleaning).LevelOffer;
        Assert.Equal("MAX", level.Price.Text);
        GameManager.BoosterProccess = 1;
        // A single frame is enough because the open page has to follow the booster by itself,
        // without a purchase or a reopening.
        game.PlayFrame();
        Assert.True(level.Button.Interactable && level.Price.Text != "MAX");
    }

    [Fact]
    public void EachTabShowsItsOwnPageFramesItsBuildingAndBadgesTheOthersWithTheirLevels()
    {
        using GameDriver game = PageDriving.Camp(1e6, save => Presets.Services(save, units: 1));
        HizmetlerMenu menu = game.One<HizmetlerMenu>();
        // Kept from before the menu moves the camera, so that the end of the test can tell whether
        // the view was given back.
        Quaternion gaze = Camera.Main!.Node.Rotation;
        Open(game, ServiceTab.Entrance);
        // Camera positions in the order of ServiceTab, one for each building, looked up below by
        // the number of the open tab.
        Vector3[] views =
        [
            new(0, 93, 110), new(13.95f, 104.45f, 107.15f), new(21.01f, 86.75f, 116.29f),
            new(-10.75f, 95.21f, 94.89f), new(-20.5f, 91.17f, 111.87f),
        ];
        foreach (ServiceTab open in Enum.GetValues<ServiceTab>())
        {
            // Buys one level on each page in turn, so services already visited stand at 2 and
            // those still to come at 1.
            game.Click(game.SwitchTo(open).LevelOffer.Button);
            Assert.Equal(0, Vector3.Distance(views[(int)open], Camera.Main.Node.Position), 0.01);
            // The building has to lie between 30 and 50 percent of the screen height, whatever the
            // resolution.
            Assert.InRange(game.ScreenPointOf(Plots[(int)open].Building.Centre).Y / Engine.Device.ScreenSize.Y, 0.3f, 0.5f);
            foreach ((ServiceTab service, MenuTab tab) in menu.Tabs)
            {
                Assert.Equal((service == open, service != open), (tab.Page.IsRunning, tab.Badge.IsShown));
                // The open service expects "1" although its level is already 2, since its badge is
                // hidden and keeps the old text. With Cleaning open, Entrance and Wc read 2 and
                // the other three read 1.
                Assert.Equal(service < open ? "2" : "1", tab.BadgeLevel.Text);
            }
        }

        // A tab clicked on the way out must not keep the menu open.
        Vector2 otherTab = game.ScreenPointOf(menu.Tabs[ServiceTab.Wc].Button);
        game.Click(menu.Sheet.CloseButton);
        // Clicks the point measured while the menu was still up, so the click falls into the
        // closing movement.
        game.Click(otherTab);
        game.Play(1);
        Assert.Equal((false, gaze), (GameManager.PageAcildi, Camera.Main.Node.Rotation));
    }

    [Theory]
    [InlineData(ServiceTab.Laundry)]
    [InlineData(ServiceTab.Restaurant)]
    public void APagesOwnCloseTakesTheMenuWithIt(ServiceTab tab)
    {
        using GameDriver game = PageDriving.Camp(0);
        HizmetlerMenu menu = game.One<HizmetlerMenu>();
        Open(game, tab);
        Engine.PrepareToDraw();
        // Single demands exactly one visible handle, so a handle of another page that is still
        // showing fails the test too.
        game.Click(menu.Node.Subtree().OfType<Button>().Single(button => button is { Name: "Handle", IsShown: true }));
        // PlayUntil returns the time that passed, which makes this a check of the closing time: a
        // quarter of a second, give or take 0.04.
        Assert.Equal(0.25, game.PlayUntil(() => !menu.IsRunning, limit: 1), 0.04);
        Assert.False(GameManager.PageAcildi || CameraHandler.BolgeTiklandi);
    }

    [Theory]
    [InlineData(GuideStep.Wc, ServiceTab.Wc, true)]
    [InlineData(GuideStep.Wc, ServiceTab.Cleaning, false)]
    [InlineData(GuideStep.Cleaning, ServiceTab.Cleaning, true)]
    [InlineData(GuideStep.NotStarted, ServiceTab.Laundry, false)]
    public void InTheTutorialOnlyTheBuildingOfTheStepTakesTaps(GuideStep step, ServiceTab tab, bool opens)
    {
        using GameDriver game = PageDriving.Camp(0);
        (GameManager.GuideDone, GuideManagerKamp.GuideNum) = (0, step);
        // Open hands back the page even when the tap was refused, so whether it is running tells
        // if the building took the tap.
        Assert.Equal(opens, Open(game, tab).IsRunning);
    }

    [Theory]
    [InlineData(ServiceTab.Laundry)]
    [InlineData(ServiceTab.Restaurant)]
    public void APageFoldedByItsHandleKeepsTheCameraUntilItIsGone(ServiceTab tab)
    {
        using GameDriver game = PageDriving.Camp(1000, save => Presets.Services(save, units: 1));
        Open(game, tab);
        Engine.PrepareToDraw();
        game.Click(Engine.Stage.Root.Subtree().OfType<Widget>().Single(widget => widget.Name == "Handle" && widget.Active));

        // Halfway through the folding both flags must still be up, and after 0.3 seconds in all
        // both must be down. Released earlier, the camp would take input under a page that is
        // still visible.
        game.Play(0.15f);
        Assert.True(CameraHandler.BolgeTiklandi && GameManager.PageAcildi);
        game.Play(0.15f);
        Assert.False(CameraHandler.BolgeTiklandi || GameManager.PageAcildi);
    }

    /// <summary>
    /// Taps three units above the centre of the building and waits 0.6 seconds for the menu. The
    /// menu object exists even while closed, so a page is returned whether or not the tap opened
    /// it; callers that need it open have to check.
    /// </summary>
    private static ServicePage Open(GameDriver game, ServiceTab tab)
    {
        game.Tap(Plots[(int)tab].Building.Centre + (3 * Vector3.UnitY));
        game.Play(0.6f);
        return game.One<HizmetlerMenu>().Tabs[tab].Page;
    }
}
