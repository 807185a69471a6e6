/*
 * Builds the WC with its cubicles, swinging doors and queue, and returns the service that its menu
 * tab is made from. AddTo creates the service first, because each cubicle holds a reference to it,
 * and then attaches a controller that gets the cubicles, queue spots and menu and answers taps on
 * the house. Seats gives the places of the cubicles, of their placeholders and of the ways in, so
 * moving a seat moves all three.
 */
using Quarrow.Content.Animations;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Plaza;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Wc;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The WC: five cubicles in front of their house, and the queue's court.</summary>
internal static class WcBuilding
{
    private static readonly Plot Site = CampLayout.Wc.Building;
    /// <summary>
    /// The spots, the arrival point and the painted dots come from this one court; Side 1 sends the
    /// first row to the right, starting from the left.
    /// </summary>
    private static readonly QueueCourt Court = new(CampLayout.Wc, WashhouseController.QueueLength, Side: 1);
    /// <summary>
    /// Centres at X 0, -3.9, 3.9, -7.8 and 7.8, slightly behind the middle of the plot.
    /// </summary>
    private static readonly Place[] Seats = HouseParts.Bays(3.9f, -0.7f);
    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(Palette.OfAge(age)));

    public static void Prepare(int age) => _ = Cache[age];

    public static HizmetlerParent AddTo(Node scene, int age, HizmetlerMenu menu)
    {
        Meshes meshes = Cache[age];
        Node root = scene.AddHouse(Site, ServiceKind.Wc.Keys.Name, meshes.House);
        HizmetlerParent service = root.Attach(new HizmetlerParent(ServiceKind.Wc));
        WcAyarlayici controller = root.Attach(new WcAyarlayici
        {
            Units = [.. Seats.Select((_, number) => AddCubicle(root, number, service, meshes))],
            siralar = root.AddSpots(Court.Spots),
            _gelineceknokta = root.Add(new Node("Arrival") { LocalPosition = Court.Middle }),
            hizmetlerui = menu,
        });
        root.AddTapBox(Site).Tapped += controller.Tapped;
        return service;
    }

    /// <summary>One block, with a way in through the doors of each cubicle.</summary>
    public static void AddFootprints(NavArea ground)
    {
        // This block covers the seats, at Z -0.7, so without the passages below they would lie
        // inside an obstacle.
        ground.Obstacles.Add(Site.Footprint(WcShapes.Width + 0.6f, front: 1.9f));
        foreach (Place seat in Seats.Select(Site.Place.ToWorld))
        {
            // From the seat at Z -0.7 the way runs 3.6 forward to 2.9, one unit past the block's
            // front at 1.9. If the front moves out, this length must grow with it.
            ground.Passages.Add(new NavCorridor([seat.Flat, seat.ToWorld(Place.Local(0, 3.6f)).Flat], 0.4f));
        }
    }

    private static WcCalistir AddCubicle(Node root, int number, HizmetlerParent service, Meshes meshes)
    {
        Node unit = root.Add(Seats[number].ToNode("Cubicle"));
        // Made before the component because the tiers are used twice: as its models and as the
        // parents of the doors.
        Node[] tiers = unit.AddTiers(meshes.Cubicles, radius: 2.2f);
        // The seat is at the unit's origin, so a default point puts the bar above whoever sits
        // there.
        WorldBar bar = unit.AddBar(default, Hue.Blue);
        // Zip pairs tier and door mesh by index and stops at the shorter list, so a tier without a
        // door mesh of its own would get no doors.
        return unit.Attach(new WcCalistir
        {
            Hizmet = service,
            _beklemealani = unit.Add(new Node("Seat")),
            sliderparent = bar,
            _sliderkasa = bar.Bar,
            _casheff = unit.AddEmitter(new(0, 3, 1), EffectStyles.Cash),
            _temizlik = unit.AddDirt(new(0, 0, 3.3f)),
            _animKapi = unit.Attach(ApplianceMotions.SwingDoors([.. tiers.Zip(meshes.Doors, AddDoors)])),
            Modeller = tiers,
            Placeholder = root.AddStill(Seats[number], meshes.Placeholders[number], "Placeholder"),
        });
    }

    /// <summary>
    /// Both leaves share one mesh, the left one hung at the mirrored hinge. They are children of
    /// their tier, so they are shown and hidden with it.
    /// </summary>
    private static (Node Left, Node Right) AddDoors(Node tier, Mesh leaf) => (
        tier.Add(Pieces.At(CubicleShapes.Hinge.Mirrored(), new Model(leaf))),
        tier.Add(Pieces.At(CubicleShapes.Hinge, new Model(leaf))));

    private sealed class Meshes(Palette palette)
    {
        public Mesh House { get; } = (new WcShapes(palette).House() + Court.Paving(Trimmings.Blue)).ToMesh();

        public Mesh[] Cubicles { get; } = [.. new CubicleShapes(palette).Tiers.Select(tier => tier.ToMesh())];

        /// <summary>
        /// Must follow the order of Cubicles, since each leaf is matched to its tier by position.
        /// </summary>
        public Mesh[] Doors { get; } = [.. new CubicleShapes(palette).Doors.Select(door => door.ToMesh())];

        public Mesh[] Placeholders { get; } = [.. Seats.Select((_, number) => new WcShapes(palette).Placeholder(number).ToMesh())];
    }
}
