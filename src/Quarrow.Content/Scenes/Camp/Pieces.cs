using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Camp;

/// <summary>The objects that the builders of all buildings need.</summary>
public static class Pieces
{
    /// <summary>An object that shows a mesh and never moves.</summary>
    public static Node Still(Mesh mesh, string name = "") => new(name) { new Model(mesh) { Still = true } };

    /// <summary>An object that holds a component at a point of its parent.</summary>
    public static Node At(Vector3 point, Component component)
    {
        Node node = new() { LocalPosition = point };
        node.Attach(component);
        return node;
    }

    /// <summary>Adds a building's looks, of which the rules show one.</summary>
    public static Node[] AddTiers(this Node parent, IEnumerable<Mesh> tiers) => [.. tiers.Select(mesh => parent.Add(Still(mesh, "Tier")))];
}
