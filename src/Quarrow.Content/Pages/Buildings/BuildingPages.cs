using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Services;
using Quarrow.Game.Stations;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>The pages that taps on buildings open. They are made first, so that each building can be handed its own.</summary>
/// <param name="Tents">The page of all tent groups.</param>
/// <param name="Services">The services menu, to which each service building adds its tab.</param>
/// <param name="Stations">The page of all stations.</param>
public sealed record BuildingPages(CadirUpgradeCanvas Tents, ServicesMenu Services, UpgradeStationCanvas Stations)
{
    public static BuildingPages AddTo(Node scene) => new(TentPage.AddTo(scene), new ServicesMenu(scene), StationPage.AddTo(scene));

    /// <summary>Registers the effects and markers that the pages, the tent groups and the zones create during play.</summary>
    public static void Register(ContentLibrary library)
    {
        AddBursts(library, CadirUpgradeCanvas.BurstPath, [Icons.Tent, Icons.Comfort, Icons.Money, Icons.Moon, Icons.Level, Icons.Sun]);

        // A pair each for the WC, the laundry, the restaurant, the entrance and the cleaners.
        AddBursts(library, ServicePage.BurstPath,
        [
            Icons.Wc, Icons.Money, Icons.Laundry, Icons.Speed, Icons.Food, Icons.Dish,
            Icons.Training, Icons.Desk, Icons.Cleaning, Icons.Speed,
        ]);
        library.AddTemplate(UpgradeStationCanvas.BurstPath, () => CardBurst(Icons.Seat));
        library.AddTemplate(BolgeLocker.FinishEffectPath, Zones.FinishEffect);
        library.AddTemplate(CadirGroup.AffordableMarkerPath, AffordableMarker.Build);
    }

    private static void AddBursts(ContentLibrary library, string path, Icon[] icons)
    {
        foreach ((int index, Icon icon) in icons.Index())
        {
            library.AddTemplate(path + (index + 1), () => CardBurst(icon));
        }
    }

    private static Widget CardBurst(Icon icon) => Burst.From(new Widget { Floats = true }, [Icons.Upgrade, icon, Icons.Star]);
}
