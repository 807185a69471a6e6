/*
 * Builds one station per ride under the scene and chains them, so that each knows which one it
 * opens next. AddTo pairs the rides with the set pieces cached for the age, and Build makes the
 * nodes: a locked look beside a root that holds the for-sale, construction and working nodes.
 * Build then ties signs, seats and confetti to the station, and AddRunner puts the queue and the
 * runner on the working node. From then on each seat is posed from its own progress before each
 * picture.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Services;
using Quarrow.Game.Stations;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;

namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Builds the stations from their set pieces. The first is for sale, and each reveals the next.</summary>
public static class RideStations
{
    /// <summary>
    /// Entries keep the order of RideContent.All, because AddTo pairs the two by position.
    /// </summary>
    private static readonly PerAge<(RideSet Set, StationSite Site)[]> Cache = new(age =>
        [.. RideContent.All.Select(ride => (ride.MakeSet(Palette.OfAge(age)), new StationSite(ride, IslandTheme.OfAge(age))))]);

    /// <summary>Where each station's sign and building site stand.</summary>
    public static IReadOnlyList<Plot> Sites { get; } =
        [.. RideContent.All.Select(ride => new Plot("site", ride.Layout.SignPoint.X, ride.Layout.SignPoint.Z + 2, 22, 13))];

    /// <summary>
    /// Reads the entry only for its effect, so that set pieces and site meshes are made before
    /// AddTo asks for them.
    /// </summary>
    public static void Prepare(int age) => _ = Cache[age];

    public static void AddFootprints(NavArea ground)
    {
        foreach (RideContent ride in RideContent.All)
        {
            ride.Layout.AddFootprints(ground);
        }
    }

    public static void AddTo(Node scene, int age, UpgradeStationCanvas page, IReadOnlyDictionary<Plot, Node> meadows)
    {
        // Null only in the first round, which is why the first station alone starts active, with
        // its locked look off.
        OyuncakManager? previous = null;
        foreach ((RideContent ride, (RideSet set, StationSite site)) in RideContent.All.Zip(Cache[age]))
        {
            OyuncakManager station = Build(scene.Add(new Node($"Station{ride.Kind.NumKac}")), ride, set, site, page);
            // The meadow gives way once the ride is shown working. The dictionary needs an entry
            // for each ride's plot, or the lookup throws.
            station._SonHaliCalisan.Attach(new WhenShown(meadows[set.Layout.Site.Plot].Hide));
            (station.LockedLook.Active, station.Node.Active) = (previous is not null, previous is null);
            previous?._bendenSonraAcilacakOyuncak = station;
            previous = station;
        }
    }

    private static OyuncakManager Build(Node holder, RideContent ride, RideSet set, StationSite site, UpgradeStationCanvas page)
    {
        RideLayout layout = set.Layout;
        Plot plot = layout.Site.Plot;
        Node root = holder.Add(new Node("Station"));
        PurchaseSign purchase = new(ride.Icon) { LocalPosition = layout.SignPoint };
        ConstructionSign countdown = new() { LocalPosition = layout.SignPoint };
        Node working = root.Add(new Node("Working") { Active = false });
        working.Add(set.Common());
        // All seats are built now, however many are open, because the station, the runner and the
        // look changes share this array.
        SeatRig[] seats = [.. Enumerable.Range(0, OyuncakManager.MostSeats).Select(set.Seat)];

        // The signs are made before the station, which takes their button and bar, and can follow
        // it only once it exists. The tap box is raised by half its height so that it stands on
        // the plot.
        OyuncakManager station = root.Attach(new OyuncakManager(ride.Kind, ride.Tuning)
        {
            LockedLook = holder.Add(site.Locked()),
            SatinAlimOncesiObjesi = root.Add(new Node("ForSale") { site.ForSale(), purchase }),
            _SatinAlimSonrasiLock = root.Add(new Node("Construction") { site.Construction(), countdown }),
            _SonHaliCalisan = working,
            Looks = [.. Enumerable.Range(1, Upgradable.TierCount).Select(level => working.Add(set.Look(level)))],
            _AcilanObjeler = [.. seats.Select(seat => working.Add(seat.Root))],
            _mylocker = root.Attach(new OyuncakLocker(countdown.Bar)),
            TapBox = root.Attach(new BoxCollider
            {
                Centre = plot.Centre + new Vector3(0, layout.TapHeight / 2, 0),
                Size = new(plot.Width, layout.TapHeight, plot.Depth),
            }),
            PurchaseButton = purchase.Button,
            _upgradeStationcnvs = page,
            _myCameraPosition = layout.CameraPoint,
        });
        // Working was made inactive above, so with this hidden too the for-sale node is what shows
        // first.
        station._SatinAlimSonrasiLock.Hide();
        purchase.Follow(station);
        countdown.Follow(station);
        AddRunner(station, layout, seats);
        // Looks count from 0 but levels from 1, so showing the third look refits the seats for
        // level 3. Seats without a Refit are passed over.
        foreach ((int index, Node look) in station.Looks.Index())
        {
            look.Attach(new WhenShown(() => Array.ForEach(seats, seat => seat.Refit?.Invoke(index + 1))));
        }

        ParticleEmitter confetti = new(EffectStyles.Confetti);
        root.Add(Pieces.At(layout.SignPoint, confetti));
        station.Finished += confetti.Play;
        station.MilestoneReached += confetti.Play;
        return station;
    }

    /// <summary>
    /// Queue, spots and ends all go under the working node, so they belong to the part that starts
    /// inactive. A seat's own end wins over the layout's.
    /// </summary>
    private static void AddRunner(OyuncakManager station, RideLayout layout, SeatRig[] seats)
    {
        Node working = station._SonHaliCalisan;
        working.Attach(new RideRunner
        {
            _parent = station,
            Queue = working.Attach(new VisitorQueue
            {
                Kind = station.Kind.Destination,
                _gelineceknokta = working.Add(layout.Arrival.ToNode("Arrival")),
                siralar = [.. layout.Queue.Select(spot => working.Add(spot.ToNode("Spot")))],
                Capacity = RideRunner.QueueLength,
                HeadGate = station.Kind.HeadDistance,
                IntakeBound = station.Kind.IntakeBound,
            }),
            Seats = [.. seats.Select(rig => AddSeat(rig, working.Add((rig.End ?? layout.End).ToNode("End"))))],
        });
    }

    private static RideSeat AddSeat(SeatRig rig, Node end)
    {
        RideSeat seat = rig.Root.Attach(new RideSeat { _insanparent = rig.Anchor, End = end, Rope = rig.Rope });
        rig.Move(0);
        rig.Root.Attach(new EachPicture(() => rig.Move(seat.Progress)));
        return seat;
    }
}
