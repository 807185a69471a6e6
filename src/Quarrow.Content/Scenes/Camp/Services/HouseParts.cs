using Quarrow.Content.Effects;
using Quarrow.Content.Models.People;
using Quarrow.Content.Pages.Theme;
using Quarrow.Content.Painting;
using Quarrow.Game.Services.Cleaning;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;
using static Quarrow.Content.Scenes.Camp.Pieces;

namespace Quarrow.Content.Scenes.Camp.Services;

/// <summary>What the builders of the houses round the plaza have in common.</summary>
internal static class HouseParts
{
    /// <summary>Five places side by side, from the middle outwards.</summary>
    public static Place[] Bays(float spacing, float z) =>
        [.. new[] { 0, -1, 1, -2, 2 }.Select(step => Place.Local(step * spacing, z))];

    /// <summary>A house's footprint, from the back of its plot to a Z of its own.</summary>
    public static Vector2[] Footprint(this Plot plot, float width, float front) =>
        plot.Place.Rectangle(width, front + (plot.Depth / 2), z: (front - (plot.Depth / 2)) / 2);

    /// <summary>Adds a house with two lamps at its front.</summary>
    public static Node AddHouse(this Node scene, Plot plot, string name, Mesh mesh, float lampsAt = 3)
    {
        Node root = scene.AddStill(plot.Place, mesh, name);
        root.Add(At(new(-plot.Width * 0.28f, 4, lampsAt), new Lamp { Range = 12 }));
        root.Add(At(new(plot.Width * 0.28f, 4, lampsAt), new Lamp { Range = 12 }));
        return root;
    }

    /// <summary>Gives a house a tap box that stops short of its roof's ornaments, through which the house behind shows.</summary>
    public static BoxCollider AddTapBox(this Node root, Plot plot) =>
        root.Attach(new BoxCollider { Centre = new(0, 4.25f, 0), Size = new(plot.Width, 8.5f, plot.Depth - 1) });

    public static Node AddStill(this Node parent, Place place, Mesh mesh, string name)
    {
        Node node = parent.Add(place.ToNode(name));
        node.Attach(new Model(mesh) { Still = true });
        return node;
    }

    public static Node[] AddSpots(this Node root, IEnumerable<Vector3> spots) =>
        [.. spots.Select(spot => root.Add(new Node("Queue spot") { LocalPosition = spot }))];

    public static ParticleEmitter AddEmitter(this Node parent, Vector3 point, ParticleStyle style) =>
        parent.Add(new Node { LocalPosition = point }).Attach(new ParticleEmitter(style));

    /// <summary>Adds a hidden progress bar above the head of whoever is at a point.</summary>
    public static WorldBar AddBar(this Node parent, Vector3 point, Hue hue) => parent.Add(new WorldBar(hue, width: 42)
    {
        LocalPosition = point with { Y = FigureSize.Height + 1.2f },
        Active = false,
        // It shrinks with the world, or five of them would run together in the overview.
        PlainZoom = 13,
        ZoomResponse = 1,
        LeastZoom = 0,
    });

    /// <summary>Adds a unit's mess, and the place just in front of it where a cleaner stands.</summary>
    public static KirlimiTemizmi AddDirt(this Node unit, Vector3 point) =>
        unit.Add(new Node("Cleaner's place") { LocalPosition = point + new Vector3(0, 0, 1.4f) })
            .Attach(new KirlimiTemizmi { _pislik = unit.Add(new DirtLook { LocalPosition = point }) });
}
