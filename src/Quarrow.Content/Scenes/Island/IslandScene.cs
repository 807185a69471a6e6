/*
 * Builds the land, sky, sea, scenery and lights of one age as nodes and components under a single
 * root. The constructor reads the age's plan for what stands where and its meshes for what to
 * draw, then adds smoke, steam and spray where the theme calls for them. All of this happens
 * before it returns, so callers can use the root, sun, sea and meadows at once.
 */
using Quarrow.Content.Effects;
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>The land, the sea, the light and the walkable surfaces of a camp scene.</summary>
public sealed class IslandScene
{
    public IslandScene(int age)
    {
        (IslandPlan plan, IslandMeshes meshes) = (IslandPlan.Of(age), IslandMeshes.Of(age));
        NavMap map = Root.Attach(CampGround.Of(age).ToMap());

        // Footprints count whether their buildings stand or not, so the ground made while loading is always the current one.
        Root.Attach(new LocalNavMeshBuilder(map) { _surface = () => CampGround.Of(age).Land });
        Sun = Root.Attach(Daylight.Animate(Root.Attach(new Sky()), plan.Theme));
        Sea = Root.Add(new Node("Sea") { LocalPosition = new Vector3(0, CampLayout.SeaLevel, 0) })
            .Attach(new Sea(plan.Coast.Map, plan.Theme.Water));
        // Sea must be set before this line, because the animation is handed the component itself.
        Root.Attach(new Denizanimation { _this = Sea, ScrollX = 0.006f, ScrollY = -0.002f });
        Root.Add(new Node("Tree shadows") { new ShadowMaker() });
        Root.Attach(new Model(meshes.Ground) { Still = true });
        foreach (Mesh mesh in meshes.Scenery.Concat(meshes.Horizon))
        {
            Root.Attach(new Model(mesh) { Still = true });
        }

        // ToDictionary runs at once, so the nodes join the tree here, one for each plot, and can
        // be hidden separately.
        Meadows = meshes.Meadows.ToDictionary(
            meadow => meadow.Key, meadow => Root.Add(new Node("Meadow") { new Model(meadow.Value) { Still = true } }));
        // Light is both the switch and the reach: 12 gives a lamp of range 12, and 0 gives none.
        foreach (Planted item in plan.Scenery.Where(item => item.Prop.Light > 0))
        {
            Root.Add(item.Place.ToNode("Lamp"))
                .Attach(new Lamp { Range = item.Prop.Light, Colour = Colour.Hex(0xFFC458), Strength = 0.85f });
        }

        AddVapours(plan.Theme);
    }

    public Node Root { get; } = new("Island");

    public Animator Sun { get; }

    public Sea Sea { get; }

    /// <summary>The low growth on each of <see cref="IslandPlan.MeadowPlots"/>. Whoever builds on a plot hides its meadow.</summary>
    public IReadOnlyDictionary<Plot, Node> Meadows { get; }

    /// <summary>Makes the slow parts ahead of time, on any thread.</summary>
    public static void Prepare(int age) => Parallel.Invoke(() => IslandMeshes.Of(age), () => CampGround.Of(age));

    private void AddVapours(IslandTheme theme)
    {
        if (theme.Relief.Volcano is Peak volcano)
        {
            Vector3 crater = new(volcano.X, volcano.Height, volcano.Z);
            Emit(Smoke(), crater);
            Emit(EffectStyles.Sparks with { Rate = 9, Velocity = new(0, 5, 0), Gravity = new(0, -5, 0) }, crater, scale: 2.5f);
        }

        // Heat picks the streams that steam and also sets the strength of their lamps: 1 over
        // lava, 0.4 over a hot spring.
        foreach (Stream stream in theme.Streams.Where(stream => stream.Heat > 0))
        {
            Emit(EffectStyles.Steam with { Area = new(1.2f, 0, 0.8f), Life = 2.4f }, new(stream.Widest.X, 1, stream.Widest.Y), scale: 2);
            Root.Add(Place.OnGround(stream.Widest.X, stream.Widest.Y).ToNode("Lamp"))
                .Attach(new Lamp { Range = 16, Colour = (stream.Colours ?? theme.Water).Shallow, Strength = stream.Heat });
        }

        foreach (Sight fall in theme.Sights.Where(sight => sight.Spray is not null))
        {
            ParticleStyle spray = EffectStyles.Spray with { Rate = 16, Area = new(1.3f, 0, 0.4f), Velocity = new(0, 5, 1) };
            // The spray is an offset in the sight's own space, so it follows the way the sight is
            // turned.
            Emit(spray, fall.Place.ToWorld(fall.Spray!.Value), scale: 1.7f);
        }

        void Emit(ParticleStyle style, Vector3 place, float scale = 1) =>
            Root.Add(new Node("Vapour") { LocalPosition = place, LocalScale = new Vector3(scale) }).Add(new ParticleEmitter(style));
    }

    /// <summary>
    /// A puff swells from 0.5 to 2.6, then shrinks to nothing, so it does not vanish in one step.
    /// At 1.6 puffs a second, each living 7 seconds, about 11 are in the air together.
    /// </summary>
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
