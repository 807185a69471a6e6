/*
 * Places the fishing spots, beehives and hammocks in a scene and marks their ground for
 * navigation. AddTo makes a site node for each place, and AddSpot puts the usable spot on it. Bees
 * and hammocks read that spot through Eased, to move more while it is in use. Swarm and sling
 * meshes serve all ages; the other looks are made by age, which Prepare can set off before AddTo
 * needs them.
 */
using Quarrow.Content.Animations.People;
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Rides;
using Quarrow.Content.Tuning;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Game.Stations;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Builds the fishing spots, the beehives and the hammocks.</summary>
public static class FreeSpots
{
    private static readonly Place Angler = Place.Local(0, 4.4f, 12);
    private static readonly Place Keeper = Place.Local(-1.1f, 0.7f, 95);
    private static readonly Place BesideHammock = Place.Local(0, 2.4f);

    private static readonly Mesh[] Swarms = [.. Enumerable.Range(0, 2).Select(seed => SpotShapes.Bees(seed).ToMesh())];
    private static readonly Mesh[] Slings = [.. Enumerable.Range(0, 3).Select(i => SpotShapes.Hammock(Palette.Brights[i * 2]).ToMesh())];

    private static readonly PerAge<(Mesh Jetty, Mesh Apiary, Mesh Stand)> Looks = new(age => (
        Detailed(near => SpotShapes.Jetty(Palette.OfAge(age), near)),
        Detailed(near => SpotShapes.Apiary(Palette.OfAge(age), near)),
        SpotShapes.HammockStand(Palette.OfAge(age)).ToMesh()));

    public static void Prepare(int age) => _ = Looks[age];

    public static void AddFootprints(NavArea ground)
    {
        foreach (Place place in CampLayout.FishingSpots)
        {
            // Jetties go to Outlines, while hives and hammocks go to Obstacles. The strip runs
            // from z -2 to 5 (1.5 less and plus 3.5), so it holds the Angler's place at 4.4: move
            // one and check the other.
            ground.Outlines.Add(place.Rectangle(1.6f, 7, z: 1.5f));
        }

        foreach (Place place in CampLayout.Beehives)
        {
            ground.Obstacles.Add(place.Rectangle(1.6f, 4, SpotShapes.Hive.X, -1));
            ground.Obstacles.Add(place.Rectangle(4.4f, 1.8f, z: -2.3f));
        }

        foreach (Place place in CampLayout.Hammocks)
        {
            // Half the depth is 1.3, which leaves BesideHammock, at 2.4, outside the obstacle.
            ground.Obstacles.Add(place.Rectangle(8.8f, 2.6f));
        }
    }

    public static void AddTo(Node scene, int age)
    {
        Node root = scene.Add(new Node("FreeSpots") { new BosEtkinlikManager() });
        foreach (Place place in CampLayout.FishingSpots)
        {
            AddSpot(Site(place, Looks[age].Jetty), Angler, FigureMotion.Fish);
        }

        foreach (Place place in CampLayout.Beehives)
        {
            Node site = Site(place, Looks[age].Apiary);
            AddBees(site, AddSpot(site, Keeper, FigureMotion.KeepBees));
        }

        // Zip stops at the shorter list: a fourth hammock place would get a footprint but no
        // hammock until Slings had a fourth mesh.
        foreach ((Place place, Mesh sling) in CampLayout.Hammocks.Zip(Slings))
        {
            AddHammock(Site(place, Looks[age].Stand), sling);
        }

        Node Site(Place place, Mesh look)
        {
            Node site = root.Add(place.ToNode());
            site.Add(Still(look));
            return site;
        }
    }

    private static BosCagirma AddSpot(Node site, Place standing, string activity, Node? lyingPlace = null)
    {
        Node spot = site.Add(standing.ToNode(activity));
        // The initializer runs before Attach, so the dirt and the behaviour that holds it are on
        // the node before the spot itself is.
        return spot.Attach(new BosCagirma(activity)
        {
            _kirlimi = spot.Attach(new KirlimiTemizmi { _pislik = spot.Add(new DirtLook()) }),
            LyingPlace = lyingPlace,
            kacsaniye = StationTuning.SpotSeconds,
        });
    }

    // The bees spread out while their hive is open.
    private static void AddBees(Node site, BosCagirma spot)
    {
        foreach ((int i, Mesh mesh) in Swarms.Index())
        {
            Vector3 middle = SpotShapes.Hive + new Vector3(-0.4f * i, 2.8f + i, -1.6f * i);
            Node swarm = site.Add(At(middle, new Model(mesh) { CastsShadow = false }));
            // Each swarm needs an easing of its own: a call moves the share on, so one shared by
            // both swarms would run at twice the pace.
            Func<float> alarm = Eased(spot);
            swarm.Attach(new EachPicture(() =>
            {
                float time = Clock(site) + i;
                // At 150 and 200 degrees a second the swarms make 1500 and 2000 whole turns in the
                // hour after which Clock starts again, so the turning shows no jump.
                swarm.LocalRotation = Angles.Euler(18 * Rhythm.Wave(time, 1.5f), time * (150 + (50 * i)), 14 * Rhythm.Wave(time, 0.9f));
                swarm.LocalScale = new Vector3(1 + (0.45f * alarm()));
            }));
        }
    }

    private static void AddHammock(Node site, Mesh mesh)
    {
        Node sling = site.Add(At(new(0, SpotShapes.HookHeight, 0), new Model(mesh)));
        // A child of the sling, so that the lying place swings with it. It must exist before
        // AddSpot, which takes it.
        Node bed = sling.Add(new Place(new Vector3(0, 0.15f - SpotShapes.Sag, 0), 90).ToNode("Bed"));
        Func<float> weight = Eased(AddSpot(site, BesideHammock, FigureMotion.Hammock, bed));
        sling.Attach(new EachPicture(() =>
            sling.LocalRotation = Angles.Euler((4 + (15 * weight())) * Rhythm.Wave(Clock(site), 2.4f), 0, 0)));
        site.Add(At(new(3, 4, 1), new Lamp { Range = 7, Strength = 0.7f }));
    }

    /// <summary>Goes to 1 while a spot is in use and back to 0 after, a little with each call.</summary>
    private static Func<float> Eased(BosCagirma spot)
    {
        float share = 0;
        // At 60 pictures a second a call covers 1/30 of what is left, or about 87% after one
        // second. The limit of 1 keeps a picture longer than half a second from overshooting.
        return () => share = float.Lerp(share, spot.basladi ? 1 : 0, Math.Min(1, 2 * Engine.DeltaTime));
    }

    // Each site keeps its own time, and an hour is a whole number of every period.
    private static float Clock(Node site) => (float)(Engine.Time % 3600) + site.LocalPosition.X;
}
