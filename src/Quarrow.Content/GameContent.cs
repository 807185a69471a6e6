/*
 * Fills a new content library by handing it to each part of the game's content in turn, and
 * returns it when the scenes have been added too. Scenes are registered as delegates, so nothing
 * is built here; the library gets the means to build a scene under its name. New content has to be
 * registered in Create to be found there.
 */
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Vehicles;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Online;
using Quarrow.Content.Pages.Regions;
using Quarrow.Content.Scenes;
using Quarrow.Content.Scenes.Island;
using Quarrow.Content.Scenes.Life;
using Quarrow.Content.Sounds;
using Quarrow.Game.Core.State;

namespace Quarrow.Content;

/// <summary>Every scene, template and asset of the game, under the names by which the rules ask for them.</summary>
public static class GameContent
{
    public static ContentLibrary Create()
    {
        ContentLibrary library = new();
        SoundLibrary.Register(library);
        BuildingPages.Register(library);
        Toasts.Register(library);
        LinkNote.Register(library);
        LeaderboardPage.Register(library);
        Region.Register(library);
        Daylight.Register(library);
        Woodshade.Register(library);
        Traffic.Register(library);
        VisitorTemplate.Register(library);
        VehicleTemplates.Register(library);
        AddScenes(library);
        return library;
    }

    private static void AddScenes(ContentLibrary library)
    {
        library.AddScene(SceneNames.Loading, LoadingScene.Build);
        library.AddScene(SceneNames.Languages, LanguagesScene.Build);
        library.AddScene(SceneNames.AgeChange, AgeChangeScene.Build);
        foreach (int age in Enumerable.Range(Ages.First, Ages.Last))
        {
            // The loop variable is new on each pass, so both delegates keep their own age however
            // late they are called. Unlike the scenes above, a camp also registers a Prepare step.
            library.AddScene(SceneNames.Camp(age), () => CampScene.Build(age), () => CampScene.Prepare(age));
        }
    }
}
