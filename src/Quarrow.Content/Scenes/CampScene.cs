/*
 * Puts the camp of one age together from the builders of its parts. Prepare has them make their
 * slow assets in advance, and Build assembles the nodes and returns the root. The order within
 * Build also follows from what is handed on: later steps take the HUD, the pages, the menus and
 * the tent groups that earlier ones return.
 */
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Vehicles;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Menus;
using Quarrow.Content.Pages.Online;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Services;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Content.Scenes.Camp.Tents;
using Quarrow.Content.Scenes.Camp.Windfalls;
using Quarrow.Content.Scenes.Island;
using Quarrow.Content.Scenes.Life;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes;

/// <summary>The camp of one age. Components are created, and later updated, in the order in which they are added here.</summary>
public static class CampScene
{
    /// <summary>Makes the slow assets ahead of time, on any thread.</summary>
    public static void Prepare(int age)
    {
        IslandScene.Prepare(age);
        VisitorTemplate.Prepare();
        VehicleTemplates.Prepare();
        TentGroups.Prepare(age);
        RideStations.Prepare(age);
        SwimPier.Prepare(age);
        FreeSpots.Prepare(age);
        EntranceBuilding.Prepare(age);
        ServiceBuildings.Prepare(age);
        HeadquartersBuilding.Prepare(age);
        Zones.Prepare(age);
        CampLife.Prepare(age);
    }

    public static Node Build(int age)
    {
        Node scene = [];
        // Added first, so that the node keeps its place ahead of the others. Its component needs
        // the HUD and the island and can only be attached once they exist.
        Node state = scene.Add(new Node("GameManager"));
        Node camera = scene.Add(MainCamera());
        IslandScene island = new(age);
        scene.Add(island.Root);
        CampHud hud = scene.Add(new CampHud(age));
        MainScreen screen = scene.Add(new MainScreen());

        state.Attach(new GameManager
        {
            _loadingOPENER = hud.Reveal,
            _CanvasGenel = hud.PageShade,
            _Slayt = hud.Clock.Slide,
            _geceGunduzAnim = hud.Clock.NightSky,
            _Gunes = island.Sun,
            _deniz = island.Sea,
        });
        // These pages must exist before the camera framing, tent groups, entrance, service
        // buildings, guide and ride stations, which are all handed them or a part of them.
        var pages = BuildingPages.AddTo(scene);
        camera.Attach(new ServiceFraming(pages.Services.Menu));
        IReadOnlyList<CadirGroup> groups = TentGroups.AddTo(scene, age, pages.Tents);
        EntranceBuilding entrance = new(scene, age, pages.Services);
        hud.TopCanvas._giristext = entrance.Sign.Write;
        ServiceBuildings.AddTo(scene, age, pages.Services);
        var menus = MenuPages.AddTo(scene, screen, age);
        // The guide takes the first tent group and the entrance's sign, so both must be built by
        // now and the layout must have at least one group.
        new CampGuide(scene, screen, pages).Add(age, groups[0], entrance.Sign);
        // The upgrades write to a canvas of the menu pages, which therefore come earlier.
        HeadquartersBuilding.AddTo(scene, age).Attach(new MerkezUpgrades { _canvasUpgs = menus.Permanent });
        scene.Add(Zones.Build(age));
        CloudSection.AddTo(scene, menus.Settings);
        LeaderboardPage.AddTo(scene, screen);
        RatingPage.AddTo(scene);
        FollowBalloon.AddTo(scene);
        RideStations.AddTo(scene, age, pages.Stations, island.Meadows);
        SwimPier.AddTo(scene, age);
        FreeSpots.AddTo(scene, age);
        scene.Add(Arrivals.Build(age));
        CampRewards.AddTo(scene, screen);
        scene.Add(CampLife.Build(age));
        return scene;
    }

    private static Node MainCamera()
    {
        Node camera = new("Main Camera") { LocalPosition = CameraHandler.Overview, LocalRotation = Angles.Euler(41, 180, 0) };
        // A field of view of 20 lies above the limit of 14 under which Zones shows the timers of
        // later zones too, so the camera starts with those hidden.
        camera.Attach(new Camera { FieldOfView = 20 });
        // Within these bounds the middle of the view stays on the camp, and every pier can be seen fully zoomed in.
        camera.Attach(new CameraHandler { groundY = CampLayout.GroundLevel, minX = -105, maxX = 105, minZ = 232, maxZ = 382 });
        return camera;
    }
}
