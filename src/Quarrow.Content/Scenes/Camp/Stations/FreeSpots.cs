using Quarrow.Content.Models.Kit;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Stations;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Builds the fishing spots, the beehives and the hammocks.</summary>
public static class FreeSpots
{
    private static readonly PerAge<Mesh> Dirt = new(age => Shapes.Disc(1.2f, Palette.OfAge(age).WoodDark).Up(0.05f).ToMesh());

    public static void Prepare(int age) => _ = Dirt[age];

    public static void AddFootprints(NavArea ground)
    {
    }

    public static void AddTo(Node scene, int age)
    {
        Node root = scene.Add(new Node("FreeSpots") { new BosEtkinlikManager() });
        (string Activity, IReadOnlyList<Place> Places)[] kinds =
        [
            (FigureMotion.Fish, CampLayout.FishingSpots), (FigureMotion.KeepBees, CampLayout.Beehives), (FigureMotion.Hammock, CampLayout.Hammocks),
        ];
        foreach ((string activity, IReadOnlyList<Place> places) in kinds)
        {
            foreach (Place place in places)
            {
                Node spot = root.Add(place.ToNode(activity));
                spot.Attach(new BosCagirma(activity)
                {
                    _kirlimi = spot.Attach(new KirlimiTemizmi { _pislik = spot.Add(new Node("Dirt") { new Model(Dirt[age]) }) }),
                    LyingPlace = activity == FigureMotion.Hammock ? spot.Add(new Node { LocalPosition = new(0, 1.5f, 0) }) : null,
                });
            }
        }
    }
}
