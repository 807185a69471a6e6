using Quarrow.Content.Tuning;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>What brings visitors to the camp and tells them where they can go: spawners, their points and the lists of places.</summary>
public static class Arrivals
{
    private const int BoatExits = 4;

    public static Node Build()
    {
        Node boatSpawns = Points("BoatSpawns", CampLayout.Shore.BoatSpawns.Select(point => new Place(point, 180)));
        Node exits = Points("SpawnveCikis", CampLayout.Shore.BoatSpawns.Take(BoatExits).Select(point => new Place(point)));
        Node jetSkiSpawns = Points("JetSkiSpawns", CampLayout.Shore.JetSkiSpawns.Select(point => new Place(point, 180)));
        Node parking = Points("JetSkiParking", CampLayout.Shore.JetSkiParking);
        return new Node("Arrivals")
        {
            new Node("YerlerBolgeler") { new YerlerBolgelerTransforms(), new CheckAvaliableStores() },
            new Node("Bolgeler") { new CadirSetleyici() },
            boatSpawns,
            exits,
            jetSkiSpawns,
            parking,
            Points("PhotoPoints", CampLayout.PhotoPoints, Tags.PhotoPoint),
            new ParkYeriController { _arabaspawnnoktasi = boatSpawns.Children, SpawnveCikis = exits.Children },
            new GemiManager
            {
                spawnareas = jetSkiSpawns.Children,
                teleportareas = parking.Children,
                MaksimumMusteri = ArrivalTuning.FirstWave,
            },
        };
    }

    private static Node Points(string name, IEnumerable<Place> places, string tag = Tags.Untagged)
    {
        Node holder = new(name);
        foreach (Place place in places)
        {
            holder.Add(place.ToNode()).Tag = tag;
        }

        return holder;
    }
}
