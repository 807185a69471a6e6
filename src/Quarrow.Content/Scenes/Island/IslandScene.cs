using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The land, the sea, the light and the walkable surfaces of a camp scene.</summary>
public sealed class IslandScene
{
    public IslandScene(int age)
    {
        (IslandPlan plan, IslandMeshes meshes) = (IslandPlan.Of(age), IslandMeshes.Of(age));
        Root.Attach(CampGround.Of(age).ToMap());
        Sun = Root.Attach(Daylight.Animate(Root.Attach(new Sky())));
        Sea = Root.Add(new Node("Sea") { LocalPosition = new Vector3(0, CampLayout.SeaLevel, 0) })
            .Attach(new Sea(plan.Coast.Map, Daylight.DaySea));
        Root.Attach(new Model(meshes.Ground) { Still = true });
        foreach (Mesh mesh in meshes.Scenery)
        {
            Root.Attach(new Model(mesh) { Still = true });
        }

        Meadows = meshes.Meadows.ToDictionary(
            meadow => meadow.Key, meadow => Root.Add(new Node("Meadow") { new Model(meadow.Value) { Still = true } }));
        foreach (Planted item in plan.Scenery.Where(item => item.Prop.Light > 0))
        {
            Root.Add(item.Place.ToNode("Lamp"))
                .Attach(new Lamp { Range = item.Prop.Light, Colour = Colour.Hex(0xFFC458), Strength = 0.85f });
        }

        if (plan.Theme.Relief.Volcano is Peak volcano)
        {
            Root.Add(new Node("Smoke") { LocalPosition = new Vector3(volcano.X, volcano.Height, volcano.Z) })
                .Attach(new ParticleEmitter(Smoke()) { Emitting = true });
        }
    }

    public Node Root { get; } = new("Island");

    public Animator Sun { get; }

    public Sea Sea { get; }

    /// <summary>The low growth on each of <see cref="IslandPlan.MeadowPlots"/>. Whoever builds on a plot hides its meadow.</summary>
    public IReadOnlyDictionary<Plot, Node> Meadows { get; }

    /// <summary>Makes the slow parts ahead of time, on any thread.</summary>
    public static void Prepare(int age) => Parallel.Invoke(() => IslandMeshes.Of(age), () => CampGround.Of(age));

    private static ParticleStyle Smoke() => new(Shapes.Blob(1, Palette.Cream).ToMesh())
    {
        Shading = Shading.Lit,
        Rate = 1.6f,
        Life = 7,
        Sizes = [0.5f, 2.2f, 2.6f, 0],
        Velocity = new Vector3(1.6f, 1.8f, 0),
        Scatter = new Vector3(0.5f),
        Spin = new Vector3(20),
    };
}
