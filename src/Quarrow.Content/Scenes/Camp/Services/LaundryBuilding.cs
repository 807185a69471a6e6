/*
 * Builds the laundry with its washing machines and queue, and returns the service that its menu
 * tab is made from. AddTo creates the service before the machines, since each of them holds a
 * reference to it, and then gives the machines, queue spots and menu to one controller. Taps on
 * the house and on the machines' own box both end at that controller. Machines gives the places of
 * the units and of their placeholders, matched by index.
 */
using Quarrow.Content.Animations;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Laundry;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The laundry: five machines in front of their house, and the queue's court.</summary>
internal static class LaundryBuilding
{
    private static readonly Plot Site = CampLayout.Laundry.Building;
    /// <summary>
    /// One court yields the queue's spots, the arrival point and the dots painted on the sand, so
    /// the dots lie where people stand.
    /// </summary>
    private static readonly QueueCourt Court = new(CampLayout.Laundry, WashhouseController.QueueLength, Side: -1);

    /// <summary>From left to right, the way their tap box grows.</summary>
    private static readonly Place[] Machines =
        [.. Enumerable.Range(0, ServicePage.MostUnits).Select(i => Place.Local((i * 3.9f) - 8.2f, -0.3f))];

    /// <summary>Off to one side, so that the drum shows.</summary>
    private static readonly Place Guest = Place.Local(1.75f, 2.5f, 228);

    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(Palette.OfAge(age)));

    public static void Prepare(int age) => _ = Cache[age];

    public static HizmetlerParent AddTo(Node scene, int age, HizmetlerMenu menu)
    {
        Meshes meshes = Cache[age];
        Node root = scene.AddHouse(Site, ServiceKind.Laundry.Keys.Name, meshes.House);
        HizmetlerParent service = root.Attach(new HizmetlerParent(ServiceKind.Laundry));
        // The machines' box stands at machine 0, the leftmost at X -8.2, and gets no size here.
        // The places follow at steps of 3.9: -4.3, -0.4 and so on.
        CamasirAyarlayici controller = root.Attach(new CamasirAyarlayici
        {
            Units = [.. Machines.Select((_, number) => AddMachine(root, number, service, meshes))],
            siralar = root.AddSpots(Court.Spots),
            _gelineceknokta = root.Add(new Node("Arrival") { LocalPosition = Court.Middle }),
            MachinesBox = root.Add(Machines[0].ToNode("Machines")).Attach(new BoxCollider()),
            hizmetlerui = menu,
        });
        controller.MachinesBox.Tapped += controller.Tapped;
        root.AddTapBox(Site).Tapped += controller.Tapped;
        return service;
    }

    /// <summary>
    /// The front at 1.4 stays behind the guests' places, which lie at Z 2.2 (-0.3 for the machine
    /// plus 2.5), so guests need no passage through the block.
    /// </summary>
    public static void AddFootprints(NavArea ground) =>
        ground.Obstacles.Add(Site.Footprint(LaundryShapes.Width + 0.6f, front: 1.4f));

    private static CamasirCalistir AddMachine(Node root, int number, HizmetlerParent service, Meshes meshes)
    {
        Node unit = root.Add(Machines[number].ToNode("Machine"));
        // The drum hangs on the unit and not on a tier, so one drum serves whichever washer is
        // shown, and the churning can move it apart from the body.
        Node drum = unit.Add(Pieces.At(WasherShapes.DrumCentre, new Model(meshes.Drum) { CastsShadow = false }));
        // AddBar sets the height itself, so a default point means straight above the machine, not
        // above the guest, who stands to one side.
        WorldBar bar = unit.AddBar(default, Hue.Violet);
        // The placeholder hangs on the root beside the unit rather than under it, so hiding the
        // unit would not hide the placeholder too.
        return unit.Attach(new CamasirCalistir
        {
            Hizmet = service,
            _beklemealani = unit.Add(Guest.ToNode("Place")),
            sliderparent = bar,
            _sliderkasa = bar.Bar,
            _casheff = unit.AddEmitter(new(0, 3, 1.5f), EffectStyles.Cash),
            _temizlik = unit.AddDirt(new(0, 0, 2.7f)),
            _camasirAnim = unit.Attach(ApplianceMotions.Churn(drum, unit.AddEmitter(new(0, 2.4f, 1.4f), EffectStyles.Bubbles))),
            Modeller = unit.AddTiers(meshes.Washers, radius: 1.8f),
            Placeholder = root.AddStill(Machines[number], meshes.Placeholders[number], "Placeholder"),
        });
    }

    private sealed class Meshes(Palette palette)
    {
        /// <summary>
        /// The paving can be merged into the house's mesh because the court works in the house's
        /// own space.
        /// </summary>
        public Mesh House { get; } = (new LaundryShapes(palette).House() + Court.Paving(Trimmings.Violet)).ToMesh();

        public Mesh[] Washers { get; } = [.. new WasherShapes(palette).Tiers.Select(tier => tier.ToMesh())];

        public Mesh Drum { get; } = WasherShapes.Drum.ToMesh();

        /// <summary>
        /// One for each place in Machines, in the same order, as AddMachine looks them up by
        /// number.
        /// </summary>
        public Mesh[] Placeholders { get; } =
            [.. Machines.Select((_, number) => new LaundryShapes(palette).Placeholder(number).ToMesh())];
    }
}
