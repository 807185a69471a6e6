/*
 * Builds the entrance lodge with its sign, tap box and check-in desks, and hooks it to the
 * services menu. The constructor makes the service component first, because the GirisMerkezN that
 * handles taps and the menu tab both need it. AddDesk then fills each place in Chairs with a desk,
 * a placeholder and a hidden receptionist. Chairs also shapes the walkable ways in AddFootprints,
 * so desks and ways move together.
 */
using Quarrow.Content.Models.Buildings;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Pages.Buildings;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Entrance;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The entrance: the lodge with the camp's name on it, and five desks with their receptionists.</summary>
public sealed class EntranceBuilding
{
    /// <summary>
    /// With this spacing the chairs stand at X 0, -3.4, 3.4, -6.8 and 6.8.
    /// </summary>
    private const float DeskSpacing = 3.4f;
    private const float BarHeight = FigureSize.Height + 2.2f;

    /// <summary>The chairs in the order of hiring, from the middle outwards.</summary>
    private static readonly Place[] Chairs = HouseParts.Bays(DeskSpacing, 1.3f);

    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(Palette.OfAge(age)));

    /// <summary>Adds the building to the scene, and its tab to the services menu.</summary>
    public EntranceBuilding(Node scene, int age, ServicesMenu menu)
    {
        Meshes meshes = Cache[age];
        Node root = scene.Add(Site.ToNode(ServiceKind.Entrance.Keys.Name));
        root.Attach(new Model(meshes.Lodge) { Still = true });
        root.Add(At(new(-5, 4, 3), new Lamp { Range = 12 }));
        root.Add(At(new(5, 4, 3), new Lamp { Range = 12 }));
        Sign = root.Add(new NameSign(EntranceShapes.SignSize) { LocalPosition = EntranceShapes.SignCentre });

        HizmetlerParent service = root.Attach(new HizmetlerParent(ServiceKind.Entrance));
        // The desks keep the order of Chairs, so the index in _masalar is also the receptionist's
        // number and the placeholder's.
        GirisMerkezN entrance = root.Attach(new GirisMerkezN
        {
            Hizmet = service,
            hizmetlerui = menu.Menu,
            _masalar = [.. Chairs.Select((chair, number) => AddDesk(root, chair, number, meshes))],
        });
        // The box is centred at half its height, so it reaches from the ground up to 10.
        root.Attach(new BoxCollider { Centre = new(0, 5, 0), Size = new(EntranceShapes.Width + 1, 10, 10.5f) })
            .Tapped += entrance.Tapped;
        EntranceTab.AddTo(menu, service);
    }

    public NameSign Sign { get; }

    private static Place Site => CampLayout.Entrance.Building.Place;

    public static void Prepare(int age) => _ = Cache[age];

    /// <summary>The lodge and the desks as one block, with a way to the side of each chair between two desks.</summary>
    public static void AddFootprints(NavArea ground)
    {
        const float Depth = 8.7f;
        // Rectangle takes its centre, so half the depth is added to put the block's rear edge
        // exactly on EntranceShapes.Back.
        ground.Obstacles.Add(Site.Rectangle(EntranceShapes.Width + 0.8f, Depth, z: EntranceShapes.Back + (Depth / 2)));
        foreach (Place chair in Chairs.Select(Site.ToWorld))
        {
            // The way turns towards the middle of the building, so no way runs outside the row of
            // desks. On a site that isn't turned, the chair at 6.8 gets -1.7 and its way lies at
            // 5.1, halfway to the desk at 3.4. The middle chair isn't greater than the centre, so
            // it goes to +1.7 and shares that gap with the chair at 3.4. The comparison uses world
            // X, so turning the site would need another test.
            float gap = (chair.Position.X > Site.Position.X ? -1 : 1) * DeskSpacing / 2;
            // From the chair, sideways into the gap, then 3.5 forward; going straight ahead would
            // lead through the desk.
            Place[] way = [default, Place.Local(gap, 0), Place.Local(gap, 3.5f)];
            ground.Passages.Add(new NavCorridor([.. way.Select(point => chair.ToWorld(point).Flat)], 0.3f));
        }
    }

    private static CheckInDesk AddDesk(Node root, Place place, int number, Meshes meshes)
    {
        // Chair, desk and receptionist begin at the same place but are separate nodes, so the
        // chair still marks the seat when the receptionist is elsewhere.
        Node chair = root.Add(place.ToNode("Chair"));
        Node desk = root.Add(place.ToNode("Desk"));
        Node placeholder = root.AddStill(place, meshes.Placeholders[number], "Placeholder");

        Receptionist staff = root.Add(new Receptionist(number) { LocalPosition = place.Position, Active = false });
        // The bar hangs on the receptionist's form, not on the desk, so it goes where the form
        // goes and is hidden with it.
        WorldBar progress = staff.Form.Add(new WorldBar(Hue.Green, Icons.Desk) { LocalPosition = new(0, BarHeight, 0) });
        GirisCalisan worker = staff.Attach(new GirisCalisan
        {
            _nav = staff.Agent,
            _myanim = staff.Animator,
            _mychair = chair,
            tablet = staff.Tablet,
            _form = staff.Form,
            _girisslider = progress.Bar,
        });
        // A radius of half the spacing, 1.7, lets neighbouring desks meet without overlapping.
        return new CheckInDesk(worker, desk, desk.AddTiers(meshes.Desks, DeskSpacing / 2), placeholder);
    }

    private sealed class Meshes(Palette palette)
    {
        public Mesh Lodge { get; } = new EntranceShapes(palette).Lodge().ToMesh();

        public Mesh[] Desks { get; } = [.. new DeskShapes(palette).Tiers.Select(tier => tier.ToMesh())];

        public Mesh[] Placeholders { get; } = [.. Chairs.Select((_, number) => new DeskShapes(palette).Placeholder(number).ToMesh())];
    }
}
