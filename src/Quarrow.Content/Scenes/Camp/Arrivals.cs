/*
 * Builds the node tree from which boats and jet skis enter the camp. Build first turns the plan's
 * points into holder nodes, then hands the holders' children to the two controllers, so these work
 * with the very nodes that stand in the scene. The berths are found on the sea surface of the
 * given age and go to GemiManager alone, without being added to the tree.
 */
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>What brings visitors to the camp and tells them where they can go: spawners, their points and the lists of places.</summary>
public static class Arrivals
{
    private const int BoatExits = 4;
    private const int BerthRows = 5;
    private const int BerthsPerRow = 12;

    public static Node Build(int age)
    {
        Node boatSpawns = Points("BoatSpawns", CampLayout.Shore.BoatSpawns.Select(point => new Place(point, 180)));
        Node exits = Points("SpawnveCikis", CampLayout.Shore.BoatSpawns.Take(BoatExits).Select(point => new Place(point)));
        Node jetSkiSpawns = Points("JetSkiSpawns", CampLayout.Shore.JetSkiSpawns.Select(point => new Place(point, 180)));
        Node parking = Points("JetSkiParking", CampLayout.Shore.JetSkiParking);
        // Row 0 lies 2 out from the nearest sea and row 4 lies 27.6 out (2 + 6.4 × 4). Columns run
        // from 16 west of the beach's centre to 19.2 east of it. BerthRow puts X back after the
        // search for sea, which keeps the columns 3.2 apart where the shore bends.
        Node[][] berths = [.. Enumerable.Range(0, BerthRows).Select(row => BerthRow(CampGround.Of(age).Sea, row))];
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
                Berths = berths,
                MaksimumMusteri = ArrivalTuning.FirstWave,
            },
        };
    }

    // Side by side off the jet-ski beach, following its shore.
    private static Node[] BerthRow(NavSurface sea, int row) =>
    [
        .. Enumerable.Range(0, BerthsPerRow)
            .Select(column => CampLayout.Shore.JetSkiBeach.Centre + new Vector3(3.2f * (column - 5), 0, 0))
            .Select(beach => sea.Nearest(beach) with { X = beach.X } + new Vector3(0, 0, 2 + (6.4f * row)))
            .Select(point => new Place(point).ToNode()),
    ];

    private static Node Points(string name, IEnumerable<Place> places, string tag = Tags.Untagged)
    {
        Node holder = new(name);
        foreach (Place place in places)
        {
            // Add returns the child, so the tag goes on each point and not on the holder.
            holder.Add(place.ToNode()).Tag = tag;
        }

        return holder;
    }
}
