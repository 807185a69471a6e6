/*
 * Sets up the cleaning centre in the scene and marks its ground as blocked. The meshes of an age
 * are made once and cached; Prepare fills that cache ahead of time, so that AddTo need not wait
 * for them. AddTo then builds the house, the cleaners, chairs and cabinets, and hands them to one
 * TemizlikMerkezi. AddFootprints works from the same site and chairs but needs neither the scene
 * nor an age.
 */
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.People;
using Quarrow.Content.Models.Plaza;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Services;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The cleaning centre: the shed with its cabinets, and five cleaners on their chairs.</summary>
internal static class CleaningBuilding
{
    private static readonly Plot Site = CampLayout.Cleaning.Building;
    /// <summary>
    /// In the building's own directions. AddTo uses them as they are, under the house's node, while
    /// AddFootprints has to turn them into world places.
    /// </summary>
    private static readonly Place[] Chairs = HouseParts.Bays(3.3f, 2.7f);

    /// <summary>Either side of the door, and then outwards.</summary>
    private static readonly Place[] Cabinets =
        [.. new[] { -3.3f, 3.3f, -6.6f, 6.6f }.Select(x => Place.Local(x, CleaningShapes.Front + 1))];

    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(Palette.OfAge(age)));

    public static void Prepare(int age) => _ = Cache[age];

    public static TemizlikMerkezi AddTo(Node scene, int age, HizmetlerMenu menu)
    {
        Meshes meshes = Cache[age];
        Node root = scene.AddHouse(Site, "TemizlikMerkez", meshes.House);
        root.AddEmitter(CleaningShapes.BucketTop, EffectStyles.Bubbles with { Rate = 1.5f }).Node.LocalScale = new(1.7f);
        // Cleaners and placeholders both follow the order of Chairs, so the same index means the
        // same chair in either list. Cabinets are paired with their meshes by Zip, which stops at
        // the shorter list: a fifth mesh would need a fifth place to appear.
        TemizlikMerkezi centre = root.Attach(new TemizlikMerkezi
        {
            _calisanlar = [.. Chairs.Select((chair, number) => AddCleaner(root, chair, number, meshes))],
            _bosObjeler = [.. Chairs.Select(chair => root.AddStill(chair, meshes.Placeholder, "Placeholder"))],
            _dolaplar = [.. Cabinets.Zip(meshes.Cabinets, (place, mesh) => root.AddStill(place, mesh, "Cabinet"))],
            hizmetlerui = menu,
        });
        root.AddTapBox(Site).Tapped += centre.Tapped;
        return centre;
    }

    /// <summary>The shed and the chairs as one block, with a way onto each chair from the front.</summary>
    public static void AddFootprints(NavArea ground)
    {
        ground.Obstacles.Add(Site.Footprint(CleaningShapes.Width + 0.6f, front: 3.2f));
        foreach (Place chair in Chairs.Select(Site.Place.ToWorld))
        {
            // The block covers the chairs as well, so without these passages no cleaner could
            // reach a seat. Each runs from the chair to a point 1.6 in front of it, in the
            // direction the chair faces.
            ground.Passages.Add(new NavCorridor([chair.Flat, chair.ToWorld(Place.Local(0, 1.6f)).Flat], 0.3f));
        }
    }

    /// <summary>
    /// The cleaner starts inactive at the chair's position. The chair hangs on the house and not on
    /// the cleaner, so it stays put when the cleaner walks off; the progress bar is the cleaner's
    /// child and goes along, 1.4 above the figure's height.
    /// </summary>
    private static Temizlikci AddCleaner(Node root, Place chair, int number, Meshes meshes)
    {
        Cleaner staff = root.Add(new Cleaner(number) { LocalPosition = chair.Position, Active = false });
        WorldBar bar = staff.Add(new WorldBar(Hue.Green, Icons.Cleaning)
        {
            LocalPosition = new(0, FigureSize.Height + 1.4f, 0),
            Active = false,
        });
        return staff.Attach(new Temizlikci
        {
            _nav = staff.Agent,
            _myanim = staff.Animator,
            _mychair = root.AddStill(chair, meshes.Chair, "Chair"),
            _firca = staff.Mop,
            _kova = staff.Bucket,
            _dust = staff.Dust,
            sliderparent = bar,
            _slider = bar.Bar,
        });
    }

    /// <summary>
    /// All of these are made together when the object is, so the first request for an age bears the
    /// whole cost. The five chairs share one mesh, and so do the placeholders.
    /// </summary>
    private sealed class Meshes(Palette palette)
    {
        public Mesh House { get; } = (new CleaningShapes(palette).House()
            + PavingShapes.Court(Site.Width - 1, 5, palette, Trimmings.Mint).Move(0, 0, 7)).ToMesh();

        public Mesh Chair { get; } = new CleaningShapes(palette).Chair().ToMesh();

        public Mesh Placeholder { get; } = Trimmings.Vacancy(2.2f, 2.2f, Trimmings.Mint).ToMesh();

        public Mesh[] Cabinets { get; } = [.. new CleaningShapes(palette).Cabinets.Select(cabinet => cabinet.ToMesh())];
    }
}
