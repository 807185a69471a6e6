/*
 * Lays out the road's two lanes and fills them from two sources. CarSpawner makes passing cars
 * from the templates that Register adds, so Register has to run before those are asked for.
 * BosAraba cars are built once as a pool, and share the eastbound lane with the passing ones.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>The road's users: holidaymakers who pass both ways, and the islanders' own cars, which go east.</summary>
internal static class Traffic
{
    /// <summary>
    /// Sideways distance of each lane from the road's middle; the negative side runs east.
    /// </summary>
    private const float LaneOffset = 1.9f;

    private static readonly string[] Templates = [.. Enumerable.Range(1, 5).Select(number => $"Traffic/Car{number}")];

    public static void Register(ContentLibrary library)
    {
        foreach ((int index, string path) in Templates.Index())
        {
            // Car1 takes the first passing mesh and Car5 the fifth, so Passing needs at least
            // five.
            library.AddTemplate(path, () => Vehicle(CarModels.Passing[index]));
        }
    }

    public static Node Build()
    {
        // Its Z runs east, along the road.
        Node road = (CampLayout.Road.Place with { Yaw = 90 }).ToNode("Traffic");
        // Both ends lie 2 inside the road: a width of 100 would give -48 and 48.
        float end = (CampLayout.Road.Width / 2) - 2;
        (Node start, Node exit) = (Point(-LaneOffset, -end), Point(-LaneOffset, end));
        // Entries and exits pair up by index, first the westbound lane and then the eastbound.
        road.Add(new CarSpawner
        {
            _Car = Templates,
            _gelis = [Point(LaneOffset, end), start],
            _cikis = [Point(LaneOffset, -end), exit],
        });
        road.Add(new BosArabaSpawner { arabalar = [.. CarModels.Local.Select(Pooled)], exitarea = exit });
        return road;

        Node Point(float aside, float along) => road.Add(Place.Local(aside, along).ToNode());

        // Pooled cars wait inactive at the start of the lane. KeepsDistance and BosAraba share one
        // agent, and the former resets its top speed at each update.
        BosAraba Pooled(Mesh mesh)
        {
            Node car = road.Add(Vehicle(mesh));
            (car.Active, car.LocalPosition) = (false, start.LocalPosition);
            NavAgent agent = car.Attach(new NavAgent(NavKind.Road) { Steers = true, Acceleration = 12 });
            car.Add(new KeepsDistance(agent));
            return car.Attach(new BosAraba { Agent = agent, spawner = start, exit = exit });
        }
    }

    /// <summary>
    /// Only the look of a car, without an agent, since both kinds of traffic use it.
    /// </summary>
    private static Node Vehicle(Mesh mesh)
    {
        Model beam = new(CarModels.Beam) { Shading = Shading.Translucent, CastsShadow = false };
        // Squaring keeps the beams faint at dusk: a darkness of 0.5 gives an opacity of 0.25.
        Node car = new("Car") { new Model(mesh), new AfterDark(darkness => beam.Tint = Colour.White with { A = darkness * darkness }) };
        // The mesh's largest Z is the car's nose, so the beam fits any length of car.
        car.Add(Place.Local(0, mesh.Max.Z).ToNode("Headlights")).Add(beam);
        return car;
    }
}
