/*
 * Holds the camp's geometry to the distances that the rules rely on. EveryPlaceCanBeReached opens
 * a camp and passes one SceneLint through a helper for each group of places; the helpers gather
 * complaints, and AssertClean reports them at the end. The other tests run no game and compare the
 * plots of CampLayout and RideContent with each other, or the camp's places with the coast of an
 * IslandPlan. Coast.Inland is positive on land and negative over water, and a plot's DistanceTo is
 * negative inside the plot.
 */
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Camp.Stations;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Services.Entrance;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Game.Stations;
using Quarrow.Platform.Navigation;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Tests.Content.Scenes;

/// <summary>What the rules take for granted about a camp's geometry. A new kind of place adds its lines here.</summary>
public sealed class SceneLintTests
{
    // Between the middles of two people who stand side by side without touching: shoulders, arms and the head's brim.
    private const float PersonRoom = 2.2f;

    /// <summary>
    /// CampLifeTests takes its ages from here too, so a change reaches both classes.
    /// </summary>
    public static TheoryData<int> AllAges => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(AllAges))]
    public void EveryPlaceCanBeReached(int age)
    {
        using GameDriver game = GameDriver.InCamp(save => Presets.FirstTent(save, age));
        // If the save opened another age's scene, everything below would judge the wrong island.
        Assert.Equal(SceneNames.Camp(age), game.SceneName);
        // SceneLint reads the current navigation map while it is built, so the game must be open
        // by now. Searches for boats start from the open sea point.
        SceneLint lint = new(openSea: new Vector3(0, -1, 120));

        OpenGround(lint);
        Tents(game, lint);
        Arrivals(game, lint);
        Swimming(lint);
        Services(game, lint);
        Stations(game, lint);
        lint.Walkable("receptionist's chair", game.All<GirisCalisan>().Select(worker => worker._mychair));
        lint.Walkable("station gate", RideContent.Grounds.Select(station => station.Gate.Position));
        lint.Walkable("free spot", game.All<BosCagirma>().Select(spot => spot.Node));
        // This must stay last: complaints gathered after it would be lost, and without it the test
        // would pass whatever the helpers found.
        lint.AssertClean();
    }

    [Fact]
    public void PlotsDoNotOverlap()
    {
        // A tent group's rectangle has empty corners, so its tents stand in for it.
        Plot[] plots =
        [
            .. CampLayout.Plots.Except(CampLayout.TentGroups.Select(group => group.Plot)),
            .. RideContent.Grounds.Select(ground => ground.Plot),
            .. CampLayout.TentGroups.SelectMany(group => TentGroupPlot.Tents.Select(
                tent => new Plot("tent", group.Place.ToWorld(tent), TentGroupPlot.TentSize, TentGroupPlot.TentSize))),
        ];

        // Pairs are tried both ways round, as a small plot inside a large one shows only by its
        // own corners. The middle is added for plots with the same outline: their corners are at
        // distance 0 and only the middle is inside. The 0.01 lets neighbours share an edge.
        Assert.Empty(
            from a in plots
            from b in plots
            where a != b && a.Outline.Append(a.Place.Flat).Any(point => b.DistanceTo(point) < -0.01f)
            select $"{a.Name} at {a.Centre:0} and {b.Name}");
    }

    [Theory]
    [MemberData(nameof(AllAges))]
    public void BoatsAndSwimmersAreClearOfTheShore(int age)
    {
        Coast coast = IslandPlan.Of(age).Coast;
        // A moored boat is stood for by a rectangle of 3 by 8 at each mooring, turned with its
        // pier.
        IEnumerable<Vector2> wet = CampLayout.TentGroups
            .SelectMany(group => TentGroupPlot.Moorings.SelectMany(mooring => group.Pier.ToWorld(mooring).Rectangle(3, 8)))
            .Concat(CampLayout.Shore.OpenWater.Append(CampLayout.Shore.SwimArea).SelectMany(water => water.Outline));

        // A point exactly on the waterline has 0 and passes.
        Assert.DoesNotContain(wet, point => coast.Inland(point) > 0);
    }

    [Theory]
    [MemberData(nameof(AllAges))]
    public void WhatStandsOffTheShoreKeepsOutOfTheCampsWater(int age)
    {
        IslandPlan plan = IslandPlan.Of(age);
        // The beach is taken as a copy with a depth of 40, so the layout's own plot keeps its
        // depth.
        Plot[] water =
        [
            .. CampLayout.TentGroups.Select(group => group.Harbour), .. CampLayout.Shore.OpenWater, CampLayout.Shore.SwimBounds,
            CampLayout.Shore.JetSkiBeach with { Depth = 40 },
        ];
        Vector3[] spawns = [.. CampLayout.Shore.BoatSpawns, .. CampLayout.Shore.JetSkiSpawns];
        // An islet is judged by its own waterline, a rock by the water that boats leave it.
        IEnumerable<(Vector2 Middle, Vector2[] Edge, bool Land)> rises =
        [
            .. plan.Coastline.Outcrops.Select(outcrop =>
                (new Vector2(outcrop.X, outcrop.Z), NavArea.Circle(new Vector2(outcrop.X, outcrop.Z), outcrop.Radius, 12), false)),
            .. plan.Coastline.Islets.Select(islet => (new Vector2(islet.X, islet.Z), islet.Outline, true)),
        ];

        // Three things are reported: a rock whose middle is on land, an edge less than 1 from the
        // camp's water, and a middle less than 15 from a spawn. A rock of radius 3 with its middle
        // 3.5 from a plot has an edge point at most about 0.6 away, so it is listed.
        Assert.Equal(
            [],
            from rise in rises
            where (!rise.Land && plan.Coast.Inland(rise.Middle) > 0)
                || rise.Edge.Any(point => water.Any(plot => plot.DistanceTo(point) < 1))
                || spawns.Any(spawn => Vector2.Distance(new Vector2(spawn.X, spawn.Z), rise.Middle) < 15)
            select $"{rise.Middle:0}");
    }

    [Theory]
    [MemberData(nameof(AllAges))]
    public void WhatTheRulesPlaceStandsOnFlatLandWhateverTheCoast(int age)
    {
        Coast coast = IslandPlan.Of(age).Coast;
        // Plots at the water's edge need only their middles ashore; every other plot is ashore and flat to its corners.
        Plot[] byTheWater =
            [CampLayout.Shore.JetSkiBeach, CampLayout.Shore.SwimQueue, .. CampLayout.Plots.Where(plot => plot.Name == "fishing")];
        // Each entry carries how far inland it must be: the slope's width where the ground must be
        // flat, 0 where being ashore is enough. The fishing plot gives no point of its own,
        // because its anglers' spots are checked one by one.
        IEnumerable<(string Name, Vector2 Point, float Inland)> fixedPoints =
        [
            .. CampLayout.Plots.Except(CampLayout.TentGroups.Select(group => group.Plot)).Except(byTheWater)
                .Concat(RideContent.Grounds.Select(ground => ground.Plot)).Append(CampLayout.Plaza)
                .SelectMany(plot => plot.Outline.Select(corner => (plot.Name, corner, Coast.SlopeWidth))),
            .. byTheWater.Where(plot => plot.Name != "fishing").Select(plot => (plot.Name, plot.Place.Flat, 0f)),
            .. CampLayout.FishingSpots.Select(spot => ("angler", spot.Flat, 0f)),
            .. CampLayout.TentGroups.SelectMany(group => TentGroupPlot.Tents.Select(group.Place.ToWorld)
                .SelectMany(tent => new[] { ("tent", tent.Flat, Coast.SlopeWidth), ("door", tent.ToWorld(TentGroupPlot.Door).Flat, Coast.SlopeWidth) })
                .Append(("campfire", group.Place.Flat, Coast.SlopeWidth))),
        ];

        Assert.Equal(
            [],
            fixedPoints.Where(point => coast.Inland(point.Point) < point.Inland).Select(point => $"{point.Name} at {point.Point:0}"));
    }

    [Fact]
    public void NoCoastClosesALaneThatAnotherLeavesOpen()
    {
        // The first index is the age, the second the lane. A lane is open when its sampled points
        // lie on the water side of the coast, except those less than 12 from its far end, which
        // may touch land. On a lane 50 long, that excuses the points from step 77 on, where 11.5
        // remain.
        bool[][] open =
        [
            .. Enumerable.Range(Ages.First, Ages.Last).Select(age => IslandPlan.Of(age).Coast.Outline).Select(outline =>
                CampLayout.Shore.Lanes.Select(lane => Enumerable.Range(0, 100).Select(step => Vector2.Lerp(lane.From, lane.To, step / 100f))
                    .All(point => Vector2.Distance(point, lane.To) < 12 || Lines.SignedDistance(outline, point) > 0)).ToArray()),
        ];

        // Each age must agree with the first, lane by lane.
        Assert.All(open, lanes => Assert.Equal(open[0], lanes));
        // Without this, lanes that were closed at every age would pass as agreement.
        Assert.Contains(true, open[0]);
    }

    private static void OpenGround(SceneLint lint)
    {
        // Searches on foot start from this point, so it has to be on the surface itself.
        lint.Walkable("rescue point", [StuckGuard.RescuePoint]);
        // With both ends included, this is 61 by 61 points, one unit apart.
        lint.Walkable("place on the beach", Square(default, -30, 30, 1), within: 5);
        // The height is set to 0.3 because gaps are measured in space, and a photo point's own
        // height would count as distance. Steps of 4 from -24 to 20 give 144 points around each.
        lint.Walkable(
            "stroll point",
            Engine.Stage.Tagged(Tags.PhotoPoint).SelectMany(photo => Square(photo.Position with { Y = 0.3f }, -24, 20, 4)),
            within: 5);
    }

    private static void Tents(GameDriver game, SceneLint lint)
    {
        IReadOnlyList<CadirGiris> tents = game.All<CadirGiris>();
        lint.Walkable("tent", tents.Select(tent => tent.Node));
        lint.Walkable("tent door", tents.Select(tent => tent.kapi));
        lint.Walkable("standing spot", tents.SelectMany(tent => tent.DoorSpots));
        // The limit is 2.2 + 1 = 3.2. Closest looks at all pairs, so the waiting spots must keep
        // this distance from each other as well as from the door.
        lint.Require(
            tents.All(tent => Closest([tent.kapi, .. tent.DoorSpots]) > PersonRoom + 1),
            "a guest waits where the receptionist stands, who may stop a step short of the door");
        lint.Walkable("campfire seat", tents.SelectMany(tent => tent.koltuklar));
        lint.Walkable("pier", tents.Select(tent => tent.Pier).Distinct());
        lint.Afloat("mooring", tents.Select(tent => tent.Mooring));
        lint.Require(game.All<CadirGroup>().All(group => group._myCameraPosition.Y < 279.9f), "a page's camera would not fly back");
        // The count must be exactly one in this save, so a camp where no counter runs fails here
        // too, under the same message.
        lint.Require(Engine.Stage.Running<AcilmisCadirCounter>().Count == 1, "a tent that is not built counts its beds");
    }

    private static void Arrivals(GameDriver game, SceneLint lint)
    {
        (ParkYeriController boats, GemiManager jetSkis) = (game.One<ParkYeriController>(), game.One<GemiManager>());
        lint.Require(boats._arabaspawnnoktasi.Count == 5 && jetSkis.spawnareas.Count == 5, "a spawn list lacks its five entries");
        lint.Require(boats.SpawnveCikis.Count == 4, "restored boats lack their four exits");
        // Joining the lists puts restored boats' exits and both kinds of spawn point under one
        // check from the open sea.
        lint.Afloat("spawn point", [.. boats._arabaspawnnoktasi, .. boats.SpawnveCikis, .. jetSkis.spawnareas]);
        lint.Walkable("jet-ski parking", jetSkis.teleportareas);
        // The parking is on foot ground, as checked above, so a craft cannot reach the spot
        // itself; it must get within 12 of it.
        lint.Near("water at the jet-ski parking", jetSkis.teleportareas.Select(spot => spot.Position), lint.ByBoat, within: 12);
        // Each parking spot is measured against each spawn, so one close pair is enough to fail.
        lint.Require(
            jetSkis.teleportareas.All(spot => jetSkis.spawnareas.All(spawn => spawn.DistanceTo(spot) > 35)),
            "a jet ski would park as it appears");
    }

    private static void Services(GameDriver game, SceneLint lint)
    {
        lint.Walkable("unit's place", game.All<ServiceUnit>().Select(unit => unit._beklemealani));
        lint.Walkable("dirty spot", game.All<ServiceUnit>().Select(unit => unit._temizlik.Node));
        lint.Walkable("cleaner's chair", game.All<Temizlikci>().Select(worker => worker._mychair));
        // Chairs may be 1.5 from where a visitor can walk, against the usual 0.25.
        lint.Walkable("dining chair", game.All<DiningChair>().Select(chair => chair.Node.Position), within: 1.5f);
        foreach (VisitorQueue queue in game.All<ServiceController>().Select(building => building.Queue))
        {
            lint.Walkable($"spot of the {queue.Kind} queue", [queue._gelineceknokta, .. queue.siralar]);
            // Service queues need exactly as many spots as their capacity, while station queues
            // may have more.
            lint.Require(queue.siralar.Count == queue.Capacity, $"the {queue.Kind} queue has {queue.siralar.Count} spots");
            lint.Require(Closest(queue.siralar) > PersonRoom, $"two in the {queue.Kind} queue stand {Closest(queue.siralar):0.0} apart");
            // The gate is measured from the first spot. With a gate of 3, a second spot at 2.5
            // would already count as the head of the queue, so later spots must lie beyond it.
            lint.Require(
                queue.siralar.Skip(1).All(spot => spot.DistanceTo(queue.siralar[0]) > queue.HeadGate),
                $"the {queue.Kind} queue would serve somebody who has not moved up");
        }
    }

    private static void Swimming(SceneLint lint)
    {
        // Swimmers are looked up on the land surface, but from the middle of the swimming area and
        // not from the rescue point. The check therefore holds whether or not the two are joined
        // on foot.
        Vector3 middle = CampLayout.Shore.SwimArea.Centre;
        // From -16 to 16 in steps of 8 makes 5 by 5, or 25 points.
        lint.Near("swimming point", Square(middle, -16, 16, 8), point => lint.Swimming(middle, point));
        lint.Near("ladder", [CampLayout.Shore.SwimLadder.Position], point => lint.Swimming(middle, point), within: 4);
        lint.Walkable("swimming pier", [CampLayout.Shore.SwimPier.Place.ToWorld(new Vector3(0, 0, 5)),
            CampLayout.Shore.SwimQueue.Centre]);
    }

    private static void Stations(GameDriver game, SceneLint lint)
    {
        iskeleDenizCalistir pier = game.One<iskeleDenizCalistir>();
        // The pier's queue does not come from a RideRunner, so it is added by hand.
        foreach (var queue in game.All<RideRunner>().Select(runner => runner.Queue).Append(pier.Queue))
        {
            lint.Walkable($"{queue.Kind} queue", [queue._gelineceknokta, .. queue.siralar]);
            lint.Require(queue.siralar.Count >= queue.Capacity, $"the {queue.Kind} queue lacks spots");
            lint.Require(Closest(queue.siralar) > PersonRoom, $"two in the {queue.Kind} queue stand {Closest(queue.siralar):0.0} apart");
        }

        lint.Walkable("ride's end", game.All<RideSeat>().Select(seat => seat.End));
        lint.Walkable("top of the ladder", [pier.LadderTop]);
        // The search starts at the pier, so the splashdown must be connected to it.
        lint.Near("splashdown", [pier.Splashdown.Position], point => lint.Swimming(pier.Node.Position, point));
        lint.Require(game.All<OyuncakManager>().All(one => one._myCameraPosition.Y < 279.9f), "a station's camera would not fly back");
    }

    /// <summary>
    /// Measures on the ground plan, leaving out height. Each pair is taken once: three spots give
    /// 0-1, 0-2 and 1-2. It needs two spots or more, since Min throws when there is no pair.
    /// </summary>
    private static float Closest(IReadOnlyList<Node> spots) =>
        spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => Vector2.Distance(new Vector2(a.Position.X, a.Position.Z), new Vector2(b.Position.X, b.Position.Z)))).Min();

    /// <summary>
    /// Yields a grid around the middle, at the middle's height, with both low and high included
    /// when the step lands on them.
    /// </summary>
    private static IEnumerable<Vector3> Square(Vector3 middle, int low, int high, int step) =>
        from x in Enumerable.Sequence(low, high, step)
        from z in Enumerable.Sequence(low, high, step)
        select middle + new Vector3(x, 0, z);
}
