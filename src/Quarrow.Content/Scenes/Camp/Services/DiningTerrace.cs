/*
 * Builds the terrace where the restaurant's guests eat, and marks the ground it blocks for
 * walkers. The constructor adds the house, its tap box and the tables, and exposes them for the
 * restaurant to wire up. TablePlaces drives both the tables and their footprints, and its index
 * also picks each table's mesh and placeholder, so the three must stay in step. Prepare and
 * AddFootprints are static and need no terrace built first.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Plaza;
using Quarrow.Game.Services.Restaurant;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>The restaurant's terrace, with five tables of four.</summary>
internal sealed class DiningTerrace
{
    private static readonly Plot Site = CampLayout.Dining;

    /// <summary>
    /// Reordering these changes which table comes first in Tables, and so the order of buying.
    /// </summary>
    private static readonly Place[] TablePlaces =
        [Place.Local(0, 1), Place.Local(6.8f, -5.5f), Place.Local(-6.8f, -5.5f), Place.Local(6.8f, 7), Place.Local(-6.8f, 7)];

    private static readonly PerAge<Meshes> Cache = new(age => new Meshes(new DiningShapes(Palette.OfAge(age))));

    public DiningTerrace(Node scene, int age)
    {
        Root = scene.AddHouse(Site, "Terrace", Cache[age].Terrace, lampsAt: 5);
        Root.Add(Pieces.At(new(0, 4, -5), new Lamp { Range = 15 }));
        TapBox = Root.Attach(new BoxCollider { Centre = new(0, 1, 0), Size = new(DiningShapes.Width, 2, DiningShapes.Depth) });
        Tables = [.. TablePlaces.Select((_, number) => AddTable(number, Cache[age]))];
    }

    public Node Root { get; }

    public BoxCollider TapBox { get; }

    /// <summary>In the order of buying.</summary>
    public IReadOnlyList<Node> Tables { get; }

    /// <summary>
    /// Reads the same cache entry as the constructor; the lookup is made for its effect and the
    /// result is dropped.
    /// </summary>
    public static void Prepare(int age) => _ = Cache[age];

    /// <summary>People go round a table and its chairs; a diner takes a chair from beside it.</summary>
    public static void AddFootprints(NavArea ground)
    {
        // Each place gets its circle, whether or not its table is shown yet.
        ground.Obstacles.AddRange(TablePlaces.Select(table => Site.Place.ToWorld(table)
            .Circle(DiningShapes.ChairDistance + 0.5f)));
        ground.Obstacles.AddRange(DiningShapes.Corners.Select(post => Site.Place.Rectangle(0.4f, 0.4f, post.X, post.Z)));
        // The strip runs from the back of the plot to 1.2 in front of the terrace's rear edge,
        // which leaves the floor beyond it open to diners.
        ground.Obstacles.Add(Site.Footprint(DiningShapes.Width, front: 1.2f - (DiningShapes.Depth / 2)));
    }

    private Node AddTable(int number, Meshes meshes)
    {
        Node table = Root.AddStill(TablePlaces[number], meshes.Tables[number], "Table");
        Node placeholder = Root.AddStill(TablePlaces[number], meshes.Placeholders[number], "Placeholder");
        // A table starts hidden with its placeholder showing; from then on the placeholder is
        // switched to the opposite of the table.
        table.Active = false;
        table.Attach(new WhileShown(shown => placeholder.Active = !shown));
        foreach ((int seat, float yaw) in DiningShapes.ChairYaws.Index())
        {
            // Turning by the yaw first and then stepping back by ChairDistance puts each chair on
            // a circle round the table, at the same angle to its centre.
            Node chair = table.Add(new Place(default, yaw).ToWorld(Place.Local(0, -DiningShapes.ChairDistance)).ToNode("Chair"));
            Node meal = chair.Add(new Node("Meal") { Active = false });
            // Adding the table's number shifts the menu from table to table: seat 0 has meal 0 at
            // table 0 but meal 1 at table 1, and the remainder wraps past the last meal.
            meal.Attach(new Model(meshes.Meals[(number + seat) % meshes.Meals.Length]) { CastsShadow = false });
            chair.Attach(new DiningChair { Meal = meal });
        }

        return table;
    }

    private sealed class Meshes(DiningShapes shapes)
    {
        public Mesh Terrace { get; } = shapes.Terrace().ToMesh();

        public Mesh[] Tables { get; } = [.. TablePlaces.Select((_, number) => shapes.Table(number).ToMesh())];

        public Mesh[] Placeholders { get; } = [.. TablePlaces.Select((_, number) => shapes.Placeholder(number).ToMesh())];

        public Mesh[] Meals { get; } = [.. DiningShapes.Meals.Select(meal => meal.ToMesh())];
    }
}
