using Quarrow.Content.Behaviours;
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Particles;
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

    /// <summary>A mesh and its distant one from one recipe, which is told whether the look is the near one.</summary>
    public static Mesh Detailed(Func<bool, Shape> make) => make(true).ToMesh(make(false));

    /// <summary>Pools of light at points of a place.</summary>
    public static Node Lamps(Place place, float range, params Vector3[] points) =>
        [.. points.Select(point => At(place.ToWorld(point), new Lamp { Range = range }))];

    /// <summary>Adds a building's looks, of which the rules show one. Each appears in a cloud of dust, except as the scene opens.</summary>
    /// <param name="parent">Holds the looks, and may be hidden until it is built. It must have a parent of its own.</param>
    /// <param name="tiers">The looks.</param>
    /// <param name="radius">About how far the building reaches from its middle.</param>
    public static Node[] AddTiers(this Node parent, IEnumerable<Mesh> tiers, float radius)
    {
        ParticleEmitter dust = new(EffectStyles.Dust with { Rate = 0, Burst = 24, Area = new(1.4f, 0.8f, 1.4f) });
        parent.Parent!.Add(At(parent.LocalPosition, dust)).LocalScale = new Vector3(radius / 2);
        return [.. tiers.Select(mesh => parent.Add(new Node("Tier") { new Model(mesh) { Still = true }, new WhenShown(Puff) }))];

        void Puff()
        {
            if (dust.HasStarted)
            {
                dust.Play();
            }
        }
    }
}
