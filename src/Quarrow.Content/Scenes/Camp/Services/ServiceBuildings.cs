/*
 * Passes each step of setting up the plaza on to its buildings, so that a new building has to be
 * entered in each method here.
 */
using Quarrow.Content.Pages.Buildings;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The buildings round the plaza other than the entrance, and their tabs of the services menu.</summary>
public static class ServiceBuildings
{
    public static void Prepare(int age)
    {
        WcBuilding.Prepare(age);
        CleaningBuilding.Prepare(age);
        LaundryBuilding.Prepare(age);
        RestaurantBuilding.Prepare(age);
        // The terrace has a mesh cache of its own, so preparing the restaurant doesn't cover it.
        DiningTerrace.Prepare(age);
    }

    /// <summary>
    /// The arguments run from left to right, so the buildings join the scene in this order before
    /// the tabs are made. The terrace is missing because RestaurantBuilding.AddTo creates it.
    /// </summary>
    public static void AddTo(Node scene, int age, ServicesMenu menu) => ServiceTabs.AddTo(
        menu,
        WcBuilding.AddTo(scene, age, menu.Menu),
        CleaningBuilding.AddTo(scene, age, menu.Menu),
        LaundryBuilding.AddTo(scene, age, menu.Menu),
        RestaurantBuilding.AddTo(scene, age, menu.Menu));

    public static void AddFootprints(NavArea ground)
    {
        WcBuilding.AddFootprints(ground);
        CleaningBuilding.AddFootprints(ground);
        LaundryBuilding.AddFootprints(ground);
        RestaurantBuilding.AddFootprints(ground);
        DiningTerrace.AddFootprints(ground);
    }
}
